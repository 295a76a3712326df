namespace Velmora.Rendering;

/// <summary>How long what the renderer put on the card may go unused before it is let go.</summary>
internal static class Unused
{
    /// <summary>In real time: longer than a dive, so that the yard's looks are still there when it returns.</summary>
    public const double Seconds = 90;
}
