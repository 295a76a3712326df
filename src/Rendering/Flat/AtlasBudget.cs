namespace Velmora.Rendering;

/// <summary>
/// How much the atlas may hold before it is cleared. Sizes that are no longer shown pile up in it, and clearing it is
/// cheaper than knowing which they are.
/// </summary>
internal static class AtlasBudget
{
    private const long Bytes = 96 << 20;

    /// <param name="pixelScale">Pixels to the logical pixel, which a larger window needs more of.</param>
    public static bool IsSpent(long bytes, float pixelScale) =>
        bytes >= Bytes * Math.Max(1, pixelScale * pixelScale * 2);
}
