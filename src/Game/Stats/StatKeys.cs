/*
 * Names the player values by constant strings. PlayerStats uses a stat's key both as the name of
 * its preference and as its member name in the server's JSON, so changing a string here cuts the
 * stat off from what was stored under the old one. Some strings differ from their constants, as
 * "Ads" does for IsAdsActive, so look up the string when searching stored data.
 */
namespace ZelkorGM.TolStats;

/// <summary>The keys of the player values that games built on the framework commonly have.</summary>
public class StatKeys
{
    public const string IsVip = "IsVip";
    public const string IsFirstSession = "FirstSession";
    public const string IsAdsActive = "Ads";
    public const string InitialLaunchTime = "InitialLaunchTime";
    public const string SubscriptionEndDate = "SubsEndDate";
    public const string LastActiveAt = "LastActiveAt";
    public const string TotalPlayCount = "TotalPlayCount";
    public const string TotalInterstitialCount = "TotalInterstitialCount";
    public const string AdjustIdUpdated = "AdjustIdUpdated";
    public const string GameStart = "GameStart";
    public const string PushRegistered = "PushRegistered";
    public const string PushSubscribed = "PushSubscribed";
    public const string PushAsked = "PushAsked";
    public const string PushToken = "PushToken";
    public const string OneSignalId = "OneSignalId";
    public const string PushTokenSent = "PushTokenSent";
    public const string UnclaimedRewards = "UnclaimedRewards";
    public const string AdjustIdKey = "AdjustId";
    public const string RateUsGiftExpireKey = "RateUsGift";
    public const string AbTestId = "AbTestId";
    public const string AbTestGroup = "AbTestGroup";
    public const string RateUsShown = "RateUsShown";
    public const string Vibration = "Vibration";
}
