/*
 * Turns marked-up text into placed glyphs, shrinking the font until they fit a box, and finds the
 * link under a point. Arrange runs the steps in a fixed order: Parse fills _glyphs with characters
 * and styles, Measure sets their advances and rebuilds _lines, and Place needs both to set the
 * origins. Measure may run several times for one text, because a smaller font also moves the line
 * breaks. Y grows upwards.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <param name="Color">Takes the place of the text's own colour, but not of its alpha.</param>
public readonly record struct TextStyle(bool Bold, bool Underlined, Color? Color, string? Link);

/// <param name="Origin">The left end of its base line, in the text's own space.</param>
public record struct Glyph(char Character, TextStyle Style, Vector2 Origin = default, float Advance = 0);

/// <summary>Where each character of a text stands.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.1f;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];

    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>
    /// A glyph is hit from 0.3 of the font size below its base line to 0.9 above it, so from 6
    /// below to 18 above at size 20. When no glyph holds the point, Find returns a default glyph,
    /// whose link is null.
    /// </summary>
    internal string? LinkAt(Vector2 point) =>
        _glyphs
            .Find(glyph =>
                new Rect(
                    glyph.Origin - new Vector2(0, FontSize * 0.3f),
                    glyph.Origin + new Vector2(glyph.Advance, FontSize * 0.9f)
                ).Contains(point)
            )
            .Style.Link;

    internal void Arrange(ReadOnlySpan<char> text, Request request)
    {
        Parse(text);
        Measure(request, request.MaxSize);
        // Rounding down makes each step at least 4% smaller: 20, 19, 18 and so on. MinSize ends
        // the loop, so a text too large even at that size overflows the box.
        while (FontSize > request.MinSize && (Size.X > request.Box.Width || Size.Y > request.Box.Height))
            Measure(request, Math.Max(request.MinSize, MathF.Floor(FontSize * 0.96f)));
        Place(request);
    }

    private void Parse(ReadOnlySpan<char> text)
    {
        _glyphs.Clear();
        TextStyle style = default;
        for (var i = 0; i < text.Length; i++)
        {
            // The length runs from '<' to '>', so adding it to i lands on '>' and the loop's own
            // step passes it. A '<' with no '>' after it, or with an unknown tag, stays in the
            // text as a plain character.
            var length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && TryApply(text[(i + 1)..(i + length)], ref style))
                i += length;
            else
                _glyphs.Add(new(text[i], style));
        }
    }

    private bool TryApply(ReadOnlySpan<char> tag, ref TextStyle style)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\" ");
        // Styles are not stacked: a closing tag resets its property instead of restoring the
        // enclosing tag's value. Null marks an unknown tag.
        TextStyle? next = (equals < 0 ? tag : tag[..equals]) switch
        {
            "br" or "BR" => style,
            "b" or "/b" => style with { Bold = tag is "b" },
            "u" or "U" or "/u" or "/U" => style with { Underlined = tag[0] != '/' },
            "color" or "/color" => style with { Color = ParseColor(value) },
            "link" => style with { Link = value.ToString() },
            "/link" => style with { Link = null },
            _ => null,
        };
        if (tag is "br" or "BR")
            _glyphs.Add(new('\n', style));
        style = next ?? style;
        return next is not null;
    }

    /// <summary>
    /// Only the first six digits after '#' count, so "#FF8800CC" gives 0xFF8800. Anything
    /// unreadable gives null, which leaves the text's own colour.
    /// </summary>
    private static Color? ParseColor(ReadOnlySpan<char> value) =>
        value switch
        {
            "blue" => Color.Hex(0x175BB8),
            ['#', _, _, _, _, _, _, ..]
                when uint.TryParse(value[1..7], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb) =>
                Color.Hex(rgb),
            _ => null,
        };

    private void Measure(Request request, float fontSize)
    {
        FontSize = fontSize;
        _lines.Clear();
        // Glyphs are structs, so the advances are written through a span over the list's storage;
        // the list must not grow meanwhile.
        var glyphs = CollectionsMarshal.AsSpan(_glyphs);
        var (start, width, lastSpace, widthAtSpace) = (0, 0f, -1, 0f);
        for (var i = 0; i < glyphs.Length; i++)
        {
            var character = glyphs[i].Character;
            glyphs[i].Advance = character == '\n' ? 0 : request.Font.Advance(character) * fontSize;
            if (character is ' ' or '\n')
                (lastSpace, widthAtSpace) = (i, width);
            width += glyphs[i].Advance;
            // With advances of 10 and a box 35 wide, "ab cd" overflows at 'c' with width 40. The
            // line (0, 3, 20) is stored, its width leaving out the space, and 'c' starts the next
            // line with width 10. Requiring lastSpace >= start prevents a second break at an old
            // space, so a word wider than the box stays whole.
            if (character == '\n' || (request.Wraps && width > request.Box.Width && lastSpace >= start))
            {
                _lines.Add((start, lastSpace + 1, widthAtSpace));
                width -= widthAtSpace + glyphs[lastSpace].Advance;
                start = lastSpace + 1;
            }
        }
        // The last line is added even when empty, so an empty text still measures one line high.
        _lines.Add((start, glyphs.Length, width));
        foreach (var line in _lines)
            width = Math.Max(width, line.Width);
        Size = new(width, fontSize * (1 + (_lines.Count - 1) * LineHeight));
    }

    // Capitals are centred on each line, which is what looks centred on a button.
    private void Place(Request request)
    {
        var top = request.Box.Min.Y + (request.Box.Height - Size.Y) * request.Alignment.Y + Size.Y;
        // At size 20 with a cap height of 0.7, the first base line lies 17 below the top, leaving
        // 3 above and 3 below the capitals.
        var y = top - FontSize * (1 + request.Font.CapHeight) / 2;
        foreach (var (start, end, width) in _lines)
        {
            var x = request.Box.Min.X + (request.Box.Width - width) * request.Alignment.X;
            foreach (ref var glyph in CollectionsMarshal.AsSpan(_glyphs)[start..end])
            {
                glyph.Origin = new(x, y);
                x += glyph.Advance;
            }
            y -= FontSize * LineHeight;
        }
    }

    /// <param name="Changes">Of the text, which it stands for.</param>
    internal readonly record struct Request(
        int Changes,
        Font Font,
        Rect Box,
        float MinSize,
        float MaxSize,
        bool Wraps,
        Vector2 Alignment
    );
}
