using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>
/// A rounded body along x that knows its own surface, so that a face is drawn on its +z side in plain x and y.
/// </summary>
/// <param name="profile">The half height at each x, from the tail to the nose.</param>
/// <param name="width">Its thickness as a share of its height.</param>
internal sealed class Torso((float X, float Radius)[] profile, float width, int sides = 16)
{
    private static readonly Color Gullet = Color.Hex(0x6B1436);

    // How far the rim of a part seated on the skin stands in front of it: the width of an outline on a model the size of
    // a portrait, and a little more where the line stretches round a corner. A rim at the skin's own depth has its outline
    // cut into broken hairlines by the skin, and so does a rim nearer than a line's width, where two eyes side by side
    // show their lines crossing; a rim this far out shows it whole.
    private const float RimClearance = 0.3f;

    public static Torso Oval(float x, float y, float z) =>
        new([.. Arc(0, 0, 1, 180, 0, 14).Select(p => (p.X * x, Math.Max(0, p.Y) * y))], z / y, 22);

    /// <summary>A smooth body through a few measures.</summary>
    public static Torso Through((float X, float Radius)[] measures, float width, int sides = 16) =>
        new(Curve(measures, sides / 5), width, sides);

    public Shape Skin() =>
        Lathe([.. profile.Select(p => (Math.Max(0, p.Radius), p.X))], sides).Turn(0, 0, -90).Scale(1, 1, width);

    /// <summary>The skin in two colours, which meet at a height.</summary>
    public Shape Skin(Color back, Color belly, float waterline = -0.4f) =>
        Skin().Paint(back).PaintWhere(p => waterline - p.Y, belly);

    public Vector3 At(float x, float y, float lift = 0) => Surface(x, y) + Normal(x, y) * lift;

    /// <summary>Sets a shape that faces +z on the skin.</summary>
    public Shape Put(Shape shape, float x, float y) =>
        shape.Turn(Rotations.Look(Normal(x, y), Vector3.UnitY)).Move(At(x, y));

    /// <summary>Sets a shape on the skin, still facing +z, as a cartoon's eyes do.</summary>
    public Shape Stick(Shape shape, float x, float y) => shape.Move(At(x, y));

    /// <summary>
    /// Sets a shape that faces +z on the skin, still facing +z as a cartoon's eyes do, with all of its front half in
    /// front of the skin, so that its rim has a line all round: an eye, a knot, a muzzle.
    /// </summary>
    public Shape Seat(Shape shape, float x, float y)
    {
        var centre = Surface(x, y).Z;
        var lift = 0f;
        foreach (var corner in shape.ToGeometry().Vertices)
            if (corner.Position is { Z: >= 0 } p)
                lift = Math.Max(lift, Surface(x + p.X, y + p.Y).Z - centre - p.Z);
        return shape.Move(At(x, y) + new Vector3(0, 0, lift + RimClearance));
    }

    public Shape Spot(float x, float y, float across, float up, Color color) =>
        Patch(
            u => new(x - across * float.CosPi(u), y - up * float.SinPi(u)),
            u => new(x - across * float.CosPi(u), y + up * float.SinPi(u)),
            color
        );

    public Shape Line((float X, float Y)[] points, float radius = 0.07f, Color? color = null) =>
        Tube([.. Curve(points).Select(p => At(p.X, p.Y)).Select(p => (p.X, p.Y, p.Z))], radius, sides: 4, steps: 1)
            .Paint(color ?? Palette.Outline);

    public Shape Gills(float x, float y, float height, Color color) =>
        Many(
            3,
            i =>
                Line(
                    [(x - i * 0.35f, y + height / 2), (x - i * 0.35f - 0.15f, y), (x - i * 0.35f, y - height / 2)],
                    0.06f,
                    color
                )
        );

    /// <summary>An open, smiling mouth between two corners, the one with the lower x first.</summary>
    public Shape Grin(Vector2 from, Vector2 to, float gape, int teeth = 0, float toothLength = 0.5f)
    {
        var toothWidth = (to.X - from.X) / (teeth + 1) / 2;
        return Patch(Lower, Upper, Gullet)
            + Patch(
                u => Lower(0.25f + u / 2),
                u => Lower(0.25f + u / 2) + new Vector2(0, gape * 0.35f * float.SinPi(u)),
                Color.Hex(0xFF6F91),
                0.09f
            )
            + Lip(Upper)
            + Lip(Lower)
            + Many(teeth, i => Tooth(Upper((i + 1f) / (teeth + 1)), 180))
            + Many(Math.Max(0, teeth - 1), i => Tooth(Lower((i + 1.5f) / (teeth + 1)), 0));

        Vector2 Upper(float u) => Vector2.Lerp(from, to, u) - new Vector2(0, gape * 0.2f * float.SinPi(u));
        Vector2 Lower(float u) => Upper(u) - new Vector2(0, gape * MathF.Sqrt(Math.Abs(float.SinPi(u))));
        Shape Lip(Func<float, Vector2> edge) =>
            Band([.. Enumerable.Range(0, 9).Select(i => edge(i / 8f)).Select(p => (p.X, p.Y))], 0.08f);
        Shape Tooth(Vector2 root, float turn) =>
            Put(
                Cone(toothWidth, toothLength, 4).Scale(1, 1, 0.3f).Turn(0, 0, turn).Move(0, 0, 0.14f).Glow(0.6f),
                root.X,
                root.Y
            );
    }

    /// <summary>
    /// A dark line painted on the skin as a band, as high as a tube of that radius would reach: a lip, a seam. A tube half
    /// in the skin has its outline cut by the skin into hairlines beside it, where a band has no rim for an outline to run
    /// along.
    /// </summary>
    public Shape Band((float X, float Y)[] points, float radius)
    {
        var spine = Curve(points);
        var last = spine.Length - 1;
        return Sheet(
                last,
                1,
                (u, v) =>
                {
                    var i = (int)MathF.Round(u * last);
                    var (before, after) = (spine[Math.Max(0, i - 1)], spine[Math.Min(last, i + 1)]);
                    var across =
                        Vector2.Normalize(new(before.Y - after.Y, after.X - before.X)) * (radius * (2 * v - 1));
                    return At(spine[i].X + across.X, spine[i].Y + across.Y, radius);
                }
            )
            .Paint(Palette.Outline);
    }

    private Shape Patch(Func<float, Vector2> lower, Func<float, Vector2> upper, Color color, float lift = 0.05f) =>
        Sheet(10, 4, (u, v) => Vector2.Lerp(lower(u), upper(u), v) is var p ? At(p.X, p.Y, lift) : default)
            .Paint(color);

    private Vector3 Surface(float x, float y)
    {
        var next = Math.Max(1, Array.FindIndex(profile, p => p.X >= Math.Min(x, profile[^1].X)));
        var (a, b) = (profile[next - 1], profile[next]);
        var radius = float.Lerp(a.Radius, b.Radius, Math.Clamp((x - a.X) / (b.X - a.X), 0, 1));
        return new(x, y, width * MathF.Sqrt(Math.Max(0, radius * radius - y * y)));
    }

    private Vector3 Normal(float x, float y) =>
        Vector3.Normalize(
            Vector3.Cross(Surface(x + 0.2f, y) - Surface(x - 0.2f, y), Surface(x, y + 0.1f) - Surface(x, y - 0.1f))
        );
}
