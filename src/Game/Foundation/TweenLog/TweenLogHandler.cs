namespace TweenLogHandler.Scripts;

/// <summary>A development aid that passes on the complaints of tweens. It attaches itself to no log.</summary>
public static class TweenLogHandler
{
    private static readonly string[] _logsToIgnore = ["Max Tweens reached"];

    public static event Action<string>? OnTweenLogIntercepted;
    public static event Action<string>? OnExceptionIntercepted;

    /// <summary>Has no effect: our tweens keep no log of their own that could be intercepted.</summary>
    public static void Init() { }

    /// <summary>Subscribe this to a log to light the alerts from it.</summary>
    public static void Relay(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Warning && ShouldEnableUIAlert(entry.Message))
            (entry.Level == LogLevel.Warning ? OnTweenLogIntercepted : OnExceptionIntercepted)?.Invoke(entry.Message);
    }

    private static bool ShouldEnableUIAlert(string log) => !_logsToIgnore.Any(log.Contains);
}
