/*
 * Builds the settings for the ad package: one application with a single Android entry for its ad
 * units, plus the consent and rewarded video switches. Each call to For makes a new object.
 */
using ZelkorAd;

namespace Velmora.Content.Tuning;

/// <summary>The game's ad units and the ad package's switches.</summary>
internal static class AdSettings
{
    public static ZelkorAdSettings For(string applicationId) =>
        new()
        {
            Applications =
            [
                new(applicationId)
                {
                    Platforms = [new("banner", "interstitial", "rewarded") { Platform = ZelkorAdPlatform.Android }],
                },
            ],
            CCPA = new(ZelkorAdSettings.CCPALocations, AutoConsent: true),
            RewardedVideoSettings = new(ExtendNextInterstitialDateByRewardedDuration: true),
        };
}
