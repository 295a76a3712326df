namespace Velmora.Engine;

/// <summary>What the engine takes from the outside world. The window, the tests and Playtest each supply their own.</summary>
public sealed record Host
{
    public required string DataFolder { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }

    /// <summary>Whether the development keys, the debug panel and the finger cursor exist.</summary>
    public bool IsDebug { get; init; }

    /// <summary>Whether code steps the frames. A web call then waits for the disk instead of racing it, so a run repeats.</summary>
    public bool IsStepped { get; init; }

    /// <summary>Null for a device without any network.</summary>
    public NetworkLink? Network { get; init; }

    public DeviceProfile Device { get; init; } = DeviceProfile.OfThisMachine();
    public Action<Uri> ShowPage { get; init; } = Browser.Launch;
}
