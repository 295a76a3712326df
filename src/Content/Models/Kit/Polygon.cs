namespace Velmora.Content.Models;

/// <summary>The plane geometry behind an extruded outline, which may be concave but must not cross itself.</summary>
internal static class Polygon
{
    /// <summary>The outline's distinct corners, running from +x towards +y.</summary>
    public static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        var points = outline.Select(p => new Vector2(p.X, p.Y)).DistinctBy(p => Vector2.Round(p * 2000)).ToArray();
        if (points.Select((p, i) => Side(default, p, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    public static Vector2[] Inset(Vector2[] points, float distance)
    {
        var inset = points
            .Select(
                (p, i) =>
                {
                    var before = Vector2.Normalize(p - points[(i + points.Length - 1) % points.Length]);
                    var after = Vector2.Normalize(points[(i + 1) % points.Length] - p);
                    // The limit keeps the mitre of a sharp tip from shooting through the outline.
                    var mitre = (before + after) / Math.Max(1 + Vector2.Dot(before, after), 0.3f);
                    return p + new Vector2(-mitre.Y, mitre.X) * distance;
                }
            )
            .ToArray();
        // A side shorter than the inset, across a rounded tip, would come out backwards and cross the outline: it
        // shrinks to a point instead.
        for (var i = 0; i < inset.Length; i++)
        {
            var next = (i + 1) % inset.Length;
            if (Vector2.Dot(inset[next] - inset[i], points[next] - points[i]) < 0)
                inset[i] = inset[next] = (inset[i] + inset[next]) / 2;
        }
        return inset;
    }

    /// <summary>Covers the polygon by clipping one ear after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).Select(CornerAt).FirstOrDefault(IsEar, CornerAt(0));
            yield return ear;
            left.Remove(ear.B);
        }

        (int A, int B, int C) CornerAt(int i) => (left[i], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
            return Side(a, b, c) > 0
                && !left.Select(i => points[i])
                    .Any(p =>
                        p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0
                    );
        }
    }

    private static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
