using System.Runtime.InteropServices;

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
        var (low, high) = (Corners.Min(v => v.Position.Y), Corners.Max(v => v.Position.Y));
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

    public Shape Faceted()
    {
        var (corners, normals) = (Corners, FacetNormals());
        var faceted = new Vertex[corners.Length];
        for (var i = 0; i < faceted.Length; i++)
            faceted[i] = corners[i] with { Normal = normals[i] };
        return new(faceted);
    }

    /// <summary>Rounds the shading over every edge that bends by less than the crease, in degrees.</summary>
    public Shape Smooth(float crease = 62)
    {
        var (corners, flat) = (Corners, FacetNormals());
        var limit = MathF.Cos(float.DegreesToRadians(crease));
        var meetings = new Meetings(corners);
        var weights = new float[corners.Length];
        for (var corner = 0; corner < weights.Length; corner++)
            weights[corner] = WeightOfCorner(corners, corner);
        var smooth = new Vertex[corners.Length];
        for (var corner = 0; corner < smooth.Length; corner++)
        {
            var sum = Vector3.Zero;
            foreach (var other in meetings.At(corner))
                if (Vector3.Dot(flat[corner], flat[other]) >= limit)
                    sum += flat[other] * weights[other];
            smooth[corner] = corners[corner] with
            {
                Normal = sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : flat[corner],
            };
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
        var corners = Corners;
        List<Vertex> kept = [];
        List<Vertex> polygon = [];
        for (var face = 0; face < corners.Length; face += 3)
        {
            polygon.Clear();
            for (var i = 0; i < 3; i++)
            {
                var (from, to) = (corners[face + i], corners[face + (i + 1) % 3]);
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
    private static float WeightOfCorner(Vertex[] corners, int corner)
    {
        var face = corner - corner % 3;
        var at = corners[corner].Position;
        var (next, last) = (corners[face + (corner + 1) % 3].Position, corners[face + (corner + 2) % 3].Position);
        return AreaOf(at, next, last).Length() * Rotations.Between(next - at, last - at);
    }

    // Each corner's face's, or its own where the face has no area.
    private Vector3[] FacetNormals()
    {
        var corners = Corners;
        var normals = new Vector3[corners.Length];
        for (var face = 0; face < corners.Length; face += 3)
        {
            var area = AreaOf(corners[face].Position, corners[face + 1].Position, corners[face + 2].Position);
            for (var i = face; i < face + 3; i++)
                normals[i] = area == Vector3.Zero ? corners[i].Normal : Vector3.Normalize(area);
        }
        return normals;
    }

    private Shape MapFaces(Func<Vector3, Vector3, Vector3, Func<Vertex, Vertex>> changeFor)
    {
        var (corners, changed) = (Corners, new Vertex[_count]);
        for (var face = 0; face < changed.Length; face += 3)
        {
            var change = changeFor(corners[face].Position, corners[face + 1].Position, corners[face + 2].Position);
            for (var i = face; i < face + 3; i++)
                changed[i] = change(corners[i]);
        }
        return new(changed);
    }

    /// <summary>The corners that share each point, in their order in the shape.</summary>
    private readonly struct Meetings
    {
        private readonly int[] _pointOf;
        private readonly int[] _starts;
        private readonly int[] _members;

        // Corners meet where their positions round to the same two-thousandth.
        public Meetings(Vertex[] corners)
        {
            Dictionary<Vector3, int> points = [];
            _pointOf = new int[corners.Length];
            for (var corner = 0; corner < corners.Length; corner++)
            {
                ref var point = ref CollectionsMarshal.GetValueRefOrAddDefault(
                    points,
                    Vector3.Round(corners[corner].Position * 2000),
                    out var isKnown
                );
                if (!isKnown)
                    point = points.Count - 1;
                _pointOf[corner] = point;
            }
            _starts = new int[points.Count + 1];
            foreach (var point in _pointOf)
                _starts[point + 1]++;
            for (var point = 0; point < points.Count; point++)
                _starts[point + 1] += _starts[point];
            _members = new int[corners.Length];
            var filled = _starts[..^1];
            for (var corner = 0; corner < corners.Length; corner++)
                _members[filled[_pointOf[corner]]++] = corner;
        }

        /// <summary>Those that share the corner's point, itself among them.</summary>
        public ReadOnlySpan<int> At(int corner)
        {
            var point = _pointOf[corner];
            return _members.AsSpan(_starts[point], _starts[point + 1] - _starts[point]);
        }
    }
}
