/*
 * Connects consent, ad events and start-up of the mobile-analytics service. Initialize registers
 * for the consent answer, asks for a dependency check and subscribes to ads. A successful check
 * marks the bridge as assigned, starts the crash reporter and releases the callbacks held by
 * DoAfterInitialized. After a failed check those callbacks do not run, and ad revenue is not sent.
 */
using System.Globalization;
using Velmora.Platform;
using ZelkorAd;
using ZelkorUtils;
using ZelkorUtils.Models;

namespace Velmora.Services;

/// <summary>The bridge to the mobile-analytics service: follows the user's consent and sends milestones and ad events.</summary>
public static class ZelFirebaseController
{
    private const string AdPlatform = "applovin";
    private const string InterstitialWatchCountKey = "firebaseInterstitialWatchCountKey";
    private const string RewardedWatchCountKey = "firebaseRewardedWatchCountKey";

    private static DependencyState _dependencyStatus;

    public static event Action? Initialized;

    public static string? App { get; private set; }
    public static bool IsFirebaseAssigned { get; private set; }

    internal static int InterstitialWatchCount
    {
        get => Preferences.GetInt(InterstitialWatchCountKey);
        set => Preferences.Set(InterstitialWatchCountKey, value);
    }

    internal static int RewardedWatchCount
    {
        get => Preferences.GetInt(RewardedWatchCountKey);
        set => Preferences.Set(RewardedWatchCountKey, value);
    }

    private static IMobileAnalytics Service => Sdk.Current.MobileAnalytics;

    public static void Initialize()
    {
        // The answer sets both collection and the permitted uses, so a refusal turns off the two
        // together.
        ZelkorConsentProvider.DoAfterConsent(static consent =>
        {
            Service.IsCollecting = consent;
            Service.GrantedUses = consent ? DataUses.All : DataUses.None;
        });
        Service.CheckDependencies(OnDependenciesChecked);
        ZelAdController.AdStarted += OnAdStarted;
        ZelAd.ImpressionTracked += SendAdRevenue;
    }

    public static void DoAfterInitialized(Action callback)
    {
        // Runs the callback at once after a successful check; before that it waits for
        // Initialized.
        if (IsFirebaseAssigned)
            callback();
        else
            Initialized += callback;
    }

    public static void SendCustomEvent(string eventKey) => Service.Send(eventKey);

    public static void SendCustomEventWithParameter(string eventKey, string paramName, int paramValue) =>
        Service.Send(eventKey, (paramName, paramValue));

    /// <summary>
    /// Puts the level into the event's name and not into a parameter: level 12 sends
    /// "level_reached_12".
    /// </summary>
    public static void SendLevelReachedEvent(int levelNo) =>
        SendCustomEvent("level_reached_" + levelNo.ToString(CultureInfo.InvariantCulture));

    private static void OnDependenciesChecked(DependencyState status)
    {
        // Kept for SendAdRevenue, which compares it on each impression.
        _dependencyStatus = status;
        if (status != DependencyState.Available)
        {
            EngineLog.Error($"Could not resolve the mobile-analytics SDK's dependencies: {status}");
            return;
        }
        (App, IsFirebaseAssigned) = (Service.AppName, true);
        // Starts before the waiting callbacks run, so they can already set keys or log exceptions
        // there. IsFirebaseAssigned is also true by then, so a callback that calls
        // DoAfterInitialized again is served at once.
        ZelCrashlyticsController.Initialize();
        Initialized.InvokeEach();
    }

    private static void OnAdStarted(AdFormat format)
    {
        // Formats without a show name, such as banners, send nothing.
        if (AdEventNames.OfShow(format) is { } name)
            SendCustomEvent(name);
    }

    private static void SendAdRevenue(ZelImpressionData impression)
    {
        // Impressions that arrive before the check has succeeded are dropped, not queued.
        if (_dependencyStatus != DependencyState.Available)
            return;
        (string, object)[] parameters =
        [
            ("ad_platform", AdPlatform),
            ("ad_source", impression.AdNetwork),
            ("ad_unit_name", impression.AdUnit),
            ("ad_format", impression.AdFormat),
            ("currency", "USD"),
            ("value", impression.Revenue),
        ];
        // The same values go out under two event names, so a change to the parameters affects
        // both.
        Service.Send("ad_impression", parameters);
        Service.Send("custom_ad_impression", parameters);
    }
}
