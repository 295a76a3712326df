using Velmora.Content.Screens;
using Velmora.Platform;
using Velmora.StandIns;
using ZelkorAd;
using ZelkorAd.Models;
using ZelkorNavigation;
using ZelkorNavigation.Models;
using ZelkorUtils;
using ZelkorUtils.Models;

namespace Velmora.Playtest;

/// <summary>The ways in which a rewarded ad ends without its reward.</summary>
public enum AdMishap
{
    ClosedEarly,
    NoFill,
    ShowFailure,
    TimeOut,
    NoConnection,
}

public sealed partial class Player
{
    /// <summary>The simulated ad network, which can be told not to fill, to fail or to dawdle.</summary>
    public static LocalAdMediation Ads => (LocalAdMediation)Sdk.Current.Ads;

    /// <summary>The full-screen ad that is showing, if one is.</summary>
    public static SimulatedAd? Ad => Scene.Find<SimulatedAd>();

    /// <summary>Whether an outside service has put an ad, a form or a sheet over the game.</summary>
    public static bool IsDialogShowing =>
        PointerRouter.HitTest(OpenWater)?.FindInParents<Canvas>()?.SortingOrder == SortingOrders.StandIns;

    /// <summary>Taps the rewarded button once an ad is loaded, and sits the ad out.</summary>
    public Player WatchAd(Component rewardedButton) => WaitForAds().TapWhenReachable(rewardedButton).WatchAd();

    /// <summary>Sits out the ad that was just asked for.</summary>
    public Player WatchAd() => LeaveAd(static ad => ad.ContinueButton);

    /// <summary>Closes the ad that was just asked for as soon as it shows.</summary>
    public Player CloseAd() => LeaveAd(static ad => ad.CloseButton);

    /// <summary>Taps the rewarded button, suffers the mishap, dismisses its notice and leaves the network working again.</summary>
    public Player MissAd(Component rewardedButton, AdMishap mishap)
    {
        WaitForAds();
        var loadDelay = Ads.LoadDelay;
        (Ads.Fills, Ads.FailsToShow) = (mishap != AdMishap.NoFill, mishap == AdMishap.ShowFailure);
        if (mishap == AdMishap.TimeOut)
            Ads.LoadDelay = 7;
        if (mishap is AdMishap.NoFill or AdMishap.TimeOut)
            Ads.ExpireAds();
        SetConnected(mishap != AdMishap.NoConnection).TapWhenReachable(rewardedButton);
        if (mishap == AdMishap.ClosedEarly)
            return CloseAd();
        DismissNotice(
            mishap == AdMishap.NoConnection ? CommonContentTypes.NoInternetOverlay : AdContentTypes.AdsNotReadyOverlay
        );
        (Ads.Fills, Ads.FailsToShow, Ads.LoadDelay) = (true, false, loadDelay);
        return SetConnected(true);
    }

    public Player WaitForAds() => WaitUntil(static () => ZelAdController.Instance.IsRewardedVideoReady, timeout: 10);

    /// <summary>Switches the device's network and waits until the game has noticed.</summary>
    public Player SetConnected(bool connected)
    {
        Network.IsSwitchedOn = connected;
        return WaitUntil(() => InternetConnectionController.HasConnection == connected, timeout: 2);
    }

    public Player AnswerConsent(bool accept)
    {
        var form = Await<ConsentForm>();
        return TapWhenReachable(accept ? form.Accept : form.Decline);
    }

    public Player DismissNotice(string contentType)
    {
        WaitUntil(() => Nav.Overlay.CompareActiveContentType(contentType), timeout: 10, contentType);
        return TapWhenReachable(Nav.Overlay.ActiveOverlayView!.CloseButton!)
            .WaitUntil(static () => Nav.Overlay.ActiveView is null, timeout: 1);
    }

    private Player LeaveAd(Func<SimulatedAd, Button> exit)
    {
        var hasFinished = false;
        ZelAdController.AdFinished += OnFinished;
        TapWhenReachable(exit(Await<SimulatedAd>())).WaitUntil(() => hasFinished, timeout: 1);
        ZelAdController.AdFinished -= OnFinished;
        return this;

        void OnFinished(AdFormat format, AdUserResult result) => hasFinished = true;
    }

    private T Await<T>()
        where T : Component
    {
        WaitUntil(static () => Scene.Find<T>() is not null, timeout: 10, typeof(T).Name);
        return Scene.Find<T>()!;
    }

    public Player TapWhenReachable(Component target) =>
        WaitUntil(() => CanReach(target), timeout: 10, $"{target} to be reachable").Tap(target);
}
