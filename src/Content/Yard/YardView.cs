using Velmora.Content.Models;
using Velmora.Content.Tuning;
using Velmora.Model;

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

    // Three or four engines carry their labels in a row above their propellers: the jib stands higher by this many
    // screen pixels to make room for it, and still below the counters at the top.
    public const float CrowdedJibRise = 36;

    private static readonly float FocalLength = new Camera { FieldOfView = FieldOfView }.FocalLength;
    private static readonly float Pitch = float.RadiansToDegrees(MathF.Atan2(Horizon - Screen.Height / 2, FocalLength));

    public static readonly Quaternion Rotation = Rotations.Euler(Pitch, 180, 0);

    /// <summary>Turns something that faces +z square to the screen.</summary>
    public static readonly Quaternion Upright = Rotations.Euler(-Pitch, 0, 0);

    public YardView(int zone)
    {
        zone = Math.Min(zone, Pace.Zones);
        var length = SubmarineModels.Size(zone).Y;
        Pixel = length / (Stern - Nose);
        Position = new Vector3(0, Horizon - WaterLine, FocalLength) * Pixel;
        SubmarinePosition = new(0, (Nose - WaterLine) * Pixel + length / 2, 0);
        Gear = SubmarineModels.Gear(zone);
        JibRise = SlotCounts.Of(PartType.Engine, zone) > 2 ? CrowdedJibRise : 0;
    }

    /// <summary>The length of a screen pixel where the submarine hangs.</summary>
    public float Pixel { get; }

    /// <summary>
    /// How far the submarine's frame reaches to either side, in its own lengths; how far it shows out towards the
    /// screen's right; and the gear that hangs beside its hull.
    /// </summary>
    public SideGear Gear { get; }

    /// <summary>How much higher than usual the crane's jib stands, in screen pixels.</summary>
    public float JibRise { get; }

    public Vector3 Position { get; }
    public Vector3 SubmarinePosition { get; }

    /// <summary>The length of a screen pixel at a distance from the camera.</summary>
    public static float PixelAt(float distance) => distance / FocalLength;

    /// <summary>The way from the camera to what shows at a screen position, at a distance ahead.</summary>
    public static Vector3 Towards(Vector2 screen, float distance) =>
        Vector3.Transform(new Vector3(screen - Screen.Size / 2, FocalLength) * PixelAt(distance), Rotation);
}
