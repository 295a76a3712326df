/*
 * Builds the sea creatures, each call returning a new Puppet put together in the same way. A
 * method picks its colours, measures a Torso and hands Puppet a function that adds up the still
 * parts, with the moving tail, fins or wings beside it as limbs. Details set through the Torso
 * take plain x and y and get their depth from it, so they follow a change in its measures. Parts
 * placed with Move and the joints of limbs hold fixed numbers and must be matched to the body by
 * hand.
 */
using static Velmora.Content.Models.Anatomy;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>The large swimmers of open water, each about ten units long.</summary>
internal static class Swimmers
{
    /// <summary>
    /// In degrees. The turn of -22 about y brings the nose, at +x, towards +z, the side that faces
    /// are drawn on. Poses that need another tilt use a copy made by "with", which leaves this
    /// value alone.
    /// </summary>
    private static readonly Vector3 ThreeQuarters = new(0, -22, 6);

    public static Puppet Swordfish()
    {
        var (blue, sail) = (Color.Hex(0x2F7BEA), Color.Hex(0x7C5CF0));
        // The measures must run with x rising, because Torso finds the stretch around a point by
        // the first x that reaches it. The zero half heights at -3.9 and 2.9 close the two ends.
        var body = Torso.Through(
            [(-3.9f, 0), (-3.7f, 0.35f), (-2, 1.05f), (0, 1.55f), (1.6f, 1.3f), (2.7f, 0.5f), (2.9f, 0)],
            0.7f
        );
        // Details in the inner brackets are placed on the +z side and MirrorZ repeats them on the
        // other, so parts on the middle plane, such as the sail, stay outside it. The four stripes
        // start at x = -0.3, -0.9, -1.5 and -2.1, their tops falling from 0.95 to 0.56 as the body
        // thins.
        return new(
            () =>
                body.Skin(blue, Cream)
                + Cone(0.34f, 4, 6).Turn(0, 0, -90).Move(2.5f, 0.1f, 0).Paint(0xDCE9FF)
                + Crest(4, 2.3f, 5, sail).Move(-0.5f, 1.2f, 0)
                + Blade(1, 0.9f, sail).Scale(1, -1, 1).Move(-2, -0.9f, 0)
                + (
                    body.Seat(Peeper(0.6f), 1.4f, 0.35f)
                    + body.Line([(1.1f, -0.45f), (1.7f, -0.62f), (2.5f, -0.3f)])
                    + body.Stick(Flipper(1.7f, sail), 0.1f, -0.5f)
                    + Many(
                        4,
                        i =>
                            body.Line(
                                [(-0.3f - i * 0.6f, 0.95f - i * 0.13f), (-0.45f - i * 0.6f, 0.1f)],
                                0.08f,
                                Color.Hex(0x8FE3FF)
                            )
                    )
                ).MirrorZ(),
            Limb.Tail(-3.6f, () => ForkedTail(2, sail))
        )
        {
            Pose = new(0, -12, 24),
        };
    }

    public static Puppet Dolphin()
    {
        var blue = Color.Hex(0x6FB6F2);
        var body = Torso.Through(
            [(-4.4f, 0), (-4.2f, 0.35f), (-2.4f, 1.1f), (0, 1.75f), (2.2f, 1.6f), (3.3f, 1), (3.65f, 0)],
            0.85f
        );
        // Warp must come after the details are set, because the Torso knows only the straight
        // surface. The flukes are a limb outside the warp, so their joint has to carry the drop
        // itself: at x = -4.1 Arch lowers a point by 0.075 * 16.81, about 1.26, which the joint's
        // y of -1.25 matches.
        return new(
            () =>
                (
                    body.Skin(blue, Cream, -0.55f)
                    + Capsule(0.42f, 2.2f).Scale(1, 1, 1.3f).Turn(0, 0, -82).Move(3.9f, -0.2f, 0).Paint(blue)
                    + Capsule(0.3f, 2).Scale(1, 1, 1.5f).Turn(0, 0, -100).Move(3.7f, -0.68f, 0).Paint(Cream)
                    + Blade(2, 1.7f, blue.Darker(0.15f)).Move(-0.2f, 1.55f, 0)
                    + (
                        body.Seat(Peeper(0.62f), 2.2f, 0.35f)
                        + body.Line([(2, -0.45f), (2.5f, -0.72f), (3.3f, -0.5f)])
                        + body.Spot(1.5f, -0.3f, 0.35f, 0.2f, Blush)
                        + body.Stick(Flipper(2, blue.Darker(0.15f)), 0.6f, -0.8f)
                    ).MirrorZ()
                ).Warp(p => Arch(p, 0.075f)),
            Flukes(new(-4.1f, -1.25f, 0), 1.8f, blue.Darker(0.15f))
        )
        {
            Pose = ThreeQuarters with { Z = 14 },
        };
    }

