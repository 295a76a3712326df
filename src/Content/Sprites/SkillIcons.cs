/*
 * Paints the skills' pictures on the same grid of 100 by 100 as Icons, but at 400 pixels, by
 * passing Pixels to Painter.Icon. Skills.All hands Super, Hyper and Mega to its rows.
 */
using static Velmora.Content.Sprites.Figure;

namespace Velmora.Content.Sprites;

/// <summary>The skills' pictures, each wilder than the last. The popup's entries show them at half their size.</summary>
public static class SkillIcons
{
    private const int Pixels = 400;

    /// <summary>
    /// The bolt is the Skills icon stamped at almost full width, so edits to that icon show here
    /// too.
    /// </summary>
    public static readonly PaintedSprite Super = Painter.Icon(
        p => p.Line("M17 20 V38 M85 56 V76 M80 14 V26 M20 70 V80", Color.White, 5).Stamp(Icons.Skills, 50, 50, 96),
        Pixels
    );

    /// <summary>
    /// Each chevron is wider than the one above it: 44, 60 and 78 units.
    /// </summary>
    public static readonly PaintedSprite Hyper = Painter.Icon(
        p =>
            p.Solid("M28 6 L50 20 L72 6 V21 L50 36 L28 21z", Ink.Down(0xFFFFFF, 0xBDF3FF), outline: 0.8f)
                .Solid("M20 26 L50 45 L80 26 V44 L50 63 L20 44z", Ink.Down(0xBDF3FF, 0x3FDDE8), outline: 0.8f)
                .Solid(
                    "M11 48 L50 72 L89 48 V69 L50 95 L11 69z",
                    Hue.Green.Face,
                    p => p.Fill("M11 48 L50 72 V80 L11 56z", Ink.Shine(0.45f)),
                    outline: 0.8f
                ),
        Pixels
    );

    /// <summary>
    /// The inner flame is a detail, clipped to the outer one. The arrow is a Solid of its own and
    /// comes afterwards, so it lies above the flame.
    /// </summary>
    public static readonly PaintedSprite Mega = Painter.Icon(
        p =>
            p.Solid(
                    "M50 96 C22 96 10 72 16 50 Q20 36 16 22 Q30 28 33 38 Q34 16 50 4 Q54 22 66 34 Q72 22 84 17 Q80 34 85 50 C91 74 78 96 50 96z",
                    Ink.Down(0xFF3347, 0xFF831A),
                    p =>
                        p.Fill(
                            "M50 92 C30 92 22 76 27 56 Q35 58 39 54 Q42 40 50 30 Q55 46 63 52 Q69 51 74 46 C81 74 72 92 50 92z",
                            Hue.Orange.Top
                        ),
                    outline: 0.8f
                )
                .Solid("M41 52 H59 V68 H70 L50 89 L30 68 H41z", Color.White, outline: 0.7f),
        Pixels
    );

    public static readonly PaintedSprite Unknown = Painter.Icon(
        p => p.Fill(Circle(50, 50, 46), Ink.Shade(0.25f)).Write("?", 50, 50, 84, Color.White, outline: 5),
        Pixels
    );
}
