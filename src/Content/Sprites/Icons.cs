/*
 * Keeps each picture as a static PaintedSprite built from a lambda, which Painter.Icon scales onto
 * a square of 192 pixels. Calls in a lambda chain from back to front, so their order decides what
 * is hidden. Nested lambdas receive the same painter, with its canvas clipped to a figure or moved
 * and turned until they return. Some pictures stamp others: a change to Coin also shows in Coins
 * and Offline, one to Diamond in Diamonds and VipChest.
 */
using static Velmora.Content.Sprites.Figure;
using static Velmora.Content.Sprites.Painter;

namespace Velmora.Content.Sprites;

/// <summary>The interface's small pictures, each on a grid of 100 by 100.</summary>
public static class Icons
{
    private const uint Paper = 0xFFFBF0;

    /// <summary>
    /// Holds no coordinates: Painter stretches the gradient over the bounds of the figure it fills,
    /// so a coin and a narrow ribbon both run through the full range.
    /// </summary>
    private static readonly Ink Gold = Ink.Down(0xFFE868, 0xFFAE1A);
    private static readonly Ink Silver = Ink.Down(0xFFFFFF, 0xC9D6F2);

    /// <summary>
    /// The face is the base circle raised by 5 and clipped to it, which leaves a dark crescent at
    /// the bottom as the coin's thickness. The inner ring is the gap between two circles: at the
    /// top their edges lie at 49 - 31 = 18 and 51 - 29 = 22, at the bottom both at 80, so it
    /// narrows from 4 to nothing.
    /// </summary>
    public static readonly PaintedSprite Coin = Icon(p =>
        p.Solid(
            Circle(50, 50, 45),
            0xE8890C,
            p =>
                p.Fill(Circle(50, 45, 45), Gold)
                    .Fill(Circle(50, 49, 31), 0xE8890C)
                    .Fill(Circle(50, 51, 29), 0xFFA81E)
                    .Write("$", 50, 53, 52, 0xD9780A)
                    .Write("$", 50, 50, 52, 0xFFF6BE)
                    .Line("M16 36 A37 37 0 0 1 35 15", Ink.Shine(0.85f), 4.5f)
        )
    );

    /// <summary>
    /// The larger coin is stamped last to overlap the tilted ones. Outlines shrink with a stamp: 5
    /// becomes 2.6 at a width of 52.
    /// </summary>
    public static readonly PaintedSprite Coins = Icon(p =>
        p.Stamp(Coin, 27, 65, 52, -15).Stamp(Coin, 73, 65, 52, 15).Stamp(Coin, 50, 43, 68)
    );

    /// <summary>
    /// No facet covers the triangle 5 41, 33 41, 50 91, so the base colour serves as the lower left
    /// one.
    /// </summary>
    public static readonly PaintedSprite Diamond = Icon(p =>
        p.Solid(
            "M27 14 H73 L95 41 L50 91 L5 41z",
            0xF03CB8,
            p =>
                p.Fill("M5 41 L27 14 H73 L95 41z", Palette.Diamond)
                    .Fill("M27 14 L33 41 L50 14z M73 14 L67 41 L50 14z", 0xFFA3E8)
                    .Fill("M33 41 L50 14 L67 41z", 0xFFD2F4)
                    .Fill("M33 41 H67 L50 91z", 0xFF6FD8)
                    .Fill("M67 41 H95 L50 91z", 0xC4229C)
                    .Fill(Figure.Star(28, 30, 11, 2.6f, 4), Color.White)
        )
    );

    public static readonly PaintedSprite Diamonds = Icon(p =>
        p.Stamp(Diamond, 25, 68, 48, -20).Stamp(Diamond, 75, 68, 48, 20).Stamp(Diamond, 50, 45, 74)
    );

    /// <summary>
    /// Does without Solid: the gold stroke widens the fill by 2.5 and rounds its points, and the
    /// navy reaches 7.5, so 5 of it shows. Stroke and fill share one figure and so one gradient
    /// span, which hides the seam between them.
    /// </summary>
    public static readonly PaintedSprite Star = Icon(p =>
        p.Line(Figure.Star(50, 54, 42, 21), Palette.Outline, 15)
            .Line(Figure.Star(50, 54, 42, 21), Gold, 5)
            .Fill(Figure.Star(50, 54, 42, 21), Gold)
            .Fill(Figure.Star(50, 54, 24, 12), Ink.Shine(0.4f))
    );

    public static readonly PaintedSprite Chest = Icon(p => PaintChest(p, Ink.Down(0xD9803A, 0x9A4A1E), Gold));

    public static readonly PaintedSprite VipChest = Icon(p =>
        PaintChest(p, Ink.Down(0xB07CFF, 0x5D30B4), Silver).Stamp(Diamond, 50, 54, 27)
    );

