namespace Velmora.UI;

/// <summary>Claims all offline earnings, doubled.</summary>
public sealed class OfflineClaimAllRewardedButton : RewardedButtonBase
{
    public static event Action? RewardedClaimAllButtonClicked;

    protected override void StartAd() => RequestAd("OfflineEarnings");

    protected override void EarnReward() => RewardedClaimAllButtonClicked?.Invoke();
}

/// <summary>Claims all the rewards of a VIP chest.</summary>
public sealed class VipMysteryBoxRewardedButton : RewardedButtonBase
{
    public static event Action? VipBoxRewardedReceived;

    protected override void StartAd() => RequestAd("VipMysteryBox");

    protected override void EarnReward() => VipBoxRewardedReceived?.Invoke();
}
