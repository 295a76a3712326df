namespace Velmora.Rendering;

internal readonly record struct SkinVertex(
    Vector3 Position,
    float Sway,
    Vector3 Normal,
    float Gloss,
    Color Color,
    Vector2 Uv,
    float Glow,
    float Padding = 0
);

/// <summary>A geometry made ready for the card, on any thread.</summary>
internal sealed class MeshData
{
    public MeshData(Geometry geometry)
    {
        var (vertices, isCurved) = (geometry.Vertices, FindCurved(geometry));
        Indices = geometry.Indices;
        Skin =
        [
            .. vertices.Select(
                (v, i) => new SkinVertex(v.Position, v.Sway, v.Normal, isCurved[i] ? 1 : 0, v.Color, v.Uv, v.Glow)
            ),
        ];
        var (center, extent) = Bounds.Around(vertices.Select(vertex => vertex.Position));
        Bounds = new(center, extent + new Vector3(vertices.Select(vertex => Math.Abs(vertex.Sway)).Append(0).Max()));
        Hull = new(geometry, grid: Math.Max(extent.Length(), 1e-3f) * 1e-4f);
        Points = [.. new HashSet<Vector3>(vertices.Select(vertex => vertex.Position))];
    }

    public SkinVertex[] Skin { get; }
    public int[] Indices { get; }
    public Hull Hull { get; }
    public Bounds Bounds { get; }

    /// <summary>Each place that a vertex takes, once.</summary>
    public Vector3[] Points { get; }

    /// <summary>The place in a list of indices of the next corner of the same triangle.</summary>
    public static int NextCorner(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    // A flat face would take the highlight all over at once, so only curved ones have it.
    private static bool[] FindCurved(Geometry geometry)
    {
        var (vertices, indices) = geometry;
        var isCurved = new bool[vertices.Length];
        for (var i = 0; i < indices.Length; i++)
            if (Vector3.DistanceSquared(vertices[indices[i]].Normal, vertices[indices[NextCorner(i)]].Normal) > 1e-4f)
                isCurved[indices[i]] = isCurved[indices[NextCorner(i)]] = true;
        return isCurved;
    }
}
