using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Scripts.Models;
using ZelkorNavigation.Models;

namespace Velmora.UI;

public sealed class OfflineEarningsPopupParams()
    : PopupParams(GameContentTypes.OfflineEarningsPopup, NavigationType.Queue);

/// <summary>The picture of each zone, by its number.</summary>
public sealed class IconDictionary : RecordDictionary<int, Sprite>;

/// <summary>A row for the deposit of each completed zone, and the offer to claim all full ones doubled.</summary>
public sealed class OfflineEarningsPopup : PopupView
{
    private readonly List<OfflineEarningsDiscoveryView> _activeViews = [];

    /// <summary>A zone without an icon gets no row.</summary>
    public required IconDictionary Icons { get; init; }

    /// <summary>From the top down; at least as many as there are icons.</summary>
    public required IReadOnlyList<OfflineEarningsDiscoveryView> Views { get; init; }

    public required Text TotalEarningText { get; init; }
    public required Button RewardedButton { get; init; }
    public required MovingCoinAnimator CoinAnimator { get; init; }
    public required SceneObject CoinTarget { get; init; }

    private static OfflineEarningsSaveData Record => PlayerData.Instance.OfflineEarningsSaveData;
    private static OfflineEarningsController Controller => OfflineEarningsController.Instance;

    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        FillRows();
        OfflineClaimAllRewardedButton.RewardedClaimAllButtonClicked += ClaimAll;
        Controller.Deposit += UpdateViews;
        Controller.Claimed += UpdateViews;

        // An upgraded deposit is no longer full, and until the next pass an ad would claim nothing.
        Record.Changed += UpdateTotal;
        UpdateViews();
    }

    public override void Close()
    {
        base.Close();
        Unsubscribe();

        // While the popup shrinks away, a tap would spend an ad or a ticket on a claim that nobody hears.
        RewardedButton.Interactable = false;
    }

    public void UpdateViews()
    {
        UpdateTotal();
        foreach (var view in _activeViews)
            view.UpdateView();
    }

    public void ClaimAll()
    {
        BaseCurrencyElement.StopTracking?.Invoke();
        Controller.ClaimAll(rewarded: true);
        CoinAnimator.Move(static () => BaseCurrencyElement.ResumeTracking?.Invoke());
    }

    // Closing at once does not pass through Close.
    protected override void OnDisable() => Unsubscribe();

    private void UpdateTotal()
    {
        var total = Record.CalculateTotalEarning();
        TotalEarningText.Value = (2L * total).KiloFormat();
        RewardedButton.Interactable = total > 0;
    }

    private void FillRows()
    {
        _activeViews.Clear();
        foreach (var view in Views)
            view.Owner.Active = false;
        foreach (var (view, zone) in Views.Zip(Record.GetDiscoveryLevels().Where(Icons.ContainsKey)))
        {
            view.Owner.Active = true;
            view.Initialize(zone, Icons[zone], CoinTarget);
            _activeViews.Add(view);
        }
    }

    private void Unsubscribe()
    {
        OfflineClaimAllRewardedButton.RewardedClaimAllButtonClicked -= ClaimAll;
        Record.Changed -= UpdateTotal;
        if (!OfflineEarningsController.IsInstantiated)
            return;
        Controller.Deposit -= UpdateViews;
        Controller.Claimed -= UpdateViews;
    }
}
