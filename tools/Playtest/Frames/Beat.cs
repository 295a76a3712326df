using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>Holds a player's frames to 60 a second of real time, as a window does; a late frame starts the beat anew.</summary>
public sealed class Beat
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1 / 60.0);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _next;

    /// <summary>Waits for the next frame to be due.</summary>
    public void Keep()
    {
        _next += Frame;
        // Read once: read again for the sleep, a moment later, it could give a wait below zero, and one of -1 ms
        // sleeps for ever.
        var now = _clock.Elapsed;
        if (_next > now)
            Thread.Sleep(_next - now);
        else
            _next = now;
    }
}
