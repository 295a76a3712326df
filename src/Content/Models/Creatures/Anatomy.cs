using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>The pieces that sea animals share. They swim towards +x.</summary>
internal static class Anatomy
{
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Blush = Color.Hex(0xFF9A8A);

    public static Shape Fin((float X, float Y)[] outline, Color color, float thickness = 0.3f) =>
        Extrude(Rounded(outline, 0.18f), thickness, thickness * 0.25f).Paint(color);

    /// <summary>A swept-back fin that stands on the origin.</summary>
    public static Shape Blade(float length, float height, Color color) =>
        Fin(
            [
                (length / 2, -0.3f),
                (length * 0.1f, height * 0.7f),
                (-length * 0.65f, height),
                (-length * 0.35f, height * 0.35f),
                (-length / 2, -0.3f),
            ],
            color
        );

    /// <summary>A fin of spines that stands on the origin.</summary>
    public static Shape Crest(float length, float height, int spines, Color color) =>
        Extrude(
                [
                    (length / 2, -0.8f),
                    .. Enumerable
                        .Range(0, 2 * spines)
                        .Select(i =>
                            (
                                length * (0.4f - i / (2f * spines)),
                                height * (i % 2 == 0 ? 1 : 0.62f) * (1 - 0.25f * i / spines)
                            )
                        ),
                    (-length / 2, -0.8f),
                ],
                0.2f
            )
            .Paint(color);

    public static Shape ForkedTail(float size, Color color) =>
        Fin(
            [
                (0.5f, 0.3f),
                (-0.5f * size, 0.8f * size),
                (-size, size),
                (-0.5f * size, 0),
                (-0.9f * size, -0.85f * size),
                (-0.45f * size, -0.65f * size),
                (0.5f, -0.3f),
            ],
            color
        );

    public static Shape FanTail(float size, Color color) =>
        Fin(
            [
                (0.5f, 0.2f),
                (-0.8f * size, 0.8f * size),
                (-1.1f * size, 0.3f * size),
                (-0.95f * size, 0),
                (-1.1f * size, -0.3f * size),
                (-0.8f * size, -0.8f * size),
                (0.5f, -0.2f),
            ],
            color
        );

    /// <summary>A side fin that hangs back and away from the skin.</summary>
    public static Shape Flipper(float size, Color color) =>
        Blade(size * 0.6f, size, color).Scale(1, -1, 1).Turn(-32, 0, -18);

    /// <summary>
    /// A round bead in a skin whose surface meets the origin, facing +z: the cap of a ball sunk so deep that its outline
    /// stays under the skin. A ball half in the skin shows its outline cut by the skin into a broken ring round it.
    /// </summary>
    public static Shape Stud(float radius) =>
        Sphere(MathF.Sqrt(radius * radius + StudDepth * StudDepth), 10).Move(0, 0, -StudDepth);

    // About the width of an outline on a model the size of a portrait, a little more where it stretches.
    private const float StudDepth = 0.3f;

    /// <summary>An eye in a dark rim, looking a little ahead.</summary>
    public static Shape Peeper(float radius, Color? iris = null, float glance = 12) =>
        Eye(radius, iris, new(glance, 0))
        + Torus(radius * 0.94f, radius * 0.04f, 14, 3).Forward().Paint(Palette.Outline);

    /// <summary>An eye under a frowning brow.</summary>
    public static Shape Glare(float radius, Color iris, Color brow) =>
        Peeper(radius, iris)
        + Capsule(radius * 0.27f, radius * 2.7f, 6)
            .Turn(0, 0, 66)
            .Move(radius * 0.15f, radius * 0.85f, radius * 0.45f)
            .Paint(brow);

    /// <summary>Two eyes, two cheeks and a smile on the front of a round body.</summary>
    public static Shape Face(Torso body, float y, float size) =>
        body.Seat(Peeper(size, glance: -8), size * 1.2f, y).Mirror() + Smile(body, y, size);

    /// <summary>The cheeks and smile of a <see cref="Face"/>, for a head whose eyes are elsewhere.</summary>
    public static Shape Smile(Torso body, float y, float size) =>
        body.Spot(size * 2, y - size * 1.3f, size * 0.45f, size * 0.28f, Blush).Mirror()
        + body.Grin(new(-size * 0.7f, y - size * 1.3f), new(size * 0.7f, y - size * 1.3f), size * 0.75f);

    /// <summary>An arm that tapers along the path and waves more towards its tip.</summary>
    public static Shape Tentacle((float X, float Y, float Z)[] path, float radius, Color color)
    {
        var root = new Vector3(path[0].X, path[0].Y, path[0].Z);
        return Tube(path, radius, radius * 0.25f, sides: 7, steps: 4)
            .Paint(color)
            .Sway(p => Vector3.Distance(p, root) * 0.05f);
    }
}
