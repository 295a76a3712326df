using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Velmora.Engine;

public enum DevicePlatform
{
    Android,
    Ios,
    Other,
}

/// <summary>What the host says of the device. The defaults are the same on every machine.</summary>
public sealed record DeviceProfile
{
    /// <summary>A desktop is a phone to the game.</summary>
    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    public string Model { get; init; } = "Desktop";
    public string OperatingSystem { get; init; } = "Unknown";

    /// <summary>The language's English name.</summary>
    public string Language { get; init; } = "English";

    /// <summary>Language and region, as in "en-US"; either may be missing.</summary>
    public string Locale { get; init; } = "en-US";

    /// <summary>The id that an installation takes when it has none yet.</summary>
    public string FreshId { get; init; } = "0123456789abcdef";

    /// <summary>Null on a device without an advertising service, as every desktop is.</summary>
    public string? AdvertisingId { get; init; }

    /// <summary>The two-letter region of the locale; null when it names none.</summary>
    public string? Country => CountryOf(Locale);

    public static DeviceProfile OfThisMachine()
    {
        var culture = CultureInfo.CurrentUICulture;
        return new()
        {
            Model = $"Desktop {RuntimeInformation.OSArchitecture}",
            OperatingSystem = RuntimeInformation.OSDescription,
            Language = culture.Name == "" ? "English" : culture.EnglishName.Split(" (")[0],
            Locale = culture.Name,
            FreshId = RandomNumberGenerator.GetHexString(16, lowercase: true),
        };
    }

    /// <inheritdoc cref="Country"/>
    public static string? CountryOf(string locale) =>
        locale
            .Split('-', '_')
            .Skip(1)
            .FirstOrDefault(static part => part.Length == 2 && part.All(char.IsAsciiLetter))
            ?.ToUpperInvariant();
}
