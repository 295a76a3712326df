using System.Diagnostics.CodeAnalysis;

namespace Velmora.Model;

/// <summary>The submarine's slots of one type, at most one entry each.</summary>
public sealed class AssemblyPartContainer
{
    public AssemblyPartContainer() { }

    public AssemblyPartContainer(AssemblyPartData part) => Parts.Add(part);

    public List<AssemblyPartData> Parts { get; } = [];

    // The fuel tank asks every frame, so no closure is made.
    public int GetIndexBySlotId(int slotId)
    {
        for (var i = 0; i < Parts.Count; i++)
            if (Parts[i].SlotId == slotId)
                return i;
        return -1;
    }

    public bool ContainsSlotId(int slotId) => GetIndexBySlotId(slotId) >= 0;

    public bool IsSlotIdExists(int slotId) => ContainsSlotId(slotId);

    public bool TryGetPartIdBySlotId(int slotId, [NotNullWhen(true)] out AssemblyPartData? part) =>
        (part = Parts.ElementAtOrDefault(GetIndexBySlotId(slotId))) is not null;

    public bool TryGetLevelBySlotId(int slotId, out int level)
    {
        level = TryGetPartIdBySlotId(slotId, out var part) ? part.PartLevel : 0;
        return part is not null;
    }

    /// <summary>Takes the place of the slot's entry, when it has one.</summary>
    public void AddPart(AssemblyPartData part)
    {
        if (GetIndexBySlotId(part.SlotId) is >= 0 and var index)
            Parts[index] = part;
        else
            Parts.Add(part);
    }

    public void RemovePart(int slotId) => Parts.RemoveAll(part => part.SlotId == slotId);

    public List<AssemblyPartData> FilterBy(Predicate<AssemblyPartData> predicate) => Parts.FindAll(predicate);
}
