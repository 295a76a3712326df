/*
 * Draws one zone's row in the offline-earnings popup and handles its two buttons. Initialize has
 * to come first, as it sets the zone and reads its cap; UpdateView then compares the current
 * deposit with that cap. The amounts and levels live in the player's saved record, and the
 * controller changes them when a button is clicked. Only the zone number and the cap are kept
 * here, so the cap is read again after an upgrade.
 */
using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.UI;

/// <summary>One zone's deposit: how full it is, its claim and its upgrade.</summary>
public sealed class OfflineEarningsDiscoveryView : Component
{
    private int _discoveryLevel;
    /// <summary>
    /// The most this zone's deposit can hold, not what it holds now.
    /// </summary>
    private int _totalEarning;

    public required Text DiscoveryName { get; init; }
    public required Image DiscoveryIcon { get; init; }
    public required Button UpgradeButton { get; init; }
    public required Button ClaimButton { get; init; }
    public required Text UpgradeCost { get; init; }
    public required Text EarningAmount { get; init; }
    public required Image CurrenyFill { get; init; }
    public required MovingCoinAnimator CoinAnimator { get; init; }
    public required SceneObject CoinAnimatorInitialTransform { get; init; }
    public required SceneObject UpgradeNormalContext { get; init; }
    public required SceneObject UpgradeFullContext { get; init; }

    private static OfflineEarningsSaveData Record => PlayerData.Instance.OfflineEarningsSaveData;

    public void Initialize(int discoveryLevel, Sprite icon, SceneObject coinTarget)
    {
        _discoveryLevel = discoveryLevel;
        CoinAnimator.SetTarget(coinTarget);
        // The cap has to be read after the zone number is set, since the record looks it up by
        // that number.
        ReadCap();
        if (OfflineEarningsUtility.TryGetTitleByIndex(discoveryLevel, out var title))
            DiscoveryName.Value = title;
        DiscoveryIcon.Sprite = icon;
        UpdateElements();
    }

    public void UpdateView()
    {
        var current = Record.CalculateEarning(_discoveryLevel);
        var isFull = current == _totalEarning;
        if (isFull)
            EarningAmount.Owner.Active = true;
        EarningAmount.Value = $"{current.KiloFormat()}/{_totalEarning.KiloFormat()}";
        // The cast keeps this from being a whole-number division: 50 of 200 gives 0.25, where
        // integers would give 0.
        CurrenyFill.FillAmount = (float)current / _totalEarning;
        // Only a full deposit can be claimed. The second test rules out a row whose deposit and
        // cap are both 0, which would otherwise count as full.
        ClaimButton.Interactable = isFull && current > 0;
        UpdateElements();
    }

    protected override void OnEnable()
    {
        UpgradeButton.Clicked += OnUpgradeButtonClicked;
        ClaimButton.Clicked += OnClaimButtonClicked;
    }

    protected override void OnDisable()
    {
        UpgradeButton.Clicked -= OnUpgradeButtonClicked;
        ClaimButton.Clicked -= OnClaimButtonClicked;
    }

    private void ReadCap()
    {
        // When the record has no cap for the zone, the last one read stays.
        if (Record.TryCalculateMaxEarning(_discoveryLevel, out var cap))
            _totalEarning = cap;
    }

    /// <summary>
    /// Sets the upgrade side of the row alone; the amount, the fill and the claim button belong to
    /// UpdateView.
    /// </summary>
    private void UpdateElements()
    {
        var isMax = Record.IsDiscoveryMaxLevelReached(_discoveryLevel);
        UpdateUpgradeButtonContent(isMax);
        if (Record.TryCalculateUpgradeCost(_discoveryLevel, out var cost))
            UpgradeCost.Value = cost.KiloFormat();
        // With a cost of 500, 500 coins are enough and 499 are not. At the top level the button
        // stays off whatever the player owns.
        UpgradeButton.Interactable = !isMax && PlayerData.Instance.MoneyAmount >= cost;
    }

    private void UpdateUpgradeButtonContent(bool isMax) =>
        (UpgradeNormalContext.Active, UpgradeFullContext.Active) = (!isMax, isMax);

    private void OnUpgradeButtonClicked()
    {
        // The upgrade comes first, so that the cap and the next cost read below are those of the
        // new level.
        OfflineEarningsController.Instance.UpgradeDiscoveryEarningLevel(_discoveryLevel);
        ReadCap();
        UpdateElements();
    }

    private void OnClaimButtonClicked()
    {
        // Tracking stops before the claim changes the balance and resumes through the callback
        // given to the coin animation. Stopping it after the claim could let the currency display
        // move ahead of the coins.
        BaseCurrencyElement.StopTracking?.Invoke();
        OfflineEarningsController.Instance.Claim(_discoveryLevel, rewarded: false);
        CoinAnimator.SetInitialTransform(CoinAnimatorInitialTransform);
        // Both tracking delegates may be null when nothing has set them, hence the conditional
        // calls.
        CoinAnimator.Move(static () => BaseCurrencyElement.ResumeTracking?.Invoke());
    }
}
