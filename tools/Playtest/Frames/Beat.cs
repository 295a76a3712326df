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
        if (_next > _clock.Elapsed)
            Thread.Sleep(_next - _clock.Elapsed);
        else
            _next = _clock.Elapsed;
    }
}
