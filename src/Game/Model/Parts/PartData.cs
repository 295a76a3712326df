namespace Velmora.Model;

/// <summary>A module as the grids remember it.</summary>
public readonly record struct PartData(PartType PartType, int Level);
