using Velmora.Platform;

namespace Velmora.StandIns;

/// <summary>Writes each exception to a file, with the keys and the last lines of the log.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    private const int MaxBreadcrumbs = 20;

    private readonly Queue<string> _breadcrumbs = new();
    private readonly Dictionary<string, string> _keys = [];
    private LogEntry _lastFatal;

    public TelemetryFile File { get; } = new("crashes");
    public string UserId { get; set; } = "";

    public void WatchUncaught() =>
        EngineLog.Written += entry =>
        {
            // A fault in a frame hook repeats sixty times a second, and one report says it all.
            if (entry.Level == LogLevel.Exception && entry != _lastFatal)
                Report("fatal", (_lastFatal = entry).Message, entry.StackTrace);
        };

    public void SetKey(string key, string value) => _keys[key] = value;

    public void AddBreadcrumb(string line)
    {
        if (_breadcrumbs.Count == MaxBreadcrumbs)
            _breadcrumbs.Dequeue();
        _breadcrumbs.Enqueue(line);
    }

    public void ReportHandled(Exception exception) => Report("handled", exception.Message, exception.StackTrace);

    private void Report(string kind, string message, string? stackTrace) =>
        File.Append(
            kind,
            new
            {
                message,
                stackTrace,
                userId = UserId,
                keys = _keys,
                breadcrumbs = _breadcrumbs,
            }
        );
}
