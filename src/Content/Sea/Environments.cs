/*
 * Derives two parallel lists from one array of seas, so a sea's place in that array is its index
 * for both its sky and its scene template.
 */
namespace Velmora.Content.Sea;

/// <summary>The five seas, by environment index.</summary>
internal static class Environments
{
    /// <summary>
    /// Must stay above the two lists, since static initialisers run in textual order and both read
    /// it.
    /// </summary>
    private static readonly Seascape[] Seas =
    [
        new SunnyReef(),
        new KelpForest(),
        new IceShelf(),
        new TwilightTrench(),
        new Abyss(),
    ];

    public static IReadOnlyList<Sky> Skies { get; } = [.. Seas.Select(sea => sea.Sky)];

    public static IReadOnlyList<Template<SceneObject>> Templates { get; } =
    [.. Seas.Select(sea => new Template<SceneObject>(sea.Build))];
}
