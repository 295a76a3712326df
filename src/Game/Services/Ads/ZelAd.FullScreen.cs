/*
 * Shows interstitials and rewarded videos and keeps one slot of each format loaded, loading again
 * after a close, a failed show or a failed load. A rewarded request shows a ready ad at once;
 * otherwise it waits for the next load, until a timeout ends the wait. The reward may be reported
 * separately from the close, so the result is settled a moment after closing. The reason and
 * parameters of the request are held in fields until then.
 */
using Velmora.Platform;
using ZelkorAd.Models;
using ZelkorCoroutine;
using ZelkorGM;
using ZelkorUtils;
using ZelkorUtils.Models;

namespace ZelkorAd;

public sealed partial class ZelAd
{
    private const float RewardedVideoWaitTimeout = 5;

    /// <summary>Lets a reward that the service reports after the ad has closed still count.</summary>
    private const float RewardGrace = 0.2f;

    private IFullScreenSlot? _interstitial;
    private IRewardedSlot? _rewarded;
    /// <summary>
    /// Set by the reward, read and cleared when the closed ad is settled, and cleared on a failed
    /// show so that it cannot leak into the next ad.
    /// </summary>
    private bool _videoWatchedState;
    private string _rewardedVideoReason = "";
    private Dictionary<string, object?>? _rewardedVideoParameters;

    // A token for each wait, so that the timer of an earlier one cannot end it.
    private object? _rewardedWait;

    public event Action? InterstitialStartAttempted;
    public event Action? RewardedAttempted;
    public event Action? RewardedVideoStartRequestReceivedLocally;
    public event Action? StartedToWaitForRewardedVideo;
    public event Action? StoppedToWaitForRewardedVideo;
    public event Action<bool>? RewardedVideoWatchableStateChanged;
    public event Action<string, AdUserResult, Dictionary<string, object?>?>? RewardedVideoFinished;

    public bool IsInterstitialReady() => _interstitial?.IsReady == true;

    public bool IsRewardedVideoReady() => _rewarded?.IsReady == true;

    /// <summary>
    /// This does not ask for a loaded ad, because StartRewardedVideo can wait for one.
    /// </summary>
    public bool IsRewardedVideoWatchable() => InternetConnectionController.HasConnection && IsRewardedVideoActive;

    /// <summary>
    /// True means the show was scheduled for after the next fixed update, not that an ad appeared.
    /// The attempt event is raised before that.
    /// </summary>
    public bool StartInterstitialAd()
    {
        if (!IsInterstitialActive || !IsInterstitialReady())
            return false;
        InterstitialStartAttempted?.Invoke();
        CoroutineController.DoAfterFixedUpdate(ForceShowInterstitial);
        return true;
    }

    public void ForceShowInterstitial() => _interstitial?.Show();

    public void StartRewardedVideo(string reason, Dictionary<string, object?>? parameters)
    {
        if (!IsRewardedVideoActive)
            return;
        RewardedAttempted?.Invoke();
        (_rewardedVideoReason, _rewardedVideoParameters) = (reason, parameters);
        if (IsRewardedVideoReady())
            ShowRewarded();
        else
            WaitForRewarded();
    }

    private void SetUpInterstitial(string unitId)
    {
        var slot = _interstitial = Mediation.OpenInterstitial(unitId);
        KeepLoaded(slot, AdFormat.Interstitial);
        slot.Closed += () => AdFinished?.Invoke(AdFormat.Interstitial, AdUserResult.Watched);
        slot.Load();
    }

    private void SetUpRewarded(string unitId)
    {
        var slot = _rewarded = Mediation.OpenRewarded(unitId);
        // Attached before KeepLoaded's own ShowFailed handler, so the flag is already clear when
        // AdFinished reports the error.
        slot.ShowFailed += () => _videoWatchedState = false;
        KeepLoaded(slot, AdFormat.RewardedVideo);
        slot.RewardEarned += () => _videoWatchedState = true;
        slot.Closed += () => CoroutineController.DoAfterGivenTime(RewardGrace, FinishRewarded);
        slot.Load();
    }

    /// <summary>
    /// Wires what both full-screen formats share. It must run before the first Load, or an early
    /// answer would find no handlers.
    /// </summary>
    private void KeepLoaded(IFullScreenSlot slot, AdFormat format)
    {
        slot.Paid += TrackImpression;
        slot.Loaded += () => AdRequestResult?.Invoke(format, AdNetworkResult.Fill);
        slot.LoadFailed += code => RetryLoad(slot, format, code, ReloadDelay);
        slot.Shown += () =>
        {
            ZelGm.Reporting.SaveAdWatched(format);
            AdStarted?.Invoke(format);
        };
        slot.ShowFailed += () =>
        {
            slot.Load();
            AdFinished?.Invoke(format, AdUserResult.Error);
        };
        // The next ad starts loading as soon as this one closes, so the slot is refilled while the
        // player is back in the game.
        slot.Closed += slot.Load;
    }

    private void ShowRewarded()
    {
        RewardedVideoStartRequestReceivedLocally?.Invoke();
        _rewarded?.Show();
    }

    private void FinishRewarded()
    {
        var result = _videoWatchedState ? AdUserResult.Watched : AdUserResult.Aborted;
        // Copied before the events go out, since a handler may start another rewarded video and
        // overwrite both fields.
        var (reason, parameters) = (_rewardedVideoReason, _rewardedVideoParameters);
        _videoWatchedState = false;
        AdFinished?.Invoke(AdFormat.RewardedVideo, result);
        RewardedVideoFinished?.Invoke(reason, result, parameters);
    }

    /// <summary>
    /// A new request replaces the token, so the earlier timer finds a different one and does
    /// nothing; the latest request gets its full 5 seconds.
    /// </summary>
    private void WaitForRewarded()
    {
        var wait = _rewardedWait = new object();
        StartedToWaitForRewardedVideo?.Invoke();
        // Removing before adding keeps a single subscription when requests overlap, so one load
        // cannot show the ad twice.
        AdRequestResult -= OnAwaitedLoad;
        AdRequestResult += OnAwaitedLoad;
        CoroutineController.DoAfterGivenTime(
            RewardedVideoWaitTimeout,
            () =>
            {
                if (_rewardedWait == wait)
                    GiveUpWaiting();
            }
        );
    }

    private void OnAwaitedLoad(AdFormat format, AdNetworkResult result)
    {
        if (format != AdFormat.RewardedVideo)
            return;
        // The first rewarded answer ends the listening whatever it is. After a failed load the
        // token stays, so the timer still closes the wait through GiveUpWaiting.
        AdRequestResult -= OnAwaitedLoad;
        if (result != AdNetworkResult.Fill)
            return;
        _rewardedWait = null;
        StoppedToWaitForRewardedVideo?.Invoke();
        ShowRewarded();
    }

    private void GiveUpWaiting()
    {
        _rewardedWait = null;
        // If OnAwaitedLoad is still subscribed, this NoFill reaches it too and makes it
        // unsubscribe, so a later load does not pop up an ad the player has stopped waiting for.
        AdRequestResult?.Invoke(AdFormat.RewardedVideo, AdNetworkResult.NoFill);
        RewardedVideoWatchableStateChanged?.Invoke(IsRewardedVideoWatchable());
        AdFinished?.Invoke(AdFormat.RewardedVideo, AdUserResult.NotAvailable);
    }

    private void OnConnectionChanged(bool hasConnection) =>
        RewardedVideoWatchableStateChanged?.Invoke(IsRewardedVideoWatchable());
}
