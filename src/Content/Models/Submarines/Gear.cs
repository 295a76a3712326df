/*
 * Builds the gear that SubmarineModels lists for each zone; the public methods share one signature
 * so that they can be passed there as extras. Floats, torpedoes, turbines, drills, reactors and
 * tridents are modelled around their own origin and handed to Outrigger, which adds a strut, sizes
 * the load, moves it out to +x and mirrors the whole. The tower, searchlights, claws and regalia
 * place themselves against the neck, waist or deck of the layout.
 */
using static Velmora.Content.Models.Hardware;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>What a submarine carries beside its hull.</summary>
internal static class Gear
{
    /// <summary>
    /// From the hull's axis to the centre of an outrigger's load, against a hull radius of 1.6.
    /// </summary>
    private const float Outboard = 2.5f;

    /// <summary>The conning tower, with a periscope, on the screen's left.</summary>
    public static Shape Tower(HullLayout hull, Livery livery)
    {
        var tower = Box(1.1f, 1.35f, 1.1f, 0.24f, 2)
            .Paint(livery.Main)
            .Stripe(Vector3.UnitX, 0.3f, 0.6f, livery.Accent);
        var periscope =
            Tube([(0.4f, 0.2f, 0), (0.7f, 0.18f, 0), (0.78f, -0.2f, 0)], 0.11f).Paint(livery.Metal)
            + Lamp(0.2f, livery.Metal).Turn(180, 0, 0).Move(0.78f, -0.3f, 0);
        // The tower spans x from 1.15 to 2.25, so its inner side is sunk into the hull. The
        // portholes stand at z = 0.56, just in front of its face at 0.55. Nothing is mirrored
        // here, so there is only one tower.
        return (tower + periscope + Porthole(0.22f, livery.Metal).Row(2, new(0, 0.52f, 0)).Move(0.1f, 0, 0.56f)).Move(
            1.7f,
            hull.Waist + 0.5f,
            0.15f
        );
    }

    /// <summary>
    /// The arm starts at x = 1.3, inside the hull, so that no gap shows at its root. Mirroring
    /// comes last and turns the aim of the second lamp along with its place.
    /// </summary>
    public static Shape Searchlights(HullLayout hull, Livery livery) =>
        (
            Tube([(1.3f, 0.15f, 0), (1.95f, 0.05f, 0.1f), (2.15f, -0.45f, 0.2f)], 0.11f).Paint(Palette.Steel)
            + Lamp(0.42f, livery.Accent).Aim(new(0.1f, -1, 0.7f)).Move(2.18f, -0.75f, 0.4f)
        )
            .Move(0, hull.Neck - 0.2f, 0)
            .Mirror();

    public static Shape Floats(HullLayout hull, Livery livery) =>
        Outrigger(
            hull,
            Capsule(0.46f, 2.2f).Paint(livery.Main).Stripe(Vector3.UnitY, -1.2f, -0.62f, livery.Accent)
                + Collar(0.51f, 0.2f, livery.Metal, 12).Row(2, new(0, 1.1f, 0))
                + Porthole(0.26f, livery.Metal).Move(0, 0, 0.46f)
        );

    /// <summary>
    /// The profile runs from the nose at y = -1.5 to the tail at 1. The first stripe starts at
    /// -1.6, beyond the tip, so that the whole nose takes the accent. The turn of 45 degrees before
    /// the ring sets the four fins on the diagonals.
    /// </summary>
    public static Shape Torpedoes(HullLayout hull, Livery livery) =>
        Outrigger(
            hull,
            Lathe([(0, -1.5f), (0.26f, -1.25f), (0.4f, -0.75f), (0.4f, 0.3f), (0.2f, 1), (0, 1)], 12)
                .Paint(Chrome)
                .Stripe(Vector3.UnitY, -1.6f, -0.75f, livery.Accent)
                .Stripe(Vector3.UnitY, -0.2f, 0.1f, livery.Main)
                + Fin([(0.2f, 0.3f), (0.62f, 0.75f), (0.62f, 1.25f), (0.1f, 0.95f)], 0.1f)
                    .Paint(livery.Main)
                    .Turn(0, 45, 0)
                    .Ring(4)
        );

    /// <summary>
    /// The ring is stretched along its own axis before it is turned forward, which deepens the duct
    /// and leaves its opening round.
    /// </summary>
    public static Shape Turbines(HullLayout hull, Livery livery) =>
        Outrigger(
            hull,
            Torus(0.52f, 0.17f).Scale(1, 1.8f, 1).Forward().Paint(livery.Main).Move(-0.15f, 0, 0.35f)
                + (
                    Disc(0.5f).Paint(Iron)
                    + Propeller(0.45f, 5, livery.Metal, livery.Accent).Forward().Move(0, 0, 0.15f)
                ).Move(-0.15f, 0, 0.45f)
        );

    public static Shape Drills(HullLayout hull, Livery livery) =>
        Outrigger(
            hull,
            Capsule(0.44f, 1.5f).Paint(livery.Main).Move(0, 0.15f, 0)
                + Collar(0.52f, 0.26f, livery.Accent, 12).Move(0, -0.35f, 0)
                + Drill(0.5f, 1.5f, livery.Metal).Turn(180, 0, 0).Move(0, -0.48f, 0)
        );

