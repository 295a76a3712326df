namespace Velmora.Content;

/// <summary>The colours that the world and the interface share.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Hex(0x1B2550);
    public static readonly Color Panel = Color.Hex(0xF6DFB6);
    public static readonly Color Card = Color.Hex(0xFFFBF0);
    public static readonly Color Dimmer = Color.Hex(0x0C1444).WithAlpha(0.8f);
    public static readonly Color Coin = Color.Hex(0xFFC62E);
    public static readonly Color Diamond = Color.Hex(0xFF6FD8);
    public static readonly Color Alert = Color.Hex(0xFF3347);
    public static readonly Color Wood = Color.Hex(0xEDAE68);
    public static readonly Color Steel = Color.Hex(0x52699C);

    /// <summary>The colours of module levels, which repeat from the first after the last.</summary>
    public static readonly IReadOnlyList<Color> ModuleLevels =
    [
        Color.Hex(0x4FD6A0),
        Color.Hex(0xFF6257),
        Color.Hex(0xFFC62E),
        Color.Hex(0xA974FF),
        Color.Hex(0x3FA9FF),
        Color.Hex(0xFF8FC7),
    ];

    public static Color OfModuleLevel(int level) => ModuleLevels[Math.Max(0, level - 1) % ModuleLevels.Count];
}
