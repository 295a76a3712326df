namespace Velmora.Tests;

/// <summary>Convex outlines on the screen, as the corners of the shapes that a check holds apart.</summary>
internal static class Outlines
{
    /// <summary>Whether two convex outlines overlap: they are apart when an edge of either has the other wholly on its far side.</summary>
    public static bool Overlap(Vector2[] a, Vector2[] b) =>
        BoundsOf(a).Overlaps(BoundsOf(b)) && !Separates(a, b) && !Separates(b, a);

    public static Rect BoundsOf(Vector2[] outline) =>
        new(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));

    private static bool Separates(Vector2[] outline, Vector2[] other)
    {
        for (var edge = 0; edge < outline.Length; edge++)
        {
            var (a, b) = (outline[edge], outline[(edge + 1) % outline.Length]);
            var normal = new Vector2(b.Y - a.Y, a.X - b.X);
            var inside = outline.Select(corner => Vector2.Dot(normal, corner - a)).MaxBy(MathF.Abs);
            if (inside != 0 && other.All(corner => MathF.Sign(Vector2.Dot(normal, corner - a)) == -MathF.Sign(inside)))
                return true;
        }
        return false;
    }
}
