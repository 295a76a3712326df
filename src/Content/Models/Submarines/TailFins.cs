/*
 * Shapes the stern fins, one method to a style, for SubmarineModels to pass as extras. A style
 * draws a single fin, or a blade that Spray fans out into several, and Pair then fits the result
 * to the hull: it stretches it, lowers it to the shoulder and mirrors it. Outlines and colour
 * borders are therefore given in sizes from before the stretch.
 */
using static Velmora.Content.Models.Hardware;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>The pairs of fins at a submarine's stern. Each is modelled on the +x side, with the shoulder at y = 0.</summary>
internal static class TailFins
{
    public static Shape Stubby(HullLayout hull, Livery livery) =>
        Pair(
            hull,
            Tipped(
                [(1, -0.2f), (1.6f, -0.2f), (2.15f, 0.45f), (2.15f, 1.3f), (1.6f, 1.15f), (0.8f, 0.5f)],
                -0.1f,
                livery
            )
        );

    public static Shape Swept(HullLayout hull, Livery livery) =>
        Pair(hull, Tipped([(1.2f, -1.3f), (2.55f, -0.1f), (2.75f, 1.4f), (2.1f, 1.1f), (1.2f, 0.35f)], 0.6f, livery));

    public static Shape Flukes(HullLayout hull, Livery livery) =>
        Pair(
            hull,
            Tipped(
                Rounded([(1.1f, -1.5f), (2.5f, -0.9f), (3.1f, 0.2f), (2.95f, 1.6f), (2.1f, 0.6f), (1.1f, 0.5f)]),
                0.3f,
                livery
            )
        );

    /// <summary>
    /// The pod at x = 2.72 covers the fin's outer edge at 2.7. The glowing ball is centred on the
    /// pod's upper end, 0.2 + 1.9 / 2 = 1.15.
    /// </summary>
    public static Shape Rocket(HullLayout hull, Livery livery) =>
        Pair(
            hull,
            Tipped([(1.2f, -1.7f), (2.7f, -0.4f), (2.7f, 0.5f), (1.2f, 0.1f)], -0.1f, livery)
                + Capsule(0.28f, 1.9f, 8).Paint(livery.Metal).Move(2.72f, 0.2f, 0)
                + Sphere(0.2f, 8).Paint(Plasma).Glow().Move(2.72f, 1.15f, 0)
        );

    /// <summary>A web between spines, like a lionfish's.</summary>
    public static Shape Webbed(HullLayout hull, Livery livery)
    {
        (float X, float Y)[] tips = [(2.65f, -1.9f), (2.98f, -0.6f), (2.9f, 0.9f)];
        // The points between the tips lie further in, which scallops the web's edge. Web and
        // spines read the same tips, so moving one moves both.
        var web = Extrude(
            [(1.2f, -1.9f), tips[0], (2.45f, -1.15f), tips[1], (2.55f, -0.05f), tips[2], (1.2f, 0)],
            0.12f,
            0.03f
        );
        // The count must match the number of tips. The roots climb the hull at y = -1.3, -0.8 and
        // -0.3.
        var spines = Many(
            3,
            i => Tube([(1.3f, -1.3f + 0.5f * i, 0.05f), (tips[i].X, tips[i].Y, 0.05f)], 0.17f, 0.06f, steps: 1)
        );
        return Pair(hull, web.Paint(livery.Accent) + spines.Paint(livery.Main));
    }

    public static Shape Crystal(HullLayout hull, Livery livery) =>
        Spray(hull, 3, Lathe([(0.15f, 0), (0.4f, 1.3f), (0, 1.9f)], 5).Faceted().Gradient(livery.Main, livery.Accent));

    public static Shape Feathered(HullLayout hull, Livery livery) =>
        Spray(
            hull,
            5,
            Lathe([(0.1f, 0), (0.3f, 0.7f), (0.34f, 1.25f), (0.22f, 1.65f), (0, 1.95f)], 6)
                .Scale(1, 1, 0.4f)
                .Paint(livery.Main)
                .PaintWhere(p => p.Y - 1.35f, livery.Accent)
        );

    /// <summary>
    /// Blades are modelled upright from their root, so they are scaled and turned before they are
    /// moved. Each is smaller, flatter and set further back than the last: three blades turn by
    /// -54, -67 and -80 degrees, with roots at y = -0.5, -1.05 and -1.6. The roots span the same
    /// 1.1 for any count, which must be at least 2 because of the division.
    /// </summary>
    private static Shape Spray(HullLayout hull, int count, Shape blade) =>
        Pair(
            hull,
            Many(
                count,
                i =>
                    blade
                        .Scale(1.1f - 0.07f * i)
                        .Turn(0, 0, -54 - 13 * i)
                        .Move(1.4f, -0.5f - 1.1f * i / (count - 1), -0.14f * i)
            )
        );

    /// <summary>
    /// The colours part along a slanted line that crosses x = 2.2 at the height given by from; a
    /// lower value brings the border nearer to the hull.
    /// </summary>
    private static Shape Tipped((float X, float Y)[] outline, float from, Livery livery) =>
        Fin(outline, 0.26f).Paint(livery.Main).PaintWhere(p => p.Y + 0.9f * (p.X - 2.2f) - from, livery.Accent);

    // Fins grow with the hull, and move down it to stay clear of a wide deck.
    private static Shape Pair(HullLayout hull, Shape fin)
    {
        // Bodies 4.95 long in all give a growth of 1.5, and a deck reach of 2 gives a drop of 0.5,
        // so the fins sit 0.75 below the shoulder.
        var (growth, drop) = (
            Math.Max(1, (hull.Shoulder - hull.Waist) / 3.3f),
            Math.Clamp(hull.DeckReach - 1.5f, 0, 0.95f)
        );
        // Scaling comes before the move, while the shoulder is still at y = 0, so the stretch
        // leaves that level in place.
        return fin.Glow(0.3f).Scale(1, growth, 1).Move(0, hull.Shoulder - drop * growth, -0.1f).Mirror();
    }
}
