namespace Velmora.Model;

/// <summary>What a storage grid can hold.</summary>
public enum ItemType : byte
{
    Part = 0,
    MysteryBox = 1,
    MultiModuleBox = 2,
}
