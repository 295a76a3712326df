namespace Velmora.Engine;

/// <summary>What the engine takes from the outside world. The window, the tests and Playtest each supply their own.</summary>
public sealed record Host
{
    public required string DataFolder { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }

    /// <summary>Whether the development keys and the debug panel exist.</summary>
    public bool IsDebug { get; init; }
}
