/*
 * Paints small pictures with Skia, each described by a delegate that gets a canvas. Painted covers
 * the common case of a 64 by 64 canvas with a white, smooth paint that lives for one painting.
 * Bubbles needs several paints of its own and a larger canvas, so it goes without it.
 */
using SkiaSharp;

namespace Velmora.Content.Dive;

/// <summary>White pictures for particles to tint.</summary>
internal static class EffectSprites
{
    /// <summary>
    /// Rims reach 2 beyond the radius, and the three bubbles are placed so that none is cut off at
    /// the border.
    /// </summary>
    public static readonly PaintedSprite Bubbles = new(
        128,
        128,
        canvas =>
        {
            Bubble(canvas, 48, 78, 36);
            Bubble(canvas, 98, 38, 20);
            Bubble(canvas, 50, 18, 11);
        }
    );

    public static readonly PaintedSprite Drop = Painted((canvas, paint) => canvas.DrawCircle(32, 32, 29, paint));

    public static readonly PaintedSprite Paper = Painted(
        (canvas, paint) => canvas.DrawRoundRect(4, 18, 56, 28, 6, 6, paint)
    );

    public static readonly PaintedSprite Glow = Painted(
        (canvas, paint) =>
        {
            // The gradient ends at alpha 0 and is clamped, so the corners beyond radius 31 stay
            // empty although the whole canvas is painted. The drawing has to happen before the
            // shader is disposed at the end of the delegate.
            using var fade = SKShader.CreateRadialGradient(
                new(32, 32),
                31,
                [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)],
                SKShaderTileMode.Clamp
            );
            paint.Shader = fade;
            canvas.DrawPaint(paint);
        }
    );

    public static readonly PaintedSprite Twinkle = Painted(
        (canvas, paint) =>
        {
            // Four points, joined by curves that bend in towards the centre.
            using var star = SKPath.ParseSvgPathData("M32 1Q36 28 63 32Q36 36 32 63Q28 36 1 32Q28 28 32 1Z");
            canvas.DrawPath(star, paint);
        }
    );

    private static PaintedSprite Painted(Action<SKCanvas, SKPaint> draw) =>
        new(
            64,
            64,
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                draw(canvas, paint);
            }
        );

    private static void Bubble(SKCanvas canvas, float x, float y, float radius)
    {
        // One paint is changed between draws, so the order matters: a faint fill, a bright
        // highlight, then a rim that keeps the highlight's alpha. For radius 36 the highlight is
        // 12.6 up and to the left, with radius 7.2.
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(50), IsAntialias = true };
        canvas.DrawCircle(x, y, radius, paint);
        paint.Color = SKColors.White.WithAlpha(220);
        canvas.DrawCircle(x - radius * 0.35f, y - radius * 0.35f, radius * 0.2f, paint);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 4);
        canvas.DrawCircle(x, y, radius, paint);
    }
}
