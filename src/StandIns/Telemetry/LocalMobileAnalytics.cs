using Velmora.Platform;

namespace Velmora.StandIns;

/// <summary>Writes events to a file, but only once, and while, collection is switched on.</summary>
public sealed class LocalMobileAnalytics : IMobileAnalytics
{
    public TelemetryFile File { get; } = new("mobile-analytics");
    public bool IsCollecting { get; set; }
    public DataUses GrantedUses { get; set; }
    public string AppName => Device.AppId;

    public void CheckDependencies(Action<DependencyState> done) =>
        MainThread.Post(() => done(DependencyState.Available));

    public void Send(string name, params IReadOnlyList<(string Name, object Value)> parameters)
    {
        if (IsCollecting)
            File.Append(name, parameters.ToDictionary());
    }
}
