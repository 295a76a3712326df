using static Velmora.Content.Models.Hardware;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>The bow: a bowl with a big porthole, which gains lamps, diving planes, tusks and a drill.</summary>
internal sealed class HeadDesign : ModuleDesign
{
    public const float Height = 1.9f;
    private const float Top = Height / 2;
    private const float PortholeRadius = 0.68f;
    private const float PortholeTilt = 14;

    /// <summary>From the nose up.</summary>
    public static readonly (float Radius, float Y)[] Profile =
    [
        (0, -0.93f),
        (0.45f, -0.86f),
        (0.86f, -0.62f),
        (1.18f, -0.24f),
        (1.4f, 0.22f),
        (1.5f, 0.7f),
    ];

    protected override Vector3 MoverPosition => new(0, -0.03f, 1.43f);

    protected override Shape Shell(int tier)
    {
        var shell = Lathe(Profile, HullSides).Stripe(Vector3.UnitY, 0.52f, 0.7f, Shade);
        if (tier >= 2)
            shell += Fin([(1.2f, 0.6f), (2.05f, 0.85f), (1.85f, 0.15f), (0.9f, -0.45f)]).Paint(Shade).Mirror();
        return shell;
    }

    protected override Shape Trim(int tier, Color metal)
    {
        var porthole = Bezel(PortholeRadius, metal);
        if (tier >= 4)
            porthole += Extrude(Star(10, 0.98f, 0.68f), 0.12f).Paint(metal).Move(0, 0, -0.04f);
        var trim =
            Collar(1.6f, 0.3f, metal).Move(0, Top - 0.15f, 0)
            + Bulkhead(metal).Move(0, Top, 0)
            + porthole.Turn(PortholeTilt, 0, 0).Move(MoverPosition)
            + (tier >= 2 ? Drill(0.55f, 0.65f, metal) : Lamp(0.34f, Palette.Steel)).Turn(180, 0, 0).Move(0, -0.86f, 0);
        if (tier >= 1)
            trim += Lamp(0.29f, Palette.Steel).Aim(new(0.45f, -0.35f, 1)).Move(1.2f, 0.14f, 0.98f).Mirror();
        if (tier >= 3)
            trim += Tube([(0.85f, -0.25f, 0.4f), (1.38f, -0.55f, 0.55f), (1.22f, -1.12f, 0.6f)], 0.24f, 0.02f)
                .Paint(Chrome)
                .Mirror();
        if (tier >= 4)
            trim += Tube([(2.02f, 0.95f, 0), (1.93f, 0.2f, 0), (1.45f, -0.2f, 0)], 0.11f).Paint(Plasma).Glow().Mirror();
        return trim;
    }

    protected override Shape Mover(int tier, Color metal) => Pane(PortholeRadius).Turn(PortholeTilt, 0, 0);

    protected override Shape Silhouette() =>
        (Lathe([.. Profile, (1.6f, 0.7f), (1.6f, Top), (0, Top)], HullSides)).Paint(Shade)
        + Plus(0.9f).Move(0, 0.1f, 1.55f);
}
