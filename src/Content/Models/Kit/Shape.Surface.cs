namespace Velmora.Content.Models;

// Colour and shading. Every function of a position sees the shape where it stands at that moment.
public sealed partial class Shape
{
    public Shape Paint(Color color) => Map(v => v with { Color = color });

    public Shape Paint(uint rgb) => Paint(Color.Hex(rgb));

    /// <summary>Colours each corner by its position; the faces blend between them.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) => Map(v => v with { Color = colorAt(v.Position) });

    /// <summary>Colours each corner by all that is known of it, such as the way it faces.</summary>
    public Shape Repaint(Func<Vertex, Color> colorOf) => Map(v => v with { Color = colorOf(v) });

    /// <summary>Blends from the shape's lowest point to its highest.</summary>
    public Shape Gradient(Color bottom, Color top)
    {
        var (low, high) = (_corners.Min(v => v.Position.Y), _corners.Max(v => v.Position.Y));
        return Paint(p => Color.Lerp(bottom, top, high > low ? (p.Y - low) / (high - low) : 0));
    }

    /// <summary>Gives each face one colour, by the position of its middle.</summary>
    public Shape PaintFaces(Func<Vector3, Color> colorAt) =>
        MapFaces(
            (a, b, c) =>
            {
                var color = colorAt((a + b + c) / 3);
                return v => v with { Color = color };
            }
        );

    /// <summary>Paints where the field is positive, cutting faces for a crisp edge: <c>p => -p.Y</c> is a belly.</summary>
    public Shape PaintWhere(Func<Vector3, float> field, Color color) =>
        Keep(field).Paint(color) + Cut(field, keepPositive: false);

    /// <summary>Paints a crisp band between two distances along an axis.</summary>
    public Shape Stripe(Vector3 axis, float from, float to, Color color) =>
        Cut(p => Vector3.Dot(p, axis) - from, keepPositive: false)
        + Keep(p => Vector3.Dot(p, axis) - from).PaintWhere(p => to - Vector3.Dot(p, axis), color);

    /// <summary>Cuts away all but where the field is positive. The cut stays open.</summary>
    public Shape Keep(Func<Vector3, float> field) => Cut(field, keepPositive: true);

    /// <inheritdoc cref="Vertex.Glow"/>
    public Shape Glow(float amount = 1) => Map(v => v with { Glow = amount });

    /// <inheritdoc cref="Vertex.Sway"/>
    public Shape Sway(Func<Vector3, float> reachAt) => Map(v => v with { Sway = reachAt(v.Position) });

    public Shape MapTexture(Func<Vector3, Vector2> uvAt) => Map(v => v with { Uv = uvAt(v.Position) });

    public Shape Faceted() =>
        MapFaces(
            (a, b, c) =>
            {
                var area = AreaOf(a, b, c);
                return v => area == Vector3.Zero ? v : v with { Normal = Vector3.Normalize(area) };
            }
        );

    /// <summary>Rounds the shading over every edge that bends by less than the crease, in degrees.</summary>
    public Shape Smooth(float crease = 62)
    {
        var flat = Faceted()._corners;
        var limit = MathF.Cos(float.DegreesToRadians(crease));
        var meetings = Enumerable.Range(0, flat.Length).GroupBy(i => Vector3.Round(flat[i].Position * 2000));
        var weights = Enumerable.Range(0, flat.Length).Select(WeightOfCorner).ToArray();
        var smooth = new Vertex[flat.Length];
        foreach (var meeting in meetings)
        foreach (var corner in meeting)
        {
            var sum = Vector3.Zero;
            foreach (var other in meeting)
                if (Vector3.Dot(flat[corner].Normal, flat[other].Normal) >= limit)
                    sum += flat[other].Normal * weights[other];
            smooth[corner] =
                sum.LengthSquared() > 0 ? flat[corner] with { Normal = Vector3.Normalize(sum) } : flat[corner];
        }
        return new(smooth);
    }

    private static Vector3 AreaOf(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    private static Vertex Between(Vertex a, Vertex b, float t) =>
        new(
            Vector3.Lerp(a.Position, b.Position, t),
            Vector3.Normalize(Vector3.Lerp(a.Normal, b.Normal, t)),
            Color.Lerp(a.Color, b.Color, t),
            Vector2.Lerp(a.Uv, b.Uv, t),
            float.Lerp(a.Sway, b.Sway, t),
            float.Lerp(a.Glow, b.Glow, t)
        );

    private Shape Cut(Func<Vector3, float> field, bool keepPositive)
    {
        List<Vertex> kept = [];
        List<Vertex> polygon = [];
        for (var face = 0; face < _corners.Length; face += 3)
        {
            polygon.Clear();
            for (var i = 0; i < 3; i++)
            {
                var (from, to) = (_corners[face + i], _corners[face + (i + 1) % 3]);
                var (here, there) = (field(from.Position), field(to.Position));
                if (here > 0 == keepPositive)
                    polygon.Add(from);
                if (here > 0 != there > 0)
                    polygon.Add(Between(from, to, here / (here - there)));
            }
            for (var i = 2; i < polygon.Count; i++)
                if (AreaOf(polygon[0].Position, polygon[i - 1].Position, polygon[i].Position).LengthSquared() > 1e-14f)
                    kept.AddRange(polygon[0], polygon[i - 1], polygon[i]);
        }
        return new([.. kept]);
    }

    // By area, so that a large face stays flat beside its bevel; by angle, so that it does not matter how a quad is split.
    private float WeightOfCorner(int corner)
    {
        var face = corner - corner % 3;
        var at = _corners[corner].Position;
        var (next, last) = (_corners[face + (corner + 1) % 3].Position, _corners[face + (corner + 2) % 3].Position);
        return AreaOf(at, next, last).Length() * Rotations.Between(next - at, last - at);
    }

    private Shape MapFaces(Func<Vector3, Vector3, Vector3, Func<Vertex, Vertex>> changeFor)
    {
        var corners = new Vertex[_corners.Length];
        for (var face = 0; face < corners.Length; face += 3)
        {
            var change = changeFor(_corners[face].Position, _corners[face + 1].Position, _corners[face + 2].Position);
            for (var i = face; i < face + 3; i++)
                corners[i] = change(_corners[i]);
        }
        return new(corners);
    }
}
