using System.Runtime.InteropServices;

namespace Velmora.Content.Models;

/// <summary>
/// Triangles to model with. <see cref="Shapes"/> makes them, every operation returns a changed copy, and + joins two.
/// </summary>
public sealed partial class Shape
{
    public static readonly Shape Empty = new(corners: []);

    // Three a triangle and none shared, so that any face can be cut or painted alone. A join keeps its parts and puts
    // their corners together only when they are wanted in one piece, so that a long sum copies each part once.
    private Vertex[]? _corners;
    private readonly Shape[] _parts = [];
    private readonly int _count;

    private Shape(Vertex[] corners) => (_corners, _count) = (corners, corners.Length);

    private Shape(Shape[] parts) => (_parts, _count) = (parts, parts.Sum(part => part._count));

    // A shape may be shared by models made on different threads; two that put its corners together make the same.
    private Vertex[] Corners
    {
        get
        {
            if (Volatile.Read(ref _corners) is { } corners)
                return corners;
            corners = CopyCorners();
            Volatile.Write(ref _corners, corners);
            return corners;
        }
    }

    public static Shape operator +(Shape a, Shape b) => new([a, b]);

    /// <summary>White, flat faces; those without area are left out.</summary>
    public static Shape Of(IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> triangles)
    {
        var faces = triangles as IReadOnlyCollection<(Vector3, Vector3, Vector3)> ?? [.. triangles];
        var corners = new Vertex[3 * faces.Count];
        var filled = 0;
        foreach (var (a, b, c) in faces)
            if (Vector3.Cross(b - a, c - a) is var area && area.LengthSquared() > 1e-14f)
                foreach (var point in (ReadOnlySpan<Vector3>)[a, b, c])
                    corners[filled++] = new(point, Vector3.Normalize(area), Color.White);
        Array.Resize(ref corners, filled);
        return new(corners);
    }

    public static Shape Join(IEnumerable<Shape> shapes) => new([.. shapes]);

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
    public Shape InsideOut() => new([.. Enumerable.Reverse(Corners).Select(v => v with { Normal = -v.Normal })]);

    public Geometry ToGeometry()
    {
        var corners = Corners;
        Dictionary<Vertex, int> numbers = [];
        List<Vertex> vertices = [];
        var indices = new int[corners.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, corners[i], out var isKnown);
            if (!isKnown)
            {
                number = vertices.Count;
                vertices.Add(corners[i]);
            }
            indices[i] = number;
        }
        return new([.. vertices], indices);
    }

    // Straight from the parts of a join, which need not be put together for it.
    private Shape Map(Converter<Vertex, Vertex> change)
    {
        var changed = CopyCorners();
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(changed[i]);
        return new(changed);
    }

    // In order, without recursion: a sum built up in a loop nests as deep as the loop ran.
    private Vertex[] CopyCorners()
    {
        var corners = new Vertex[_count];
        var filled = 0;
        var pending = new Stack<Shape>([this]);
        while (pending.TryPop(out var shape))
            if (Volatile.Read(ref shape._corners) is { } own)
            {
                own.CopyTo(corners, filled);
                filled += own.Length;
            }
            else
                for (var i = shape._parts.Length - 1; i >= 0; i--)
                    pending.Push(shape._parts[i]);
        return corners;
    }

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
            Array.Reverse(result.Corners);
        return result;
    }
}
