using Velmora.Foundation;
using Velmora.Scripts.Models;
using Velmora.UI;
using ZelkorAd;
using ZelkorAd.Models;
using ZelkorCoroutine;
using ZelkorGM;
using ZelkorNavigation;
using ZelkorNavigation.Models;
using ZelkorUtils.Models;

namespace Velmora.Scripts.Utility;

/// <summary>The one way into a rewarded ad. It takes one request at a time and ends each with exactly one result.</summary>
public static class RewardAdsUtility
{
    private const string TimeOutKey = "RewardedStartTimeOut";

    private static bool _adsRequested;
    private static bool _adsStarted;
    private static Camera? _tempCamera;

    public static event Action? Accepted;

    /// <summary>Ends an accepted request. A requester attaches to it inside its callback.</summary>
    public static event RewardedResultCallbackHandler? Resulted;

    public static void StartRewarded(string reason, RewardedCallbackHandler? callback)
    {
        var isOffline = !InternetConnectionUtility.HasConnection();
        if (isOffline)
            Nav.Overlay.Open(CommonContentTypes.NoInternetOverlay);
        if (isOffline || _adsRequested)
        {
            callback?.Invoke(false);
            return;
        }
        _adsRequested = true;
        ZelAdController.AdFinished += OnAdFinished;
        ZelAdController.AdRequestResult += OnAdRequestResult;
        ZelAdController.AdStarted += OnAdStarted;
        ZelGmControllerBase.PauseStateChanged += OnPauseStateChanged;
        // Remembered only for an accepted request: a refused one, made while the camera is off, would remember none,
        // and the pending request would end with the screen left dark.
        _tempCamera = Camera.Main;
        _tempCamera?.Enabled = false;
        Accepted?.Invoke();
        callback?.Invoke(true);
        CoroutineController.DoAfterGivenTime(RemoteConfig.RewardedStartTimeout, OnTimeOut, TimeOutKey);
        ZelAdController.Instance.StartRewarded(reason);
    }

    private static void OnTimeOut()
    {
        if (!_adsStarted)
            End(RewardedStatus.Failed);
    }

    private static void OnAdStarted(AdFormat format) => _adsStarted |= format == AdFormat.RewardedVideo;

    // On a phone a full-screen ad pauses the game, sometimes before it is announced.
    private static void OnPauseStateChanged(bool paused) => _adsStarted |= paused;

    private static void OnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        if (format != AdFormat.RewardedVideo)
            return;
        ZelAdController.AdRequestResult -= OnAdRequestResult;
        // Once the ad has started, a load is that of the next ad, and its failure must not cost this one's reward.
        if (result != AdNetworkResult.Fill && !_adsStarted)
            End(RewardedStatus.Failed);
    }

    private static void OnAdFinished(AdFormat format, AdUserResult result)
    {
        if (format != AdFormat.RewardedVideo)
            return;
        if (result == AdUserResult.Error)
            Nav.Overlay.Open(AdContentTypes.AdsNotReadyOverlay);
        End(result == AdUserResult.Watched ? RewardedStatus.Success : RewardedStatus.Failed);
    }

    private static void End(RewardedStatus status)
    {
        ZelAdController.AdFinished -= OnAdFinished;
        ZelAdController.AdRequestResult -= OnAdRequestResult;
        ZelAdController.AdStarted -= OnAdStarted;
        ZelGmControllerBase.PauseStateChanged -= OnPauseStateChanged;
        CoroutineController.StopCoroutine(TimeOutKey);
        if (_tempCamera.IsLive())
            _tempCamera.Enabled = true;
        _adsStarted = _adsRequested = false;
        Resulted?.Invoke(status);
    }
}
