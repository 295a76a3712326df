using ZelkorAd;
using ZelkorAd.Models;
using ZelkorNavigation;
using ZelkorNavigation.Models;
using ZelkorUtils.Models;

namespace Game.ZelkorTemplates.UI.Ad.Scripts.Controllers;

/// <summary>Shows the waiting overlay while a rewarded ad is awaited, and says so when none came.</summary>
public static class AdUiController
{
    private static bool _isWaiting;

    public static void Initialize()
    {
        ZelAdController.StartedToWaitForRewardedVideo += OnStartedToWait;
        ZelAdController.StoppedToWaitForRewardedVideo += () => EndWait(hasFoundNoAd: false);
        ZelAdController.AdFinished += (format, result) =>
        {
            if (format == AdFormat.RewardedVideo)
                EndWait(hasFoundNoAd: result == AdUserResult.NotAvailable);
        };
    }

    private static void OnStartedToWait()
    {
        _isWaiting = true;
        Nav.Overlay.CloseAndDo(static () =>
        {
            // The ad may have come while the earlier overlay was closing; nothing would close this one then.
            if (_isWaiting)
                Nav.Overlay.Open(CommonContentTypes.LoadingOverlay);
        });
    }

    private static void EndWait(bool hasFoundNoAd)
    {
        if (!_isWaiting)
            return;
        _isWaiting = false;
        if (hasFoundNoAd)
            Nav.Overlay.CloseAndDo(static () => Nav.Overlay.Open(AdContentTypes.AdsNotReadyOverlay));
        else
            Nav.Overlay.Close();
    }
}
