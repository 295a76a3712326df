/*
 * Paints the sea backdrop and the wordmark as static sprites, then has Build stack them with light
 * rays, bubbles, a submarine portrait and loading dots on a screen of their own. PaintSea works
 * from back to front, from the sky to the sea bed, and takes the outlines of its water from Waves.
 * The bubbles come from a fixed seed, so two calls of Build give the same layout.
 */
using Velmora.Content.Models;
using Velmora.Content.Sprites;
using static System.FormattableString;
using static Velmora.Content.Sprites.Figure;

namespace Velmora.Content.Screens;

/// <summary>The splash and the loading cover: one picture, moving on real time, so the change of scene does not show.</summary>
internal static class TitleScreen
{
    private const int HeroZone = 3;

    private static readonly PaintedSprite Sea = Painter.Sprite(540, 960, PaintSea);

    private static readonly PaintedSprite Logo = Painter.Sprite(
        1000,
        300,
        p =>
        {
            // The letters ride a wave, and all their shadows lie behind all their faces.
            float[] across = [104, 228, 336, 476, 628, 762, 892];
            // The drop is the outer loop: 18 and 9 lay down dark copies and 0 the coloured face.
            // The array of positions needs an entry for each letter. Painter y grows downwards, so
            // the sine lifts the middle letter by 22 and the ends by 0, while the tilt runs from
            // -7.5 to 7.5 degrees.
            foreach (var drop in (float[])[18, 9, 0])
            foreach (var (i, letter) in "VELMORA".Index())
                p.At(
                    across[i],
                    150 + drop - 22 * MathF.Sin(i * MathF.PI / 6),
                    scale: 1,
                    degrees: (i - 3) * 2.5f,
                    p =>
                        p.Write(
                            $"{letter}",
                            0,
                            0,
                            208,
                            drop > 0 ? Palette.Outline : Ink.Down(0xFFF6A8, 0xFF961C),
                            drop > 0 ? 18 : 10
                        )
                );
        }
    );

    public static UiObject Build(SceneObject root)
    {
        var screen = root.AddScreen("Title", SortingOrders.LoadingCover);
        screen.AddCover(Color.Hex(0x1F7FD0));
        screen.AddCover(Color.White, Sea);
        screen.AddRays(0, -130, 1500, Color.White.WithAlpha(0.4f));

        var dice = new Dice(seed: 3);
        // Odd and even bubbles take opposite sides, 230 to 490 from the centre, which keeps the
        // middle clear, and y climbs from -540 to 240. Reordering the dice reads would change the
        // whole layout.
        for (var i = 0; i < 16; i++)
            screen
                .AddIcon(Icons.Bubble, dice.Range(230f, 490f) * (i % 2 * 2 - 1), i * 52 - 540, dice.Range(24f, 72f))
                .Moving(
                    new()
                    {
                        Bob = 22,
                        Period = dice.Range(2f, 3.5f),
                        Phase = dice.Range(0f, 1f),
                    }
                );

        screen
            .AddIcon(SubmarineModels.Portrait(HeroZone), 0, -130, 820)
            .Moving(
                new()
                {
                    Bob = 18,
                    Swing = 4,
                    Period = 3,
                }
            );
        screen.AddImage(Logo, 0, 590, 1000, 300);
        screen.AddTag("MERGE · DIVE · DISCOVER", Hue.Navy, 0, 400, 680, 84);
        screen.AddLabel("LOADING", 0, -730, 52);
        // Neighbouring dots are a sixth of a period apart, 0.15 of 0.9, which makes the bob run
        // along the row.
        for (var i = 0; i < 3; i++)
            screen
                .AddPatch(Palette.Coin, (i - 1) * 48, -800, 28, 28)
                .Moving(
                    new()
                    {
                        Bob = 9,
                        Period = 0.9f,
                        Phase = -i / 6f,
                    }
                );
        return screen;
    }

    private static void PaintSea(Painter p)
    {
        p.Fill(Box(0, 0, 540, 260), Ink.Down(0x3FB4FF, 0xC8F2FF))
            .Fill(Circle(460, 50, 150), Ink.Glow(Color.Hex(0xFFF6BE)))
            .Fill(
                Circle(40, 70, 26) + Circle(80, 56, 36) + Circle(122, 72, 24) + Box(0, 66, 160, 30, 15),
                Ink.Shine(0.9f)
            )
            .Fill(Circle(440, 92, 20) + Circle(474, 80, 28) + Box(408, 88, 120, 24, 12), Ink.Shine(0.8f))
            .Fill(Waves(-30, 196), 0x8CF0F2)
            .Fill(Waves(-75, 212), Ink.Down(0x3FDDE8, 0x123F9E))
            .Line(Waves(-75, 212), Ink.Shine(0.85f), 5)
            .Fill(
                "M0 560 L46 590 L38 660 L96 720 L84 790 L170 850 L360 860 L452 800 L446 720 L506 650 L498 580 L540 540 V960 H0z",
                Ink.Shade(0.16f)
            );
        // Three equal bends make up a weed: height 250 from y 900 ends at 650. The sea bed,
        // painted last, covers the roots.
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(34, 250), (74, 170), (470, 190), (508, 270)])
            p.Line(
                Invariant($"M{x} 900 q-22 {-height / 6} 0 {-height / 3} t0 {-height / 3} t0 {-height / 3}"),
                Ink.Down(0x4FD6A0, 0x0F6A78),
                15
            );
        p.Line("M128 890 V826 M128 862 L104 840 V822 M128 850 L152 830 V812", 0xFF6F91, 11)
            .Line("M414 900 V842 M414 876 L392 856 V842 M414 866 L436 848", 0xFFA04A, 10)
            .Fill(
                "M0 830 L60 846 L110 886 L200 902 L330 908 L420 890 L480 850 L540 836 V960 H0z",
                Ink.Down(0x2A3A96, 0x141A5C)
            );
    }

    /// <summary>
    /// One half wave of 45 and 14 more make 675, so a start at -75 still reaches 600, past the
    /// sprite's width of 540. Each t mirrors the last bend, so crests and troughs alternate; starts
    /// 45 apart, as in PaintSea, set the crests of one line over the troughs of the other.
    /// </summary>
    private static string Waves(float x, float y) =>
        Invariant($"M{x} {y} q22 -18 45 0 {string.Concat(Enumerable.Repeat("t45 0 ", 14))} V980 H{x}z");
}
