namespace Velmora.Rendering;

/// <summary>
/// The sizes in which a sprite is painted: one for every doubling of its area, so that it is crisp in any window
/// without a size for every density.
/// </summary>
internal static class HalfOctaves
{
    public const int Count = 17;

    /// <summary>The fewest texels to the pixel that a picture is painted with: a large one, which is not oversampled.</summary>
    public const float LeastDetail = 0.9f;

    /// <summary>
    /// The levels down to a size with a quarter of the texels: enough to show for a moment in the place of the size
    /// that is painted, at a quarter of its memory.
    /// </summary>
    public const int QuarterLevels = 2;

    /// <summary>The level with one texel to the logical pixel.</summary>
    private const int NaturalLevel = 10;

    private const float LeastOversampling = 1.2f;
    private const float LargestSide = 2048;

    /// <summary>Beyond this side, in pixels, a picture is not worth more texels than the screen has.</summary>
    private const float LargestOversampled = 200;

    /// <param name="density">The pixels that one logical pixel of the sprite covers.</param>
    /// <returns>The level of the size that the sprite is painted in to be drawn at that density.</returns>
    public static int Level(Sprite sprite, float density)
    {
        var side = Math.Max(sprite.Size.X, sprite.Size.Y);
        var wanted = density * (side * density > LargestOversampled ? LeastDetail : LeastOversampling);
        var level = Math.Min(MathF.Ceiling(2 * MathF.Log2(wanted)), MathF.Floor(2 * MathF.Log2(LargestSide / side)));
        return Math.Clamp((int)(level + NaturalLevel), 0, Count - 1);
    }

    /// <summary>In texels.</summary>
    public static int Side(float logical, int level) =>
        Math.Max(2, (int)MathF.Ceiling(logical * float.Exp2((level - NaturalLevel) / 2f)));
}
