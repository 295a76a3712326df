namespace ZelkorGM.TolStats;

/// <summary>A stat's key with its value as text.</summary>
public readonly record struct StatDTO(string Key, string Value);
