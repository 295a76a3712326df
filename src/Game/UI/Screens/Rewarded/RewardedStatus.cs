namespace Velmora.UI;

public enum RewardedStatus
{
    Failed,
    Success,
}

/// <summary>Hears whether a request for a rewarded ad was accepted.</summary>
public delegate void RewardedCallbackHandler(bool started);

public delegate void RewardedResultCallbackHandler(RewardedStatus status);
