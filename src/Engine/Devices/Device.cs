namespace Velmora.Engine;

/// <summary>The device, and the program that is installed on it.</summary>
public static class Device
{
    private const string IdKey = "installationId";

    public static DevicePlatform Platform => Profile.Platform;
    public static string Model => Profile.Model;
    public static string OperatingSystem => Profile.OperatingSystem;
    public static string Language => Profile.Language;
    public static string Locale => Profile.Locale;
    public static string? Country => Profile.Country;
    public static string? AdvertisingId => Profile.AdvertisingId;
    public static string AppId => GameLoop.App.Id;
    public static string AppVersion => GameLoop.App.Version;

    /// <summary>Random, and kept for as long as the installation: it says nothing about the machine.</summary>
    public static string UniqueId
    {
        get
        {
            if (Preferences.GetString(IdKey) == "")
                Preferences.Set(IdKey, Profile.FreshId);
            return Preferences.GetString(IdKey);
        }
    }

    private static DeviceProfile Profile => GameLoop.Host.Device;
}