    /// <summary>
    /// Drawn around the origin, so that At turns it about its own middle. The arcs from y -9 to 9
    /// curve inwards and cut the notches.
    /// </summary>
    public static readonly PaintedSprite Ticket = Icon(p =>
        p.At(
            50,
            50,
            1,
            -14,
            p =>
                p.Solid(
                        "M-36 -26 H36 Q42 -26 42 -20 V-9 A9 9 0 0 0 42 9 V20 Q42 26 36 26 H-36 Q-42 26 -42 20 V9 A9 9 0 0 0 -42 -9 V-20 Q-42 -26 -36 -26z",
                        Gold,
                        p => p.Fill(Box(-27, -17, 54, 34, 6), Hue.Red.Face)
                    )
                    .Fill("M-16 -11 L0 0 L-16 11z M1 -11 L17 0 L1 11z", Paper)
        )
    );

    /// <summary>The play sign of a rewarded ad.</summary>
    public static readonly PaintedSprite Ad = Icon(p =>
        p.Solid(Box(6, 16, 88, 68, 18), Silver, outline: 1.2f).Solid("M40 35 L66 50 L40 65z", Palette.Outline)
    );

    /// <summary>
    /// The lid comes last and hides the box's upper edge. The shade on the box runs from 44 to 56,
    /// so its lower part shows beneath the lid as a shadow.
    /// </summary>
    public static readonly PaintedSprite Gift = Icon(p =>
        p.Solid("M50 30 C30 0 12 22 32 30z M50 30 C70 0 88 22 68 30z", Gold)
            .Solid(
                Box(16, 44, 68, 48, 7),
                Hue.Red.Face,
                p => p.Fill(Box(42, 40, 16, 60), Gold).Fill(Box(0, 44, 100, 12), Ink.Shade(0.25f))
            )
            .Solid(Box(9, 30, 82, 20, 6), Hue.Red.Top, p => p.Fill(Box(41, 28, 18, 26), Gold))
    );

    public static readonly PaintedSprite Bin = Icon(p =>
        p.Solid(Box(37, 8, 26, 18, 7), Silver)
            .Solid("M21 32 H79 L73 86 Q72 93 65 93 H35 Q28 93 27 86z", Silver)
            .Line("M38 47 L40 79 M50 47 V79 M62 47 L60 79", Palette.Steel, 5)
            .Solid(Box(13, 20, 74, 15, 7), Color.White)
    );

    /// <summary>
    /// Five scallops of 17.6 span the 88 from x 94 back to 6. The white stripes meet the second and
    /// fourth, at 23.6 to 41.2 and 58.8 to 76.4, and run on to y 60 for the clip to trim. These
    /// widths must change together.
    /// </summary>
    public static readonly PaintedSprite Shop = Icon(p =>
        p.Solid(Box(16, 40, 68, 49, 5), Paper)
            .Solid(Box(26, 60, 19, 29, 3), Hue.Orange.Face, outline: 0.7f)
            .Solid(Box(54, 60, 21, 17, 3), Hue.Blue.Top, outline: 0.7f)
            .Solid(
                "M20 12 H80 L94 40 a8.8 11 0 0 1 -17.6 0 a8.8 11 0 0 1 -17.6 0 a8.8 11 0 0 1 -17.6 0 a8.8 11 0 0 1 -17.6 0 a8.8 11 0 0 1 -17.6 0z",
                Hue.Red.Face,
                p => p.Fill("M32 12 H44 L41.2 40 V60 H23.6 V40z M56 12 H68 L76.4 40 V60 H58.8 V40z", Color.White)
            )
    );

    public static readonly PaintedSprite Map = Icon(p =>
        p.Solid(
            "M8 24 L36 14 L64 24 L92 14 V76 L64 86 L36 76 L8 86z",
            0xFFF1CC,
            p =>
                p.Fill(Box(36, 0, 28, 100), 0xF0D49A)
                    .Fill("M0 62 Q22 54 34 66 T70 70 T100 62 V100 H0z", Hue.Blue.Top.WithAlpha(0.85f))
                    .Line("M20 50 l4 -6 M31 38 l7 -1 M46 42 l4 5 M57 51 l5 -2", Palette.Steel, 4)
                    .Line("M69 31 l14 14 M83 31 l-14 14", Palette.Alert, 6)
        )
    );

    public static readonly PaintedSprite League = Icon(p =>
        p.Cord("M28 22 H12 Q10 48 34 50 M72 22 H88 Q90 48 66 50", 0xFFB823, 4.5f)
            .Solid(Box(43, 58, 14, 22), 0xF59A14)
            .Solid("M25 10 H75 V34 Q75 64 50 65 Q25 64 25 34z", Gold, p => p.Fill(Figure.Star(50, 35, 15, 7), Paper))
            .Solid(Box(27, 77, 46, 16, 5), Ink.Down(0xD9803A, 0x9A4A1E))
    );

