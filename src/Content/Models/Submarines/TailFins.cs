using static Velmora.Content.Models.Hardware;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>The pairs of fins at a submarine's stern. Each is modelled on the +x side, with the shoulder at y = 0.</summary>
internal static class TailFins
{
    public static Shape Stubby(HullLayout hull, Livery livery) =>
        Pair(hull, Tipped([(1, -0.2f), (1.6f, -0.1f), (2.05f, 0.7f), (2.05f, 1.4f), (0.9f, 0.55f)], 0.95f, livery));

    public static Shape Swept(HullLayout hull, Livery livery) =>
        Pair(hull, Tipped([(1.2f, -1.2f), (2.3f, 0), (2.65f, 1.75f), (1.9f, 0.65f), (1.2f, 0.35f)], 0.7f, livery));

    public static Shape Flukes(HullLayout hull, Livery livery) =>
        Pair(
            hull,
            Tipped(
                Rounded([(1.1f, -1.1f), (2.3f, -0.7f), (2.95f, 0.5f), (2.85f, 1.8f), (2.1f, 0.6f), (1.1f, 0.4f)]),
                0.55f,
                livery
            )
        );

    public static Shape Rocket(HullLayout hull, Livery livery) =>
        Pair(
            hull,
            Tipped([(1.2f, -1.7f), (2.7f, -0.4f), (2.7f, 0.5f), (1.2f, 0.1f)], -0.25f, livery)
                + Capsule(0.22f, 1.9f, 8).Paint(livery.Metal).Move(2.72f, 0.2f, 0)
                + Sphere(0.2f, 8).Paint(Plasma).Glow().Move(2.72f, 1.15f, 0)
        );

    /// <summary>A web between spines, like a lionfish's.</summary>
    public static Shape Webbed(HullLayout hull, Livery livery)
    {
        (float X, float Y)[] tips = [(2.65f, -1.9f), (2.98f, -0.6f), (2.9f, 0.9f)];
        var web = Extrude(
            [(1.2f, -1.9f), tips[0], (2.45f, -1.15f), tips[1], (2.55f, -0.05f), tips[2], (1.2f, 0)],
            0.12f,
            0.03f
        );
        var spines = Many(
            3,
            i => Tube([(1.3f, -1.3f + 0.5f * i, 0.05f), (tips[i].X, tips[i].Y, 0.05f)], 0.17f, 0.06f, steps: 1)
        );
        return Pair(hull, web.Paint(livery.Accent) + spines.Paint(livery.Main));
    }

    public static Shape Crystal(HullLayout hull, Livery livery) =>
        Spray(
            hull,
            i =>
                Lathe([(0, 0), (0.36f, 1.35f), (0, 2)], 5)
                    .Faceted()
                    .Gradient(livery.Main, livery.Accent.Lighter(0.2f * i))
                    .Glow(0.4f),
            3
        );

    public static Shape Feathered(HullLayout hull, Livery livery) =>
        Spray(
            hull,
            i =>
                Ellipsoid(0.32f, 1, 0.12f, 8)
                    .Move(0, 1, 0)
                    .Paint(i % 2 == 0 ? livery.Main : livery.Accent)
                    .PaintWhere(p => p.Y - 1.55f, livery.Metal),
            5
        );

    private static Shape Spray(HullLayout hull, Func<int, Shape> blade, int count) =>
        Pair(
            hull,
            Many(
                count,
                i =>
                    blade(i)
                        .Scale(0.98f - 0.03f * i)
                        .Turn(0, 0, -48 - 60f * i / (count - 1))
                        .Move(1.15f, -0.3f - 0.2f * i, -0.06f * i)
            )
        );

    private static Shape Tipped((float X, float Y)[] outline, float from, Livery livery) =>
        Fin(outline, 0.26f).Paint(livery.Main).PaintWhere(p => p.Y - from, livery.Accent);

    // Behind the fins of the modules.
    private static Shape Pair(HullLayout hull, Shape fin) => fin.Move(0, hull.Shoulder, -0.35f).Mirror();
}
