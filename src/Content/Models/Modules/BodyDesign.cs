/*
 * Builds the barrel from shapes placed around y = 0, with vertical positions derived from half the
 * height, so one design serves a squat and a tall tank. ModuleDesign asks for shell, trim and
 * mover by tier and keeps the meshes per tier, so a shape may depend only on the tier and the
 * constructor's values. The shell is open at the top until the trim's collar and bulkhead cover
 * it. The mover is a blank dial, onto which ModuleModels puts a gauge scaled by DialRadius.
 */
using static Velmora.Content.Models.Hardware;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>The fuel tank: a barrel with a gauge, which gains wings, air bottles and pipes.</summary>
/// <param name="height">Squat where several are stacked, taller where one is shown alone.</param>
/// <param name="gauge">The radius of its gauge.</param>
/// <param name="wing">How far its wings stand out.</param>
internal sealed class BodyDesign(float height, float gauge, float wing) : ModuleDesign
{
    public const float FittedHeight = 1.68f;

    private readonly float _top = height / 2;

    /// <summary>The radius of the dial inside the gauge's rim.</summary>
    public float DialRadius => gauge * 0.7f;

    /// <summary>
    /// The hull is at most 1.55 in radius, so z = 1.64 holds the dial clear of it. Trim centres the
    /// bezel on the same point.
    /// </summary>
    protected override Vector3 MoverPosition => new(0, -0.12f, 1.64f);

    private (float, float)[] Profile =>
        [(0, -_top), (1.46f, -_top), (1.54f, -_top * 0.45f), (1.55f, _top * 0.2f), (1.5f, _top - 0.2f)];

    protected override Shape Shell(int tier)
    {
        // With a wing of 0.36 the tip lies at 1.55 + 0.234 = 1.784 on tier 0 and at 1.91 from tier
        // 1 on.
        var reach = 1.55f + wing * (tier == 0 ? 0.65f : 1);
        var fins = Fin([
            (1.4f, _top * 0.5f),
            (reach, _top * (tier == 0 ? 0.7f : 0.9f)),
            (reach - 0.08f, _top * 0.1f),
            (1.4f, -_top * 0.45f),
        ]);
        if (tier >= 3)
            fins += Fin(
                [(1.4f, -_top * 0.1f), (reach - 0.1f, -_top * 0.4f), (reach, -_top), (1.4f, -_top * 0.8f)],
                0.16f
            );
        if (tier >= 4)
            fins += Fin([(1.4f, _top * 0.3f), (reach + 0.1f, -_top * 0.15f), (1.4f, -_top * 0.6f)], 0.3f);
        // The shade covers the lowest 0.14 of the barrel: at a height of 1.68, all below y = -0.7.
        return Lathe(Profile, HullSides).PaintWhere(p => 0.14f - _top - p.Y, Shade)
            + fins.Paint(Shade).Turn(0, -12, 0).Mirror();
    }

    protected override Shape Trim(int tier, Color metal)
    {
        var trim =
            Collar(1.62f, 0.28f, metal).Move(0, _top - 0.14f, 0)
            + Bulkhead(metal).Move(0, _top, 0)
            + Bezel(gauge, metal).Move(MoverPosition - new Vector3(0, 0, gauge * 0.05f));
        var side = tier switch
        {
            0 => Rivet().Row(3, new(0, _top * 0.42f, 0)).Move(0, 0, 1.56f),
            1 => Box(0.46f, 0.12f, 0.12f).Paint(Iron).Row(3, new(0, _top * 0.34f, 0)).Move(0, 0, 1.53f),
            _ => Bottle(tier >= 4 ? Plasma : Chrome, metal).Move(0, 0, 1.56f),
        };
        // The fittings are already out at the hull's radius, so the turn swings them round the
        // barrel, between gauge and wing, and the mirror adds the other side.
        return trim + side.Move(0, -0.13f, 0).Turn(0, 45, 0).Mirror();
    }

    protected override Shape Mover(int tier, Color metal) => Disc(DialRadius, 16).Paint(Palette.Card).Glow(0.6f);

    protected override Shape Silhouette() =>
        Lathe([.. Profile, (1.62f, _top - 0.2f), (1.62f, _top), (0, _top)], HullSides).Paint(Shade)
        + Plus(0.9f).Move(0, 0, 1.62f);

    /// <summary>
    /// On tier 2 both contents and metal are chrome, so the band turns to steel to stay visible;
    /// from tier 3 it is gold.
    /// </summary>
    private Shape Bottle(Color contents, Color metal) =>
        Capsule(0.28f, height * 0.68f, 8).Paint(contents).Glow(0.5f)
        + Cylinder(0.3f, 0.2f, sides: 8).Paint(metal == Chrome ? Palette.Steel : metal);
}
