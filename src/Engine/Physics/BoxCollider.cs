namespace Velmora.Engine;

/// <summary>A box in its owner's space that rays hit and that a <see cref="TriggerBody"/> enters and leaves.</summary>
public sealed class BoxCollider : ListedComponent<BoxCollider>
{
    public required Vector3 Size { get; init; }
    public Vector3 Center { get; init; }

    public Vector3 WorldCenter => Owner.LocalToWorld(Center);

    /// <summary>The half size of the world-aligned box around this one.</summary>
    internal Vector3 WorldExtents => (Reach(Vector3.UnitX) + Reach(Vector3.UnitY) + Reach(Vector3.UnitZ)) / 2;

    public bool Raycast(Ray ray, float maxDistance, out RayHit hit)
    {
        hit = default;
        if (!Matrix4x4.Invert(Owner.ToWorld, out var toLocal))
            return false;
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var travel = Vector3.TransformNormal(ray.Direction * maxDistance, toLocal);
        if (!Physics.Crosses(origin, travel, Size / 2, out var entry, out _))
            return false;
        hit = new(this, ray.Origin + ray.Direction * (entry * maxDistance), entry * maxDistance);
        return true;
    }

    private Vector3 Reach(Vector3 axis) => Vector3.Abs(Vector3.TransformNormal(axis * Size, Owner.ToWorld));
}
