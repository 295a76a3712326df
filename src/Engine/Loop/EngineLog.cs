namespace Velmora.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    public override string ToString() => $"{Level}: {Message}{(StackTrace.Length > 0 ? "\n" : "")}{StackTrace}";
}

/// <summary>The log. It keeps nothing: the host and the crash reporter listen. Main thread only.</summary>
public static class EngineLog
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Written?.Invoke(
            new(
                LogLevel.Exception,
                $"{exception.GetType().Name}: {exception.Message}",
                exception.InnerException is null ? exception.StackTrace ?? "" : exception.ToString()
            )
        );

    /// <summary>Runs game code; an exception is logged and the caller goes on. False when it threw.</summary>
    public static bool Guard<TState>(TState state, Action<TState> action)
    {
        try
        {
            action(state);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }

    /// <inheritdoc cref="Guard{TState}"/>
    public static bool Guard(Action? action) => Guard(action, static run => run?.Invoke());
}
