namespace Velmora.Platform;

/// <summary>Finds ads among several networks. Every callback comes on the main thread.</summary>
public interface IAdMediation
{
    /// <summary>The error code of a load for which no network had an ad.</summary>
    const int NoFill = 204;

    string CountryCode { get; }
    AdPrivacy Privacy { get; set; }

    /// <summary>Calls back once, with whether it succeeded.</summary>
    void Start(MediationOptions options, Action<bool> started);

    /// <summary>A banner at the bottom centre of the screen.</summary>
    IBannerSlot OpenBanner(string unitId, Color background);

    IFullScreenSlot OpenInterstitial(string unitId);
    IRewardedSlot OpenRewarded(string unitId);
}

/// <param name="UnitIds">The ad units to prepare; null for all of them.</param>
public sealed record MediationOptions(
    string UserId,
    IReadOnlyList<string>? UnitIds,
    bool DebugsCreatives,
    bool LogsVerbosely
);

public readonly record struct AdPrivacy(bool HasUserConsent, bool DoNotSell, bool IsAgeRestricted);
