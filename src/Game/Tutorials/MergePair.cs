using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Tutorial;

/// <summary>What a lesson about merging needs on the grids.</summary>
internal static class MergePair
{
    /// <summary>Two equal parts of one of the types. If there are none it adds plain ones of the first, while there is room.</summary>
    public static SceneObject[]? Supply(params PartType[] types)
    {
        while (Find(types) is null && GridsController.instance.GetHasEmptyGrid())
            ItemSpawner.instance.SpawnItem(types[0], 1);
        return Find(types);
    }

    private static SceneObject[]? Find(PartType[] types) =>
        types
            .SelectMany(GridsController.instance.FindParts)
            .Where(static part => part.TryGetNextPart(out _))
            .GroupBy(static part => (part.PartType, part.PartLevel), static part => part.Owner)
            .Select(static equals => equals.Take(2).ToArray())
            .FirstOrDefault(static pair => pair.Length == 2);
}
