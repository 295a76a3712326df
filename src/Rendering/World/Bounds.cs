namespace Velmora.Rendering;

/// <summary>An upright box, by its middle and half its size.</summary>
internal readonly record struct Bounds(Vector3 Center, Vector3 Extent)
{
    public static Bounds Around(IEnumerable<Vector3> points)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return min.X <= max.X ? new((min + max) / 2, (max - min) / 2) : default;
    }
}
