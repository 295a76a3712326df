/*
 * Builds the meshes of the wooden deck: planks with a recess for each grid, a beam and posts along
 * the upper edge, and the cards, which are cached by tint. Small shape methods lay out flat plates
 * in screen pixels, and OnPlanks turns screen positions into positions around the screen's middle.
 * Layers are kept apart only by lift: backing at -3, boards from -2, recesses from -1 to 2, cards
 * from 3 to 6. A new layer has to fit into that order.
 */
using Velmora.Content.Models;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Yard;

/// <summary>What the deck is made of, modelled in screen pixels around the middle of the screen.</summary>
internal static class DeckModels
{
    private const float Edge = 900;
    private const float PlankHeight = 74;
    private const float Width = Screen.Width + 600;

    /// <summary>
    /// Has to stay above Tiles, which reads it while the static fields are set from top to bottom.
    /// With four to a row, tile 5 lies in column 1 of row 1, at (415, 608).
    /// </summary>
    public static readonly Vector2 TilePitch = new(250, 170);

    /// <summary>The screen positions of the grids, row by row from the top left.</summary>
    public static readonly IReadOnlyList<Vector2> Tiles =
    [
        .. Enumerable.Range(0, 12).Select(i => new Vector2(165, 778) + TilePitch * new Vector2(i % 4, -(i / 4))),
    ];

    public static readonly Material Flat = new() { Lit = false, Murk = 0 };
    /// <summary>
    /// Seam, Rim and Tile are set further down, so the shape is handed over as a function, which
    /// must not run until they are.
    /// </summary>
    public static readonly Mesh Planks = Meshes.Of(() => Boards() + Shape.Join(Tiles.Select(Recess)));
    public static readonly Mesh Beam = Meshes.Of(BeamShape);
    public static readonly Mesh Posts = Meshes.Of(() => Post(48) + Post(898) + Post(1032));

    private static readonly Vector2 Tile = new(232, 156);
    private static readonly Color Seam = Color.Hex(0xB06F38);
    private static readonly Color Rim = Color.Hex(0x7C4522);
    private static readonly MeshCache<Color> Cards = new(CardShape);

    /// <summary>A point behind all of the deck, from which down it hides the sea.</summary>
    public static Vector3 Rear => OnPlanks(new(540, Edge), -20);

    public static Mesh Card(Color tint) => Cards[tint];

    /// <summary>
    /// The x axis is flipped because world +x is the screen's left; the middle of the screen
    /// becomes (0, 0, lift).
    /// </summary>
    public static Vector3 OnPlanks(Vector2 screen, float lift = 0) =>
        new(Screen.Width / 2 - screen.X, screen.Y - Screen.Height / 2, lift);

    private static Shape Boards()
    {
        var dice = new Dice(4);
        var backing = Plate(new(Width, Edge + 180), 0, Seam).Move(OnPlanks(new(540, Edge / 2 - 110), -3));
        return backing
            + Many(
                15,
                row =>
                {
                    // Rows run downward from the edge: row 0 is centred at 839, row 14 at -197.
                    // The random start staggers the joints, and five boards at 460 cover -300 to
                    // 1540 wherever a row starts.
                    var (y, start) = (Edge - 24 - PlankHeight * (row + 0.5f), dice.Range(-760f, -300f));
                    return Many(5, i => Board(dice).Move(OnPlanks(new(start + (i + 0.5f) * 460, y), -2)));
                }
            );
    }

    private static Shape Board(Dice dice)
    {
        var wood = Color.Lerp(Palette.Wood, Color.Hex(0xDE9650), dice.Range(0f, 0.7f));
        var grain = Many(
            3,
            i =>
                Plate(new(dice.Range(50f, 170f), 3), 1.5f, Color.Lerp(wood, Seam, 0.3f))
                    .Move(dice.Range(-110f, 110f), (i - 1) * 18 + dice.Range(-4f, 4f), 0.5f)
        );
        var nails = Disc(4, 8).Paint(Seam).Row(2, new(0, 34, 0)).Move(208, 0, 0.5f).Mirror();
        // The board is 5 pixels smaller than its pitch of 460 by 74, so the backing shows between
        // boards as seams.
        return Plate(new(455, PlankHeight - 5), 4, wood).Gradient(wood.Darker(0.04f), wood.Lighter(0.1f))
            + grain
            + nails;
    }

