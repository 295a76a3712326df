/*
 * Builds the wrecks as Puppets without limbs, so Build has nothing to attach and each wreck is a
 * single trunk. Each method models its vessel level around the origin, then tilts and lowers it,
 * and only then adds Ledge, which stays level at its own fixed height. The two ships take their
 * sides from Hull, and the airliner sets its details on a Torso. A vessel that is moved or
 * reshaped has to be checked against the ledge by hand, since neither knows of the other.
 */
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>What sank long ago, each on its own overgrown ledge.</summary>
internal static class Wrecks
{
    private static readonly Color Soot = Color.Hex(0x323B63);

    public static Puppet PirateShip()
    {
        var (timber, trim) = (Color.Hex(0xA9672F), Palette.Coin);
        // The tilt comes before the move, so the ship turns about its own origin, bow down. Its
        // keel, at -1.2, then drops to about -3.2, below the top of the ledge near -2.5, and so
        // the ship sits in the rock.
        return new(() => Ship().Turn(0, 0, -9).Move(0, -2, 0) + Ledge(7)) { Pose = new(6, -16, 0) };

        // Paint has to come first, since it covers the whole hull, the white stripes from Hull
        // included, and the later stripes go over it. The gun ports stand at z = 1.3, half the
        // beam of 2.6. The flag's sway is zero at the mast, x = 0.1, and grows to about 0.25 at x
        // = -2, so it flutters from a fixed edge.
        Shape Ship() =>
            Hull(
                    [
                        (-4.2f, 2.2f),
                        (-2, 2.2f),
                        (-1.8f, 1.2f),
                        (2.4f, 1.2f),
                        (2.7f, 1.7f),
                        (4.5f, 1.9f),
                        (3.6f, -0.2f),
                        (2.2f, -1.2f),
                        (-3.2f, -1.2f),
                        (-4, 0),
                    ],
                    2.6f
                )
                .Paint(timber)
                .Stripe(Vector3.UnitY, 0.8f, 1.05f, trim)
                .Stripe(Vector3.UnitY, -0.5f, -0.38f, timber.Darker(0.35f))
                .Stripe(Vector3.UnitY, 1.95f, 2.3f, Color.Hex(0xE0483C))
            + (Torus(0.3f, 0.09f, 10, 4).Paint(trim) + Cylinder(0.22f, 0.7f, 0.05f, 8).Paint(Soot))
                .Forward()
                .Row(3, new(1.25f, 0, 0))
                .Move(-1, 0.2f, 1.3f)
            + Box(0.42f, 0.5f, 0.1f).Row(2, new(0.7f, 0, 0)).Move(-3, 1.5f, 1.22f).Paint(0xFFF59A).Glow()
            + Extrude(Star(5, 0.7f, 0.42f), 0.2f).Move(1.6f, 0.05f, 1.3f).Paint(Soot)
            + (
                Rod((0.1f, 1, 0), (0.1f, 7, 0), 0.17f)
                + Rod((-2.1f, 5.7f, 0.2f), (2.3f, 5.7f, 0.2f), 0.12f)
                + Rod((4, 1.6f, 0), (5.7f, 2.6f, 0), 0.13f)
                + Rod((-3, 2, 0), (-3.3f, 4, 0), 0.15f)
                + Cylinder(0.5f, 0.45f, 0.08f, 8).Move(0.1f, 6.25f, 0)
            ).Paint(timber.Darker(0.2f))
            + (
                Extrude(
                        [
                            (-2, 5.6f),
                            (2.2f, 5.6f),
                            (2.4f, 3.9f),
                            (2.1f, 2.2f),
                            (1.4f, 2.8f),
                            (0.9f, 2.1f),
                            (0, 2.5f),
                            (-0.7f, 2),
                            (-1.2f, 2.7f),
                            (-2, 2.2f),
                            (-1.7f, 3.9f),
                        ],
                        0.16f
                    )
                    .Move(0, 0, 0.35f)
                    .Paint(Soot) + SkullAndBones().Move(0.2f, 4.2f, 0.5f)
            )
            + Extrude([(0.1f, 7.4f), (-2, 7.2f), (-1.3f, 6.95f), (-1.9f, 6.6f), (0.1f, 6.65f)], 0.1f)
                .Paint(0xFF4F45)
                .Sway(p => (0.1f - p.X) * 0.12f);

        // The eye sockets are added after Glow, so they stay dark on a glowing skull.
        static Shape SkullAndBones()
        {
            // Mirror and Row act on the ball alone, not on the capsule: one ball becomes a pair,
            // and the pair is repeated at both ends of the bone.
            var bone = Capsule(0.12f, 2.5f, 6) + Sphere(0.17f, 6).Move(0.11f, 0, 0).Mirror().Row(2, new(0, 2.4f, 0));
            return (
                    bone.Turn(0, 0, 58).Mirror().Move(0, -0.4f, 0)
                    + Ellipsoid(0.78f, 0.7f, 0.3f).Move(0, 0.3f, 0.1f)
                    + Box(0.75f, 0.55f, 0.4f, 0.12f).Move(0, -0.35f, 0.1f)
                ).Glow(0.5f) + Ellipsoid(0.21f, 0.24f, 0.08f, 8).Move(0.3f, 0.22f, 0.38f).Mirror().Paint(Soot);
        }
    }

