namespace Velmora.Model;

/// <summary>What one slot of the submarine holds. Slots are numbered within their type; level 0 is an emptied slot.</summary>
public sealed record AssemblyPartData(int SlotId, PartType PartType, int PartLevel)
{
    public int GetPartId() => PartIdUtility.GetPartId(PartType, PartLevel);
}
