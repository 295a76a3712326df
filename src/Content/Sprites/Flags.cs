using SkiaSharp;
using Velmora.UI;
using static Velmora.Content.Sprites.Figure;

namespace Velmora.Content.Sprites;

/// <summary>The league's flags. The countries' come from one sheet, rendered from the flag-icons set.</summary>
public static class Flags
{
    private const int Width = 96;
    private const int Height = 72;
    private const int Columns = 6;

    // In the order of the sheet, row by row.
    private const string Countries =
        "ar at au be br ca ch cl cn co cz de dk eg es fi fr gb gr id ie in it jp kr mx ng nl no nz pl pt se tr us za";

    private static readonly Lazy<SKImage> Sheet = new(static () =>
    {
        using var file = Assets.Open("Flags.png");
        return SKImage.FromEncodedData(file).ToRasterImage(ensurePixelData: true);
    });

    public static CountryFlagsContainer Container { get; } = Collect();

    private static CountryFlagsContainer Collect()
    {
        // Decoded ahead, off the game's thread: the league's first opening would otherwise decode it in its first frame,
        // as it paints its first flag. Should that fail, the paint that needs the sheet meets the same exception.
        _ = Task.Run(static () => Sheet.Value);
        CountryFlagsDictionary flags = new() { [LeaderboardDatabase.PlayerCountryCode] = Framed(PaintAnchor) };
        foreach (var (index, code) in Countries.Split(' ').Index())
            flags[code] = Framed(p => p.Stamp(Cell(index), Width / 2, Height / 2, Width));
        return new(defaultFlag: Framed(p => p.Write("?", Width / 2, Height / 2, 52, Palette.Steel)), flags);
    }

    private static PaintedSprite Cell(int index) =>
        new(
            Width,
            Height,
            canvas =>
                canvas.DrawImage(
                    Sheet.Value,
                    -Width * (index % Columns),
                    -Height * (index / Columns),
                    SKSamplingOptions.Default
                )
        );

    private static PaintedSprite Framed(Action<Painter> paint) =>
        Painter.Sprite(
            Width,
            Height,
            p => p.Solid(Box(3, 3, Width - 6, Height - 6, 12), Color.White, paint, outline: 0.7f)
        );

    private static void PaintAnchor(Painter p) =>
        p.Fill(Box(0, 0, Width, Height), Hue.Navy.Face)
            .Line(Circle(48, 18, 5) + "M48 23 V58 M38 31 H58 M29 43 Q33 58 48 58 Q63 58 67 43", Palette.Coin, 5.5f);
}
