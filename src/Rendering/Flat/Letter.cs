using SkiaSharp;

namespace Velmora.Rendering;

/// <summary>The white picture of one character, or of the outline and the drop behind it.</summary>
/// <param name="Bounds">Where it goes, in font sizes from the left end of its base line.</param>
internal sealed record Letter(PaintedSprite Sprite, Rect Bounds)
{
    /// <summary>The font size of the sprite.</summary>
    public const float Size = 96;

    private const float OutlineWidth = 0.105f * Size;
    private const float Drop = 0.06f * Size;
    private const float Boldness = 0.016f * Size;

    /// <summary>Clear room around the shape, enough for a texel at the smallest size that can be read.</summary>
    private const float Margin = 8;

    /// <summary>The pixels that one logical pixel of a letter's sprite covers, in a text of that size drawn at that density.</summary>
    public static float SpriteDensity(float density, float fontSize) => density * fontSize / Size;

    /// <summary>Null for a character that leaves no ink.</summary>
    public static Letter? Create(Font font, char character, bool isBold, bool isOutline)
    {
        using var sized = new SKFont(font.Typeface, Size) { Hinting = SKFontHinting.None };
        var shape = char.IsControl(character) ? null : sized.GetGlyphPath(sized.GetGlyph(character));
        if (shape is null || shape.IsEmpty)
            return null;
        var (swell, drop) = ((isBold ? Boldness : 0) + (isOutline ? OutlineWidth : 0), isOutline ? Drop : 0);
        var ink = SKRect.Inflate(shape.Bounds, swell + Margin, swell + Margin);
        var box = SKRectI.Ceiling(ink with { Bottom = ink.Bottom + drop }, outwards: true);
        return new(
            new(box.Width, box.Height, Paint),
            new(new Vector2(box.Left, -box.Bottom) / Size, new Vector2(box.Right, -box.Top) / Size)
        );

        void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                Style = swell > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                StrokeWidth = 2 * swell,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, paint);
            if (!isOutline)
                return;
            canvas.Translate(0, drop);
            canvas.DrawPath(shape, paint);
        }
    }
}
