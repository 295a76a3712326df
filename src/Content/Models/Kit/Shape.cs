namespace Velmora.Content.Models;

/// <summary>
/// Triangles to model with. <see cref="Shapes"/> makes them, every operation returns a changed copy, and + joins two.
/// </summary>
public sealed partial class Shape
{
    public static readonly Shape Empty = new([]);

    // Three a triangle and none shared, so that any face can be cut or painted alone.
    private readonly Vertex[] _corners;

    private Shape(Vertex[] corners) => _corners = corners;

    public static Shape operator +(Shape a, Shape b) => new([.. a._corners, .. b._corners]);

    /// <summary>White, flat faces; those without area are left out.</summary>
    public static Shape Of(IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> triangles)
    {
        List<Vertex> corners = [];
        foreach (var (a, b, c) in triangles)
            if (Vector3.Cross(b - a, c - a) is var area && area.LengthSquared() > 1e-14f)
                foreach (var point in (ReadOnlySpan<Vector3>)[a, b, c])
                    corners.Add(new(point, Vector3.Normalize(area), Color.White));
        return new([.. corners]);
    }

    public static Shape Join(IEnumerable<Shape> shapes)
    {
        var parts = shapes.ToList();
        var corners = new Vertex[parts.Sum(part => part._corners.Length)];
        var filled = 0;
        foreach (var part in parts)
        {
            part._corners.CopyTo(corners, filled);
            filled += part._corners.Length;
        }
        return new(corners);
    }

    public Shape Move(float x, float y, float z) => Move(new(x, y, z));

    public Shape Move(Vector3 offset) => Map(v => v with { Position = v.Position + offset });

    /// <summary>Degrees about the origin: +x tips the top towards +z, +y turns the front towards +x, +z lifts the +x side.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Rotations.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns the shape so that its +y points along the direction.</summary>
    public Shape Aim(Vector3 direction) => Turn(Rotations.Look(direction, Vector3.UnitY) * Rotations.Euler(90, 0, 0));

    /// <summary>Tips the shape so that its top faces the viewer, at +z.</summary>
    public Shape Forward() => Turn(90, 0, 0);

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>A negative factor flips the shape.</summary>
    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The shape and its reflection from +x to -x.</summary>
    public Shape Mirror() => this + Scale(-1, 1, 1);

    /// <summary>The shape and its reflection from +z to -z.</summary>
    public Shape MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Shape Ring(int count) => Shapes.Many(count, i => Turn(0, 360f * i / count, 0));

    /// <summary>Copies turned about the y axis, the first to one angle and the last to the other.</summary>
    public Shape Fan(int count, float from, float to) =>
        Shapes.Many(count, i => Turn(0, float.Lerp(from, to, count > 1 ? i / (count - 1f) : 0.5f), 0));

    /// <summary>Copies a step apart, centred on the shape.</summary>
    public Shape Row(int count, Vector3 step) => Shapes.Many(count, i => Move(step * (i - (count - 1) / 2f)));

    /// <summary>Moves every point, to bend, taper or bulge, and smooths the result.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Map(v => v with { Position = move(v.Position) }).Smooth();

    /// <summary>Shows the other side of every face: the inside of a mouth or a cave.</summary>
    public Shape InsideOut() => new([.. Enumerable.Reverse(_corners).Select(v => v with { Normal = -v.Normal })]);

    public Geometry ToGeometry()
    {
        Dictionary<Vertex, int> numbers = [];
        List<Vertex> vertices = [];
        var indices = new int[_corners.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            if (numbers.TryAdd(_corners[i], vertices.Count))
                vertices.Add(_corners[i]);
            indices[i] = numbers[_corners[i]];
        }
        return new([.. vertices], indices);
    }

    private Shape Map(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(_corners, change));

    private Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var result = Map(v =>
            v with
            {
                Position = Vector3.Transform(v.Position, matrix),
                Normal = Vector3.Normalize(Vector3.TransformNormal(v.Normal, forNormals)),
            }
        );
        if (matrix.GetDeterminant() < 0)
            Array.Reverse(result._corners);
        return result;
    }
}
