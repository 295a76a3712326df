/*
 * Gathers what was watched and earned in the current session, in two forms. Impressions are summed
 * by network and format and written to the preferences after each ad, while counts and estimated
 * revenues by format stay in memory for the legacy report. Saving by AdFormat feeds both forms, as
 * it hands a made-up impression to the other overload. Sending the legacy report empties
 * everything, the stored duration included.
 */
using ZelkorUtils.Models;

namespace ZelkorGM;

public sealed partial class ZelGmSessionReporting
{
    /// <summary>
    /// Keeps the order in which the pairs first appeared, and so the order of the stored list.
    /// </summary>
    private readonly OrderedDictionary<string, ImpressionData> _impressionDataCollection = [];

    // What the legacy report sends in place of the impressions.
    private readonly Dictionary<AdFormat, int> _countsInCurrentSession = [];
    /// <summary>
    /// Fractions are kept until the report cuts the sum: 0.6 + 0.6 is sent as 1, while cutting each
    /// amount first would give 0.
    /// </summary>
    private readonly Dictionary<AdFormat, double> _estimatedRevenues = [];

    internal void SaveAdWatched(ImpressionData impressionData)
    {
        var key = $"{impressionData.AdNetwork}_{impressionData.AdUnitFormat}";
        // Impressions with counts 1 and 1 and revenues 20 and 30 become one entry with 2 and 50.
        // The other fields stay as the first impression set them.
        _impressionDataCollection[key] = _impressionDataCollection.TryGetValue(key, out var sum)
            ? sum with
            {
                WatchCount = sum.WatchCount + impressionData.WatchCount,
                AdRevenue = sum.AdRevenue + impressionData.AdRevenue,
            }
            : impressionData;
        RawImpressionData = RecordJson.Write(
            new ImpressionDataContainer { impressionDataList = [.. _impressionDataCollection.Values] }
        );
    }

    /// <summary>Counts a shown ad, whichever network it came from.</summary>
    internal void SaveAdWatched(AdFormat adFormat)
    {
        var format = adFormat switch
        {
            AdFormat.Banner => "BANNER",
            AdFormat.Interstitial => "INTER",
            AdFormat.RewardedVideo => "REWARDED",
            _ => null,
        };
        // Leaves before anything is counted, so both forms stay in step.
        if (format is null)
        {
            Log.Error($"Enter a valid AdFormat! Current AdFormat: {adFormat}");
            return;
        }
        _countsInCurrentSession[adFormat] = _countsInCurrentSession.GetValueOrDefault(adFormat) + 1;
        // Adds no revenue. The network name gives it a key such as "NaN_BANNER", apart from
        // entries that name a real network.
        SaveAdWatched(
            new ImpressionData
            {
                AdNetwork = "NaN",
                AdUnitFormat = format,
                WatchCount = 1,
            }
        );
    }

    internal void UpdateEstimatedAdRevenue(double revenue, AdFormat adFormat)
    {
        if (ZelGm.GameSettings.legacyMarketingEnabled)
            _estimatedRevenues[adFormat] = _estimatedRevenues.GetValueOrDefault(adFormat) + revenue;
    }

    /// <summary>Sent once; its reply is not looked at.</summary>
    private void ReportSessionForLegacyMarketing()
    {
        // Nothing is cleared on this path, so the counts and revenues remain for a later report.
        if (Duration <= 0)
        {
            Log.Error("Duration can NOT be lower than 1!");
            return;
        }
        ZelGm.Post(
            "/updateSession",
            ZelGm
                .CreatePlayerRequest()
                .Add("duration", Duration)
                .Add("rewardedWatched", _countsInCurrentSession.GetValueOrDefault(AdFormat.RewardedVideo))
                .Add("interstitialWatched", _countsInCurrentSession.GetValueOrDefault(AdFormat.Interstitial))
                .Add("bannerWatched", _countsInCurrentSession.GetValueOrDefault(AdFormat.Banner))
                .Add("estBannerRevenue", (int)_estimatedRevenues.GetValueOrDefault(AdFormat.Banner))
                .Add("estInterstitialRevenue", (int)_estimatedRevenues.GetValueOrDefault(AdFormat.Interstitial))
                .Add("estRewardedRevenue", (int)_estimatedRevenues.GetValueOrDefault(AdFormat.RewardedVideo))
        );
        // The request already holds these numbers as values, so clearing cannot alter it.
        _countsInCurrentSession.Clear();
        _estimatedRevenues.Clear();
        ClearImpressionData();
    }

    /// <summary>
    /// The sums and their stored text must go together, or the next ad would write the old sums
    /// back.
    /// </summary>
    private void ClearImpressionData()
    {
        _impressionDataCollection.Clear();
        (RawImpressionData, Duration) = (Nothing, 0);
    }
}
