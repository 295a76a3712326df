/*
 * Paints the surfaces that pictures and text lie on. Those with a single look are static fields;
 * those that vary by hue or size are methods that go through Cached, which keeps finished sprites
 * in Cache. Surfaces made with Painter.Sprite measure in logical pixels with an outline 6 wide,
 * those made with Painter.Icon on the grid of 100. Slab draws the raised body that Button and
 * Ribbon share, and Sunburst the light in Medallion and Tile.
 */
using static Velmora.Content.Sprites.Figure;

namespace Velmora.Content.Sprites;

/// <summary>The surfaces of the interface. Each is painted once for its colour and height, and stretches sideways.</summary>
public static class Skins
{
    /// <summary>How far a button's face stands above its lip, and so how far it can sink.</summary>
    public const float Lip = 12;

    // Room for the outer half of the outline, and a clear pixel for filtering.
    private const float Rim = 4;

    /// <summary>
    /// Nothing removes entries, so callers should pass a few steady sizes and not animated ones.
    /// The floats are compared exactly: 96 and 96.5 make two sprites, though Painter.Sprite cuts
    /// both to 96 pixels.
    /// </summary>
    private static readonly Dictionary<(string, Hue, float, float), PaintedSprite> Cache = [];

    /// <summary>A popup's blue frame around its sand-coloured panel.</summary>
    public static readonly PaintedSprite Frame = Painter.Sprite(
        280,
        400,
        p =>
            p.Fill(Box(Rim, 40, 272, 360, 72), Ink.Shade(0.35f))
                .Solid(
                    Box(Rim, Rim, 272, 376, 68),
                    Hue.Blue.Lip,
                    p =>
                        p.Fill(Box(Rim, Rim, 272, 356, 68), Hue.Blue.Face)
                            .Line("M30 62 Q34 30 70 26", Ink.Shine(0.6f), 9),
                    outline: 1.3f
                )
                .Solid(
                    Box(28, 84, 224, 254, 48),
                    Color.Hex(0xE6C490),
                    p => p.Fill(Box(28, 96, 224, 254, 48), Palette.Panel)
                ),
        border: new(110, 130, 110, 150)
    );

    /// <summary>A light card on a panel.</summary>
    public static readonly PaintedSprite Card = Painter.Sprite(
        112,
        124,
        p => p.Fill(Box(1, 13, 110, 110, 36), 0xDDB880).Fill(Box(1, 1, 110, 110, 36), Palette.Card),
        border: new(44, 56, 44, 44)
    );

    /// <summary>White, to be tinted: a rounded patch without an outline.</summary>
    public static readonly PaintedSprite Patch = Painter.Sprite(
        72,
        72,
        p => p.Fill(Box(1, 1, 70, 70, 28), Color.White),
        border: new(32)
    );

    /// <summary>White, to be tinted: a sunburst that fades towards its rim.</summary>
    public static readonly PaintedSprite Rays = Painter.Icon(
        p => p.Fill(Figure.Rays(50, 50, 50, 14), Ink.Glow(Color.White)),
        768
    );

    /// <summary>White, to be tinted: a soft round light.</summary>
    public static readonly PaintedSprite Glow = Painter.Icon(p => p.Fill(Circle(50, 50, 50), Ink.Glow(Color.White)));

    /// <summary>A blue sunburst in a gold ring, behind a portrait.</summary>
    public static readonly PaintedSprite Medallion = Painter.Icon(
        p =>
            p.Solid(Circle(50, 50, 48.5f), Ink.Down(0xFFE05A, 0xFF9D1C), outline: 0.3f)
                .Solid(Circle(50, 50, 43.5f), Ink.Down(0x5FD0FF, 0x1F7FE8), p => Sunburst(p, 50, 50), outline: 0.25f),
        512
    );

