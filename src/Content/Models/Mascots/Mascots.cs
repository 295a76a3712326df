using static Velmora.Content.Models.Anatomy;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>Shopkeepers of the shore, each with the one trait that sells its trade. They face the buyer.</summary>
internal static class Mascots
{
    // Starfish Nails: five arms, and a painted nail at the end of each.
    public static Puppet Starfish()
    {
        var (coral, nail) = (Color.Hex(0xFF7A59), Color.Hex(0xFF4FA8));
        var belly = Torso.Oval(2.5f, 2.5f, 1.1f);
        return new(() =>
            Nails(Extrude(Rounded(Star(5, 6, 2.8f), 0.2f), 1.6f, 0.3f).Paint(coral)).Glow(0.05f)
            + Many(5, i => Stud(0.27f).Move(0, 3.4f, 0.8f).Turn(0, 0, 72 * i + 8).Paint(Cream))
            + (belly.Skin().Paint(coral.Lighter(0.08f)) + Face(belly, 0.55f, 0.82f)).Move(0, 0, 0.3f)
        )
        {
            Pose = new(0, 0, -8),
        };

        // Each nail is cut square across its arm. A cut is straight within a face, and the faces of the slab run from
        // arm to arm: a round one would paint a band from tip to tip.
        Shape Nails(Shape arms)
        {
            for (var i = 0; i < 5; i++)
            {
                var (sin, cos) = float.SinCosPi((90 + 72 * i) / 180f);
                arms = arms.PaintWhere(p => p.X * cos + p.Y * sin - 4.5f, nail);
            }
            return arms;
        }
    }

    // Snail Mail: a great swirl of a shell, and a letter to carry.
    public static Puppet Snail()
    {
        var (skin, shell, band) = (Color.Hex(0x8FDB62), Color.Hex(0xFFB13D), Color.Hex(0xFF6257));
        var head = Torso.Oval(1.5f, 1.5f, 1.3f);
        return new(() =>
            Tube([.. Spiral()], along => float.Lerp(1.9f, 0.35f, along), sides: 12, steps: 4)
                .Paint(p => (int)MathF.Floor(MathF.Atan2(p.Y - 1, p.X + 0.4f) * 1.6f) % 2 == 0 ? shell : band)
            + Capsule(1.15f, 10.4f, 12).Turn(0, 0, 90).Scale(1, 0.8f, 1).Move(1.5f, -2.7f, 0).Paint(skin)
            + (head.Skin().Paint(skin) + Smile(head, 0.1f, 0.5f)).Move(6, -1, 0.6f)
            + Stalk(5.3f)
            + Stalk(6.9f)
            + Letter().Turn(0, 0, 14).Move(-1.5f, 1.5f, 2.5f)
        )
        {
            Pose = new(0, 14, 0),
        };

        // Seen from the front, the whorl winds inwards from the bottom of the shell.
        static IEnumerable<(float, float, float)> Spiral()
        {
            for (var i = 0; i <= 14; i++)
            {
                var (turn, radius) = (-90 + i * 52f, 3.2f * (1 - i / 17f));
                var (sin, cos) = float.SinCosPi(turn / 180);
                yield return (-0.4f + radius * cos, 1 + radius * sin, 0.9f - i * 0.04f);
            }
        }

        Shape Stalk(float x) =>
            Rod((x + (6 - x) * 0.5f, 0.2f, 0.8f), (x, 2.2f, 1), 0.17f).Paint(skin)
            + Peeper(0.5f, glance: -6).Move(x, 2.45f, 1.5f);

        static Shape Letter() =>
            Box(2.8f, 1.9f, 0.16f, 0.06f).Paint(Cream)
            + Extrude([(-1.3f, 0.85f), (1.3f, 0.85f), (0, -0.15f)], 0.05f).Move(0, 0, 0.4f).Paint(Color.Hex(0xE8D7B4))
            + Cylinder(0.3f, 0.12f, 0.03f, 10).Forward().Move(0, -0.15f, 0.46f).Paint(Palette.Alert);
    }

    // Walrus Whisker Wax: the longest tusks of the shore, under a bristling moustache.
    public static Puppet Walrus()
    {
        var (brown, muzzle) = (Color.Hex(0xC98A62), Color.Hex(0xF2C8A2));
        var body = Torso.Oval(3.9f, 3.7f, 3.1f);
        return new(
            () =>
                body.Skin(brown, brown.Lighter(0.18f), -1.6f)
                + body.Seat(Glare(0.78f, Color.Hex(0x6B3B1F), brown.Darker(0.35f)), 1.2f, 1.35f).Mirror()
                + body.Seat(Muzzle().Move(0, 0.35f, -3.05f), 0, -0.35f),
            Limb.Pair(new(3.2f, -2.2f, 0.6f), new(0, 14, 10), () => Flipper(2.6f, brown.Darker(0.15f)))
        );

        // Modelled where it meets the skin; seating it brings it out clear.
        Shape Muzzle() =>
            (
                Sphere(1.25f, 12).Scale(1, 0.85f, 0.75f).Move(0.95f, -0.35f, 3.05f).Paint(muzzle)
                + Many(3, i => Sphere(0.11f, 4).Move(0.6f + i * 0.45f, -0.2f - i * 0.12f, 4).Paint(brown.Darker(0.4f)))
                + Many(3, i => Rod((1.5f, -0.5f - i * 0.2f, 3.6f), (3.2f, -0.3f - i * 0.45f, 3.7f), 0.05f, 4))
                    .Paint(Palette.Outline)
                + Cone(0.46f, 4, 8).Turn(180, 0, -6).Move(0.75f, -1, 3.1f).Paint(Color.Hex(0xFFFBF0))
            ).Mirror()
            + Ellipsoid(0.55f, 0.4f, 0.4f, 10).Move(0, 0.35f, 3.35f).Paint(Color.Hex(0x5E3526))
            + Sphere(0.2f, 6).Move(-0.18f, 0.48f, 3.72f).Paint(Color.White).Glow(0.5f);
    }

