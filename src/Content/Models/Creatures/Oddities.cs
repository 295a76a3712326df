/*
 * Builds five animals that face +z, so left and right lie along x and most paired parts are made
 * once and doubled by Mirror. An oval Torso carries the face and places details on its surface.
 * Parts that move as a whole, such as claws and side fins, are limbs with a pivot, while tentacles
 * bend through Sway, which grows with the distance from their root. Local functions build the
 * parts that repeat within one animal.
 */
using static Velmora.Content.Models.Anatomy;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>The round, shelled and many-armed animals, which look the player in the face.</summary>
internal static class Oddities
{
    public static Puppet PufferFish()
    {
        var (gold, red) = (Color.Hex(0xFFBE2E), Color.Hex(0xFF6257));
        var body = Torso.Oval(3.5f, 3.3f, 3.2f);
        // The cosine makes the edge of the cream belly wavy, between y = -1.02 and -0.78. Fan
        // tails are drawn towards -x, so the rear one is turned to point to -z and the side fin is
        // flipped to point outwards before it is paired.
        return new(
            () =>
                body.Skin().Paint(gold).PaintWhere(p => -0.9f + 0.12f * MathF.Cos(p.X * 3) - p.Y, Cream)
                + Spikes(9, 48, 0.8f)
                + Spikes(16, 22, 1.05f)
                + Spikes(15, -4, 1.2f)
                + Spikes(10, -40, 1)
                + Face(body, 0.6f, 0.95f)
                + body.Put(Box(0.42f, 0.3f, 0.3f, 0.06f).Glow(0.6f), 0, -0.9f)
                + FanTail(2, red).Turn(0, -90, 0).Move(0, 0, -3),
            Limb.Pair(new(3.3f, -0.2f, 1), new(0, 24, 8), () => FanTail(1.6f, red).Scale(-1, 1, 1))
        );

        // A circle of spikes around the face, at an angle above the plane of the picture.
        static Shape Spikes(int count, float latitude, float length) =>
            Many(
                count,
                i =>
                {
                    // Latitude 0 points straight up in the plane of the picture and 90 straight at
                    // the viewer. At 48 the direction is (0, 0.67, 0.74).
                    var direction = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(-90 + latitude, 0, 0));
                    // Spins that direction round the line of sight in equal steps, 40° each for
                    // nine spikes.
                    direction = Vector3.Transform(direction, Rotations.Euler(0, 0, 360f * i / count));
                    // Only the ring at 48 can meet this. Its y is 0.67 × cos(40° × i), which gives
                    // 0.12 for i = 2 and 7 and -0.33 for 3 and 6, so these four at the sides of
                    // the face are left out and five remain.
                    var coversFace = latitude > 40 && Math.Abs(direction.Y) < 0.4f;
                    // Aim comes before Move because it turns the cone about the origin. The
                    // offsets are 0.1 less than the body's radii, which sinks each base into the
                    // skin. The limit of -0.3 puts the change to cream near y = -0.96, close to
                    // the belly's edge.
                    return coversFace
                        ? Shape.Empty
                        : Cone(0.36f, length, 5)
                            .Aim(direction)
                            .Move(direction * new Vector3(3.4f, 3.2f, 3.1f))
                            .Paint(direction.Y < -0.3f ? Cream : Color.Hex(0xFF8A1F));
                }
            );
    }

    public static Puppet KingCrab()
    {
        var red = Color.Hex(0xFF5A45);
        var body = Torso.Oval(2.9f, 1.9f, 1.9f);
        // The eyes stand on stalks, so mouth and cheeks are placed singly instead of through Face.
        // Each step of i sets a leg further out and back, with feet at x = 2.7, 3.75 and 4.8. The
        // claws pivot at a point inside the shell, which hides the joint when they swing.
        return new(
            () =>
                body.Skin(red, Color.Hex(0xFFC9A0), -1.05f)
                + body.Grin(new(-0.9f, 0.1f), new(0.9f, 0.1f), 0.85f)
                + (
                    Rod((0.9f, 1, 1), (1.05f, 1.9f, 1.3f), 0.26f).Paint(red)
                    + Peeper(0.78f, glance: -8).Move(1.05f, 1.85f, 1.6f)
                    + body.Spot(1.7f, 0.1f, 0.4f, 0.25f, Blush)
                    + Many(
                        3,
                        i =>
                            Tube(
                                    [
                                        (2, -0.6f, 0.6f - i * 0.6f),
                                        (3.1f + i * 0.5f, -1 + i * 0.5f, 0.9f - i * 0.7f),
                                        (3.2f + i * 0.85f, -2.1f + i * 0.3f, 1 - i * 0.8f),
                                        (2.7f + i * 1.05f, -3.3f + i * 0.2f, 1 - i * 0.8f),
                                    ],
                                    0.42f,
                                    0.12f
                                )
                                .Paint(red.Darker(0.08f))
                    )
                ).Mirror()
                + Crown().Turn(0, 0, 6).Move(0, 2.3f, -0.1f),
            Limb.Pair(
                new(2.4f, 0.4f, 0.4f),
                new(0, 0, 11),
                () =>
                    (
                        Tube([(0, 0, 0), (1.1f, 0.3f, 0.2f), (1.6f, 1.3f, 0.4f)], 0.4f)
                        + Ellipsoid(1.15f, 1.05f, 0.8f).Move(1.7f, 1.9f, 0.4f)
                        + Tube([(2.1f, 2, 0.4f), (2.4f, 3.2f, 0.4f), (1.7f, 4.2f, 0.4f)], 0.75f, 0.1f, 8)
                        + Tube([(1.2f, 2, 0.4f), (0.7f, 2.8f, 0.4f), (0.9f, 3.6f, 0.4f)], 0.5f, 0.1f, 8)
                    ).Paint(red)
            )
        );

        // A point is leaned outwards and moved to the rim first, and Ring then repeats it every
        // 60°. The blue stone's centre lies on the band's radius of 1.15, so half of it stands out
        // at the front.
        static Shape Crown() =>
            (
                Cylinder(1.15f, 1.1f, 0.1f)
                + (Cone(0.42f, 1.1f, 5) + Sphere(0.2f, 6).Move(0, 1.1f, 0)).Turn(14, 0, 0).Move(0, 0.45f, 0.82f).Ring(6)
            ).Paint(Palette.Coin) + Sphere(0.26f, 6).Move(0, 0.25f, 1.15f).Paint(0x3FA9FF);
    }

    public static Puppet Octopus()
    {
        var pink = Color.Hex(0xC56CF0);
        var head = Torso.Oval(2.7f, 2.8f, 2.4f);
        // Head, face and spots are placed round the origin and raised together, so their
        // coordinates are the head's own. The spots stay outside any mirroring to keep them
        // uneven. Four arms a side make eight; the rear pair is darker and has no suckers.
        return new(() =>
            (
                head.Skin().Paint(pink)
                + Face(head, -0.2f, 0.85f)
                + head.Spot(-1, 1.8f, 0.45f, 0.32f, pink.Lighter(0.4f))
                + head.Spot(0.2f, 2.1f, 0.3f, 0.2f, pink.Lighter(0.4f))
                + head.Spot(1.3f, 1.6f, 0.36f, 0.28f, pink.Lighter(0.4f))
            ).Move(0, 1.7f, 0)
            + (
                Arm([
                    (0.5f, -0.5f, 0.9f),
                    (0.8f, -2.2f, 1.6f),
                    (1.1f, -3.7f, 1.8f),
                    (2, -4.2f, 1.8f),
                    (2.3f, -3.4f, 1.8f),
                ])
                + Arm([(1.2f, -0.4f, 0.5f), (2.3f, -1.9f, 0.9f), (3.6f, -2.9f, 1), (4.6f, -2.4f, 1), (4.3f, -1.6f, 1)])
                + Arm([(1.5f, -0.2f, -0.2f), (3.2f, -0.7f, -0.2f), (4.4f, 0.2f, 0), (4.4f, 1.6f, 0), (3.7f, 1.9f, 0)])
                + Tentacle(
                    [(0.7f, -0.5f, -1), (1.7f, -2.4f, -1.4f), (2.9f, -3.9f, -1.4f), (3.9f, -3.9f, -1.4f)],
                    0.75f,
                    pink.Darker(0.2f)
                )
            ).Mirror()
        );

        // Suckers sit on path points 1 to 3, so a path needs at least four points. They shrink and
        // move closer to the centre line as the arm thins. Each sways by one fixed amount to keep
        // its shape, chosen near the arm's own sway there: on the first arm the distances 1.86,
        // 3.38 and 4.09 times 0.05 give 0.09, 0.17 and 0.20, against 0.1, 0.15 and 0.2.
        Shape Arm((float X, float Y, float Z)[] path) =>
            Tentacle(path, 0.85f, pink)
            + Many(
                3,
                i =>
                    Ellipsoid(0.28f, 0.28f, 0.14f, 8)
                        .Scale(1 - i * 0.18f)
                        .Move(path[i + 1].X, path[i + 1].Y, path[i + 1].Z + 0.62f - i * 0.14f)
                        .Paint(0xFFD3EE)
                        .Sway(_ => 0.1f + i * 0.05f)
            );
    }

    public static Puppet Squid()
    {
        var coral = Color.Hex(0xFF8A66);
        var head = Torso.Oval(1.9f, 1.5f, 1.5f);
        // The mantle starts at y = 0.5 and the head reaches up to 1.1, so the two overlap without
        // a gap. The pad at the end of the long tentacle sways by 0.14 because the tip, 2.77 from
        // its root, sways by 2.77 × 0.05; change that path and this number must follow.
        return new(() =>
            Lathe(Curve([(0, 0.5f), (1.75f, 0.7f), (1.7f, 2), (1.1f, 3.8f), (0, 5.3f)]))
                .Paint(coral)
                .Stripe(Vector3.UnitY, 0.5f, 1.05f, coral.Lighter(0.45f))
            + Fin([(0, 5.9f), (2.9f, 3.5f), (0, 2.4f), (-2.9f, 3.5f)], Color.Hex(0xFF5F7E), 0.45f)
            + (Ellipsoid(0.26f, 0.26f, 0.1f).Move(0.6f, 2, 1.58f) + Ellipsoid(0.2f, 0.2f, 0.1f).Move(0.3f, 3, 1.4f))
                .Mirror()
                .Paint(Cream)
            + (head.Skin().Paint(coral) + Face(head, 0.25f, 0.7f)).Move(0, -0.4f, 0.2f)
            + (
                Many(
                    3,
                    i =>
                        Tentacle(
                            [
                                (0.3f + i * 0.45f, -1.3f, 0.7f - i * 0.5f),
                                (0.35f + i * 0.75f, -2.7f, 0.9f - i * 0.5f),
                                (0.3f + i * 0.85f, -3.8f, 0.9f - i * 0.5f),
                                (0.7f + i * 1.05f, -4.7f + i * 0.2f, 0.9f - i * 0.5f),
                            ],
                            0.42f,
                            coral
                        )
                )
                + Tentacle([(1.3f, -1.1f, 0), (2.7f, -2.2f, 0), (3.8f, -1.8f, 0), (4, -0.5f, 0)], 0.36f, coral)
                + Ellipsoid(0.5f, 0.9f, 0.3f).Move(4, 0, 0).Paint(0xFF5F7E).Sway(_ => 0.14f)
            ).Mirror()
        )
        {
            // The squid is modelled upright, and this leans its top towards +x.
            Pose = new(0, 0, -14),
        };
    }

    public static Puppet JellyFish()
    {
        var (rose, lilac) = (Color.Hex(0xFF8FDC), Color.Hex(0xB9A2FF));
        var bell = Torso.Oval(3.5f, 3.3f, 3);
        // Keep cuts the bell off below y = -0.3, and sixteen balls cover the cut edge. They are
        // set on a circle first and then scaled, which makes an oval of 3.26 by 2.79 that fits the
        // bell. The streamers alternate: odd ones are thick and hang in front at z = 1.2, even
        // ones are thin and hang at -0.4. Their length falls from 5.8 in the middle to 4.45 at the
        // sides.
        return new(
            () =>
                (
                    bell.Skin().Keep(p => p.Y + 0.3f).Gradient(rose, lilac).Glow(0.5f)
                    + Sphere(0.6f, 8)
                        .Move(0, -0.35f, 3.1f)
                        .Ring(16)
                        .Scale(1.05f, 1, 0.9f)
                        .Paint(rose.Lighter(0.45f))
                        .Glow(0.5f)
                    + Face(bell, 1.65f, 0.72f)
                    + bell.Spot(-1.9f, 2.35f, 0.35f, 0.2f, Color.White)
                ).Move(0, 1.2f, 0),
            new Limb(
                new(0, 1, 0),
                new(0, 8, 5),
                () =>
                    (
                        Many(
                            7,
                            i =>
                                Streamer(
                                    (i - 3) * 0.85f,
                                    i % 2 * 1.6f - 0.4f,
                                    5.8f - Math.Abs(i - 3) * 0.45f,
                                    i % 2 == 0 ? 0.3f : 0.48f,
                                    i % 2 == 0 ? Color.Hex(0x8FF0FF) : rose
                                )
                        )
                    ).Glow(0.6f)
            )
            {
                Period = 2.5f,
            }
        );

        // Six points run down from y = 0 to the full length. They step 0.25 to either side in turn
        // and spread outwards by up to a quarter, so the outermost streamer goes from x = 2.3 at
        // the top to 3.44 at its tip.
        static Shape Streamer(float x, float z, float length, float radius, Color color) =>
            Tentacle(
                [
                    .. Enumerable
                        .Range(0, 6)
                        .Select(i => (x * (1 + i * 0.05f) + (i % 2 - 0.5f) * 0.5f, -length * i / 5, z)),
                ],
                radius,
                color
            );
    }
}
