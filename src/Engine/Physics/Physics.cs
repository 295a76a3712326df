namespace Velmora.Engine;

/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);

public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Of(params int[] layers) => new(layers.Aggregate(0, (bits, layer) => bits | 1 << layer));

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}

public static class Physics
{
    /// <summary>Finds the nearest collider on the layers.</summary>
    public static bool Raycast(Ray ray, float maxDistance, LayerMask layers, out RayHit hit)
    {
        RayHit? nearest = null;
        for (var i = 0; i < BoxCollider.All.Count; i++)
        {
            var collider = BoxCollider.All[i];
            if (
                layers.Contains(collider.Owner.Layer)
                && collider.Raycast(ray, maxDistance, out var candidate)
                && (nearest is null || candidate.Distance < nearest.Value.Distance)
            )
                nearest = candidate;
        }
        hit = nearest.GetValueOrDefault();
        return nearest is not null;
    }

    /// <summary>
    /// Whether a point that travels from <paramref name="start"/> is ever inside the box around the origin, and at
    /// which shares of its way it enters and leaves; an exit of 1 or more means that it ends inside.
    /// </summary>
    internal static bool Crosses(Vector3 start, Vector3 travel, Vector3 extents, out float entry, out float exit)
    {
        (entry, exit) = (0, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            if (travel[axis] == 0)
            {
                if (Math.Abs(start[axis]) > extents[axis])
                    return false;
                continue;
            }
            var a = (-extents[axis] - start[axis]) / travel[axis];
            var b = (extents[axis] - start[axis]) / travel[axis];
            (entry, exit) = (Math.Max(entry, Math.Min(a, b)), Math.Min(exit, Math.Max(a, b)));
        }
        return entry <= exit && entry <= 1;
    }

    internal static void BeginFrame() => EachBody(static (body, _) => body.ShowTruePose());

    internal static void BeginStep() => EachBody(static (body, _) => body.BeginStep());

    internal static void EndStep() => EachBody(static (body, _) => body.EndStep());

    internal static void Interpolate(float fraction) =>
        EachBody(static (body, t) => body.ShowPoseBetweenSteps(t), fraction);

    private static void EachBody(Action<TriggerBody, float> action, float argument = 0)
    {
        for (var i = 0; i < TriggerBody.All.Count; i++)
            action(TriggerBody.All[i], argument);
    }
}
