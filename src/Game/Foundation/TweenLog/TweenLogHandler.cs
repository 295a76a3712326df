namespace TweenLogHandler.Scripts;

/// <summary>
/// A development aid that would pass on the complaints of tweens. Our tweens keep no log of their own, and nothing feeds
/// it, so the two events are never raised and keep no subscriber.
/// </summary>
public static class TweenLogHandler
{
    public static event Action<string>? OnTweenLogIntercepted
    {
        add { }
        remove { }
    }

    public static event Action<string>? OnExceptionIntercepted
    {
        add { }
        remove { }
    }

    /// <summary>Has no effect: there is no log to intercept.</summary>
    public static void Init() { }
}
