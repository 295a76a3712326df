using System.Globalization;
using Game.Scripts.Models;
using Velmora.Scripts.Utility;
using BaseStat = ZelkorGM.TolStats.BaseStat;

namespace Velmora.UI;

/// <summary>Sits beside a button and grants its reward for a free use, else for a skip ticket, else for a watched ad.</summary>
public abstract class RewardedButtonBase : Component
{
    /// <summary>How often a counted reward can be taken between two dives.</summary>
    public const int CountedUses = 4;

    /// <summary>How many of the first counted uses a ticket can pay.</summary>
    private const int CountedTicketUses = 2;

    private string _rewardedMessage = "";

    public static event Action? RewardedButtonClicked;

    public required RewardedFace Face { get; init; }

    protected static PlayerData Player => PlayerData.Instance;
    protected static bool HasTicket => Player.SkipTickets > 0;
    protected Button RewardedButton => Owner.Get<Button>();

    /// <summary>Whether game time stands still from the request to its result, so that a dive does not run on unseen.</summary>
    protected virtual bool StopsTimeForAd => false;

    private static BaseStat Tickets => PlayerData.Stats[StatKeys.SkipTickets];

    public virtual void Open() => Owner.Active = true;

    public virtual void Close() => Owner.Active = false;

    protected override void OnCreate()
    {
        _rewardedMessage = Face.RewardedText.Value;
        RewardedButton.Clicked += OnButtonClicked;
        Tickets.Changed += UpdateRewardedUI;
    }

    protected override void OnEnable() => UpdateRewardedUI();

    protected override void OnDestroy()
    {
        Tickets.Changed -= UpdateRewardedUI;
        RewardAdsUtility.Resulted -= OnRewardedResulted;
    }

    protected abstract void StartAd();
    protected abstract void EarnReward();

    protected virtual bool HasFreeUse() => false;

    protected virtual void OnButtonClicked()
    {
        RewardedButtonClicked?.Invoke();
        if (HasFreeUse())
            EarnReward();
        else if (HasTicket)
            UseSkipTicketToEarn();
        else
            StartAd();
    }

    protected virtual void UpdateRewardedUI()
    {
        if (HasFreeUse())
            SwitchToFreeUI();
        else if (HasTicket)
            SwitchToSkipUI();
        else
            SwitchToRewardedUI();
    }

    protected virtual void OnRewardedResulted(RewardedStatus status)
    {
        RewardAdsUtility.Resulted -= OnRewardedResulted;
        if (StopsTimeForAd)
            Time.Scale = 1;
        if (status == RewardedStatus.Success)
            EarnReward();
    }

    /// <summary>Asks for an ad, whose end comes to <see cref="OnRewardedResulted"/> if the request is accepted.</summary>
    protected void RequestAd(string reason, RewardedCallbackHandler? answered = null) =>
        RewardAdsUtility.StartRewarded(
            reason,
            started =>
            {
                answered?.Invoke(started);
                if (!started)
                    return;
                if (StopsTimeForAd)
                    Time.Scale = 0;
                RewardAdsUtility.Resulted += OnRewardedResulted;
            }
        );

    /// <summary>The click of a kind that limits its uses between two dives.</summary>
    protected void ClickCounted(int uses)
    {
        if (CanPayWithTicket(uses))
            UseSkipTicketToEarn();
        else if (uses < CountedUses)
            StartAd();
        UpdateRewardedUI();
    }

    protected void SwitchToCountedUI(int uses)
    {
        if (CanPayWithTicket(uses))
            SwitchToSkipUI();
        else
            SwitchToRewardedUI();
    }

    protected void UseSkipTicketToEarn()
    {
        Player.SkipTickets--;
        EarnReward();
    }

    protected void SwitchToFreeUI() => ShowOffer("FREE USE", Face.Icons?.FreeImage);

    protected void SwitchToRewardedUI() => ShowOffer(_rewardedMessage, Face.Icons?.RewardedImage);

    protected void SwitchToUnavailableUI() => Show("LOCKED", icon: null);

    protected void SwitchToSkipUI()
    {
        ShowOffer("SKIP-IT", Face.Icons?.SkipImage);
        Face.SkipTicketCountText.Value = "x" + Player.SkipTickets.ToString(CultureInfo.InvariantCulture);
        Face.SkipTicketCountText.Owner.Active = true;
    }

    private static bool CanPayWithTicket(int uses) => HasTicket && uses < CountedTicketUses;

    private void ShowOffer(string caption, SceneObject? icon)
    {
        Show(caption, icon);
        Face.RewardedText.Owner.Active = true;
    }

    private void Show(string caption, SceneObject? icon)
    {
        Face.RewardedText.Value = caption;
        Face.SkipTicketCountText.Owner.Active = false;
        if (Face.Icons is var (rewarded, skip, free))
            (rewarded.Active, skip.Active, free.Active) = (icon == rewarded, icon == skip, icon == free);
    }
}
