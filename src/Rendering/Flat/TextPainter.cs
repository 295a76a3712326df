namespace Velmora.Rendering;

/// <summary>Draws all the outlines of a text first, so that none covers a neighbouring letter.</summary>
internal sealed class TextPainter(SpriteStore sprites, Letters letters)
{
    /// <param name="growth">For a text of the screen, the share of its settled size at which it is drawn.</param>
    public void Draw(Text text, in Pen pen, float alpha, float growth)
    {
        var layout = text.Layout;
        if (text.OutlineColor.A > 0)
        {
            // The outline lies under the letters too, and would darken them as they fade if it did not go sooner.
            var outline = text.OutlineColor.WithAlpha(text.OutlineColor.A * alpha * alpha).Premultiplied();
            foreach (ref readonly var glyph in layout.Glyphs)
                Draw(text.Font, glyph, layout.FontSize, pen, outline, isOutline: true, growth);
        }
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            var color = (glyph.Style.Color ?? text.Color).WithAlpha(alpha).Premultiplied();
            Draw(text.Font, glyph, layout.FontSize, pen, color, isOutline: false, growth);
            if (glyph.Style.Underlined)
                pen.Fill(Underline(glyph, layout.FontSize), null, default, color);
        }
    }

    private static Rect Underline(in Glyph glyph, float size) =>
        new(glyph.Origin - new Vector2(0, size * 0.17f), glyph.Origin + new Vector2(glyph.Advance, size * -0.09f));

    private void Draw(Font font, in Glyph glyph, float size, in Pen pen, Vector4 color, bool isOutline, float growth)
    {
        if (letters.Of(font, glyph.Character, glyph.Style.Bold, isOutline) is not { } letter)
            return;
        var region = sprites.ShowLetter(letter.Sprite, Letter.SpriteDensity(pen.Density, size), growth);
        var area = new Rect(glyph.Origin + letter.Bounds.Min * size, glyph.Origin + letter.Bounds.Max * size);
        pen.Fill(area, region.Texture, region.Uv, color);
    }
}
