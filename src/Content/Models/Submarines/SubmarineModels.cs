using static Velmora.Content.Models.Gear;
using static Velmora.Content.Models.Livery;
using static Velmora.Content.Models.TailFins;

namespace Velmora.Content.Models;

/// <summary>The submarine of each zone, counted from 1. It hangs nose down, with its origin in its middle.</summary>
public static class SubmarineModels
{
    private static readonly Design[] Designs =
    [
        new(1, Chromed(0xFFB52E, 0xFF6257), Stubby, Tower),
        new(2, Chromed(0xFF6257, 0xFFF1D6), Swept, Tower),
        new(3, Chromed(0x2FA8F5, 0xFFD23F), Swept, Tower, Searchlights),
        new(4, Chromed(0xFF8A2B, 0xFFF1D6), Flukes, Floats),
        new(5, Chromed(0x37B866, 0xE4F55A), Swept, Tower, Searchlights),
        new(6, Chromed(0x1FB5B0, 0xFF9A3C), Flukes, Turbines, Keels),
        new(7, Chromed(0xE8483F, 0xFF9A5C), Webbed, Claws),
        new(8, Chromed(0x4666D8, 0xFF5560), Rocket, Torpedoes),
        new(9, Chromed(0xF2F6FF, 0x35B6FF), Flukes, Floats, Keels),
        new(10, Chromed(0x3C8CF0, 0xA8F4FF), Crystal, Drills),
        new(11, Chromed(0xFF7A2E, 0x35406F), Rocket, Claws, Keels),
        new(12, Gilded(0x8A5CF0, 0xE3C6FF), Crystal, Reactors, Keels),
        new(13, Gilded(0xD93A55, 0xFFB13C), Webbed, Torpedoes, Keels),
        new(14, Gilded(0x2E9E78, 0xB6FF5C), Rocket, Drills, Keels),
        new(15, Gilded(0xF05AB4, 0xFFE0F4), Feathered, Claws, Keels),
        new(16, Gilded(0x4A3FB5, 0xFF8A3C), Webbed, Reactors, Keels),
        new(17, Chromed(0x2F4A9E, 0x3DFFD8), Crystal, Reactors, Halo),
        new(18, Gilded(0xE03A3A, 0xFF9A2E), Feathered, Drills, Halo),
        new(19, Gilded(0xFFFBF0, 0x3DE0FF), Feathered, Tridents, Halo),
    ];

    /// <summary>The submarine without its modules.</summary>
    public static SceneObject Frame(int zone) => Designs[zone - 1].Frame.ToObject("Frame");

    /// <summary>The slots of each type stand in the order of their ids.</summary>
    public static IReadOnlyList<SlotPlace> Slots(int zone) => Designs[zone - 1].Hull.Slots;

    /// <summary>The width of the hull or of the row of engines, and the length from nose to propellers.</summary>
    public static Vector2 Size(int zone)
    {
        var hull = Designs[zone - 1].Hull;
        return new(2 * Math.Max(HullLayout.Radius, hull.DeckReach), hull.Height);
    }

    public static Sprite Portrait(int zone) => Designs[zone - 1].Portrait;

    // With modules of about the level that a player has there.
    private static SceneObject FullyFitted(int zone)
    {
        var submarine = Frame(zone);
        foreach (var slot in Slots(zone))
            submarine.AddChild(ModuleModels.Fitted(slot.Type, 1 + zone * 3 / 4).Root).LocalPosition = slot.Position;
        return submarine;
    }

    private sealed class Design
    {
        public Design(int zone, Livery livery, params Func<HullLayout, Livery, Shape>[] extras)
        {
            var hull = Hull = new(zone);
            Frame = Meshes.Of(() => Shape.Join(extras.Prepend(Chassis.Of).Select(piece => piece(hull, livery))));
            Portrait = new PortraitSprite(640, () => FullyFitted(zone)) { Turn = new(8, 0, 18) };
        }

        public HullLayout Hull { get; }
        public Mesh Frame { get; }
        public Sprite Portrait { get; }
    }
}
