/*
 * Draws the HUD's icons as vector shapes in a space of about 100 by 100 with y pointing down and
 * the centre at (50, 50). The arrows share one outline and differ only in hue.
 */
using Velmora.Content.Sprites;
using static Velmora.Content.Sprites.Figure;

namespace Velmora.Content.Dive;

/// <summary>The pictures that only the dive's displays use.</summary>
internal static class DiveSprites
{
    public static readonly PaintedSprite GreenArrow = ArrowUp(Hue.Green);
    public static readonly PaintedSprite RedArrow = ArrowUp(Hue.Red);
    public static readonly PaintedSprite GoldArrow = ArrowUp(Hue.Gold);

    public static readonly PaintedSprite Knob = Painter.Icon(p => p.Solid(Circle(50, 50, 42), Hue.Cream.Face));

    public static readonly PaintedSprite Speed = Painter.Icon(p =>
        p.Solid(Circle(50, 50, 44), Hue.Orange.Face).Cord("M30 33 L45 50 L30 67 M54 33 L69 50 L54 67", Color.White, 9)
    );

    /// <summary>
    /// Later shapes cover earlier ones, so the needle comes after the dial and the hub last, over
    /// the needle's foot.
    /// </summary>
    public static readonly PaintedSprite Gauge = Painter.Icon(p =>
        p.Solid(Circle(50, 50, 44), Hue.Red.Face)
            .Solid(Circle(50, 50, 30), Color.White, outline: 0.7f)
            .Line("M31 54 A19 19 0 0 1 42 34", Hue.Green.Bottom, 6)
            .Line("M58 34 A19 19 0 0 1 69 54", Palette.Alert, 6)
            .Line("M50 55 L59 39", Palette.Outline, 5)
            .Fill(Circle(50, 55, 6), Palette.Outline)
    );

    /// <summary>
    /// Symmetric about x = 50, with its tip at the top, because the code that turns arrows counts
    /// from up.
    /// </summary>
    private static PaintedSprite ArrowUp(Hue hue) =>
        Painter.Icon(p => p.Solid("M50 8 L92 55 L69 55 L69 90 L31 90 L31 55 L8 55 Z", hue.Face));
}
