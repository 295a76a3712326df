/*
 * Takes a dive's earnings from the offer to the next round. A plain claim pays the amount once, a
 * rewarded one pays it times the multiplier at which the gauge was stopped. Both end in
 * ClaimRewards, which freezes the currency counters, pays through the session and counts to the
 * reward before coins and diamonds fly. Once both flights have landed, the panel hides and
 * requests the upgrade popup, whose closing starts the next round.
 */
using Velmora.Foundation;
using Velmora.Gameplay;
using Velmora.Scripts.Models;
using Velmora.Scripts.Utility;
using ZelkorAd;
using ZelkorAd.Models;
using ZelkorNavigation;
using ZelkorNavigation.Models;
using ZelkorUtils.Models;

namespace Velmora.UI;

// The two ways to claim, and all that follows a claim.
public sealed partial class GameOverPanel
{
    private const float RejectButtonActivationDelay = 2;
    private const int Flights = 2;

    private float _rewardMultiplier;
    private bool _isRewardedClaimed;
    private int _movingAnimatorCounter;
    private Camera? _tempCamera;

    public bool AdsAvailable { get; init; } = true;
    public required AdGroup UiGroupWithAd { get; init; }
    public required NonAdGroup UiGroupWithNoAd { get; init; }

    public required Text MultipliedAmountText { get; init; }

    /// <summary>From left to right.</summary>
    public required IReadOnlyList<MultiplierField> MultiplierFields { get; init; }

    /// <summary>The plain claim, beside the one that costs an ad.</summary>
    public required Button RejectButton { get; init; }

    public required MovingCoinAnimator MovingCoin { get; init; }
    public required MovingCoinAnimator MovingDiamond { get; init; }

    /// <summary>
    /// Depends on an init-only flag, so the group stays the same for the life of the panel, and
    /// OnCreate can set the coins' origin once.
    /// </summary>
    private ClaimGroup Group => AdsAvailable ? UiGroupWithAd : UiGroupWithNoAd;
    private static PopupView Upgrades => Nav.Popup.GetPopupView(GameContentTypes.UpgradePopup);

    protected override void OnCreate()
    {
        RejectButton.Owner.Active = false;
        MovingCoin.SetInitialTransform(Group.InitialCoinTransform);
        UiGroupWithNoAd.ClaimButton.Clicked += ClaimPlain;
        foreach (var (_, text, value) in MultiplierFields)
            text.Value = FormattableString.Invariant($"x{value}");
    }

    protected override void OnEnable()
    {
        ZelAdController.AdStarted += OnAdStarted;
        ZelAdController.AdFinished += OnAdFinished;
        RewardedButtonBase.RewardedButtonClicked += HoldForAd;
        GameOverRewardedClaimButton.AdFailed += ResumeWithoutReward;
        GameOverRewardedClaimButton.RewardedResulted += OnRewardedResulted;
    }

    /// <summary>
    /// Must mirror OnEnable line by line: the events are static and would otherwise keep calling a
    /// disabled panel, or call it twice after the next enabling.
    /// </summary>
    protected override void OnDisable()
    {
        ZelAdController.AdStarted -= OnAdStarted;
        ZelAdController.AdFinished -= OnAdFinished;
        RewardedButtonBase.RewardedButtonClicked -= HoldForAd;
        GameOverRewardedClaimButton.AdFailed -= ResumeWithoutReward;
        GameOverRewardedClaimButton.RewardedResulted -= OnRewardedResulted;
    }

    private static void StartNextRound(bool isSuccess)
    {
        // Listens for one closing only. Left subscribed, it would end the round whenever the
        // upgrade popup closed later.
        Upgrades.Closed -= StartNextRound;
        Nav.Panel.Close();
        var levels = LevelController.instance;
        levels.CurrentLevel?.LevelComplete();
        levels.Dispose();
        levels.LoadLevel(Player.PlayerLevel);
    }

