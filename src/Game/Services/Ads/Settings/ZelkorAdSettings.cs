/*
 * Holds the ad configuration as init-only values, each with a default, so an empty object is
 * already usable but lists no applications. ZelAd looks up the running application here, then its
 * platform, to find the ad unit ids. The consent switches decide what happens where the region is
 * unknown or needs a decision.
 */
using System.Diagnostics.CodeAnalysis;

namespace ZelkorAd;

/// <summary>The ad package's configuration: ad units by application and platform, and the switches.</summary>
public sealed class ZelkorAdSettings
{
    // csharpier-ignore
    public static readonly IReadOnlyList<string> GDPRLocations =
    [
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE",
        "IT", "LV", "LT", "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "GB",
    ];

    public static readonly IReadOnlyList<string> CCPALocations = ["California"];

    public IReadOnlyList<ZelkedAdApplicationSettings> Applications { get; init; } = [];
    public ConsentConfig GDPR { get; init; } = new(GDPRLocations);
    public ConsentConfig CCPA { get; init; } = new(CCPALocations);
    public NetworkConfig NetworkConfig { get; init; } = new();
    public ZelkorAdBannerSettings BannerSettings { get; init; } = new();
    public ZelkorAdRewardedVideoSettings RewardedVideoSettings { get; init; } = new();
    public ZelkorAdInterstitialSettings InterstitialSettings { get; init; } = new();

    public static ZelkorAdSettings CreateDefault() => new();

    /// <summary>
    /// The match is exact and case-sensitive, and the first of several equal ids wins. On false the
    /// out value is null.
    /// </summary>
    public bool TryGetApplicationSettings(
        string applicationId,
        [NotNullWhen(true)] out ZelkedAdApplicationSettings? settings
    ) => (settings = Applications.FirstOrDefault(entry => entry.ApplicationId == applicationId)) is not null;
}

public sealed record ConsentConfig(
    IReadOnlyList<string> Locations,
    bool AutoOpenPopup = true,
    bool AutoConsent = false
);

public sealed record NetworkConfig(string ApplovinKey = "", string AdmobKeyIOS = "", string AdmobKeyAndroid = "");

/// <summary>
/// When set, ZelAd opens no banner slot and leaves the banner's id out of the list it starts the
/// mediation service with.
/// </summary>
public sealed record ZelkorAdBannerSettings(bool DisableBannerInitialization = false);

public sealed record ZelkorAdInterstitialSettings(bool DisableAutoLoad = false);

public sealed record ZelkorAdRewardedVideoSettings(bool ExtendNextInterstitialDateByRewardedDuration = false);
