namespace Velmora.Playtest;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    private long _ticks;
    private DateTimeOffset _now = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => _now;

    public override long GetTimestamp() => _ticks;

    public void Advance(TimeSpan time) => (_ticks, _now) = (_ticks + time.Ticks, _now + time);

    /// <summary>Sets the wall clock forwards or back, as a player can; no time passes.</summary>
    public void Jump(TimeSpan time) => _now += time;
}