    private void OfferClaims()
    {
        // The claim button needs switching on again because FlyRewards and ClaimPlain hide it
        // during a claim.
        Group.GroupMainObject.Active = Group.ClaimButton.Owner.Active = true;
        Group.EarnedAmountText.Value = MultipliedAmountText.Value = _resultEarnedAmount.KiloFormat();
        SetButtonsInteractable(true);
        if (!AdsAvailable)
            return;
        UiGroupWithAd.MultiplierArea.Active = true;
        MultiplierMovement(true);
        _isRewardedClaimed = false;
        RejectButton.Owner.LocalScale = Vector3.Zero;
        // OfferPlainClaim adds a handler for each opening, so one left from an earlier dive would
        // make a single click pay twice.
        RejectButton.RemoveClickHandlers();
        StartRoutine(OfferPlainClaim());
    }

    private void WithdrawClaims()
    {
        // An interstitial may end after the panel has stopped listening.
        _tempCamera?.Enabled = true;
        StopRoutines();
        MultiplierMovement(false);
        RejectButton.Owner.KillTweens();
        Group.GroupMainObject.Active = false;
    }

    private IEnumerator<Wait> OfferPlainClaim()
    {
        yield return Wait.Seconds(RejectButtonActivationDelay);
        // The rewarded claim may have been paid during the delay; showing the button now would
        // offer the same earnings again.
        if (_isRewardedClaimed)
            yield break;
        RejectButton.Owner.Active = true;
        // The handler is added only when the button has grown to full size, so clicks during the
        // half second of growth claim nothing.
        RejectButton
            .Owner.TweenScale(1, 0.5f)
            .Eased(Ease.OutCubic)
            .OnComplete(() => RejectButton.Clicked += ClaimPlain);
    }

    private void SetButtonsInteractable(bool interactable) =>
        Group.ClaimButton.Interactable = RejectButton.Interactable = interactable;

