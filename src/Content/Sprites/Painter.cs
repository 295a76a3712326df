using SkiaSharp;

namespace Velmora.Content.Sprites;

/// <summary>The few strokes that every sprite is made of. Calls chain, from back to front.</summary>
public sealed class Painter
{
    private const int IconPixels = 192;
    private const float IconUnits = 100;

    private readonly SKCanvas _canvas;
    private readonly float _outline;

    private Painter(SKCanvas canvas, float outline) => (_canvas, _outline) = (canvas, outline);

    /// <summary>A sprite painted in logical pixels, when it is first drawn.</summary>
    public static PaintedSprite Sprite(float width, float height, Action<Painter> paint, Edges border = default) =>
        new((int)width, (int)height, canvas => paint(new(canvas, outline: 6))) { Border = border };

    /// <summary>A square sprite painted on a grid of 100 by 100.</summary>
    public static PaintedSprite Icon(Action<Painter> paint, int pixels = IconPixels) =>
        new(pixels, pixels, canvas => new Painter(canvas, outline: 5).At(0, 0, pixels / IconUnits, degrees: 0, paint));

    public Painter Fill(Figure figure, Ink ink) => Draw(figure, ink, stroke: 0);

    /// <summary>Follows the figure's edge, with round ends and corners.</summary>
    public Painter Line(Figure figure, Ink ink, float width) => Draw(figure, ink, width);

    /// <summary>A filled figure with the navy outline. Its details are cut off at its edge.</summary>
    public Painter Solid(Figure figure, Ink ink, Action<Painter>? details = null, float outline = 1)
    {
        Fill(figure, ink);
        if (details is not null)
            Within(figure, details);
        return Line(figure, Palette.Outline, _outline * outline);
    }

    /// <summary>A thick line with the navy outline.</summary>
    public Painter Cord(Figure figure, Ink ink, float width) =>
        Line(figure, Palette.Outline, width + 2 * _outline).Line(figure, ink, width);

    public Painter Within(Figure clip, Action<Painter> paint)
    {
        using var path = SKPath.ParseSvgPathData(clip.Data);
        using var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.ClipPath(path, antialias: true);
        paint(this);
        return this;
    }

    /// <summary>Paints with the origin moved, then scaled and turned clockwise.</summary>
    public Painter At(float x, float y, float scale, float degrees, Action<Painter> paint)
    {
        using var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.Translate(x, y);
        _canvas.Scale(scale);
        _canvas.RotateDegrees(degrees);
        paint(this);
        return this;
    }

    /// <summary>Paints another sprite with its middle at the point.</summary>
    public Painter Stamp(PaintedSprite sprite, float x, float y, float width, float degrees = 0) =>
        At(
            x,
            y,
            width / sprite.Size.X,
            degrees,
            _ =>
            {
                _canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
                sprite.Paint(_canvas);
            }
        );

    /// <summary>Lettering centred on the point. <paramref name="outline"/> is how far the navy reaches beyond it.</summary>
    public Painter Write(string text, float x, float y, float size, Ink ink, float outline = 0)
    {
        using var font = new SKFont(Assets.Font.Typeface, size);
        var origin = new SKPoint(x - font.MeasureText(text) / 2, y + size * Assets.Font.CapHeight / 2);
        using var path = font.GetTextPath(text, origin);
        if (outline > 0)
            Draw(path, Palette.Outline, outline * 2);
        return Draw(path, ink, stroke: 0);
    }

    private static SKColor ToSkia(Color c) => (SKColor)new SKColorF(c.R, c.G, c.B, c.A);

    private static SKShader Gradient(Ink ink, SKRect area)
    {
        SKColor[] colors = [ToSkia(ink.From), ToSkia(ink.To)];
        return ink.IsRadial
            ? SKShader.CreateRadialGradient(new(area.MidX, area.MidY), area.Width / 2, colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), colors, SKShaderTileMode.Clamp);
    }

    private Painter Draw(Figure figure, Ink ink, float stroke)
    {
        using var path =
            SKPath.ParseSvgPathData(figure.Data) ?? throw new FormatException($"Not path data: {figure.Data}");
        return Draw(path, ink, stroke);
    }

    private Painter Draw(SKPath path, Ink ink, float stroke)
    {
        using var shader = ink.From == ink.To ? null : Gradient(ink, path.TightBounds);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = shader is null ? ToSkia(ink.From) : SKColors.White,
            Shader = shader,
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        _canvas.DrawPath(path, paint);
        return this;
    }
}
