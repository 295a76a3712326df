namespace Velmora.Platform;

/// <summary>Reports exceptions together with what led up to them.</summary>
public interface ICrashReporter
{
    string UserId { get; set; }

    /// <summary>From now on, reports every exception that reaches the engine as fatal.</summary>
    void WatchUncaught();

    void SetKey(string key, string value);
    void AddBreadcrumb(string line);
    void ReportHandled(Exception exception);
}
