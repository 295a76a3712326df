namespace Velmora.Model;

/// <summary>The number by which a type and a level find their part definition.</summary>
public static class PartIdUtility
{
    public const int PartIdBaseMultiplier = 1000;

    public static int GetPartId(PartType partType, int partLevel) =>
        (int)partType * PartIdBaseMultiplier + partLevel - 1;

    /// <summary>Whether the pair has an id of its own, not that of a part of another type.</summary>
    public static bool IsValid(PartType partType, int partLevel) =>
        partType is PartType.Head or PartType.Body or PartType.Engine && partLevel is >= 1 and <= PartIdBaseMultiplier;
}
