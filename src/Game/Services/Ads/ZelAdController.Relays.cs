/*
 * Turns the ad wrapper's instance events into static ones, so that listeners need no controller
 * instance, and updates the controller's own state on the way. OnAwake makes the connections:
 * plain events pass straight through lambdas, the others through named handlers. A watched
 * interstitial restarts the interstitial cooldown, and a rewarded video can push its end back.
 * State changes come before the static event, so listeners read the new values.
 */
using Velmora.Platform;
using ZelkorAd.Models;
using ZelkorGM;
using ZelkorUtils.Models;

namespace ZelkorAd;

public partial class ZelAdController
{
    public static event Action<AdFormat, AdNetworkResult>? AdRequestResult;
    public static event Action<AdFormat>? AdStarted;
    public static event Action<AdFormat, AdUserResult>? AdFinished;
    public static event Action<string, AdUserResult, Dictionary<string, object?>?>? RewardedVideoFinished;
    public static event Action<bool>? BannerVisibilityStateChanged;
    public static event Action<bool>? RewardedVideoWatchableStateChanged;
    public static event Action? RewardedVideoStartRequestReceivedLocally;
    public static event Action? InterstitialStartAttempted;
    public static event Action? StartedToWaitForRewardedVideo;
    public static event Action? StoppedToWaitForRewardedVideo;
    public static event Action? RewardedStartAttempted;

    // The wrapper sits on the same object and ends with it, so only the store needs detaching.
    protected override void OnAwake()
    {
        if (Owner.Find<ZelAd>() is not { } ad)
            return;
        Sdk.Current.Purchases.Completed += OnPurchaseCompleted;
        // The lambdas read the static event when they fire, so listeners added after this point
        // are heard too.
        ad.AdRequestResult += static (format, result) => AdRequestResult?.Invoke(format, result);
        ad.AdStarted += OnAdStarted;
        ad.AdFinished += OnAdFinished;
        ad.RewardedVideoStartRequestReceivedLocally += OnRewardedShowRequested;
        ad.RewardedVideoFinished += OnRewardedVideoFinished;
        ad.BannerVisibilityStateChanged += static visible => BannerVisibilityStateChanged?.Invoke(visible);
        ad.RewardedVideoWatchableStateChanged += static watchable =>
            RewardedVideoWatchableStateChanged?.Invoke(watchable);
        ad.InterstitialStartAttempted += static () => InterstitialStartAttempted?.Invoke();
        ad.StartedToWaitForRewardedVideo += static () => StartedToWaitForRewardedVideo?.Invoke();
        ad.StoppedToWaitForRewardedVideo += static () => StoppedToWaitForRewardedVideo?.Invoke();
        ad.RewardedAttempted += static () => RewardedStartAttempted?.Invoke();
    }

    protected override void OnDestroy() => Sdk.Current.Purchases.Completed -= OnPurchaseCompleted;

    private void OnPurchaseCompleted(Purchase purchase)
    {
        // The setter also saves the choice and takes banners and interstitials away in the
        // wrapper.
        if (purchase.Product.RemovesAds)
            IsForcedAdsActive = false;
    }

    private static void OnAdStarted(AdFormat format)
    {
        AdStarted?.Invoke(format);
        ZelGm.Reporting.AdStarted();
    }

    private void OnAdFinished(AdFormat format, AdUserResult result)
    {
        if (format == AdFormat.Interstitial && result == AdUserResult.Watched)
        {
            // Must be set before ResetInterstitialCooldown, which counts from it. The usual
            // setting now replaces a first-session wait: with 30, an interstitial watched at
            // 12:00:00 blocks the next until 12:00:30.
            CurrentInterstitialCooldown = InterstitialCooldown.Value;
            InterstitialLastShownAt = Clock.UtcNow;
            ResetInterstitialCooldown();
            ShownInterstitialCount++;
        }
        AdFinished?.Invoke(format, result);
        ZelGm.Reporting.AdFinished();
    }

    private void OnRewardedShowRequested()
    {
        _rewardedVideoStopwatch?.Restart();
        RewardedVideoStartRequestReceivedLocally?.Invoke();
    }

    private void OnRewardedVideoFinished(string reason, AdUserResult result, Dictionary<string, object?>? parameters)
    {
        _rewardedVideoStopwatch?.Stop();
        // Time spent in the video does not use up the cooldown: 20 seconds of video move an end of
        // 12:00:30 to 12:00:50. Without a stopwatch nothing is added.
        NextInterstitalDate += _rewardedVideoStopwatch?.Elapsed ?? TimeSpan.Zero;
        RewardedVideoFinished?.Invoke(reason, result, parameters);
    }
}
