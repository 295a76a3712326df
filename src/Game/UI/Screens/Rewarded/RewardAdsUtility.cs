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
    private static Request? _pending;

    /// <summary>Ends an accepted request. A requester attaches to it inside its callback.</summary>
    public static event RewardedResultCallbackHandler? Resulted;

    public static void StartRewarded(string reason, RewardedCallbackHandler? callback)
    {
        if (!InternetConnectionUtility.HasConnection())
            Nav.Overlay.Open(CommonContentTypes.NoInternetOverlay);
        if (!InternetConnectionUtility.HasConnection() || _pending is not null)
        {
            callback?.Invoke(false);
            return;
        }
        var request = _pending = new Request(Camera.Main);
        callback?.Invoke(true);
        CoroutineController.DoAfterGivenTime(RemoteConfig.RewardedStartTimeout, request.OnTimeOut);
        ZelAdController.Instance.StartRewarded(reason);
    }

    private sealed class Request
    {
        private readonly Camera? _camera;
        private bool _hasStarted;

        public Request(Camera? camera)
        {
            _camera = camera;
            ZelAdController.AdFinished += OnAdFinished;
            ZelAdController.AdRequestResult += OnAdRequestResult;
            ZelAdController.AdStarted += OnAdStarted;
            ZelGmControllerBase.PauseStateChanged += OnPauseStateChanged;
            camera?.Enabled = false;
        }

        public void OnTimeOut()
        {
            if (_pending == this && !_hasStarted)
                End(RewardedStatus.Failed);
        }

        private void OnAdStarted(AdFormat format) => _hasStarted |= format == AdFormat.RewardedVideo;

        // On a phone a full-screen ad pauses the game, sometimes before it is announced.
        private void OnPauseStateChanged(bool paused) => _hasStarted |= paused;

        private void OnAdRequestResult(AdFormat format, AdNetworkResult result)
        {
            if (format != AdFormat.RewardedVideo)
                return;
            ZelAdController.AdRequestResult -= OnAdRequestResult;
            // Once the ad has started, a load is that of the next ad, and its failure must not cost this one's reward.
            if (result != AdNetworkResult.Fill && !_hasStarted)
                End(RewardedStatus.Failed);
        }

        private void OnAdFinished(AdFormat format, AdUserResult result)
        {
            if (format != AdFormat.RewardedVideo)
                return;
            if (result == AdUserResult.Error)
                Nav.Overlay.Open(AdContentTypes.AdsNotReadyOverlay);
            End(result == AdUserResult.Watched ? RewardedStatus.Success : RewardedStatus.Failed);
        }

        private void End(RewardedStatus status)
        {
            ZelAdController.AdFinished -= OnAdFinished;
            ZelAdController.AdRequestResult -= OnAdRequestResult;
            ZelAdController.AdStarted -= OnAdStarted;
            ZelGmControllerBase.PauseStateChanged -= OnPauseStateChanged;
            if (_camera.IsLive())
                _camera.Enabled = true;
            _pending = null;
            Resulted?.Invoke(status);
        }
    }
}
