namespace Velmora.Content.Models;

/// <summary>
/// What stands out beside a submarine's hull, in the frame's own space: how far the frame reaches at its widest and
/// along its edges, and the pieces of gear that hang apart from the hull as boxes, such as a pod with its collars and window or a torpedo
/// with its fins. The fins at the stern grow out of the hull, and are no gear.
/// </summary>
internal sealed class SideGear
{
    // The edges of the frame, the lower end first, that reach out past the hull towards -x: no other edge shows as far
    // out as a label beside the hull stands.
    private readonly (Vector3 Low, Vector3 High)[] _edges;

    public SideGear(Geometry frame)
    {
        _edges = [.. Edges(frame).Where(edge => Math.Min(edge.Low.X, edge.High.X) < -HullLayout.Radius)];
        // The islands of the frame are the triangles that share corners, and a corner is written once for each face.
        var vertices = frame.Vertices;
        var island = new int[vertices.Length];
        Dictionary<Vector3, int> written = [];
        for (var i = 0; i < vertices.Length; i++)
        {
            Widest = Math.Max(Widest, Math.Abs(vertices[i].Position.X));
            island[i] = i;
            if (!written.TryAdd(vertices[i].Position, i))
                Join(island, i, written[vertices[i].Position]);
        }
        for (var i = 0; i < frame.Indices.Length; i += 3)
        {
            Join(island, frame.Indices[i], frame.Indices[i + 1]);
            Join(island, frame.Indices[i], frame.Indices[i + 2]);
        }
        Dictionary<int, (Vector3 Min, Vector3 Max)> islands = [];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (root, at) = (Root(island, i), vertices[i].Position);
            islands[root] = islands.TryGetValue(root, out var box)
                ? (Vector3.Min(box.Min, at), Vector3.Max(box.Max, at))
                : (at, at);
        }
        Pieces = Fasten([
            .. islands.Values.Where(box => box.Min.X > HullLayout.Radius || box.Max.X < -HullLayout.Radius),
        ]);
    }

    /// <summary>The furthest that anything stands from the axis, to either side, at any height.</summary>
    public float Widest { get; }

    /// <summary>The extent of each piece across and along the submarine.</summary>
    public IReadOnlyList<Rect> Pieces { get; }

    /// <summary>
    /// How far out the frame shows towards -x between two heights, at the distance of its axis, to a camera that far
    /// straight ahead: what stands nearer shows further out. It is measured along the edges of the triangles, since an
    /// edge may reach further out between the heights than any corner that lies between them.
    /// </summary>
    public float TowardsMinusBetween(float bottom, float top, float distance)
    {
        var furthest = 0f;
        foreach (var (a, b) in _edges)
        {
            if (b.Y < bottom || a.Y > top)
                continue;
            // The part of the edge between the heights; a level edge lies wholly between them.
            var (low, high) =
                b.Y > a.Y
                    ? ((Math.Max(a.Y, bottom) - a.Y) / (b.Y - a.Y), (Math.Min(b.Y, top) - a.Y) / (b.Y - a.Y))
                    : (0, 1);
            furthest = Math.Max(furthest, Shown(Vector3.Lerp(a, b, low)));
            furthest = Math.Max(furthest, Shown(Vector3.Lerp(a, b, high)));
        }
        return furthest;

        float Shown(Vector3 at) => -at.X * distance / (distance - at.Z);
    }

    private static IEnumerable<(Vector3 Low, Vector3 High)> Edges(Geometry frame)
    {
        for (var i = 0; i < frame.Indices.Length; i++)
        {
            var a = frame.Vertices[frame.Indices[i]].Position;
            var b = frame.Vertices[frame.Indices[i % 3 == 2 ? i - 2 : i + 1]].Position;
            yield return a.Y <= b.Y ? (a, b) : (b, a);
        }
    }

    // Islands whose boxes meet are fixed onto one another, and make one piece.
    private static Rect[] Fasten(List<(Vector3 Min, Vector3 Max)> boxes)
    {
        for (var isFastened = true; isFastened; )
        {
            isFastened = false;
            for (var i = 0; i < boxes.Count && !isFastened; i++)
            for (var j = i + 1; j < boxes.Count && !isFastened; j++)
                if (Meet(boxes[i], boxes[j]))
                {
                    boxes[i] = (Vector3.Min(boxes[i].Min, boxes[j].Min), Vector3.Max(boxes[i].Max, boxes[j].Max));
                    boxes.RemoveAt(j);
                    isFastened = true;
                }
        }
        return [.. boxes.Select(box => new Rect(box.Min.AsVector2(), box.Max.AsVector2()))];
    }

    private static bool Meet((Vector3 Min, Vector3 Max) a, (Vector3 Min, Vector3 Max) b)
    {
        var (low, high) = (Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));
        return low.X <= high.X && low.Y <= high.Y && low.Z <= high.Z;
    }

    private static int Root(int[] island, int i)
    {
        while (island[i] != i)
            i = island[i] = island[island[i]];
        return i;
    }

    private static void Join(int[] island, int a, int b) => island[Root(island, a)] = Root(island, b);
}