    public static Puppet Titanic()
    {
        // Two full liners are cut at x = -1.7, each keeping one side, and tilted so that bow and
        // stern sink and the break rises. Keep must run before Turn, as it tests the liner's own
        // x. The tilts put the cut ends at about 0.21 and -0.21, and the stern's lift of 0.45
        // brings them almost level. The gap widens upwards, from about 0.1 at y = -1 to 0.7 at y =
        // 1.5, and the brown box fills it.
        return new(() =>
            (
                Liner().Keep(p => p.X + 1.7f).Turn(0, 0, -7)
                + Liner().Keep(p => -1.7f - p.X).Turn(0, 0, 7).Move(-0.35f, 0.45f, 0)
                + Box(1.6f, 1.7f, 1.7f).Move(-1.9f, 0.2f, 0).Paint(0x5A2E22)
            ).Move(0, -1.9f, 0) + Ledge(11)
        )
        {
            Pose = new(8, -18, 0),
        };

        // Runs twice for one wreck, so anything added here appears on whichever side of the cut it
        // falls. Portholes and windows stand 0.02 and 0.01 in front of the walls behind them, at
        // 1.1 and 0.85. The funnel's dark top is painted before the turn, which keeps its edge
        // square to the funnel as it leans aft.
        static Shape Liner() =>
            Hull([(-5.6f, 1.5f), (5.8f, 1.7f), (5, -1), (-4.6f, -1), (-5.5f, 0.4f)], 2.2f)
                .Paint(Soot)
                .PaintWhere(p => -0.2f - p.Y, Color.Hex(0xD9483B))
                .PaintWhere(p => p.Y - 1.2f, Color.White)
            + Box(7.8f, 0.8f, 1.7f, 0.12f).Move(-0.1f, 1.9f, 0)
            + Box(6.8f, 0.5f, 1.4f, 0.1f).Move(-0.1f, 2.5f, 0)
            + Disc(0.14f, 8).Row(11, new(0.62f, 0, 0)).Move(-0.1f, 0.6f, 1.12f).Paint(0xFFF59A).Glow()
            + Box(0.3f, 0.3f, 0.06f).Row(13, new(0.56f, 0, 0)).Move(-0.1f, 1.95f, 0.86f).Paint(0x3FA9FF)
            + Cylinder(0.5f, 2.3f, 0.05f)
                .Paint(0xFFB13D)
                .PaintWhere(p => p.Y - 0.6f, Soot)
                .Turn(0, 0, 8)
                .Row(4, new(1.62f, 0, 0))
                .Move(-0.1f, 3.7f, 0)
            + (Rod((4.4f, 1.5f, 0), (4.1f, 4.6f, 0), 0.08f) + Rod((-4.6f, 1.4f, 0), (-4.9f, 4.2f, 0), 0.08f)).Paint(
                Palette.Wood
            );
    }