    /// <summary>
    /// Spans heights 871 to 913, which covers the top of the backing at 880 and of the first row of
    /// boards at 873.5.
    /// </summary>
    private static Shape BeamShape() =>
        (
            Plate(new(Width, 42), 0, Palette.Outline)
            + Plate(new(Width, 32), 0, Color.Hex(0xB86F36)).Move(0, 0, 1)
            + Plate(new(Width, 10), 0, Color.Hex(0xD98F4E)).Move(0, 11, 2)
        ).Move(OnPlanks(new(540, Edge - 8)));

    private static Shape Recess(Vector2 tile)
    {
        var stitch = Color.Hex(0xCF9157);
        var stitches =
            Plate(new(14, 4), 2, stitch).Row(8, new(23, 0, 0)).Row(2, new(0, 108, 0))
            + Plate(new(4, 14), 2, stitch).Row(4, new(0, 23, 0)).Row(2, new(188, 0, 0));
        // The inner plate is smaller and sits 3 lower, so the rim shows 10.5 pixels at the top but
        // 4.5 at the other sides, like a shadow in a hollow. The light plate behind peeks out 4
        // pixels below as a lip.
        return (
            Plate(Tile, 26, Palette.Wood.Lighter(0.35f)).Move(0, -4, -1)
            + Plate(Tile, 26, Rim)
            + Plate(Tile - new Vector2(9, 15), 21, Color.Hex(0xA9672F)).Move(0, -3, 1)
            + stitches.Move(0, -3, 2)
        ).Move(OnPlanks(tile));
    }

    /// <summary>
    /// Centred on its own origin, so the caller places it. The second plate reaches 8 pixels below
    /// the third and shows as a tinted lip; the innermost leaves an even border of 7.
    /// </summary>
    private static Shape CardShape(Color tint) =>
        Plate(Tile, 26, Rim).Move(0, 0, 3)
        + Plate(Tile - new Vector2(8), 22, Color.Lerp(tint, Palette.Card, 0.35f)).Move(0, 0, 4)
        + Plate(Tile - new Vector2(8, 16), 22, Palette.Card).Move(0, 4, 5)
        + Plate(Tile - new Vector2(22, 30), 16, tint)
            .Gradient(Color.Lerp(tint, Palette.Card, 0.55f), Color.Lerp(tint, Palette.Card, 0.85f))
            .Move(0, 4, 6);

    /// <summary>
    /// Turned before it is moved, so that it tilts about its own middle and not about the deck's.
    /// </summary>
    private static Shape Post(float x) =>
        (
            Cylinder(29, 92, bevel: 7, sides: 14).Paint(0xC57A3C).PaintWhere(p => p.Y - 38, Color.Hex(0xF3BE7C))
            + Torus(31, 7, sides: 14).Paint(0xFFF1D6).Row(2, new(0, 13, 0)).Move(0, -6, 0)
        )
            .Turn(16, 0, 0)
            .Move(OnPlanks(new(x, Edge + 32), 36));

    /// <summary>A flat rounded rectangle.</summary>
    private static Shape Plate(Vector2 size, float radius, Color color)
    {
        // The centres of the corner arcs: a 232 by 156 plate with radius 26 has them at 90 and 52
        // either way. The radius must not exceed half the shorter side, or the corners cross over.
        var (x, y) = (size.X / 2 - radius, size.Y / 2 - radius);
        var steps = radius > 8 ? 6 : 1;
        Vector3[] rim =
        [
            .. new[] { (x, y), (-x, y), (-x, -y), (x, -y) }
                .SelectMany((corner, i) => Arc(corner.Item1, corner.Item2, radius, 90 * i, 90 * (i + 1), steps))
                .Select(point => new Vector3(point.X, point.Y, 0)),
        ];
        // A fan of triangles from the middle, which works because the outline is convex; the
        // remainder joins the last point to the first.
        return Shape.Of(rim.Select((point, i) => (Vector3.Zero, point, rim[(i + 1) % rim.Length]))).Paint(color);
    }
}
