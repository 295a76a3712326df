using System.Diagnostics.CodeAnalysis;

namespace ZelkorAd;

/// <summary>The ad units of one application on each of its platforms.</summary>
public sealed record ZelkedAdApplicationSettings(string ApplicationId)
{
    public List<ZelkorAdPlatformSettings> Platforms { get; init; } = [];

    public bool TryGetPlatformSettings(
        ZelkorAdPlatform platform,
        [NotNullWhen(true)] out ZelkorAdPlatformSettings? platformSettings
    ) => (platformSettings = Platforms.Find(entry => entry.Platform == platform)) is not null;
}

public sealed record ZelkorAdPlatformSettings(string BannerId, string InterstitialId, string RewardedId)
{
    public ZelkorAdPlatform Platform { get; init; }
}

/// <summary>The ad units of the running application and platform.</summary>
public sealed record AdUnit(string BannerId, string InterstitialId, string RewardedId);