    public static Puppet Airliner()
    {
        var (blue, red) = (Color.Hex(0x2F7BEA), Color.Hex(0xFF4F45));
        // A width of 1 makes the cross-section a circle.
        var body = Torso.Through(
            [(-5.4f, 0), (-5.1f, 0.4f), (-3, 1.15f), (0, 1.3f), (3, 1.28f), (4.5f, 0.85f), (5.2f, 0)],
            1
        );
        return new(() => Plane().Turn(16, 0, -13).Move(0, -0.7f, 0) + Ledge(15)) { Pose = new(12, -24, 0) };

        // The main wings stay outside MirrorZ because they differ: the far one has a shorter,
        // ragged outline, is flipped to -z and then turned, which lifts its tip by about 1.8. The
        // crack is outside too, so it shows on the +z side alone. Window 5, at x = -1.2, is the
        // dark one.
        Shape Plane() =>
            body.Skin(Color.White, blue, -0.45f).PaintWhere(p => p.X - 4.75f, red)
            + Anatomy.Fin([(-2.8f, 0.7f), (-4.6f, 3.7f), (-5.7f, 3.7f), (-5, 0.1f)], red)
            + Disc(0.42f).Move(-4.6f, 2.2f, 0.17f)
            + (
                // The windows are small enough to have no line of their own, as rivets have none: round a patch
                // on a skin this curved, a line at the skin's own depth would break into arcs beside it.
                Many(8, i => body.Spot(2.3f - i * 0.7f, 0.35f, 0.17f, 0.22f, i == 5 ? Soot : Color.Hex(0x3FA9FF)))
                + body.Spot(3.85f, 0.48f, 0.55f, 0.26f, Soot)
                + Wing([(-3.7f, 0), (-5, 2.3f), (-5.7f, 2.3f), (-5.1f, 0)]).Move(0, 0.5f, 0)
                + Engine().Move(0.9f, -1, 2.3f)
            ).MirrorZ()
            + Wing([(1.8f, 0), (-1.4f, 5.4f), (-2.5f, 5.4f), (-1.2f, 0)])
            + Wing([(1.8f, 0), (-0.8f, 4.4f), (-1.3f, 3.8f), (-1.6f, 4.3f), (-2.1f, 3.7f), (-1.2f, 0)])
                .Scale(1, 1, -1)
                .Turn(24, 0, 0)
            + body.Band([(-2.3f, 1.1f), (-2, 0.6f), (-2.4f, 0), (-2.1f, -0.6f)], 0.1f);

        // The outline's y becomes the distance out along +z once Forward has laid the plate flat.
        static Shape Wing((float X, float Y)[] outline) =>
            Extrude(outline, 0.3f, 0.08f).Forward().Move(0, -0.35f, 0).Paint(0xD5DFF2);
        // The dark core is 0.06 longer than the casing, so it shows 0.03 beyond each end.
        Shape Engine() => (Cylinder(0.55f, 1.5f, 0.15f).Paint(red) + Cylinder(0.38f, 1.56f).Paint(Soot)).Turn(0, 0, 90);
    }

    /// <summary>A hull with the given side view, narrowing towards its keel and its bow.</summary>
    private static Shape Hull((float X, float Y)[] side, float beam) =>
        Extrude(side, beam, 0.2f)
            .Stripe(Vector3.UnitX, -2.5f, 2.8f, Color.White)
            .Stripe(Vector3.UnitY, -0.2f, 0.8f, Color.White)
            .Warp(p =>
                p with
                {
                    Z = p.Z * Math.Clamp(1 - (p.X - 2.8f) * 0.3f, 0.15f, 1) * Math.Clamp(1.1f + p.Y * 0.35f, 0.4f, 1),
                }
            );

    /// <summary>
    /// The three rocks use seed, seed + 1 and seed + 2. The wrecks pass 7, 11 and 15, so no two
    /// rocks share a seed; keep new ones at least three apart.
    /// </summary>
    private static Shape Ledge(int seed) =>
        Rock(1, seed, 0.08f, 10)
            .Scale(5.6f, 1.1f, 3)
            .Move(0, -3.6f, 0)
            .Gradient(Color.Hex(0x9C8468), Color.Hex(0xF6DFB6))
        + (Rock(1, seed + 1).Move(-4, -3.1f, 1.7f) + Rock(0.7f, seed + 2).Move(3.6f, -3.2f, 2.1f)).Paint(0x7A74C9)
        + Weed(-5, 0.6f, 3)
        + Weed(-2.8f, 2.4f, 1.7f)
        + Weed(4.8f, 1, 2.6f)
        + Extrude(Star(5, 0.6f, 0.27f), 0.25f, 0.06f).Turn(-35, 0, 12).Move(0.6f, -3.1f, 2.7f).Paint(0xFF6F91);

    /// <summary>
    /// The root at -3.5 lies below the ledge's surface, so no gap shows. The other points climb by
    /// thirds of the height: for 3 they are at -2.3, -1.3 and -0.3. The shifts in x give the stem
    /// its bends.
    /// </summary>
    private static Shape Weed(float x, float z, float height) =>
        Anatomy.Tentacle(
            [
                (x, -3.5f, z),
                (x + 0.3f, height / 3 - 3.3f, z),
                (x - 0.2f, height * 2 / 3 - 3.3f, z),
                (x + 0.2f, height - 3.3f, z),
            ],
            0.28f,
            Color.Hex(0x43C36E)
        );
}
