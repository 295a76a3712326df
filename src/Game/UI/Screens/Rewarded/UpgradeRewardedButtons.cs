namespace Velmora.UI;

/// <summary>The free step of an upgrade row, which runs the ad itself. Each kind has its own pair of events.</summary>
public abstract class UpgradeRewardedButton<TKind> : RewardedButtonBase
    where TKind : UpgradeRewardedButton<TKind>
{
    public static event Action? StartAdClicked;

    /// <summary>A ticket was spent.</summary>
    public static event Action<RewardedStatus>? RewardedResulted;

    protected override void StartAd() => StartAdClicked?.Invoke();

    protected override void EarnReward() => RewardedResulted?.Invoke(RewardedStatus.Success);
}

public sealed class DiamondUpgradeRewardedButton : UpgradeRewardedButton<DiamondUpgradeRewardedButton>
{
    protected override void OnButtonClicked() => ClickCounted(Player.FreeDiamondUpgraded);

    protected override void UpdateRewardedUI() => SwitchToCountedUI(Player.FreeDiamondUpgraded);
}

public sealed class IncomeUpgradeRewardedButton : UpgradeRewardedButton<IncomeUpgradeRewardedButton>
{
    protected override void OnButtonClicked() => ClickCounted(Player.FreeIncomeUpgraded);

    protected override void UpdateRewardedUI() => SwitchToCountedUI(Player.FreeIncomeUpgraded);
}

public sealed class ModuleUpgradeRewardedButton : UpgradeRewardedButton<ModuleUpgradeRewardedButton>;
