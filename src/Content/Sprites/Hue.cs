/*
 * Holds the shared palettes for glossy things as immutable records of three colours, from which
 * painting code takes either a single shade or the ready gradient.
 */
namespace Velmora.Content.Sprites;

/// <summary>The three shades of anything glossy. Green buys or claims, orange goes, red closes or sells, grey is disabled.</summary>
public sealed record Hue(Color Top, Color Bottom, Color Lip)
{
    public static readonly Hue Green = new(0xA2F04A, 0x43C32E, 0x23862B);
    public static readonly Hue Orange = new(0xFFC63A, 0xFF831A, 0xC24E0C);
    public static readonly Hue Blue = new(0x62D4FF, 0x2290F2, 0x175BB8);
    public static readonly Hue Purple = new(0xCB93FF, 0x8F52F0, 0x5D30B4);
    public static readonly Hue Red = new(0xFF8A7E, 0xF2414F, 0xAE2342);
    public static readonly Hue Grey = new(0xC9CFDC, 0xA2ABC0, 0x747E99);
    public static readonly Hue Gold = new(0xFFEB7A, 0xFFBE26, 0xD98A12);
    public static readonly Hue Cream = new(0xFFFBF0, 0xFFEFCF, 0xE2BE86);
    public static readonly Hue Navy = new(0x34479B, 0x222F73, 0x1B2550);

    /// <summary>
    /// Lets the palettes above be written as hex numbers; it converts them and chains to the
    /// primary constructor, as a record requires.
    /// </summary>
    private Hue(uint top, uint bottom, uint lip)
        : this(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip)) { }

    /// <summary>
    /// Made anew on each read from the top and bottom shades; the lip is left out, for separate
    /// use.
    /// </summary>
    public Ink Face => new(Top, Bottom);
}
