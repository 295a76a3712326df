namespace Velmora.Engine;

/// <summary>The host's wall clock.</summary>
public static class Clock
{
    public static DateTime UtcNow => GameLoop.Host.Clock.GetUtcNow().UtcDateTime;
    public static DateTime Now => DateTime.SpecifyKind(GameLoop.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
}

/// <summary>A stopwatch on the host's steady clock, which changes of the wall clock do not move.</summary>
public sealed class ElapsedTimer
{
    private TimeSpan _banked;
    private long? _startedAt;

    public bool IsRunning => _startedAt is not null;

    public TimeSpan Elapsed => _startedAt is { } start ? _banked + GameLoop.Host.Clock.GetElapsedTime(start) : _banked;

    public void Start() => _startedAt ??= GameLoop.Host.Clock.GetTimestamp();

    public void Stop() => (_banked, _startedAt) = (Elapsed, null);

    public void Reset() => (_banked, _startedAt) = (TimeSpan.Zero, null);

    public void Restart()
    {
        Reset();
        Start();
    }
}
