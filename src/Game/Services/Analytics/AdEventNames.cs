using ZelkorUtils.Models;

namespace Velmora.Services;

/// <summary>The names of the ad events that more than one analytics service receives.</summary>
internal static class AdEventNames
{
    public const string InterstitialAttempt = "InterstitialAttempt";
    public const string BannerWatched = "BannerWatched";
    public const string RewardedVideoDetails = "RewardedVideoDetails";

    /// <summary>Null for a format whose start is not reported.</summary>
    public static string? OfShow(AdFormat format) =>
        format switch
        {
            AdFormat.RewardedVideo => "RewardedShow",
            AdFormat.Interstitial => "InterstitialShow",
            _ => null,
        };
}
