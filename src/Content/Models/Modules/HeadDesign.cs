/*
 * Shapes the bow as a lathed bowl, open above, whose rim the trim covers with a collar and
 * bulkhead. The stretch deepens the bowl only along y: the shell is scaled whole, while most
 * fittings are just moved to the stretched height, so that round parts stay round. The porthole is
 * split between the trim's rim and the mover's pane, which share one position and tilt.
 */
using static Velmora.Content.Models.Hardware;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>The bow: a bowl with a big porthole, which gains lamps, diving planes, tusks and a drill.</summary>
/// <param name="stretch">Deepens the bowl of one that is shown alone.</param>
/// <param name="porthole">The radius of its porthole.</param>
internal sealed class HeadDesign(float stretch, float porthole) : ModuleDesign
{
    public const float Height = 1.9f;
    private const float Top = Height / 2;
    /// <summary>
    /// Applied to both rim and pane; if only one turned, the glass would stand askew in its frame.
    /// </summary>
    private const float PortholeTilt = 14;

    /// <summary>From the nose up.</summary>
    public static readonly (float Radius, float Y)[] Profile =
    [
        (0, -0.93f),
        (0.55f, -0.86f),
        (1, -0.6f),
        (1.32f, -0.2f),
        (1.48f, 0.25f),
        (1.53f, 0.75f),
    ];

    protected override Vector3 MoverPosition => new(0, 0.02f, 1.5f);

    protected override Shape Shell(int tier)
    {
        var shell = Lathe(Profile, HullSides);
        if (tier >= 2)
            shell += Fin([(1.3f, 0.55f), (2.05f, 0.7f), (1.9f, 0.05f), (1, -0.55f)]).Paint(Shade).Mirror();
        // Scaling comes after the fins are added, so they keep their place on the deeper bowl.
        return shell.Scale(1, stretch, 1);
    }

    protected override Shape Trim(int tier, Color metal)
    {
        var rim = Bezel(porthole, metal);
        if (tier >= 4)
            rim += Extrude(Star(10, porthole + 0.24f, porthole), 0.12f).Paint(metal).Move(0, 0, -0.04f);
        // The drill replaces the lamp from tier 2, which is level 7. Either is turned over to
        // point down from the nose, at y = -0.85, or about -1.06 with a stretch of 1.25.
        var nose = tier >= 2 ? Drill(0.6f, 0.62f, metal) : Lamp(0.36f, Palette.Steel);
        var trim =
            (Collar(1.62f, 0.26f, metal).Move(0, -0.13f, 0) + Bulkhead(metal)).Move(0, Top * stretch, 0)
            + rim.Turn(PortholeTilt, 0, 0).Move(MoverPosition)
            + nose.Turn(180, 0, 0).Move(0, -0.85f * stretch, 0);
        if (tier >= 1)
            trim += Lamp(0.25f, metal).Aim(new(0.45f, -0.25f, 1)).Move(1.15f, 0.25f * stretch, 1.12f).Mirror();
        // The tusks are scaled rather than moved, because their roots must follow the curve of the
        // stretched bowl.
        if (tier >= 3)
            trim += Tube([(0.8f, -0.4f, 0.3f), (1.25f, -0.72f, 0.45f), (1.15f, -1.2f, 0.5f)], 0.36f, 0.03f)
                .Paint(tier >= 4 ? Plasma : Chrome)
                .Glow(0.5f)
                .Scale(1, stretch, 1)
                .Mirror();
        return trim;
    }

    protected override Shape Mover(int tier, Color metal) => Pane(porthole).Turn(PortholeTilt, 0, 0);

    /// <summary>
    /// Leaves out the stretch, since ModuleModels takes ghosts from the fitted head, where it is 1.
    /// The added points close the top that trim would cover.
    /// </summary>
    protected override Shape Silhouette() =>
        Lathe([.. Profile, (1.62f, 0.75f), (1.62f, Top), (0, Top)], HullSides).Paint(Shade)
        + Plus(0.9f).Move(0, 0.1f, 1.55f);
}