    public static Puppet GreatWhiteShark()
    {
        var grey = Color.Hex(0x7590B8);
        // The 20 sides also refine the body lengthwise, since Through hands sides / 5 to Curve: 4
        // here against 3 for the default 16.
        var body = Torso.Through(
            [(-4.2f, 0), (-4, 0.4f), (-2.2f, 1.4f), (0.4f, 2.3f), (2.6f, 2.1f), (4.2f, 1.1f), (4.9f, 0)],
            0.8f,
            20
        );
        // Grin needs the corner with the lower x first, as its tooth width comes from the
        // difference: (4.2 - 0.9) / 7 / 2, about 0.24. Six teeth above leave room for five below,
        // set between them.
        return new(
            () =>
                body.Skin(grey, Color.White, -0.1f)
                + Blade(2.6f, 2.4f, grey).Move(-0.1f, 2, 0)
                + Blade(0.9f, 0.7f, grey).Move(-2.7f, 1.1f, 0)
                + (
                    body.Seat(Glare(0.6f, Color.Hex(0x2A9BE8), grey.Darker(0.45f)), 2.6f, 0.8f)
                    + body.Grin(new(0.9f, -0.25f), new(4.2f, -0.3f), 1.1f, teeth: 6)
                    + body.Gills(0.4f, 0.6f, 1.1f, grey.Darker(0.4f))
                    + body.Stick(Flipper(2.6f, grey), -0.4f, -1.1f)
                ).MirrorZ(),
            Limb.Tail(-3.9f, () => ForkedTail(2.3f, grey))
        )
        {
            Pose = ThreeQuarters,
        };
    }

    public static Puppet HammerheadShark()
    {
        var teal = Color.Hex(0x5FB3B8);
        var body = Torso.Through(
            [(-4.8f, 0), (-4.6f, 0.35f), (-2.6f, 1.1f), (0, 1.75f), (2, 1.65f), (3.2f, 1.1f), (3.6f, 0)],
            0.9f,
            20
        );
        // The hammer stays outside MirrorZ because it already has both its ends. Its turn of 52
        // and the pose's -36 about y nearly cancel, so its front ends up about 16 degrees from +z
        // while the body points well away.
        return new(
            () =>
                body.Skin(teal, Cream, -0.2f)
                + Hammer().Turn(0, 52, 0).Move(3.1f, 0.8f, 0.2f)
                + Blade(2.1f, 2.6f, teal).Move(-0.7f, 1.4f, 0)
                + (
                    body.Grin(new(1.2f, -0.35f), new(3.2f, -0.35f), 0.75f, teeth: 4, toothLength: 0.35f)
                    + body.Gills(0.5f, 0.3f, 0.9f, teal.Darker(0.4f))
                    + body.Stick(Flipper(2.3f, teal), -0.4f, -0.8f)
                ).MirrorZ(),
            Limb.Tail(-4.5f, () => ForkedTail(2.2f, teal))
        )
        {
            Pose = new(8, -36, 4),
        };

        // Modelled facing +z and centred on x = 0, so that Mirror can copy the eye to the other
        // end; the caller must turn and move it only afterwards.
        Shape Hammer() =>
            Box(6.2f, 1.15f, 1.6f, 0.5f, 2).Paint(teal).PaintWhere(p => -0.25f - p.Y, Cream)
            + (
                Sphere(0.85f).Move(3, 0.1f, 0).Paint(teal)
                + Peeper(0.7f, glance: -10).Move(3.05f, 0.2f, 0.65f)
                + Sphere(0.1f, 6).Move(0.7f, 0.1f, 0.8f).Paint(Palette.Outline)
            ).Mirror();
    }

