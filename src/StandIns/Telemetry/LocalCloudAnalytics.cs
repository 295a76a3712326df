/*
 * Appends the start, user changes and events to a telemetry file. Events sent before
 * BeginCollecting are dropped, not queued, while start and user lines are written either way.
 */
using Velmora.Platform;

namespace Velmora.StandIns;

/// <summary>Writes the game's events to a file.</summary>
public sealed class LocalCloudAnalytics : ICloudAnalytics
{
    private bool _isCollecting;

    public TelemetryFile File { get; } = new("cloud-analytics");
    public string DisplayName => "Local analytics";
    public bool IsStarted { get; private set; }

    public string UserId
    {
        get;
        set
        {
            // Only a change is written. As the id begins as "0", setting "0" first leaves no line.
            if (field != value)
                File.Append("user", new { userId = field = value });
        }
    } = "0";

    public Task Start(string environment)
    {
        IsStarted = true;
        File.Append("start", new { environment });
        return Task.CompletedTask;
    }

    public void BeginCollecting() => _isCollecting = true;

    public void Send(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (_isCollecting)
            File.Append(name, parameters);
    }
}
