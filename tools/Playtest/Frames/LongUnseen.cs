namespace Velmora.Playtest;

/// <summary>A while in which the game goes on with a screen out of sight, long enough for the renderer to let its looks go.</summary>
public static class LongUnseen
{
    /// <summary>Longer than the renderer keeps what goes unused: 30 s.</summary>
    public const float Seconds = 100;

    /// <summary>Coarse, since nothing is looked at, but each frame is drawn all the same.</summary>
    private const float FrameSeconds = 0.25f;

    public static Player WaitLongUnseen(this Player player) => player.Step((int)(Seconds / FrameSeconds), FrameSeconds);
}
