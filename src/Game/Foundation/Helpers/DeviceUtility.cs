namespace ZelkorUtils;

/// <summary>The texts by which the server knows the device.</summary>
public static class DeviceUtility
{
    /// <summary>The id that the game-manager client has saved, or else the device's own.</summary>
    public static string DeviceUniqueId =>
        Preferences.GetString("gmDeviceId") is { Length: > 0 } saved ? saved : GetDeviceUniqueId();

    public static string GetDeviceOs() => Device.OperatingSystem;

    public static string GetDeviceModel() => Device.Model;

    public static string GetDeviceUniqueId() => Device.UniqueId;
}