    /// <summary>
    /// The middle 32 between the borders of 64 is what stretches, so curves must stay outside it.
    /// The largest corner ends at 4 + 44 = 48 and the glint before 44. The width is fixed, hence
    /// the 0 in the key.
    /// </summary>
    public static PaintedSprite Button(Hue hue, float height, bool pressed = false) =>
        Cached(
            pressed ? "pressed button" : "button",
            hue,
            height,
            0,
            () => Painter.Sprite(160, height, p => Slab(p, hue, 0, 160, height, pressed), border: new(64, 0, 64, 0))
        );

    public static PaintedSprite RoundButton(Hue hue, float size, bool pressed = false) =>
        Cached(
            pressed ? "pressed disc" : "disc",
            hue,
            size,
            size,
            () =>
            {
                var (middle, radius) = (size / 2, size / 2 - Rim);
                // How far the face is shifted up inside the clip, which bares a crescent of lip
                // below it. Pressing takes it from 9 to 2, so the face sinks by 7 while the
                // outline stays put, unlike in Slab.
                var lift = pressed ? 2 : Lip * 0.75f;
                return Painter.Sprite(
                    size,
                    size,
                    p =>
                        p.Solid(
                            Circle(middle, middle, radius),
                            hue.Lip,
                            p =>
                                p.Fill(Circle(middle, middle - lift, radius), hue.Face)
                                    .Fill(Oval(middle, middle * 0.56f, radius * 0.66f, radius * 0.42f), Gloss)
                        )
                );
            }
        );

    /// <summary>An outlined capsule, for a number or a word.</summary>
    public static PaintedSprite Pill(Hue hue, float height) =>
        Cached(
            "pill",
            hue,
            height,
            0,
            () =>
                Painter.Sprite(
                    height + 8,
                    height,
                    p =>
                        p.Solid(
                            Box(Rim, Rim, height, height - 2 * Rim, height),
                            hue.Face,
                            outline: height < 70 ? 0.8f : 1
                        ),
                    border: new(height / 2 + 2, 0, height / 2 + 2, 0)
                )
        );

    /// <summary>An outlined square with a sunburst, behind a picture.</summary>
    public static PaintedSprite Tile(Hue hue, float width, float height) =>
        Cached(
            "tile",
            hue,
            width,
            height,
            () =>
                Painter.Sprite(
                    width,
                    height,
                    p =>
                        p.Solid(
                            Box(Rim, Rim, width - 2 * Rim, height - 2 * Rim, 36),
                            hue.Lip,
                            p =>
                            {
                                // A tile 200 high has a box of 192 and a face of 180, which leaves
                                // 12 of lip at the bottom.
                                var face = Box(Rim, Rim, width - 2 * Rim, height - 2 * Rim - Lip, 36);
                                // Solid clips to the whole tile, lip included. The second clip
                                // keeps the rays, which reach far beyond the tile, off the lip.
                                p.Fill(face, hue.Face).Within(face, p => Sunburst(p, width / 2, height * 0.45f));
                            }
                        )
                )
        );

    /// <summary>What fills a bar, lying or standing. It is painted at its full size so that it can be cut off anywhere.</summary>
    public static PaintedSprite BarFill(Hue hue, float width, float height) =>
        Cached(
            "bar",
            hue,
            width,
            height,
            () =>
                Painter.Sprite(
                    width,
                    height,
                    p =>
                        p.Fill(Box(0, 0, width, height, Math.Min(width, height)), hue.Face)
                            .Fill(
                                width > height
                                    ? Box(height * 0.35f, height * 0.14f, width - height * 0.7f, height * 0.24f, height)
                                    : Box(width * 0.16f, width * 0.35f, width * 0.22f, height - width * 0.7f, width),
                                Ink.Shine(0.4f)
                            )
                )
        );

    /// <summary>The dark groove of a bar, lying or standing.</summary>
    public static PaintedSprite BarTrack(float width, float height) =>
        Cached(
            "track",
            Hue.Navy,
            width,
            height,
            () =>
                Painter.Sprite(
                    width,
                    height,
                    p => p.Solid(Box(Rim, Rim, width - 2 * Rim, height - 2 * Rim, width), 0x2E3C80)
                )
        );

