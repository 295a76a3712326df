namespace Velmora.Engine;

/// <summary>A point of view that a <see cref="CameraRig"/> takes. Of those that are enabled, the latest counts.</summary>
public sealed class VirtualCamera : ListedComponent<VirtualCamera>
{
    // A damping is the time in which 99% of a gap closes.
    private const float DampingRate = 4.6f;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 50;

    /// <summary>How long the move from the previous view takes; 0 is a cut.</summary>
    public float BlendSeconds { get; init; }

    /// <summary>What the camera travels with. Without it, the camera stays at its owner's pose.</summary>
    public SceneObject? Follow { get; init; }

    /// <summary>From what it follows, along the world's axes.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The seconds that the camera takes to catch up, on each axis.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>The furthest it falls behind on any axis, however fast its subject is.</summary>
    public float MaxLag { get; init; } = float.PositiveInfinity;

    internal void Track(bool snap)
    {
        if (!Follow.IsLive())
            return;
        var goal = Follow.Position + Offset;
        var lag = snap ? Vector3.Zero : Owner.Position - goal;
        for (var axis = 0; axis < 3; axis++)
            lag[axis] *= Damping[axis] > 0 ? MathF.Exp(-DampingRate * Time.Delta / Damping[axis]) : 0;
        Owner.Position = goal + Vector3.Clamp(lag, new(-MaxLag), new(MaxLag));
    }
}
