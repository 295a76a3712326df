namespace Velmora.Engine;

/// <summary>A perspective view along the owner's +z. While none is enabled, no 3D scene is drawn.</summary>
public sealed class Camera : ListedComponent<Camera>
{
    public static Camera? Main => All.Count > 0 ? All[0] : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    public float Near { get; init; } = 0.5f;
    public float Far { get; init; } = 600;

    /// <summary>The screen pixels that one unit covers at one unit's distance.</summary>
    public float FocalLength => Screen.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The point's screen position, with its distance ahead of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Owner.Position, Quaternion.Inverse(Owner.Rotation));
        var depth = local.Z == 0 ? 1e-4f : local.Z;
        return new(Screen.Size / 2 + local.AsVector2() * (FocalLength / depth), local.Z);
    }

    public Ray ScreenToRay(Vector2 screenPosition)
    {
        var direction = Vector3.Normalize(new(screenPosition - Screen.Size / 2, FocalLength));
        return new(Owner.Position, Vector3.Transform(direction, Owner.Rotation));
    }
}
