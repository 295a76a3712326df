using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>Holds a player's frames to 60 a second of real time, as a window does; a late frame starts the beat anew.</summary>
public sealed class Beat
{
    public static readonly TimeSpan Frame = TimeSpan.FromSeconds(1 / 60.0);

    private readonly Func<TimeSpan> _clock;
    private readonly Action<TimeSpan> _sleep;
    private TimeSpan _next;

    public Beat()
        : this(StartClock(), Thread.Sleep) { }

    /// <param name="clock">The real time since the beat began.</param>
    /// <param name="sleep">Waits that long.</param>
    public Beat(Func<TimeSpan> clock, Action<TimeSpan> sleep) => (_clock, _sleep) = (clock, sleep);

    /// <summary>Waits for the next frame to be due.</summary>
    public void Keep()
    {
        _next += Frame;
        // Read once: read again for the wait, a moment later, it could give one below zero, and one of -1 ms sleeps for
        // ever.
        var now = _clock();
        if (_next > now)
            _sleep(_next - now);
        else
            _next = now;
    }

    private static Func<TimeSpan> StartClock()
    {
        var watch = Stopwatch.StartNew();
        return () => watch.Elapsed;
    }
}
