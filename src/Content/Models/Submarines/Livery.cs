/*
 * Pairs a zone's two hex colours with a metal, chrome or gold, which the factory method called
 * decides.
 */
namespace Velmora.Content.Models;

/// <summary>The colours of a submarine's frame.</summary>
internal readonly record struct Livery(Color Main, Color Accent, Color Metal)
{
    public static Livery Chromed(uint main, uint accent) => new(Color.Hex(main), Color.Hex(accent), Hardware.Chrome);

    public static Livery Gilded(uint main, uint accent) => new(Color.Hex(main), Color.Hex(accent), Hardware.Gold);
}
