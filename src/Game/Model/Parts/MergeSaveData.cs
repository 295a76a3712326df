/*
 * Remembers merged pairs of type and level in the order they were first made; AddMergeData skips a
 * known pair, so Changed is raised just for a new one.
 */
namespace Velmora.Model;

public readonly record struct MergedPartData(PartType PartType, int PartLevel);

/// <summary>Every type and level that the player has ever produced by merging.</summary>
public sealed class MergeSaveData : ISaveRecord
{
    public event Action? Changed;

    public List<MergedPartData> Parts { get; } = [];

    public bool IsPartMerged(PartType partType, int level) => Parts.Contains(new(partType, level));

    public void AddMergeData(PartType partType, int level)
    {
        if (IsPartMerged(partType, level))
            return;
        Parts.Add(new(partType, level));
        Changed?.Invoke();
    }

    public bool TryGetHighestLevelMergedPart(PartType partType, out int partLevel)
    {
        var merged = Parts.FindAll(part => part.PartType == partType);
        // The appended 0 keeps Max from throwing on an empty sequence: a type without merges gives
        // level 0 and false.
        partLevel = merged.Select(part => part.PartLevel).Append(0).Max();
        return merged.Count > 0;
    }

    bool ISaveRecord.Repair() => Parts.RemoveAll(part => !PartIdUtility.IsValid(part.PartType, part.PartLevel)) > 0;
}
