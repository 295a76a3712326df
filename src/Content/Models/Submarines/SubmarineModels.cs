using static Velmora.Content.Models.Gear;
using static Velmora.Content.Models.Livery;
using static Velmora.Content.Models.TailFins;

namespace Velmora.Content.Models;

/// <summary>The submarine of each zone, counted from 1. It hangs nose down, with its origin in its middle.</summary>
public static class SubmarineModels
{
    private static readonly Design[] Designs =
    [
        new(1, Chromed(0xFFB52E, 0xFF6257), shownLevel: 1, Stubby, Tower),
        new(2, Chromed(0xFFE9B8, 0x2F8BEA), shownLevel: 2, Swept, Tower),
        new(3, Chromed(0x2FA8F5, 0xFFD23F), shownLevel: 3, Swept, Tower, Searchlights),
        new(4, Chromed(0xFF8A2B, 0xFFF1D6), shownLevel: 5, Flukes, Floats),
        new(5, Chromed(0x37B866, 0xE4F55A), shownLevel: 4, Swept, Tower, Searchlights),
        new(6, Chromed(0x1FB5B0, 0xFF9A3C), shownLevel: 6, Flukes, Turbines),
        new(7, Chromed(0xE8483F, 0xFF9A5C), shownLevel: 5, Webbed, Claws),
        new(8, Chromed(0x4666D8, 0xFF5560), shownLevel: 9, Rocket, Torpedoes),
        new(9, Chromed(0xF2F6FF, 0x35B6FF), shownLevel: 8, Flukes, Floats),
        new(10, Chromed(0x3C8CF0, 0xA8F4FF), shownLevel: 7, Crystal, Drills),
        new(11, Chromed(0x5566B8, 0xFF7A2E), shownLevel: 9, Rocket, Claws),
        new(12, Gilded(0x8A5CF0, 0xFF9BEA), shownLevel: 11, Crystal, Reactors),
        new(13, Gilded(0xD93A55, 0xFFB13C), shownLevel: 10, Webbed, Torpedoes),
        new(14, Gilded(0x2E9E78, 0xB6FF5C), shownLevel: 11, Rocket, Drills),
        new(15, Gilded(0xF05AB4, 0xFFE0F4), shownLevel: 10, Feathered, Claws),
        new(16, Gilded(0x4A3FB5, 0xFF8A3C), shownLevel: 12, Webbed, Reactors, Regalia),
        new(17, Chromed(0x3F62D0, 0x3DFFD8), shownLevel: 10, Crystal, Reactors, Regalia),
        new(18, Gilded(0xE03A3A, 0xFFB02E), shownLevel: 13, Feathered, Drills, Regalia),
        new(19, Gilded(0xFFFBF0, 0x3DE0FF), shownLevel: 14, Feathered, Tridents, Regalia),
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

    /// <summary>Measured from the frame's mesh, once for each zone: at the late zones its build takes tens of milliseconds.</summary>
    internal static SideGear Gear(int zone) => Designs[zone - 1].Gear.Value;

    private static SceneObject FullyFitted(int zone, int level)
    {
        var submarine = Frame(zone);
        foreach (var slot in Slots(zone))
            submarine.AddChild(ModuleModels.Fitted(slot.Type, level).Root).LocalPosition = slot.Position;
        return submarine;
    }

    private sealed class Design
    {
        /// <param name="shownLevel">The level of the modules in its portrait, chosen to suit the livery.</param>
        public Design(int zone, Livery livery, int shownLevel, params Func<HullLayout, Livery, Shape>[] extras)
        {
            var hull = Hull = new(zone);
            Frame = Meshes.Of(() => Shape.Join(extras.Prepend(Chassis.Of).Select(piece => piece(hull, livery))));
            Gear = new(() => new SideGear(Frame.Build()));
            Portrait = new PortraitSprite(640, () => FullyFitted(zone, shownLevel))
            {
                Turn = new(4, 0, 14),
                Outline = 0.008f,
            };
        }

        public HullLayout Hull { get; }
        public Mesh Frame { get; }
        public Lazy<SideGear> Gear { get; }
        public Sprite Portrait { get; }
    }
}
