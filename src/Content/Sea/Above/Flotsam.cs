/*
 * Models small floating things as sums of simple solids that reach a little below the origin. The
 * two boats share Hull and add their own rigging; the floe carries two copies of Penguin. Paint,
 * Glow and Stripe bind to the piece or bracket they are chained to, not to the whole sum, so a
 * bracket is what gives several pieces one colour.
 */
using Velmora.Content.Models;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Sea;

/// <summary>What floats near the yard, about 2 long and seen from the side.</summary>
internal static class Flotsam
{
    private const uint Timber = 0x9A6238;

    /// <summary>
    /// The sails stop 0.08 short of the mast's axis and its radius is 0.04, so a gap of 0.04 shows
    /// on either side.
    /// </summary>
    public static Shape Sailboat(uint hull, uint mainsail, uint jib) =>
        Hull(hull)
        + Rod((0, 0.3f, 0), (0, 2.3f, 0), 0.04f).Paint(Timber)
        + Extrude([(-0.08f, 0.58f), (-0.95f, 0.58f), (-0.62f, 1.4f), (-0.08f, 2.15f)], 0.06f).Paint(mainsail).Glow(0.6f)
        + Extrude([(0.08f, 0.58f), (0.9f, 0.58f), (0.08f, 1.9f)], 0.06f).Paint(jib).Glow(0.6f)
        + Extrude([(0, 2.18f), (-0.36f, 2.3f), (0, 2.42f)], 0.04f).Paint(Palette.Coin);

    /// <summary>
    /// The portholes lie at z 0.26, just in front of the cabin wall at 0.25, so that the two do not
    /// share a plane.
    /// </summary>
    public static Shape Trawler() =>
        Hull(0xFFC62E)
        + Box(0.75f, 0.6f, 0.5f, 0.05f).Move(-0.25f, 0.68f, 0)
        + Box(0.92f, 0.1f, 0.62f, 0.04f).Move(-0.25f, 1.02f, 0).Paint(0xF2514F)
        + Disc(0.1f, 8).Row(2, new(0.32f, 0, 0)).Move(-0.25f, 0.76f, 0.26f).Paint(0x2290F2)
        + Cylinder(0.1f, 0.4f, sides: 8).Move(-0.4f, 1.25f, 0).Paint(Palette.Steel)
        + (Rod((0.45f, 0.3f, 0), (0.45f, 1.6f, 0), 0.035f) + Rod((0.45f, 0.7f, 0), (1.05f, 1.3f, 0), 0.03f)).Paint(
            Timber
        )
        + Extrude([(0.45f, 1.36f), (0.1f, 1.48f), (0.45f, 1.6f)], 0.04f).Paint(0xF2514F);

    /// <summary>
    /// Penguin stands on its origin, so scaling it before the move keeps its feet on the ice.
    /// </summary>
    public static Shape PenguinFloe() =>
        Cylinder(1.15f, 0.4f, 0.07f, sides: 7).Faceted().Turn(7, 10, 0).Paint(0xF0FAFF).Glow(0.35f)
        + Penguin().Turn(0, 15, 0).Move(-0.35f, 0.2f, 0.2f)
        + Penguin().Scale(0.65f).Turn(0, -20, 0).Move(0.48f, 0.17f, 0.4f);

    /// <summary>Its lamp is at a height of 1.9.</summary>
    public static Shape Buoy() =>
        Lathe([(0.55f, -0.2f), (0.8f, 0.1f), (0.7f, 0.38f), (0.42f, 0.45f), (0.2f, 1.6f), (0, 1.6f)], 10)
            .Paint(0xF2514F)
            .Stripe(Vector3.UnitY, 0.8f, 1.15f, Color.White)
        + Sphere(0.26f, 8).Move(0, 1.85f, 0).Paint(0xFFE98A).Glow()
        + Cone(0.32f, 0.26f, 8).Move(0, 2.04f, 0).Paint(Palette.Steel);

    /// <summary>
    /// Stripe follows Paint, which would otherwise colour over it.
    /// </summary>
    private static Shape Hull(uint color) =>
        Extrude([(-1, 0.4f), (-0.8f, -0.15f), (0.65f, -0.15f), (1.15f, 0.48f)], 0.66f, 0.1f)
            .Paint(color)
            .Stripe(Vector3.UnitY, 0.24f, 0.33f, Color.White);

    /// <summary>
    /// Mirror repeats the wing, eye, pupil and foot at negative x. The pupil sits 0.02 in front of
    /// the eye.
    /// </summary>
    private static Shape Penguin() =>
        (
            Capsule(0.34f, 1.1f, 10).Move(0, 0.55f, 0)
            + Ellipsoid(0.08f, 0.3f, 0.14f, 6).Turn(0, 0, 28).Move(0.4f, 0.5f, 0).Mirror()
        ).Paint(0x2B3768)
        + (
            Ellipsoid(0.25f, 0.33f, 0.2f, 8).Move(0, 0.38f, 0.19f) + Disc(0.1f, 8).Move(0.12f, 0.84f, 0.34f).Mirror()
        ).Glow(0.6f)
        + Disc(0.05f, 6).Move(0.11f, 0.84f, 0.36f).Mirror().Paint(Palette.Outline)
        + (
            Cone(0.08f, 0.2f, 5).Forward().Move(0, 0.72f, 0.33f)
            + Ellipsoid(0.13f, 0.05f, 0.16f, 6).Move(0.15f, 0.03f, 0.25f).Mirror()
        ).Paint(0xFFA02E);
}
