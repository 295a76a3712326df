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

/// <param name="Stretch">How far to go <paramref name="Outward"/> to move every face that meets here by one unit.</param>
internal readonly record struct HullVertex(Vector3 Position, float Sway, Vector3 Outward, float Stretch);

/// <summary>
/// A geometry made ready for the card. Its hull, which is drawn swollen and inside out as the outline, has one vertex
/// for all that share a place, so that the line does not crack along hard edges.
/// </summary>
internal sealed class MeshData
{
    private const float LongestStretch = 1.6f;

    public MeshData(Geometry geometry)
    {
        var (vertices, indices) = geometry;
        Indices = indices;
        var isCurved = FindCurved(geometry);
        Skin =
        [
            .. vertices.Select(
                (v, i) => new SkinVertex(v.Position, v.Sway, v.Normal, isCurved[i] ? 1 : 0, v.Color, v.Uv, v.Glow)
            ),
        ];
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
        {
            var sway = new Vector3(Math.Abs(vertex.Sway));
            (min, max) = (Vector3.Min(min, vertex.Position - sway), Vector3.Max(max, vertex.Position + sway));
        }
        if (vertices.Length > 0)
            (Center, Extent) = ((min + max) / 2, (max - min) / 2);
        (Hull, HullIndices) = Weld(geometry, grid: Math.Max(Extent.Length(), 1e-3f) * 1e-4f);
    }

    public SkinVertex[] Skin { get; }
    public int[] Indices { get; }
    public HullVertex[] Hull { get; }
    public int[] HullIndices { get; }
    public Vector3 Center { get; }
    public Vector3 Extent { get; }

    // A flat face would take the highlight all over at once, so only curved ones have it.
    private static bool[] FindCurved(Geometry geometry)
    {
        var (vertices, indices) = geometry;
        var isCurved = new bool[vertices.Length];
        for (var i = 0; i < indices.Length; i++)
            if (Vector3.DistanceSquared(vertices[indices[i]].Normal, vertices[indices[Next(i)]].Normal) > 1e-4f)
                isCurved[indices[i]] = isCurved[indices[Next(i)]] = true;
        return isCurved;
    }

    private static (HullVertex[], int[]) Weld(Geometry geometry, float grid)
    {
        Dictionary<Vector3, int> places = [];
        List<Vertex> corners = [];
        var cornerOf = Array.ConvertAll(
            geometry.Vertices,
            vertex =>
            {
                var place = Vector3.Round(vertex.Position / grid) + Vector3.Zero;
                if (places.TryAdd(place, corners.Count))
                    corners.Add(vertex);
                return places[place];
            }
        );
        var indices = Array.ConvertAll(geometry.Indices, index => cornerOf[index]);

        var faces = new Vector3[indices.Length];
        var (outward, alongSheet) = (new Vector3[corners.Count], new Vector3[corners.Count]);
        for (var i = 0; i < indices.Length; i++)
        {
            var here = corners[indices[i]].Position;
            var (a, b) = (
                Unit(corners[indices[Next(i)]].Position - here),
                Unit(corners[indices[Next(Next(i))]].Position - here)
            );
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1));
            faces[i] = Unit(Vector3.Cross(a, b));
            outward[indices[i]] += faces[i] * angle;
            alongSheet[indices[i]] -= Unit(a + b) * angle;
        }

        // At the rim of a sheet with two sides the faces cancel out, and the way out lies in the sheet.
        for (var i = 0; i < outward.Length; i++)
            outward[i] = Unit(outward[i].LengthSquared() > 1e-3f ? outward[i] : alongSheet[i]);
        var stretch = new float[corners.Count];
        for (var i = 0; i < indices.Length; i++)
            if (faces[i] != Vector3.Zero)
            {
                var lean = Math.Max(Vector3.Dot(faces[i], outward[indices[i]]), 1 / LongestStretch);
                stretch[indices[i]] = Math.Max(stretch[indices[i]], 1 / lean);
            }
        return ([.. corners.Select((v, i) => new HullVertex(v.Position, v.Sway, outward[i], stretch[i]))], indices);
    }

    private static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    private static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : default;
}
