namespace Velmora.Rendering;

/// <summary>How long what the renderer put on the card may go unused before it is let go.</summary>
internal static class Unused
{
    /// <summary>
    /// In real time. The scout asks for all that the scene holds, shown or hidden, many times in this while, so what
    /// goes unused has left the scene, or is a size that nothing draws any more: a screen's own size, some while after
    /// it closed, which its next opening paints again as it springs from the quarter made ahead.
    /// </summary>
    public const double Seconds = 30;
}
