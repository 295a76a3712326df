using System.Diagnostics;

namespace Velmora.Playtest;

/// <param name="Bytes">Of managed memory, allocated on any thread.</param>
internal readonly record struct Frame(double Milliseconds, long Bytes);

/// <summary>Measures each of a player's frames, from the step until it is shown. The script's own work is left out.</summary>
internal sealed class FrameMeter
{
    private List<Frame>? _frames;
    private (long Bytes, long Time) _start;

    /// <param name="show">Is called after every step, recorded or not.</param>
    public FrameMeter(Player player, Action? show)
    {
        player.Stepping += () => _start = Now;
        player.Stepped += () =>
        {
            show?.Invoke();
            _frames?.Add(Since(_start));
        };
    }

    private static (long Bytes, long Time) Now => (GC.GetTotalAllocatedBytes(precise: true), Stopwatch.GetTimestamp());

    /// <summary>Measures frames that do not step the game.</summary>
    public static IEnumerable<Frame> Repeat(int times, Action frame)
    {
        for (var i = 0; i < times; i++)
        {
            var start = Now;
            frame();
            yield return Since(start);
        }
    }

    public List<Frame> Record(Action script)
    {
        var frames = _frames = [];
        script();
        _frames = null;
        return frames;
    }

    private static Frame Since((long Bytes, long Time) start) =>
        new(Stopwatch.GetElapsedTime(start.Time).TotalMilliseconds, Now.Bytes - start.Bytes);
}

internal static class Frames
{
    /// <summary>The time that this share of the frames keeps within.</summary>
    public static double Milliseconds(this List<Frame> frames, double share) =>
        frames.Select(frame => frame.Milliseconds).Order().ElementAt((int)Math.Ceiling(share * frames.Count) - 1);
}