    public static Puppet Orca()
    {
        var black = Color.Hex(0x323B63);
        var body = Torso.Through(
            [(-4.3f, 0), (-4.1f, 0.45f), (-2.3f, 1.4f), (0.3f, 2.2f), (2.7f, 2), (4.1f, 1.15f), (4.55f, 0)],
            0.88f,
            20
        );
        // White goes over black wherever y lies below a wave. The edge peaks at -0.3 near x = 3.8
        // and x = -1.6 and dips to -1.2 near x = 1.1. As with the dolphin, the joint follows the
        // warp: 0.04 * 16 is 0.64, against its y of -0.65.
        return new(
            () =>
                (
                    body.Skin()
                        .Paint(black)
                        .PaintWhere(p => -0.75f + 0.45f * MathF.Cos(p.X * 1.15f - 4.4f) - p.Y, Color.White)
                    + Blade(1.9f, 3, black).Move(-0.1f, 1.9f, 0)
                    + (
                        body.Spot(1.4f, 0.85f, 0.85f, 0.45f, Color.White)
                        + body.Spot(-1.3f, 1.2f, 0.7f, 0.25f, Color.Hex(0xAAB6D8))
                        + body.Seat(Peeper(0.55f), 2.9f, 0.5f)
                        + body.Grin(new(2.2f, -0.5f), new(4.15f, -0.4f), 0.6f)
                        + body.Stick(
                            Ellipsoid(0.75f, 1.3f, 0.2f).Move(0, -0.9f, 0).Turn(-30, 0, -30).Paint(black),
                            0.8f,
                            -1.1f
                        )
                    ).MirrorZ()
                ).Warp(p => Arch(p, 0.04f)),
            Flukes(new(-4, -0.65f, 0), 2.1f, black)
        )
        {
            Pose = ThreeQuarters with { Z = 10 },
        };
    }

    public static Puppet SeaTurtle()
    {
        var (skin, shell) = (Color.Hex(0x8FDB62), Color.Hex(0xB9702F));
        var (head, back) = (Torso.Oval(1.6f, 1.4f, 1.35f), Torso.Oval(3.2f, 2.6f, 2.6f));
        // Keep leaves the upper half of the shell, and the ring covers the cut: 2.65 * 1.22 is
        // about 3.23, just past the shell's 3.2. The front paddles face each other across z, where
        // Limb.Pair would mirror across x, so they are written out. Their swings share the sign of
        // z and differ in that of x, which is how a rotation mirrors across z = 0.
        return new(
            () =>
                back.Skin().Keep(p => p.Y).Paint(shell)
                + (
                    Many(3, i => Plate(1.75f * (i - 1), 0.85f, 0.82f))
                    + Many(2, i => Plate(1.7f * (i - 0.5f), 2, 0.75f))
                ).MirrorZ()
                + Torus(2.65f, 0.32f, 20).Scale(1.22f, 1, 1).Paint(0xFFD84A)
                + Ellipsoid(3, 1, 2.4f).Move(0, -0.15f, 0).Paint(0xFFEBA8)
                + Tube([(2.2f, -0.3f, 0), (3.3f, 0.1f, 0), (3.9f, 0.9f, 0)], 0.8f, sides: 8).Paint(skin)
                + (head.Skin().Paint(skin) + Face(head, 0.3f, 0.55f)).Turn(0, 38, 0).Move(4.1f, 1.3f, 0.2f)
                + Cone(0.35f, 1.2f).Turn(0, 0, 100).Move(-3.1f, -0.3f, 0).Paint(skin)
                + Paddle(1.9f).Move(-1.9f, -0.4f, 1.6f).MirrorZ(),
            new Limb(new(1.6f, -0.4f, 1.9f), new(14, 0, 16), () => Paddle(3.4f)),
            new Limb(new(2.1f, -0.4f, -1.7f), new(-14, 0, 16), () => Paddle(3.2f).Scale(-1, 1, -1))
        )
        {
            Pose = new(10, -18, 10),
        };

        // Forward turns the disc to face +z, which Put expects before it aims the shape along the
        // shell's normal.
        Shape Plate(float x, float y, float size) =>
            back.Put(Cylinder(size, 0.36f, 0.14f, 6).Forward().Paint(0xE8A54B), x, y);
        // The negative y scale hangs the blade from its root, and the turns lean it out to +z and
        // back towards the tail.
        Shape Paddle(float size) => Blade(size * 0.55f, size, skin).Scale(1, -1, 1.8f).Turn(-28, 0, -22);
    }

