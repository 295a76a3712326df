using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A typeface and its measures, as shares of the font size.</summary>
public sealed class Font
{
    private const float MeasuringSize = 256;

    /// <summary>Added to a space, which the outlines of its neighbours would otherwise close up.</summary>
    private const float WordGap = 0.08f;

    private readonly Dictionary<char, float> _advances = [];
    private readonly SKFont _measure;

    public Font(Stream file)
    {
        Typeface = SKTypeface.FromStream(file);
        _measure = new SKFont(Typeface, MeasuringSize);
        _measure.MeasureText("H", out var capital);
        CapHeight = -capital.Top / MeasuringSize;
    }

    public SKTypeface Typeface { get; }
    public float CapHeight { get; }

    public float Advance(char character)
    {
        if (!_advances.TryGetValue(character, out var advance))
            _advances[character] = advance =
                _measure.MeasureText([character]) / MeasuringSize + (character == ' ' ? WordGap : 0);
        return advance;
    }
}
