/*
 * Paints the pictures the tutorials show, from path strings and shape helpers, into static sprites
 * that the screens share. Coordinates run downwards from the top left, and later strokes cover
 * earlier ones, so the order of calls in each painter matters. The bubble and its tail are
 * separate sprites that must keep the same card and outline colours to look like one shape.
 */
using Velmora.Content.Sprites;
using static Velmora.Content.Sprites.Figure;

namespace Velmora.Content.Tutorials;

internal static class TutorialSprites
{
    /// <summary>
    /// Drawn together with the cuff's box for the shine around both, then alone for the hand. The
    /// finger spans x 29 to 48, so its middle, 38.5, is the 0.385 of Fingertip; its arc tops out at
    /// y 3.5, a little above Fingertip's y of 7. Moving the finger means changing Fingertip too.
    /// </summary>
    private const string GloveOutline =
        "M29 56 V13 a9.5 9.5 0 0 1 19 0 V38 C50 31 61 32 62 41 C65 35 74 37 75 45 C79 41 87 43 87 52 V62 "
        + "C87 72 82 77 79 83 H39 C33 76 22 68 13 59 C6 51 15 42 22 49z";

    /// <summary>The fingertip of <see cref="Glove"/>, in shares of its rectangle.</summary>
    public static readonly Vector2 Fingertip = new(0.385f, 0.93f);

    /// <summary>It points straight up.</summary>
    public static readonly PaintedSprite Glove = Painter.Icon(
        p =>
            p.Line(GloveOutline + Box(35, 79, 48, 15, 7), Ink.Shine(0.9f), 7)
                .Solid(
                    GloveOutline,
                    Color.Hex(0xC5D6F5),
                    p =>
                        p.At(-4.5f, -4.5f, 1, 0, p => p.Fill(GloveOutline, Ink.Down(0xFFFFFF, 0xF1F6FF)))
                            .Line("M48 38 V49 M62 41 V50 M75 45 V52 M29 54 V60", Palette.Outline, 2.8f)
                            .Line("M50 62 L52 72 M60 62 V72 M70 62 L68 72", Color.Hex(0xA9BCE3), 2.6f),
                    outline: 0.72f
                )
                .Solid(
                    Box(35, 79, 48, 15, 7),
                    Hue.Orange.Face,
                    p => p.Line("M42 84 H62", Ink.Shine(0.6f), 2.6f),
                    outline: 0.72f
                ),
        pixels: 320
    );

    /// <summary>
    /// The gold line lies over a wider dark one of the same radius, which leaves a dark rim of (15
    /// - 8) / 2 = 3.5 on either side.
    /// </summary>
    public static readonly PaintedSprite TapRing = Painter.Icon(p =>
        p.Fill(Circle(50, 50, 40), Ink.Shine(0.3f))
            .Line(Circle(50, 50, 40), Palette.Outline, 15)
            .Line(Circle(50, 50, 40), Hue.Gold.Face, 8)
    );

    /// <summary>Thinner in the middle, so that the submarine is still there for a player who has not seen it yet.</summary>
    public static readonly PaintedSprite Darkness = Painter.Icon(p =>
        p.Fill(
            Circle(50, 44, 80),
            new Ink(Palette.Dimmer.WithAlpha(0.68f), Palette.Dimmer.WithAlpha(1), IsRadial: true)
        )
    );

    /// <summary>
    /// The rounded corners end 4 + 44 = 48 in from the edge, inside the border of 54, so only the
    /// 12 in the middle stretches and the corners keep their shape at larger sizes.
    /// </summary>
    public static readonly PaintedSprite Bubble = Painter.Sprite(
        120,
        120,
        p =>
            p.Solid(
                Box(4, 4, 112, 112, 44),
                Hue.Cream.Lip,
                p => p.Fill(Box(4, 4, 112, 100, 44), Palette.Card),
                outline: 1.2f
            ),
        border: new(54)
    );

    /// <summary>It points up, and its foot covers the bubble's outline.</summary>
    public static readonly PaintedSprite BubbleTail = Painter.Sprite(
        80,
        80,
        p =>
            p.Fill("M14 39 L40 7 L66 39 L62 58 H18z", Palette.Card)
                .Line("M8 40 H14 L40 7 L66 40 H72", Palette.Outline, 7.2f)
    );

    /// <summary>Points left and right.</summary>
    public static readonly PaintedSprite SwerveArrow = Painter.Sprite(
        640,
        150,
        p =>
            p.Solid(
                "M10 75 L100 10 V48 H540 V10 L630 75 L540 140 V102 H100 V140z",
                Hue.Gold.Face,
                p => p.Line("M88 62 H552", Ink.Shine(0.55f), 9),
                outline: 1.3f
            )
    );
}
