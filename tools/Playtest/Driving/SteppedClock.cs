namespace Velmora.Playtest;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    // A host that is not stepped reads it from other threads too.
    private readonly Lock _lock = new();
    private long _ticks;
    private DateTimeOffset _now = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow()
    {
        lock (_lock)
            return _now;
    }

    public override long GetTimestamp() => Interlocked.Read(ref _ticks);

    public void Advance(TimeSpan time)
    {
        lock (_lock)
        {
            _now += time;
            Interlocked.Add(ref _ticks, time.Ticks);
        }
    }

    /// <summary>Sets the wall clock forwards or back, as a player can; no time passes.</summary>
    public void Jump(TimeSpan time)
    {
        lock (_lock)
            _now += time;
    }
}
