using Velmora.Content.Models;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Sea;

/// <summary>The five seas, by environment index: reef, kelp forest, ice shelf, twilight trench and abyss.</summary>
internal static class Environments
{
    public static readonly IReadOnlyList<Sky> Skies =
    [
        SkyOf(0x78D3FF, 0x3FDDE8, 0x123F9E),
        SkyOf(0xBDEFD8, 0x35CFA5, 0x0A4A58),
        SkyOf(0xDCEEFF, 0x86D4F5, 0x1D3C86),
        SkyOf(0xFF9E80, 0x5A62D6, 0x1C1454),
        SkyOf(0x252A62, 0x173572, 0x050818),
    ];

    private static readonly Material Water = new() { Lit = false };
    private static readonly MeshCache<Sky> Surfaces = new(Surface);

    public static IReadOnlyList<Template<SceneObject>> Templates { get; } =
    [.. Skies.Select(sky => new Template<SceneObject>(() => Surfaces[sky].ToObject("Sea", Water)))];

    private static Sky SkyOf(uint sky, uint waterTop, uint waterBottom) =>
        new(Color.Hex(sky), Color.Hex(sky).Lighter(0.55f), Color.Hex(waterTop), Color.Hex(waterBottom));

    // The facets grow with their distance, so that they look alike in size.
    private static Shape Surface(Sky sky)
    {
        var dice = new Dice(1);
        return Sheet(
                28,
                28,
                (u, v) =>
                {
                    var away = 6 * MathF.Pow(100, v);
                    return new((u - 0.5f) * (away + 40), 0, 56 - away);
                }
            )
            .PaintFaces(_ => Color.Lerp(sky.WaterTop, sky.WaterBottom, dice.Range(0.08f, 0.24f)))
            .Sway(_ => 0.08f);
    }
}