    // Seen from above, as it is drawn in picture books.
    public static Puppet Stingray()
    {
        var violet = Color.Hex(0x8F7BEF);
        var body = Torso.Oval(2.3f, 3, 1.1f);
        // The body lies in the x and y plane, so its halves meet at x = 0 and Mirror and Limb.Pair
        // do the copying. The wing's outline starts 0.8 behind its joint at x = 1, which keeps its
        // root inside the body. Its spots sit at z = 0.37, just in front of the face at half of
        // 0.7.
        return new(
            () =>
                body.Skin().Paint(violet)
                + Face(body, 1, 0.68f)
                + Tentacle([(0, -2.5f, 0), (0.2f, -4, 0), (1.4f, -5.2f, 0), (3, -5, 0)], 0.38f, violet)
                + Cone(0.42f, 1.2f, 4).Turn(0, 0, -65).Move(2.8f, -5.05f, 0).Paint(Palette.Coin).Sway(_ => 0.2f)
                + Ellipsoid(0.6f, 0.9f, 0.25f).Turn(0, 0, 25).Move(0.9f, -2.7f, 0).Mirror().Paint(violet.Darker(0.12f)),
            Limb.Pair(
                new(1, 0, -0.1f),
                new(0, 18, 4),
                () =>
                    Extrude(
                            Rounded([(-0.8f, 3), (2, 2), (5, 0.9f), (2.2f, -0.9f), (-0.6f, -2.8f)], 0.2f, 2),
                            0.7f,
                            0.25f
                        )
                        .Paint(violet)
                    + (Disc(0.32f).Move(1.8f, 1.1f, 0) + Disc(0.24f).Move(2.9f, 0.7f, 0) + Disc(0.26f).Move(1.9f, 0, 0))
                        .Move(0, 0, 0.37f)
                        .Paint(0xCFF4FF)
            )
        )
        {
            Pose = new(-14, 0, -14),
        };
    }

    /// <summary>
    /// The drop grows with the square of x, so both ends sink alike and the middle stays put.
    /// Changing a creature's bend means moving the joint of its flukes too.
    /// </summary>
    private static Vector3 Arch(Vector3 point, float bend) => point with { Y = point.Y - bend * point.X * point.X };

    /// <summary>
    /// The swing is about z, so the flukes beat up and down where Limb.Tail beats sideways. The
    /// first turn lays the upright fork over and the second tilts the result, so their order
    /// matters.
    /// </summary>
    private static Limb Flukes(Vector3 joint, float size, Color color) =>
        new(joint, new(0, 0, 14), () => ForkedTail(size, color).Turn(48, 0, 0).Turn(0, 0, 28));
}
