/*
 * Shapes the motor in three layers that meet only by their coordinates: a flask that is open
 * below, trim that adds its foot, collar and badge, and a propeller as a separate mover so that it
 * can spin. ModuleDesign requests them by tier, where a tier spans three levels, and each
 * threshold adds to what the lower tiers have. One instance serves fitted and loose engines alike,
 * so a change here shows in both.
 */
using static Velmora.Content.Models.Hardware;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>The motor: a flask with a lightning badge under a propeller, which gains blades, fins, exhausts and a glowing core.</summary>
internal sealed class EngineDesign : ModuleDesign
{
    /// <summary>
    /// Half of this, 0.9, is how far the trim's foot reaches below the origin, and how far above it
    /// ModuleModels mounts the exhaust.
    /// </summary>
    public const float Height = 1.8f;
    public const float Width = 1.46f;
    private const int Sides = 14;

    /// <summary>
    /// Runs from the bottom up and ends at radius 0, which closes the top. The bottom stays open at
    /// y = -0.76, inside the foot that Trim adds from -0.9 to -0.7.
    /// </summary>
    private static readonly (float, float)[] Profile =
    [
        (0.56f, -0.76f),
        (0.64f, -0.45f),
        (0.62f, -0.1f),
        (0.52f, 0.2f),
        (0.36f, 0.42f),
        (0.14f, 0.55f),
        (0, 0.56f),
    ];

    /// <summary>
    /// Above the flask's tip at 0.56, so the blades turn clear of it.
    /// </summary>
    protected override Vector3 MoverPosition => new(0, 0.72f, 0);

    protected override Material MoverMaterial => Toon.Outlined;

    protected override Shape Shell(int tier)
    {
        var shell = Lathe(Profile, Sides);
        if (tier >= 1)
            shell += Fin([(0.45f, 0.1f), (0.9f, -0.3f), (0.92f, -0.8f), (0.5f, -0.6f)], 0.14f)
                .Paint(Shade)
                .Turn(0, -35, 0)
                .Mirror();
        if (tier >= 4)
            shell += Fin([(0.3f, 0.45f), (0.75f, 0.62f), (0.7f, 0.3f), (0.5f, 0.1f)], 0.12f).Turn(0, -40, 0).Mirror();
        return shell;
    }

    protected override Shape Trim(int tier, Color metal)
    {
        // Each corner has its opposite through the origin, so the bolt sits centred on the badge.
        var bolt = Extrude(
            [(-0.07f, 0.22f), (0.13f, -0.04f), (0.02f, -0.04f), (0.07f, -0.22f), (-0.13f, 0.04f), (-0.02f, 0.04f)],
            0.02f
        );
        // Rim, disc and bolt lie at depths of 0.1, 0.105 and 0.11; these small steps keep the
        // faces from fighting over the same depth.
        var badge =
            Lathe([(0.32f, -0.1f), (0.32f, 0.1f), (0, 0.1f)]).Forward().Paint(metal)
            + Disc(0.26f, 16).Paint(Palette.Outline).Move(0, 0, 0.105f)
            + bolt.Paint(tier >= 4 ? Plasma : LampLight).Glow().Move(0, 0, 0.11f);
        var trim =
            Lathe([(0, -0.9f), (0.64f, -0.9f), (0.62f, -0.72f), (0.5f, -0.7f)], Sides).Paint(Palette.Steel)
            + Collar(0.59f, 0.19f, metal, Sides).Move(0, 0.16f, 0)
            + badge.Move(0, -0.32f, 0.58f);
        if (tier >= 2)
            trim += (
                Tube([(0.5f, -0.3f, 0), (0.72f, -0.15f, 0), (0.75f, 0.28f, 0)], 0.1f, steps: 1).Paint(Palette.Steel)
                + Cylinder(0.14f, 0.14f, sides: 8).Paint(metal).Move(0.75f, 0.3f, 0)
            )
                .Turn(0, 12, 0)
                .Mirror();
        if (tier >= 3)
            trim += Lathe([(0.45f, -0.06f), (0.37f, 0.06f), (0.25f, 0.07f)], Sides)
                .Paint(Plasma)
                .Glow()
                .Move(0, 0.39f, 0);
        return trim;
    }

    /// <summary>
    /// The blade count for tiers 0 to 4 is 2, 3, 3, 4, 4, as the integer division adds one on every
    /// odd tier.
    /// </summary>
    protected override Shape Mover(int tier, Color metal) =>
        Propeller(0.7f, 2 + (tier + 1) / 2, Chrome, tier >= 3 ? metal : Palette.Steel);

    /// <summary>
    /// A ghost is a single mesh without a mover, so the propeller is moved into place here. The
    /// extra first point closes the flask's open bottom.
    /// </summary>
    protected override Shape Silhouette() =>
        (Lathe([(0, -0.9f), .. Profile], Sides) + Propeller(0.7f, 2, Shade, Shade).Move(MoverPosition)).Paint(Shade)
        + Plus(0.6f).Move(0, -0.25f, 0.68f);
}
