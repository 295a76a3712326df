namespace Velmora.Rendering;

/// <param name="Stretch">How far to go <paramref name="Outward"/> to move every face that meets here by one unit.</param>
internal readonly record struct HullVertex(Vector3 Position, float Sway, Vector3 Outward, float Stretch);

/// <summary>One connected piece of a hull: its size across, and the number of indices up to its end.</summary>
internal readonly record struct HullPiece(float Size, int End);

/// <summary>
/// The shell that is drawn swollen and inside out as a mesh's outline. It has one vertex for all that share a place, so
/// that the line does not crack along hard edges. Its pieces go from large to small, so that a draw can stop short of
/// the rivets.
/// </summary>
internal sealed class Hull
{
    public const float LongestStretch = 1.6f;

    /// <param name="grid">Vertices nearer to each other than this share a place.</param>
    public Hull(Geometry geometry, float grid)
    {
        Dictionary<Vector3, int> places = [];
        List<Vertex> corners = [];
        var cornerOf = Array.ConvertAll(
            geometry.Vertices,
            vertex =>
            {
                var place = Vector3.Round(vertex.Position / grid);
                if (places.TryAdd(place, corners.Count))
                    corners.Add(vertex);
                return places[place];
            }
        );
        var indices = Array.ConvertAll(geometry.Indices, index => cornerOf[index]);
        Vertices = FindWaysOut(corners, indices);
        (Indices, Pieces) = SortPieces(corners, indices);
    }

    public HullVertex[] Vertices { get; }
    public int[] Indices { get; }
    public HullPiece[] Pieces { get; }

    private static HullVertex[] FindWaysOut(List<Vertex> corners, int[] indices)
    {
        var faces = new Vector3[indices.Length];
        var (outward, alongSheet) = (new Vector3[corners.Count], new Vector3[corners.Count]);
        for (var i = 0; i < indices.Length; i++)
        {
            var here = corners[indices[i]].Position;
            var a = Unit(corners[indices[MeshData.NextCorner(i)]].Position - here);
            var b = Unit(corners[indices[MeshData.NextCorner(MeshData.NextCorner(i))]].Position - here);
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
        return [.. corners.Select((corner, i) => new HullVertex(corner.Position, corner.Sway, outward[i], stretch[i]))];
    }

    private static (int[], HullPiece[]) SortPieces(List<Vertex> corners, int[] indices)
    {
        var joinedTo = Enumerable.Range(0, corners.Count).ToArray();
        for (var i = 0; i < indices.Length; i++)
            joinedTo[PieceOf(indices[i])] = PieceOf(indices[MeshData.NextCorner(i)]);
        List<int> sorted = new(indices.Length);
        List<HullPiece> pieces = [];
        foreach (
            var (piece, size) in indices
                .GroupBy(PieceOf)
                .Select(piece => (piece, size: SizeOf(piece)))
                .OrderByDescending(each => each.size)
        )
        {
            sorted.AddRange(piece);
            pieces.Add(new(size, sorted.Count));
        }
        return ([.. sorted], [.. pieces]);

        int PieceOf(int corner)
        {
            while (joinedTo[corner] != corner)
                corner = joinedTo[corner] = joinedTo[joinedTo[corner]];
            return corner;
        }

        float SizeOf(IEnumerable<int> piece) =>
            Bounds.Around(piece.Select(index => corners[index].Position)).Extent.Length() * 2;
    }

    private static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : default;
}
