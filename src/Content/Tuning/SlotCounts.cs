using Velmora.Model;

namespace Velmora.Content.Tuning;

/// <summary>How many modules of each type the submarine of a zone carries.</summary>
public static class SlotCounts
{
    // The zone from which each slot exists: one that lies much deeper than the zone before it.
    private static readonly Dictionary<PartType, int[]> FirstZones = new()
    {
        [PartType.Head] = [1],
        [PartType.Body] = [1, 5, 18],
        [PartType.Engine] = [1, 3, 10, 15],
    };

    public static int Of(PartType type, int zone) => FirstZones[type].Count(first => first <= zone);
}
