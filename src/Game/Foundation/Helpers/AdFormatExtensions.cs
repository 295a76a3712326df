using ZelkorUtils.Models;

namespace ZelkorUtils.Extensions;

public static class AdFormatExtensions
{
    /// <summary>Reads the format text that the mediation service gives with an impression.</summary>
    public static AdFormat ToAdFormat(this string? adFormat) =>
        adFormat switch
        {
            null => AdFormat.None,
            _ when adFormat.Contains("banner") => AdFormat.Banner,
            _ when adFormat.Contains("interstitial") => AdFormat.Interstitial,
            _ when adFormat.Contains("rewarded") => AdFormat.RewardedVideo,
            _ => AdFormat.None,
        };
}
