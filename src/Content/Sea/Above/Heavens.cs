/*
 * Makes the shapes for the sky, mostly in small units that Vista scales to pixels as it places
 * them. Stars is already in pixels and goes in at size 1. Soft light is made by fading the alpha
 * of the colours, and the random shapes take a seed, so the same arguments give the same shape.
 */
using Velmora.Content.Models;
using static Velmora.Content.Models.Shapes;
using static Velmora.Content.Sea.Scenery;

namespace Velmora.Content.Sea;

/// <summary>What is seen in the sky.</summary>
internal static class Heavens
{
    public static Shape Sun(uint disc, uint glow) =>
        Halo(3.6f, Color.Hex(glow).WithAlpha(0.95f), 24)
        + Disc(1.25f, 32).Paint(Color.Hex(disc).WithAlpha(0.35f))
        + Disc(1, 32).Paint(disc);

    /// <summary>
    /// An even count lets full rays and rays of 0.75 alternate all the way round, 360 / 14 = 25.7
    /// degrees apart. The gradient is laid before the turn, so it fades outwards along every ray.
    /// </summary>
    public static Shape Rays(uint color) =>
        Many(
            14,
            i =>
                Cutout((0, 0), (0.1f, 1), (-0.1f, 1))
                    .Gradient(Color.Hex(color).WithAlpha(0.55f), Color.Hex(color).WithAlpha(0))
                    .Scale(1 - 0.25f * (i % 2))
                    .Turn(0, 0, 360f * i / 14)
        );

    public static Shape Moon() =>
        Halo(3.6f, Color.Hex(0x9FC4FF).WithAlpha(0.6f), 24)
        + Disc(1, 32).Paint(0xFFF8DC)
        + (
            Disc(0.24f).Move(0.35f, 0.3f, 0)
            + Disc(0.16f).Move(-0.4f, 0.1f, 0)
            + Disc(0.2f).Move(-0.05f, -0.5f, 0)
            + Disc(0.09f).Move(-0.2f, 0.6f, 0)
            + Disc(0.1f).Move(0.55f, -0.3f, 0)
        ).Paint(0xE6DDBE);

    /// <summary>In pixels, from the origin up and wider than the screen.</summary>
    public static Shape Stars(int count, float height, int seed) =>
        Scatter(
            count,
            seed,
            dice =>
                Cutout(Star(4, 1, 0.36f))
                    .Paint(0xFFF8DC)
                    .Scale(4 + 11 * MathF.Pow(dice.Range(0, 1f), 3))
                    .Move(dice.Range(-680f, 680f), dice.Range(0, height + 100), 0)
        );

    /// <summary>A curtain of light, 14 wide, that hangs down to the origin.</summary>
    public static Shape Aurora(uint hem, uint top, float phase)
    {
        const int folds = 36;
        var (bright, faded) = (Color.Hex(hem), Color.Hex(top).WithAlpha(0));
        return Many(folds, Fold).Sway(_ => 0.15f);

        // Two bands meet at y 0.2 in the same colour: the light rises from nothing at the hem,
        // then fades out by 1.6. The alpha cycles through 0.5, 0.57 and 0.64 from fold to fold,
        // which makes the pleats.
        Shape Fold(int fold)
        {
            var glow = bright.WithAlpha(0.5f + 0.07f * (fold % 3));
            return Band(fold, 0, 0.2f, bright.WithAlpha(0), glow) + Band(fold, 0.2f, 1.6f, glow, faded);
        }

        // Fold 0 begins at x -7 and fold 35 ends at 7. The warp depends on position alone, so
        // neighbouring folds move their common edge alike and leave no gap.
        Shape Band(int fold, float from, float to, Color below, Color above) =>
            Facets(1, 1, (side, row) => new(14f * (fold + side) / folds - 7, row == 0 ? from : to, 0))
                .Gradient(below, above)
                .Warp(p =>
                    p
                    + new Vector3(-0.12f * p.Y, 0.4f * MathF.Sin(0.8f * p.X + phase) + 0.12f * MathF.Sin(2.1f * p.X), 0)
                );
    }

    /// <summary>About 4 wide, with a flat foot at the origin.</summary>
    public static Shape Cloud(int seed)
    {
        // The middle rock is the largest, with factors 0.52, 0.76, 1, 0.76 and 0.52 before the
        // dice. Keep cuts off what lies below y 0, which gives the flat foot.
        var dice = new Dice(seed);
        return Many(
                5,
                i =>
                    Rock((1 - 0.24f * Math.Abs(i - 2)) * dice.Range(0.85f, 1.15f), seed + i, 0.07f, sides: 10)
                        .Move(0.75f * (i - 2), 0.3f - 0.08f * Math.Abs(i - 2), dice.Range(-0.3f, 0.3f))
            )
            .Keep(p => p.Y)
            .Scale(1, 0.9f, 0.3f);
    }

    public static Shape Gull() =>
        Cutout((0, 0.06f), (0.25f, 0.36f), (0.55f, 0.42f), (1, 0.12f), (0.55f, 0.24f), (0.3f, 0.16f), (0, -0.16f))
            .Mirror();
}
