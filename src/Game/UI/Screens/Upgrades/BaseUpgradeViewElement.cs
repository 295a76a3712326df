/*
 * Keeps one upgrade row in step with the player's data and takes a step when the player pays or a
 * rewarded ad succeeds. UpgradePopup calls Initialize as it opens and Dispose as it closes; in
 * between, the row redraws whenever the diamond amount changes. Both ways of stepping meet in
 * Upgrade, which lets the subclass take the step through OnUpgrade and then redraws. The generic
 * class at the end ties a row to the static events of one type of rewarded button.
 */
using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Gameplay;
using Velmora.Scripts.Utility;

namespace Velmora.UI;

/// <summary>What an upgrade row shows.</summary>
/// <param name="Button">Pays for the step in diamonds.</param>
/// <param name="NormalCostContext">The price, shown below the top level.</param>
/// <param name="NormalStatContext">The from and to texts, shown below the top level.</param>
/// <param name="FullCostContext">Takes their place at the top level.</param>
public sealed record UpgradeRowFace(
    Button Button,
    Text FromText,
    Text ToText,
    Text LevelText,
    Text CostText,
    SceneObject NormalCostContext,
    SceneObject NormalStatContext,
    SceneObject FullCostContext
);

/// <summary>One upgrade track's row. A step that the player cannot pay may be offered for an ad or a ticket.</summary>
public abstract class BaseUpgradeViewElement : Component
{
    /// <summary>
    /// The test is a strict greater-than: a player with 5 dives gets no rewarded step, one with 6
    /// can.
    /// </summary>
    private const int DivesBeforeRewardedSteps = 5;

    public required UpgradeRowFace Face { get; init; }
    public required RewardedButtonBase RewardedButton { get; init; }

    protected static PlayerData Player => PlayerData.Instance;

    public void Initialize()
    {
        // Drops the handlers of an earlier call, so that initializing twice does not make one
        // press take two steps.
        Dispose();
        Face.Button.Clicked += OnPaidClicked;
        RegisterRewardedButtonEvents();
        PlayerData.Stats[StatKeys.DiamondAmount].Changed += UpdateView;
        UpdateView();
    }

    public void Dispose()
    {
        Face.Button.Clicked -= OnPaidClicked;
        UnregisterRewardedButtonEvents();
        PlayerData.Stats[StatKeys.DiamondAmount].Changed -= UpdateView;
    }

    protected abstract void RegisterRewardedButtonEvents();
    protected abstract void UnregisterRewardedButtonEvents();
    protected abstract string GetFromText();
    protected abstract string GetToText();
    protected abstract bool IsMaxLevel();
    protected abstract void OnUpgrade(bool rewarded);
    protected abstract string GetRewardedReason();
    protected abstract bool TryGetCost(out int cost);
    protected abstract int GetLevel();

    /// <summary>
    /// Bound to the row's lifetime rather than to Initialize, so the counters are also reset while
    /// the popup is closed. The handler is static and runs once per living row, which is harmless
    /// because it only writes zeros.
    /// </summary>
    protected override void OnCreate() => SubmarineController.SubmarineReleased += ResetRewardedSteps;

    protected override void OnDestroy()
    {
        Dispose();
        SubmarineController.SubmarineReleased -= ResetRewardedSteps;
    }

    protected virtual bool CanGetRewardedButton() =>
        !HasEnoughCurrency() && !IsMaxLevel() && Player.DiveCount > DivesBeforeRewardedSteps;

    protected void OnStartAdClicked() =>
        RewardAdsUtility.StartRewarded(
            GetRewardedReason(),
            started =>
            {
                // Listens for a result only if the ad started; OnRewardedResulted removes the
                // handler again, so a later ad does not step this row.
                if (started)
                    RewardAdsUtility.Resulted += OnRewardedResulted;
            }
        );

    protected virtual void OnRewardedResulted(RewardedStatus status)
    {
        // The button's own static event also leads here, without this subscription; removing an
        // absent handler does nothing.
        RewardAdsUtility.Resulted -= OnRewardedResulted;
        if (status == RewardedStatus.Success)
            Upgrade(rewarded: true);
    }

    private static void ResetRewardedSteps(SubmarineController submarine) =>
        Player.FreeDiamondUpgraded = Player.FreeIncomeUpgraded = 0;

    /// <summary>
    /// A step without a known cost counts as unaffordable, which disables the paid button but does
    /// not rule out the rewarded one.
    /// </summary>
    private bool HasEnoughCurrency() => TryGetCost(out var cost) && Player.DiamondAmount >= cost;

    private void OnPaidClicked()
    {
        if (HasEnoughCurrency())
            Upgrade(rewarded: false);
    }

    private void Upgrade(bool rewarded)
    {
        // A rewarded step arrives without passing OnPaidClicked's check, so the top level is
        // tested here for both ways.
        if (IsMaxLevel())
            return;
        OnUpgrade(rewarded);
        UpdateView();
    }

    private void UpdateView()
    {
        var isMax = IsMaxLevel();
        Face.NormalCostContext.Active = Face.NormalStatContext.Active = !isMax;
        Face.FullCostContext.Active = isMax;
        Face.Button.Interactable = !isMax && HasEnoughCurrency();
        RewardedButton.Owner.Active = CanGetRewardedButton();
        Face.LevelText.Value = FormattableString.Invariant($"LEVEL {GetLevel()}");
        // At the top level the price and the from and to texts keep their old values, since their
        // contexts were hidden above.
        if (isMax)
            return;
        if (TryGetCost(out var cost))
            Face.CostText.Value = cost.KiloFormat();
        (Face.FromText.Value, Face.ToText.Value) = (GetFromText(), GetToText());
    }
}

/// <summary>A row that listens to its own kind of rewarded button.</summary>
public abstract class BaseUpgradeViewElement<TButton> : BaseUpgradeViewElement
    where TButton : UpgradeRewardedButton<TButton>
{
    protected override void RegisterRewardedButtonEvents()
    {
        UpgradeRewardedButton<TButton>.StartAdClicked += OnStartAdClicked;
        UpgradeRewardedButton<TButton>.RewardedResulted += OnRewardedResulted;
    }

    protected override void UnregisterRewardedButtonEvents()
    {
        UpgradeRewardedButton<TButton>.StartAdClicked -= OnStartAdClicked;
        UpgradeRewardedButton<TButton>.RewardedResulted -= OnRewardedResulted;
    }
}
