namespace Velmora.Rendering;

/// <summary>Whether a size of a picture is good enough to draw it from at a density, where its own size is not there.</summary>
internal static class Fitness
{
    /// <summary>
    /// A size fits when it was painted as itself, not shrunk from another, and has at least the fewest texels that the
    /// picture may be drawn from, or as many as the size that the density asks for.
    /// </summary>
    /// <param name="density">The pixels that one logical pixel of the sprite covers.</param>
    public static bool Fits(Region? region, Sprite sprite, float density) =>
        region is { IsShrunk: false }
        && region.Width
            >= Math.Min(
                MathF.Floor(sprite.Size.X * density * HalfOctaves.LeastDetail),
                HalfOctaves.Side(sprite.Size.X, HalfOctaves.Level(sprite, density))
            );
}
