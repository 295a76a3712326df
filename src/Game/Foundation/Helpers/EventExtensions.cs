namespace ZelkorUtils;

/// <summary>
/// Raises an event on which unrelated services wait. A listener that throws is logged and the others still hear of it,
/// since such an event may never come again.
/// </summary>
public static class EventExtensions
{
    public static void InvokeEach(this Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            EngineLog.Guard(listener);
    }

    public static void InvokeEach<T>(this Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            EngineLog.Guard(argument, listener);
    }

    public static void InvokeEach<T1, T2>(this Action<T1, T2>? listeners, T1 first, T2 second)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            EngineLog.Guard(() => listener(first, second));
    }
}
