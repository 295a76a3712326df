/*
 * Builds each fish as a Puppet from a lambda that joins skin, fins and face, plus limbs that have
 * a pivot and motion of their own. A Torso gives the body's form and also places eyes, teeth and
 * fins on its surface from an x and a y. The bodies lie along x, so details are made for one flank
 * and MirrorZ adds the other. The catfish's head is the exception: it is built facing +z and
 * mirrored across x.
 */
using static Velmora.Content.Models.Anatomy;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>The fish of the abyss: all teeth, whiskers and lights.</summary>
internal static class DeepDwellers
{
    /// <summary>
    /// Turns the nose from +x by 24° towards +z, the side that creatures face, and lifts it by 4°.
    /// </summary>
    private static readonly Vector3 ThreeQuarters = new(0, -24, 4);
    private static readonly Color Lamplight = Color.Hex(0x3DFFD8);

    public static Puppet MegaPiranha()
    {
        var (green, red) = (Color.Hex(0x4FA88F), Color.Hex(0xFF4F45));
        var body = Torso.Through(
            [(-3.5f, 0), (-3.3f, 0.6f), (-1.8f, 2.2f), (0.5f, 3.2f), (2.6f, 2.7f), (3.8f, 1.4f), (4.15f, 0)],
            0.55f,
            20
        );
        // Red covers the skin where the function is positive, below the line y = -0.6 + 0.22x. The
        // line climbs from about -1.3 near the tail to 0.2 near the nose. The crests lie in the
        // middle plane and so stay out of the mirrored group.
        return new(
            () =>
                body.Skin().Paint(green).PaintWhere(p => -0.6f + 0.22f * p.X - p.Y, red)
                + Crest(3.6f, 1.6f, 4, red).Turn(0, 0, 16).Move(-0.5f, 2.8f, 0)
                + Crest(2, 1.1f, 3, green).Scale(1, -1, 1).Turn(0, 0, -35).Move(-1.6f, -2.2f, 0)
                + (
                    body.Seat(Glare(0.85f, Palette.Coin, Palette.Outline), 1.9f, 1.25f)
                    + body.Grin(new(0.4f, -0.3f), new(3.85f, -0.1f), 1.6f, teeth: 5, toothLength: 0.8f)
                    + body.Gills(-0.1f, 1, 1.2f, green.Darker(0.35f))
                    + body.Stick(FanTail(1.3f, Palette.Coin).Turn(0, 28, 20), -0.6f, -0.9f)
                ).MirrorZ(),
            Limb.Tail(-3.2f, () => ForkedTail(2.2f, red))
        )
        {
            Pose = ThreeQuarters,
        };
    }

    public static Puppet Catfish()
    {
        var (tan, fin) = (Color.Hex(0xC99355), Color.Hex(0xFF9A3C));
        var body = Torso.Through([(-5.2f, 0), (-5, 0.4f), (-3, 1.2f), (-0.5f, 1.9f), (1.5f, 1.9f), (2.5f, 0)], 0.95f);
        var head = Torso.Oval(2.6f, 2.05f, 2);
        // The head is added after MirrorZ, or there would be two of them. Its turn of 48° and the
        // pose's -32° leave the face about 16° off +z, while the body still shows its flank.
        return new(
            () =>
                body.Skin(tan, Cream, -0.7f)
                + Crest(2.2f, 1.6f, 3, fin).Move(-1.2f, 1.6f, 0)
                + (
                    Many(4, i => body.Spot(-1 - i * 0.8f, 0.7f - i % 2 * 0.6f, 0.26f, 0.2f, tan.Darker(0.3f)))
                    + body.Stick(Flipper(2, fin), -0.7f, -0.9f)
                ).MirrorZ()
                + Head().Turn(0, 48, 0).Move(1.6f, 0, 0.2f),
            Limb.Tail(-4.9f, () => FanTail(1.9f, fin))
        )
        {
            Pose = new(0, -32, 4),
        };

        // Each whisker must start inside the oval, or a gap would show at its root. For the first,
        // (1.3/2.6)² + (0.05/2.05)² + (1.7/2)² is 0.97, just under the 1 of the surface.
        Shape Head() =>
            head.Skin(tan, Cream, -0.7f)
            + head.Grin(new(-1.6f, -0.35f), new(1.6f, -0.35f), 0.8f)
            + (
                head.Seat(Peeper(0.7f, glance: -8), 1.1f, 0.9f)
                + Tentacle([(1.3f, -0.05f, 1.7f), (2.8f, 0.5f, 2.2f), (4, 0, 2.2f), (4.4f, -1.4f, 2.2f)], 0.24f, Cream)
                + Tentacle([(1.6f, -0.5f, 1.4f), (2.7f, -0.8f, 2), (3.2f, -1.9f, 2), (3, -2.9f, 2)], 0.2f, Cream)
                + Tentacle([(0.6f, -1.4f, 1.3f), (1, -2.2f, 1.7f), (0.8f, -3.1f, 1.7f)], 0.17f, Cream)
            ).Mirror();
    }

