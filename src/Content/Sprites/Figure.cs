using static System.FormattableString;

namespace Velmora.Content.Sprites;

/// <summary>A flat shape, written as SVG path data with y running down. A string converts to one.</summary>
public readonly record struct Figure(string Data)
{
    public static implicit operator Figure(string data) => new(data);

    public static Figure operator +(Figure a, Figure b) => new($"{a.Data} {b.Data}");

    /// <summary>A rectangle from its top-left corner, with corners rounded as far as it has room.</summary>
    public static Figure Box(float x, float y, float width, float height, float radius = 0)
    {
        var r = Math.Min(radius, Math.Min(width, height) / 2);
        var (across, down, arc) = (width - 2 * r, height - 2 * r, Invariant($"a{r} {r} 0 0 1"));
        return Invariant(
            $"M{x + r} {y} h{across} {arc} {r} {r} v{down} {arc} {-r} {r} h{-across} {arc} {-r} {-r} v{-down} {arc} {r} {-r}z"
        );
    }

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y} a{rx} {ry} 0 0 1 {2 * rx} 0 a{rx} {ry} 0 0 1 {-2 * rx} 0z");

    public static Figure Polygon(IEnumerable<Vector2> corners) =>
        $"M{string.Join(" L", corners.Select(p => Invariant($"{p.X:0.###} {p.Y:0.###}")))}z";

    /// <summary>With one point straight up.</summary>
    public static Figure Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(
            Enumerable.Range(0, points * 2).Select(i => Around(x, y, i % 2 == 0 ? outer : inner, i / (points * 2f)))
        );

    /// <summary>Wedges around a centre, as wide as the gaps between them.</summary>
    public static Figure Rays(float x, float y, float radius, int count) =>
        Polygon(
            Enumerable
                .Range(0, count)
                .SelectMany(i =>
                    new[]
                    {
                        new(x, y),
                        Around(x, y, radius, (i - 0.25f) / count),
                        Around(x, y, radius, (i + 0.25f) / count),
                    }
                )
        );

    private static Vector2 Around(float x, float y, float radius, float turns) =>
        new(x + radius * MathF.Sin(turns * MathF.Tau), y - radius * MathF.Cos(turns * MathF.Tau));
}
