/*
 * Runs the choice among a VIP chest's module, soft currency and hard currency. Open clears the
 * last round and fills the tiles; a press on a tile then comes back through PreSelect and
 * Selected, which move the selection and reveal the ways to claim. Claim grants the picked reward
 * and ClaimAll grants all three, and both end in HandOver, which tells the opener and closes the
 * popup. Withdraw returns the popup to its empty state and runs on opening as well as on closing.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Scripts.Models;
using Velmora.Scripts.Reward;
using Velmora.Scripts.Reward.Abstraction;
using Velmora.Scripts.Utility;
using ZelkorNavigation.Models;

namespace Velmora.UI;

public sealed class VipMysteryBoxPopupParams(Action<ModuleReward?> claimed)
    : PopupParams(GameContentTypes.VIPMysteryBoxPopup, NavigationType.Queue)
{
    /// <summary>Gets the module to place, or null when only a currency was claimed.</summary>
    public Action<ModuleReward?> Claimed { get; } = claimed;
}

/// <summary>A VIP chest's three rewards: the player picks one, or takes all for an ad or a ticket.</summary>
public sealed class VipMysteryBoxPopup : PopupView
{
    /// <summary>The seconds from the first pick until the plain claim is shown.</summary>
    public const float RewardedButtonDelay = 2;

    /// <summary>
    /// Null until a tile is picked, and again after Withdraw.
    /// </summary>
    private BaseReward? _selectedReward;
    private Action<ModuleReward?>? _claimed;
    /// <summary>
    /// Stays set after the wait has run out, so it also marks that a pick was already made in this
    /// opening.
    /// </summary>
    private Routine? _delayActivationRoutine;

    public required Button ClaimButton { get; init; }
    public required VipMysteryBoxRewardedButton ClaimAllButton { get; init; }
    public required VipMysteryBoxViewModuleElement ModuleElement { get; init; }
    public required VipMysteryBoxViewSoftCurrencyElement SoftCurrencyElement { get; init; }
    public required VipMysteryBoxViewHardCurrencyElement HardCurrencyElement { get; init; }

    private static Wait RewardedDelay => Wait.Seconds(RewardedButtonDelay);
    private VipMysteryBoxTile[] Tiles => field ??= [ModuleElement, SoftCurrencyElement, HardCurrencyElement];

    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        _claimed = ((VipMysteryBoxPopupParams)parameters).Claimed;
        // Must come before the tiles are initialized: each Initialize adds a press handler, and a
        // leftover one would make a single press count twice.
        Withdraw();
        ModuleElement.Initialize(new(PartTypeUtility.GetRandomPart(), PlayerData.Instance.ModuleBaseLevel));
        SoftCurrencyElement.Initialize(new(MoneyController.instance.GetNextPartPrice()));
        HardCurrencyElement.Initialize(new(RewardCalculationUtility.CalculateEndGameDiamondReward() / 2));
    }

    public override void Close()
    {
        base.Close();
        Withdraw();
    }

    protected override void OnCreate()
    {
        // These handlers are added once and kept across openings; Withdraw only cuts the tiles off
        // from their own buttons.
        ClaimButton.Clicked += Claim;
        foreach (var tile in Tiles)
        {
            tile.PreSelect += OnElementPreSelect;
            tile.Selected += OnItemSelected;
        }
    }

    /// <summary>
    /// The event is static, so the popup listens only while enabled and does not answer for a chest
    /// that is not on show.
    /// </summary>
    protected override void OnEnable() => VipMysteryBoxRewardedButton.VipBoxRewardedReceived += ClaimAll;

    protected override void OnDisable() => VipMysteryBoxRewardedButton.VipBoxRewardedReceived -= ClaimAll;

    /// <summary>Has the icons made that the next opening can draw, while the popup is closed.</summary>
    public void ReadyIcons() => ModuleElement.ReadyIcons(PlayerData.Instance.ModuleBaseLevel);

    /// <summary>Leaves nothing to pick or to claim.</summary>
    private void Withdraw()
    {
        foreach (var tile in Tiles)
            tile.Dispose();
        ClaimButton.Owner.Active = false;
        ClaimAllButton.Close();
        // A wait still running would otherwise show the claim button after closing, or before any
        // pick in the next opening.
        _delayActivationRoutine?.Stop();
        (_delayActivationRoutine, _selectedReward) = (null, null);
    }

    /// <summary>
    /// Clears the flags without redrawing; OnItemSelected redraws the tiles once the new pick is
    /// set.
    /// </summary>
    private void OnElementPreSelect()
    {
        foreach (var tile in Tiles)
            tile.Deselect();
    }

    private void OnItemSelected(BaseReward reward)
    {
        ClaimAllButton.Open();
        // Only the first pick starts the wait. With picks at 0 and 1.5 seconds, the claim button
        // appears at 2 seconds and claims the second one.
        _delayActivationRoutine ??= StartRoutine(ShowClaimLater());
        _selectedReward = reward;
        foreach (var tile in Tiles)
            tile.UpdateView();
    }

    private IEnumerator<Wait> ShowClaimLater()
    {
        yield return RewardedDelay;
        ClaimButton.Owner.Active = true;
    }

    private void Claim()
    {
        _selectedReward?.Claim();
        // The cast gives null for a currency, which tells the opener that there is no module to
        // place.
        HandOver(_selectedReward as ModuleReward);
    }

    private void ClaimAll()
    {
        foreach (var tile in Tiles)
            tile.Claim();
        HandOver(ModuleElement.Reward);
    }

    /// <summary>
    /// The opener is told before the popup closes, so its callback runs while the popup is still
    /// open.
    /// </summary>
    private void HandOver(ModuleReward? module)
    {
        _claimed?.Invoke(module);
        Close();
    }
}