    private void MultiplierMovement(bool enabled)
    {
        var gauge = UiGroupWithAd.MultiplierGauge;
        gauge.KillTweens();
        if (!enabled)
            return;
        gauge.AnchoredPosition = UiGroupWithAd.MultiplierGaugeStartPos.AnchoredPosition;
        // Zero makes ReadGauge see a change and rewrite the text. Otherwise a multiplier equal to
        // the last one would leave the amount of an earlier dive on display.
        _rewardMultiplier = 0;
        ReadGauge();
        gauge
            .TweenAnchoredPosition(UiGroupWithAd.MultiplierGaugeEndPos.AnchoredPosition, 0.6f)
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopKind.BackAndForth)
            .OnUpdate(ReadGauge);
    }

    private void ReadGauge()
    {
        // Finds the first field whose right end lies beyond the gauge. With ends at 100, 200 and
        // 300, a gauge at 150 gives the second field and one at exactly 100 does too; past 300 the
        // last field still counts. The list must not be empty.
        var (x, i) = (UiGroupWithAd.MultiplierGauge.Position.X, 0);
        while (i < MultiplierFields.Count - 1 && MultiplierFields[i].Field.Position.X <= x)
            i++;
        if (MultiplierFields[i].MultiplierValue == _rewardMultiplier)
            return;
        _rewardMultiplier = MultiplierFields[i].MultiplierValue;
        UiGroupWithAd.MultipliedEarnedText.Value = Multiplied(_rewardMultiplier).KiloFormat();
    }

    /// <summary>
    /// A product too large for a long is capped at long.MaxValue instead of wrapping round to a
    /// negative reward.
    /// </summary>
    private long Multiplied(float multiplier) => long.CreateSaturating(MathF.Round(_resultEarnedAmount * multiplier));

    private void ClaimPlain()
    {
        RejectButton.Owner.TweenScale(0, 0.5f).Eased(Ease.OutCubic);
        MultiplierMovement(false);
        SetButtonsInteractable(false);
        UiGroupWithAd.MultiplierArea.Active = UiGroupWithAd.ClaimButton.Owner.Active = false;
        // A failed dive at discovery level 1 or below brings no interstitial. The camera is kept
        // in a field so that the one switched off for the ad is the one switched on again.
        if (_wasSuccess || Player.DiscoveryLevel > 1)
        {
            _tempCamera = Camera.Main;
            if (!Player.IsNoAdsActive)
                ZelAdController.Instance?.StartInterstitial();
        }
        ClaimRewards(1);
    }

    private void OnAdStarted(AdFormat format)
    {
        if (format == AdFormat.Interstitial)
            _tempCamera?.Enabled = false;
    }

    private void OnAdFinished(AdFormat format, AdUserResult result)
    {
        if (format == AdFormat.Interstitial)
            _tempCamera?.Enabled = true;
    }

    private void HoldForAd()
    {
        // A popup that was left open during the dive has a rewarded button of its own, whose result never comes here.
        if (Nav.Popup.ActiveView is not null)
            return;
        Time.Scale = 0;
        // Stopping the gauge also holds _rewardMultiplier at the value the click caught, which
        // OnRewardedResulted pays later.
        MultiplierMovement(false);
        SetButtonsInteractable(false);
    }

    private void ResumeWithoutReward()
    {
        Time.Scale = 1;
        MultiplierMovement(true);
        SetButtonsInteractable(true);
    }

    private void OnRewardedResulted(RewardedStatus status)
    {
        if (status != RewardedStatus.Success)
        {
            ResumeWithoutReward();
            return;
        }
        Time.Scale = 1;
        ClaimRewards(_rewardMultiplier);
        _isRewardedClaimed = true;
        RejectButton.Owner.Active = false;
    }

    private void ClaimRewards(float multiplier)
    {
        var reward = Multiplied(multiplier);
        var diamonds = RewardCalculationUtility.CalculateEndGameDiamondReward();
        // Has to come before the payment, or the counters would start counting before the coins
        // have flown. FlyRewards hands ResumeTracking to the coin flight to let them catch up.
        BaseCurrencyElement.StopTracking?.Invoke();
        Session.PayClaim(_wasSuccess, _wasSuccess ? (int)Creature.GetDepth() : 0, diamonds, reward);
        // Earnings of 400 at x3 count from 400 to 1200 in half a second. A plain claim has nothing
        // to count, but still passes through a very short tween so that FlyRewards follows in the
        // same way.
        Count(Group.EarnedAmountText, _resultEarnedAmount, reward, multiplier > 1 ? 0.5f : 0.01f)
            .OnComplete(() => FlyRewards(reward, diamonds));
    }

    private Tween Count(Text text, long from, long to, float seconds) =>
        Tween.Count(this, from, to, seconds, amount => text.Value = amount.KiloFormat()).Eased(Ease.OutCubic);

    private void FlyRewards(long money, int diamonds)
    {
        Count(DiamondText, diamonds, 0, 1);
        Count(Group.EarnedAmountText, money, 0, 1);
        Group.ClaimButton.Owner.Active = false;
        _movingAnimatorCounter = 0;
        // Only the coin flight resumes tracking, since that one call releases the diamond counter
        // as well.
        MovingCoin.Move(static () => BaseCurrencyElement.ResumeTracking?.Invoke(), OnFlightLanded);
        MovingDiamond.Move(null, OnFlightLanded);
    }

    // The panel only hides here: it stays the manager's active view until the upgrades are closed.
    private void OnFlightLanded()
    {
        if (++_movingAnimatorCounter < Flights)
            return;
        Close();
        Nav.Popup.Register(GameContentTypes.UpgradePopup, NavigationType.Stack);
        // Subscribing after the request is early enough, because a registered popup opens at the
        // end of the next frame at the earliest.
        Upgrades.Closed += StartNextRound;
    }
}
