using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>The metals and fittings that modules, submarines and chests have in common.</summary>
internal static class Hardware
{
    /// <summary>The faces around a hull. Whatever wraps one needs as many, or the hull shows through.</summary>
    public const int HullSides = 20;

    public static readonly Color Chrome = Color.Hex(0xEEF3FF);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Iron = Color.Hex(0x39497C);
    public static readonly Color LampLight = Color.Hex(0xFFF3A6);
    public static readonly Color Plasma = Color.Hex(0x6FFBFF);

    /// <summary>Flat, because an outline would turn a raised one into a blot.</summary>
    public static Shape Rivet(float radius = 0.06f) => Disc(radius, 6).Paint(Iron);

    /// <summary>A band around the y axis, open inside, and riveted as far round as the player can see.</summary>
    public static Shape Collar(float radius, float height, Color metal, int sides = HullSides)
    {
        var (y, inner) = (height / 2, radius - 0.16f);
        var band = Lathe([(inner, -y), (radius, -y * 0.8f), (radius, y * 0.8f), (inner, y)], sides);
        var reach = sides / 4;
        var arc = 360f * reach / sides;
        return band.Paint(metal).Glow(0.3f)
            + Rivet(height * 0.19f).Move(0, 0, radius + 0.005f).Fan(2 * reach + 1, -arc, arc);
    }

    /// <summary>A riveted rim that faces +z and reaches back far enough to sit on a curved hull.</summary>
    public static Shape Bezel(float radius, Color metal, int rivets = 8)
    {
        var rim = Lathe([(1, -0.7f), (1, 0.14f), (0.76f, 0.16f)]).Paint(metal).Glow(0.3f);
        var seal = Lathe([(0.76f, 0.16f), (0.69f, 0.05f)]).Paint(Palette.Outline);
        return (rim + seal + Rivet(0.055f).Turn(-90, 0, 0).Move(0, 0.17f, 0.865f).Ring(rivets)).Forward().Scale(radius);
    }

    /// <summary>The glass for a <see cref="Bezel"/> of the same radius.</summary>
    public static Shape Pane(float radius)
    {
        var glass = Lathe([(0.72f, 0), (0.42f, 0.2f), (0, 0.26f)])
            .Forward()
            .Gradient(Color.Hex(0x1673EE), Color.Hex(0x62E0FF));
        var glint =
            Disc(0.15f, 8).Scale(1.3f, 0.8f, 1).Turn(0, 0, -40).Move(0.25f, 0.3f, 0.25f)
            + Disc(0.06f, 6).Move(-0.28f, -0.3f, 0.24f);
        return (glass.Glow(0.7f) + glint.Glow()).Move(0, 0, 0.04f).Scale(radius);
    }

    public static Shape Porthole(float radius, Color metal) => Bezel(radius, metal, rivets: 0) + Pane(radius);

    /// <summary>Shines along +y.</summary>
    public static Shape Lamp(float radius, Color metal) =>
        (
            Lathe([(0, -1.1f), (0.8f, -0.7f), (1, 0.2f), (0.75f, 0.2f)], 10).Paint(metal)
            + Lathe([(0.8f, 0.15f), (0.5f, 0.58f), (0, 0.7f)], 10).Paint(LampLight).Glow()
        ).Scale(radius);

    /// <summary>Points along +y from the origin.</summary>
    public static Shape Drill(float radius, float length, Color metal) =>
        Many(
            3,
            i =>
                Cone(radius * (1 - 0.27f * i), length * 0.5f, 10)
                    .Move(0, length * 0.25f * i, 0)
                    .Paint(i == 1 ? metal.Darker(0.2f) : metal)
        );

    /// <summary>A cut stone that faces +z.</summary>
    public static Shape Gem(float radius, Color color) =>
        Lathe([(1, -0.2f), (1, 0.1f), (0.55f, 0.5f), (0, 0.5f)], 6)
            .Forward()
            .PaintFaces(p =>
                p.Z > 0.45f ? color.Lighter(0.35f)
                : p.Y > 0.2f ? color.Lighter(0.6f)
                : color
            )
            .Faceted()
            .Glow(0.6f)
            .Scale(radius);

    public static Shape Fin((float X, float Y)[] outline, float thickness = 0.2f) =>
        Extrude(Rounded(outline, 0.12f), thickness, 0.04f);

    /// <summary>The blades are steep and swept up, so that they show from the side, where the player sees them.</summary>
    public static Shape Propeller(float radius, int blades, Color blade, Color hub) =>
        (
            Lathe([(0, -1), (1, 0), (0, 1)], 12)
                .Smooth(180)
                .Scale(0.28f, 0.08f, 0.47f)
                .Paint(blade)
                .Glow(0.5f)
                .Turn(0, 0, 55)
                .Move(0, 0, 0.55f)
                .Turn(-10, 90, 0)
                .Ring(blades) + Lathe([(0.2f, -0.3f), (0.2f, 0.12f), (0, 0.32f)], 8).Paint(hub)
        ).Scale(radius);
}