    public static readonly PaintedSprite Skills = Icon(p =>
        p.Solid("M62 5 L18 57 H44 L36 95 L82 40 H55z", Gold, p => p.Fill("M62 5 L18 57 H34z", Ink.Shine(0.45f)))
    );

    public static readonly PaintedSprite Offline = Icon(p =>
        p.Solid(Circle(45, 46, 39), Hue.Orange.Face)
            .Solid(Circle(45, 46, 29), Paper, outline: 0.6f)
            .Line("M45 27 V46 L33 54", Palette.Outline, 6)
            .Stamp(Coin, 74, 74, 48)
    );

    public static readonly PaintedSprite Oxygen = Icon(p =>
        p.Solid(Circle(50, 50, 45), Hue.Blue.Face, p => p.Line("M16 38 A36 36 0 0 1 36 16", Ink.Shine(0.8f), 5))
            .Write("O", 42, 49, 56, Color.White, outline: 4)
            .Write("2", 70, 64, 34, Color.White, outline: 4)
    );

    /// <summary>
    /// Both strokes are one figure, so the navy lies beneath the whole cross; as two cords, the
    /// second's outline would cut across the first.
    /// </summary>
    public static readonly PaintedSprite Close = Icon(p => p.Cord("M27 27 L73 73 M73 27 L27 73", Color.White, 17));

    public static readonly PaintedSprite Check = Icon(p => p.Cord("M18 54 L40 76 L82 26", Hue.Green.Face, 18));

    public static readonly PaintedSprite Lock = Icon(p =>
        p.Cord("M32 48 V32 A18 18 0 0 1 68 32 V48", Silver, 9)
            .Solid(Box(16, 43, 68, 50, 12), Gold)
            .Fill(Circle(50, 62, 8) + Box(46, 62, 8, 19, 4), Palette.Outline)
    );

    /// <summary>Green, pointing up.</summary>
    public static readonly PaintedSprite Arrow = Icon(p =>
        p.Solid(
            "M50 7 L91 53 H68 V92 H32 V53 H9z",
            Hue.Green.Face,
            p => p.Fill("M50 7 L9 53 H32 V92 H42 V44z", Ink.Shine(0.3f)),
            outline: 1.5f
        )
    );

    /// <summary>The red dot that asks for attention.</summary>
    public static readonly PaintedSprite Dot = Icon(p =>
        p.Solid(Circle(50, 50, 44), Color.White, outline: 1.6f)
            .Fill(Circle(50, 50, 32), Palette.Alert)
            .Fill(Oval(41, 37, 10, 7), Ink.Shine(0.6f))
    );

    /// <summary>White, to be tinted.</summary>
    public static readonly PaintedSprite Sparkle = Icon(p =>
        p.Fill("M50 2 Q56 44 98 50 Q56 56 50 98 Q44 56 2 50 Q44 44 50 2z", Color.White)
    );

    public static readonly PaintedSprite Bubble = Icon(p =>
        p.Fill(Circle(50, 50, 45), Ink.Shine(0.14f))
            .Line(Circle(50, 50, 45), Ink.Shine(0.7f), 5)
            .Line("M22 42 A29 29 0 0 1 41 22", Ink.Shine(0.9f), 8)
    );

    /// <summary>
    /// Paints what both chests share and returns the painter, so that VipChest can stamp its
    /// diamond on top.
    /// </summary>
    private static Painter PaintChest(Painter p, Ink wood, Ink metal)
    {
        // Spans the full height of the grid and is clipped once by the body and once by the lid.
        // The gradient follows the uncut bounds, so the metal runs on unbroken across the two.
        var bands = Box(17, 0, 13, 100) + Box(70, 0, 13, 100);
        // Body and lid meet at y 50. The bar from 45 to 56 must follow them to cover that seam,
        // and the lock plate and keyhole must follow the bar.
        return p.Solid(
                "M9 50 H91 L88 83 Q87 89 81 89 H19 Q13 89 12 83z",
                wood,
                p => p.Line("M0 64 H100 M0 76 H100", Ink.Shade(0.3f), 2).Solid(bands, metal, outline: 0.55f)
            )
            .Solid(
                "M7 50 V38 Q7 13 30 13 H70 Q93 13 93 38 V50z",
                wood,
                p =>
                    p.Line("M0 27 H100 M0 38 H100", Ink.Shade(0.3f), 2)
                        .Line("M36 20 H64", Ink.Shine(0.4f), 4)
                        .Solid(bands, metal, outline: 0.55f)
            )
            .Solid(Box(5, 45, 90, 11, 4), metal, outline: 0.75f)
            .Solid("M38 40 H62 V58 Q62 70 50 72 Q38 70 38 58z", metal, outline: 0.75f)
            .Fill(Circle(50, 52, 4.5f) + Box(48, 52, 4, 11, 2), Palette.Outline);
    }
}
