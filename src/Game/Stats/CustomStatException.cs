namespace ZelkorGM.TolStats;

/// <summary>The bounds of a stat were asked for as a type that has none.</summary>
public sealed class CustomStatException(Type type) : Exception($"Given Type: {type.Name} is NOT numerical");