    /// <summary>A title's banner with its two tails, 190 high; the banner's middle is 22 above the sprite's.</summary>
    public static PaintedSprite Ribbon(Hue hue) =>
        Cached(
            "ribbon",
            hue,
            0,
            0,
            () =>
                Painter.Sprite(
                    420,
                    190,
                    p =>
                    {
                        Ink tails = new(Color.Lerp(hue.Bottom, hue.Lip, 0.4f), hue.Lip);
                        p.Solid("M130 70 H6 L40 126 L6 184 H130z M290 70 H414 L380 126 L414 184 H290z", tails)
                            .Solid("M84 146 L130 184 V140z M336 146 L290 184 V140z", hue.Lip.Darker(0.35f));
                        // Comes last so that the banner, from x 74 to 346 and down to y 152,
                        // covers the upper inner ends of the tails and the tops of the folds.
                        Slab(p, hue, 70, 280, 156, pressed: false);
                    },
                    border: new(190, 0, 190, 0)
                )
        );

    private static Ink Gloss => new(Color.White.WithAlpha(0.42f), Color.White.WithAlpha(0.08f));

    /// <summary>
    /// Draws a face on its lip, with the lower edge fixed at height - Rim. At a height of 100 the
    /// face is 100 - 8 - 12 - 3 = 77 high and runs from 4 to 81, in a box that ends at 96. The
    /// outline's inner half covers 3 of the remaining 15, so a lip of 12 shows.
    /// </summary>
    private static void Slab(Painter p, Hue hue, float left, float width, float height, bool pressed)
    {
        // A height of 100 gives 30; from about 147 the cap of 44 holds. The gloss uses radius - 9,
        // so the height must exceed 30 to keep that positive.
        var radius = Math.Min(44, height * 0.3f);
        // Pressing lowers the top by 12 - 3 = 9 and the face keeps its height. At a height of 100
        // it then ends at 90, and 3 of the lip still show.
        var (x, y, inner) = (left + Rim, Rim + (pressed ? Lip - 3 : 0), width - 2 * Rim);
        p.Solid(
            Box(x, y, inner, height - Rim - y, radius),
            hue.Lip,
            p =>
                p.Fill(Box(x, y, inner, height - 2 * Rim - Lip - 3, radius), hue.Face)
                    .Fill(Box(x + 10, y + 9, inner - 20, height * 0.36f, radius - 9), Gloss)
                    .At(
                        x + 6 + radius / 2,
                        y + 2 + radius / 2,
                        1,
                        -35,
                        p => p.Fill(Oval(0, 0, 11, 6), Ink.Shine(0.85f))
                    )
        );
    }

    /// <summary>
    /// Takes x and y both as the centre and as the measure of the surface, so it expects one that
    /// starts near the origin. At 50 50 the rays are sized 150 and the glow has a radius of 50. The
    /// rays overshoot, so callers must clip.
    /// </summary>
    private static void Sunburst(Painter p, float x, float y) =>
        p.Fill(Figure.Rays(x, y, 3 * Math.Max(x, y), 10), Ink.Shine(0.2f))
            .Fill(Circle(x, y, Math.Min(x, y)), Ink.Glow(Color.White.WithAlpha(0.7f)));

    /// <summary>
    /// Runs paint on a miss and returns what it stored. A hit ignores the closure, so whatever the
    /// closure depends on must be in the key; that is why pressed buttons have a kind of their own.
    /// </summary>
    private static PaintedSprite Cached(string kind, Hue hue, float a, float b, Func<PaintedSprite> paint) =>
        Cache.TryGetValue((kind, hue, a, b), out var sprite) ? sprite : Cache[(kind, hue, a, b)] = paint();
}
