using Velmora.Gameplay;

namespace Velmora.Tutorial;

/// <summary>What a lesson about fitting needs: a part on the grids that a slot of the submarine takes.</summary>
internal static class Fitting
{
    /// <summary>A stronger part swaps in, and an equal one merges while there is a next level.</summary>
    public static bool Takes(SubmarineComponent slot, int level) =>
        level > slot.GetPartLevel() || (level == slot.GetPartLevel() && slot.HasNextPart());

    /// <summary>
    /// A part and a slot of these that takes it. If there is none it adds a part for the weakest slot, while there is
    /// room; null when there is no room or no slot can take more.
    /// </summary>
    /// <param name="supplyNote">Logged when a part is added.</param>
    public static (SubmarinePartItem Part, SubmarineComponent Slot)? Supply(
        IEnumerable<SubmarineComponent> slots,
        string supplyNote
    )
    {
        List<SubmarineComponent> open = [.. slots.Where(static slot => slot.HasNextPart())];
        if (Find(open) is { } fit)
            return fit;
        if (open.Count == 0 || !GridsController.instance.GetHasEmptyGrid())
            return null;
        EngineLog.Info(supplyNote);
        var weakest = open.MinBy(static slot => slot.GetPartLevel())!;
        ItemSpawner.instance.SpawnItem(weakest.PartType, Math.Max(1, weakest.GetPartLevel()));
        return Find(open);
    }

    private static (SubmarinePartItem, SubmarineComponent)? Find(List<SubmarineComponent> slots)
    {
        foreach (var type in slots.Select(static slot => slot.PartType).Distinct())
        foreach (var part in GridsController.instance.FindParts(type))
            if (slots.Find(slot => slot.PartType == type && Takes(slot, part.PartLevel)) is { } slot)
                return (part, slot);
        return null;
    }
}
