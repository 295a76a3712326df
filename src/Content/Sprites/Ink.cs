namespace Velmora.Content.Sprites;

/// <summary>What fills a figure: one colour, or a gradient from its top down or from its middle out.</summary>
public readonly record struct Ink(Color From, Color To, bool IsRadial = false)
{
    public static implicit operator Ink(Color color) => new(color, color);

    public static implicit operator Ink(uint rgb) => Color.Hex(rgb);

    public static Ink Down(uint top, uint bottom) => new(Color.Hex(top), Color.Hex(bottom));

    /// <summary>Fades to nothing towards the rim.</summary>
    public static Ink Glow(Color color) => new(color, color.WithAlpha(0), IsRadial: true);

    public static Ink Shine(float alpha) => Color.White.WithAlpha(alpha);

    public static Ink Shade(float alpha) => Palette.Outline.WithAlpha(alpha);
}