    public static Puppet Anglerfish()
    {
        var (plum, fin) = (Color.Hex(0x7659C9), Color.Hex(0xE667C4));
        var body = Torso.Through(
            [(-3.9f, 0), (-3.7f, 0.55f), (-2.2f, 1.9f), (0, 3), (2, 2.7f), (3.1f, 1.5f), (3.45f, 0)],
            0.8f,
            20
        );
        // The last two limbs are the lure and its halo. They are separate because the halo needs
        // another material, so their pivot, motion and bulb position must be changed together or
        // the halo will drift off the bulb.
        return new(
            () =>
                body.Skin(plum, plum.Lighter(0.3f), -1.5f)
                + Crest(2.6f, 1.2f, 4, fin).Turn(0, 0, 27).Move(-1.4f, 2.4f, 0)
                + (
                    body.Seat(Peeper(0.8f, Lamplight), 1.2f, 1.4f)
                    + body.Grin(new(-0.4f, 0.1f), new(3.25f, 0.3f), 2, teeth: 6, toothLength: 1)
                    + body.Stick(FanTail(1.3f, fin).Turn(0, 30, 15), -1.3f, -0.7f)
                    + Many(3, i => body.Spot(-0.6f - i * 0.7f, 1.5f - i * 0.4f, 0.17f, 0.17f, Lamplight)).Glow()
                ).MirrorZ(),
            Limb.Tail(-3.6f, () => FanTail(1.8f, fin)),
            new(
                new(1, 2.7f, 0),
                new(0, 0, 7),
                () =>
                    Tube([(0, 0, 0), (0.7f, 1.7f, 0), (2.5f, 2.2f, 0), (3.7f, 1.1f, 0)], 0.2f, 0.1f).Paint(plum)
                    + Sphere(0.7f).Move(3.8f, 0.5f, 0).Paint(0xFFF59A).Glow()
            ),
            new(
                new(1, 2.7f, 0),
                new(0, 0, 7),
                () =>
                    Disc(1.25f, 16)
                        .Paint(p => Color.Hex(0xFFE45C).WithAlpha(1 - p.Length() / 1.25f))
                        .Glow()
                        .Move(3.8f, 0.5f, 0)
            )
            {
                // The halo's alpha falls from 1 at the centre through 0.5 at 0.625 to 0 at the
                // rim, so it needs a material that can show the fade. It is painted before it is
                // moved, since the fade measures from the origin.
                Material = Toon.Light,
            }
        )
        {
            Pose = ThreeQuarters,
        };
    }

    public static Puppet Viperfish()
    {
        var (blue, fin) = (Color.Hex(0x3470B8), Color.Hex(0x45D6E0));
        var head = Torso.Through(
            [(-2, 0), (-1.7f, 1.2f), (-0.3f, 2), (1.4f, 1.7f), (2.4f, 0.9f), (2.7f, 0)],
            0.65f,
            20
        );
        (float X, float Y, float Z)[] spine =
        [
            (1.5f, 1.6f, 0),
            (-1.2f, 1.9f, 0),
            (-3.2f, 0.6f, 0),
            (-2.8f, -1.7f, 0),
            (-0.6f, -2.9f, 0),
            (1.6f, -3.2f, 0),
        ];
        // The body curls back on itself and ends heading for +x, so the tail, drawn towards -x, is
        // flipped. Its pivot repeats the last point of the spine.
        return new(
            () =>
                Tube(spine, 1.5f, 0.3f, sides: 10, steps: 4).Scale(1, 1, 0.65f).Paint(blue)
                + Many(9, i => Stud(0.2f).Move(Lamp(1 + i * 0.45f))).MirrorZ().Paint(Lamplight).Glow()
                + Crest(2.6f, 1.3f, 4, fin).Turn(0, 0, 28).Move(-2.2f, 2.6f, 0)
                + Tentacle([(0.2f, 3, 0), (0.3f, 4.4f, 0), (1.8f, 5, 0), (3.2f, 4.6f, 0)], 0.15f, fin)
                + Sphere(0.36f, 8).Move(3.3f, 4.5f, 0).Paint(Lamplight).Glow().Sway(_ => 0.17f)
                + (
                    head.Skin().Paint(blue)
                    + (
                        head.Seat(Glare(0.66f, Palette.Alert, Palette.Outline), 0.3f, 0.9f)
                        + head.Grin(new(-0.6f, -0.1f), new(2.5f, 0), 1.15f, teeth: 5)
                        + Fang(1.3f, -1.3f, 2.3f)
                        + Fang(2.1f, -0.9f, 2.5f)
                        + head.Stick(Flipper(1.6f, fin), -1.2f, -0.7f)
                    ).MirrorZ()
                ).Move(1.9f, 1.5f, 0),
            new Limb(new(1.5f, -3.2f, 0), new(0, 20, 0), () => ForkedTail(1.5f, fin).Scale(-1, 1, 1))
        )
        {
            Pose = new(0, -16, 0),
        };

        // The tube grows upwards from its origin, so a fang seated low on the jaw, at y = -1.3
        // with length 2.3, reaches far above the mouth.
        Shape Fang(float x, float y, float length) =>
            head.Seat(Tube([(0, 0, 0), (0.4f, length / 2, 0.5f), (0.2f, length, 0.5f)], 0.2f, 0.02f).Glow(0.6f), x, y);

        // Finds a point on the flank: the whole part of the argument picks a spine segment and the
        // fraction a place on it. For 4.6 that is 0.6 of the way from point 4 to point 5, x = 0.72
        // and y = -3.08, with z = 0.65 × 0.396 = 0.26. The radii 1.5 and 0.3 and the factor 0.65
        // repeat those of the body's tube and must match them. The argument has to stay below 5,
        // as the next point is read too.
        Vector3 Lamp(float along)
        {
            var (a, b) = (spine[(int)along], spine[(int)along + 1]);
            return new(
                float.Lerp(a.X, b.X, along % 1),
                float.Lerp(a.Y, b.Y, along % 1),
                0.65f * float.Lerp(1.5f, 0.3f, along / 5)
            );
        }
    }
}
