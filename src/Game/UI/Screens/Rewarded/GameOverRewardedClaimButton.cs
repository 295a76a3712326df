namespace Velmora.UI;

/// <summary>The multiplied claim at the end of a dive. It passes every outcome on to the panel, which pays.</summary>
public sealed class GameOverRewardedClaimButton : RewardedButtonBase
{
    /// <summary>The request for the ad was refused.</summary>
    public static event Action? AdFailed;

    public static event Action<RewardedStatus>? RewardedResulted;

    protected override void StartAd() =>
        RequestAd(
            "RewardMultiply",
            static started =>
            {
                EngineLog.Warning("---Rewarded Started---");
                if (!started)
                    AdFailed?.Invoke();
            }
        );

    protected override void EarnReward() => RewardedResulted?.Invoke(RewardedStatus.Success);

    protected override void OnRewardedResulted(RewardedStatus status)
    {
        base.OnRewardedResulted(status);
        if (status != RewardedStatus.Success)
            RewardedResulted?.Invoke(status);
    }
}