    // Clam Savings: a pearl the size of a head, kept safe behind a smile.
    public static Puppet Clam()
    {
        var (shell, inside) = (Color.Hex(0xB9A2FF), Color.Hex(0xFF9AC8));
        return new(() =>
            (Half(1).Turn(-38, 0, 0) + Half(-1)).Move(0, 0, -HingeDepth)
            + Sphere(1.75f, 16).Move(0, 1, 0.6f).Paint(Color.Hex(0xFFF6FB)).Glow(0.25f)
            + Sphere(0.38f, 8).Move(-0.7f, 1.75f, 2).Paint(Color.White).Glow(0.8f)
            + (
                Peeper(1, glance: -6).Move(1.6f, 5.7f, 2.1f)
                + Ellipsoid(0.55f, 0.3f, 0.2f, 8).Move(2.7f, -0.8f, 4).Paint(Blush)
            ).Mirror()
        )
        {
            Pose = new(8, 0, 0),
        };

        // A ribbed half shell, hinged at the origin, that opens towards +z, with its pink inside.
        Shape Half(float side) =>
            (
                Dome(4.6f, 24)
                    .Paint(p =>
                        (int)MathF.Floor(MathF.Atan2(p.X, p.Z) * 2.5f + 40) % 2 == 0 ? shell : shell.Darker(0.12f)
                    ) + Dome(4.35f, 24).InsideOut().Paint(inside)
            )
                .Scale(1, 0.42f * side, 0.95f)
                .Move(0, 0, HingeDepth);
    }

    private const float HingeDepth = 4.37f;

    // Narwhal Knitting: a horn that needles a ball of wool.
    public static Puppet Narwhal()
    {
        var (grey, yarn) = (Color.Hex(0x8FB4E0), Color.Hex(0xFF6FD8));
        var body = Torso.Oval(4, 3.2f, 2.9f);
        return new(
            () =>
                body.Skin(grey, Cream, -1.3f)
                + Many(5, i => body.Spot(-2.6f + i * 1.3f, 1.9f - i % 2 * 0.7f, 0.3f, 0.22f, grey.Darker(0.18f)))
                + Face(body, 0.3f, 0.85f)
                + (
                    Cone(0.8f, 5.6f, 10).Paint(p => (int)MathF.Floor(p.Y * 2.2f) % 2 == 0 ? Cream : Color.Hex(0xE8D7B4))
                    + Yarn(yarn).Move(0, 3.3f, 0)
                )
                    .Turn(0, 0, -24)
                    .Move(0.5f, 2.6f, 1),
            Flukes(grey.Darker(0.12f))
        )
        {
            Pose = new(0, 0, 4),
        };

        static Shape Yarn(Color color) =>
            Sphere(1.15f, 12).Paint(color)
            + Many(4, i => Torus(1.12f, 0.09f, 16, 4).Turn(90, 40 * i, 20 + 30 * i).Paint(color.Darker(0.18f)))
            + Tube([(1, -0.4f, 0.4f), (1.8f, -1.2f, 0.5f), (1.6f, -2.2f, 0.4f)], 0.09f, 0.09f, 4).Paint(color);

        static Limb Flukes(Color color) =>
            new(
                new(-3.6f, -0.6f, -1),
                new(0, 12, 8),
                () =>
                    Fin([(0, 0.3f), (-1.6f, 1.6f), (-2.4f, 1.3f), (-1.6f, 0.2f), (-0.2f, -0.2f)], color, 0.35f)
                        .Turn(0, 20, 0)
            );
    }

    // Penguin Tailors: dressed for dinner, down to the bow tie.
    public static Puppet Penguin()
    {
        var (navy, orange, tie) = (Color.Hex(0x2F3A6E), Color.Hex(0xFF9A2E), Color.Hex(0xF2414F));
        var body = Torso.Oval(3.3f, 4.4f, 3.3f);
        return new(
            () =>
                body.Skin().Paint(navy).PaintWhere(p => p.Z - 1.7f - 0.25f * MathF.Max(0, p.Y - 1.2f), Color.White)
                + Face(body, 1.9f, 0.85f)
                + body.Seat(Cone(0.5f, 1.1f, 8).Forward().Scale(1, 0.7f, 1), 0, 1.15f).Paint(orange)
                + (
                    // The ends of the tie face sideways, so all of it rests on the skin: an end half in the skin would
                    // show its outline cut by the skin.
                    body.Seat(Cone(0.75f, 1.35f, 6).Turn(0, 0, 90).Scale(1, 1, 0.5f).Move(0, 0, 0.375f), 1.25f, -0.4f)
                        .Paint(tie) + Ellipsoid(1, 0.35f, 1.4f, 8).Move(1.3f, -4.2f, 1).Paint(orange)
                ).Mirror()
                + body.Seat(Sphere(0.4f, 8), 0, -0.4f).Paint(tie.Darker(0.1f)),
            Limb.Pair(new(3, 0.2f, 0), new(0, 0, 16), () => Flipper(3.4f, navy).Turn(0, 0, -20))
        );
    }
}
