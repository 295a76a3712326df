namespace ZelkorUtils.Models;

public enum AdFormat
{
    None = 0,
    Banner = 1,
    Interstitial = 2,
    RewardedVideo = 3,
    Native = 4,
}

/// <summary>The mediation service that a stored session record came from.</summary>
public enum MediationType
{
    Invalid = 0,
    IronSource = 2,
    Max = 3,
}