    /// <summary>
    /// Each cap is moved to y = 0.7 before its turn of 0 or 180 degrees, so the second swings round
    /// to -0.7 and faces the other way. Turning first would put both at the same end.
    /// </summary>
    public static Shape Reactors(HullLayout hull, Livery livery) =>
        Outrigger(
            hull,
            Cylinder(0.36f, 1.4f).Gradient(livery.Accent, livery.Accent.Lighter(0.7f)).Glow()
                + Cylinder(0.38f, 0.12f).Paint(livery.Metal)
                + Many(
                    2,
                    end =>
                        (
                            Dome(0.48f).Paint(livery.Main)
                            + Collar(0.52f, 0.18f, livery.Metal, 12)
                            + Cone(0.16f, 0.5f, 6).Paint(livery.Metal).Move(0, 0.4f, 0)
                        )
                            .Move(0, 0.7f, 0)
                            .Turn(180 * end, 0, 0)
                )
        );

    public static Shape Tridents(HullLayout hull, Livery livery)
    {
        var prong = Tube([(0, -0.5f, 0), (0.36f, -0.7f, 0), (0.42f, -1.35f, 0)], 0.09f) + Barb().Move(0.42f, -1.3f, 0);
        // The fork is raised by 0.4 so that its shaft, from 0.8 down to -1.6, hangs more evenly
        // about the strut at y = 0.
        var fork = (Rod((0, 0.8f, 0), (0, -1.6f, 0), 0.12f) + Barb().Move(0, -1.55f, 0) + prong.Mirror()).Move(
            0,
            0.4f,
            0
        );
        return Outrigger(
            hull,
            fork.Paint(livery.Metal)
                + Capsule(0.3f, 1.1f, 8).Paint(livery.Main).Move(0, 0.5f, 0)
                + Gem(0.3f, livery.Accent).Move(0, 0.5f, 0.28f)
        );

        static Shape Barb() => Cone(0.2f, 0.5f, 6).Turn(180, 0, 0);
    }

    public static Shape Claws(HullLayout hull, Livery livery)
    {
        var finger = Fin([(0, 0.1f), (0.5f, -0.1f), (0.56f, -0.65f), (0.1f, -1.1f), (0.22f, -0.5f), (0, -0.3f)], 0.3f);
        var hand = finger.Paint(livery.Accent).Mirror() + Sphere(0.3f, 10).Paint(livery.Metal);
        var arm = Rod((1.3f, 0.2f, 0), (2.55f, 0.1f, 0), 0.16f) + Rod((2.55f, 0.1f, 0), (2.35f, -0.8f, 0.2f), 0.16f);
        // The elbow and the hand repeat the end points of the arm's rods, (2.55, 0.1, 0) and
        // (2.35, -0.8, 0.2), and must change with them. The hand is tilted before it is moved, so
        // it turns about the wrist.
        return (
            arm.Paint(Palette.Steel)
            + Sphere(0.34f, 10).Paint(livery.Main).Move(2.55f, 0.1f, 0)
            + hand.Turn(0, 0, -12).Move(2.35f, -0.8f, 0.2f)
        )
            .Move(0, hull.Neck, 0)
            .Mirror();
    }

    /// <summary>Jewels along the deck, and a lamp under each of its ends.</summary>
    public static Shape Regalia(HullLayout hull, Livery livery)
    {
        var jewel =
            Cylinder(0.3f, 0.14f, sides: 6).Forward().Paint(livery.Metal) + Gem(0.22f, livery.Accent).Move(0, 0, 0.08f);
        // The count rounds down: a reach of 2.5 gives 4 jewels. The row already runs across both
        // sides, so only the lamp is mirrored below.
        var jewels = jewel.Row((int)(hull.DeckReach * 2) - 1, new(EngineDesign.Width, 0, 0)).Move(0, -0.12f, 1);
        var lamp = Lamp(0.34f, livery.Metal).Aim(new(0.2f, -1, 0.6f)).Move(hull.DeckReach - 0.25f, -0.5f, 0.5f);
        return (jewels + lamp.Mirror()).Move(0, hull.Deck, 0);
    }

    // The longest hulls have no waist, and carry larger gear beside the head.
    private static Shape Outrigger(HullLayout hull, Shape load)
    {
        // The load is scaled before it is moved, so it grows about its own centre and stays 2.5
        // from the axis: a float's radius goes from 0.46 to about 0.55. The strut keeps its size.
        var size = hull.Waist > hull.Neck ? 1 : 1.2f;
        // The strut runs from x = 1.1 to 2.5, from inside the hull to the load's centre. As it
        // starts within the hull's radius, SideGear does not count it among the pieces that hang
        // apart.
        var strut = Box(1.4f, 0.34f, 0.3f, 0.08f).Paint(Palette.Steel).Move(Outboard - 0.7f, 0, 0);
        return (strut + load.Scale(size).Move(Outboard, 0, 0)).Move(0, (hull.Neck + hull.Waist) / 2, 0).Mirror();
    }
}
