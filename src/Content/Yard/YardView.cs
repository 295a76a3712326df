using Velmora.Content.Models;
using Velmora.Content.Tuning;

namespace Velmora.Content.Yard;

/// <summary>
/// The view of the yard, worked out from where things should be on the screen. The camera stands further off for a
/// longer submarine; the deck is a small stage close before the lens that goes wherever the camera stands.
/// </summary>
internal sealed class YardView
{
    public const float FieldOfView = 40;

    // Screen heights.
    public const float WaterLine = 935;
    public const float Nose = 1005;
    public const float Stern = 1625;
    private const float Horizon = 1230;

    private static readonly float FocalLength = new Camera { FieldOfView = FieldOfView }.FocalLength;
    private static readonly float Pitch = float.RadiansToDegrees(MathF.Atan2(Horizon - Screen.Height / 2, FocalLength));

    public static readonly Quaternion Rotation = Rotations.Euler(Pitch, 180, 0);

    /// <summary>Turns something that faces +z square to the screen.</summary>
    public static readonly Quaternion Upright = Rotations.Euler(-Pitch, 0, 0);

    public YardView(int zone)
    {
        var length = SubmarineModels.Size(Math.Min(zone, Pace.Zones)).Y;
        Pixel = length / (Stern - Nose);
        Position = new Vector3(0, Horizon - WaterLine, FocalLength) * Pixel;
        SubmarinePosition = new(0, (Nose - WaterLine) * Pixel + length / 2, 0);
    }

    /// <summary>The length of a screen pixel where the submarine hangs.</summary>
    public float Pixel { get; }

    public Vector3 Position { get; }
    public Vector3 SubmarinePosition { get; }

    /// <summary>The length of a screen pixel at a distance from the camera.</summary>
    public static float PixelAt(float distance) => distance / FocalLength;

    /// <summary>The way from the camera to what shows at a screen position, at a distance ahead.</summary>
    public static Vector3 Towards(Vector2 screen, float distance) =>
        Vector3.Transform(new Vector3(screen - Screen.Size / 2, FocalLength) * PixelAt(distance), Rotation);
}
