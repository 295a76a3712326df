namespace Velmora.Content.Models;

// Lines to lathe and extrude.
public static partial class Shapes
{
    /// <summary>Part of a circle around (x, y), in degrees from +x towards +y.</summary>
    public static (float X, float Y)[] Arc(float x, float y, float radius, float from, float to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180))
                .Select(a => (x + radius * a.CosPi, y + radius * a.SinPi)),
        ];

    /// <summary>A smooth line through the points.</summary>
    public static (float X, float Y)[] Curve((float X, float Y)[] points, int steps = 3) =>
        [.. Spline([.. points.Select(p => new Vector3(p.X, p.Y, 0))], steps).Select(p => (p.X, p.Y))];

    /// <summary>A closed outline with its corners cut off, by a share of each side up to a half.</summary>
    public static (float X, float Y)[] Rounded((float X, float Y)[] outline, float share = 0.25f, int times = 1)
    {
        for (var i = 0; i < times; i++)
            outline = [.. outline.Zip([.. outline[1..], outline[0]]).SelectMany(side => Cut(side.First, side.Second))];
        return outline;

        IEnumerable<(float, float)> Cut((float X, float Y) a, (float X, float Y) b) =>
            new[] { share, 1 - share }.Select(t => (float.Lerp(a.X, b.X, t), float.Lerp(a.Y, b.Y, t)));
    }

    /// <summary>The outline of a star or a cog, with one point straight up.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
        [
            .. Arc(0, 0, 1, 90, 450, 2 * points)[..^1]
                .Select((p, i) => i % 2 == 0 ? (p.X * outer, p.Y * outer) : (p.X * inner, p.Y * inner)),
        ];

    // Catmull-Rom.
    private static Vector3[] Spline(Vector3[] points, int steps)
    {
        List<Vector3> line = [];
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (a, b, c, d) = (
                points[Math.Max(i - 1, 0)],
                points[i],
                points[i + 1],
                points[Math.Min(i + 2, points.Length - 1)]
            );
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                line.Add(b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        return [.. line, points[^1]];
    }
}
