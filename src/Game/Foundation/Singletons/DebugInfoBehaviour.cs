namespace ZelkorUtils;

/// <summary>Marks an object as the carrier of debug labels.</summary>
public sealed class DebugInfoBehaviour : Component;
