/*
 * Keeps one container per part type, in which entries are found by slot number. Lookups go first
 * to the type's container and then to the slot, and fail when either is missing.
 * SetAssemblyPartIDS and RemovePart both write through AddPart and then raise Changed, while
 * Repair drops unusable entries without raising it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Model;

/// <summary>What is fitted in the submarine's slots.</summary>
public sealed class AssemblySaveData : ISaveRecord
{
    public event Action? Changed;

    public Dictionary<PartType, AssemblyPartContainer> Containers { get; } = [];

    public bool TryGetAssemblyPartId(PartType partType, int slotId, [NotNullWhen(true)] out AssemblyPartData? part)
    {
        part = null;
        return Containers.TryGetValue(partType, out var container) && container.TryGetPartIdBySlotId(slotId, out part);
    }

    public bool TryGetPartLevel(PartType partType, int slotId, out int level)
    {
        level = 0;
        return Containers.TryGetValue(partType, out var container) && container.TryGetLevelBySlotId(slotId, out level);
    }

    /// <summary>
    /// Emptied slots are included: a Body entry of level 0 gives 2 * 1000 + 0 - 1 = 1999.
    /// </summary>
    public List<int> GetAssemblyPartIdsByPartType(PartType partType) =>
        Containers.GetValueOrDefault(partType)?.Parts.ConvertAll(part => part.GetPartId()) ?? [];

    public void SetAssemblyPartIDS(PartType partType, AssemblyPartData data)
    {
        // The data must be of this same type, or Repair drops the entry.
        if (Containers.TryGetValue(partType, out var container))
            container.AddPart(data);
        else
            Containers.Add(partType, new(data));
        Changed?.Invoke();
    }

    /// <summary>Leaves an entry of level 0, since a first slot with no entry at all is given a free part at the next start.</summary>
    public void RemovePart(PartType partType, int slotId)
    {
        if (Containers.TryGetValue(partType, out var container) && container.ContainsSlotId(slotId))
            container.AddPart(new(slotId, partType, 0));
        Changed?.Invoke();
    }

    bool ISaveRecord.Repair()
    {
        var dropped = 0;
        foreach (var (type, container) in Containers)
        {
            // Level 1 is valid for each real type, so this tests the type alone.
            if (container is null || !PartIdUtility.IsValid(type, 1))
                dropped += Containers.Remove(type) ? 1 : 0;
            else
                dropped += container.Parts.RemoveAll(part => !Fits(part, type));
        }
        return dropped > 0;
    }

    /// <summary>
    /// Level 0 passes although IsValid refuses it, because it marks an emptied slot.
    /// </summary>
    private static bool Fits(AssemblyPartData? part, PartType type) =>
        part is { SlotId: >= 0 }
        && part.PartType == type
        && (part.PartLevel == 0 || PartIdUtility.IsValid(type, part.PartLevel));
}
