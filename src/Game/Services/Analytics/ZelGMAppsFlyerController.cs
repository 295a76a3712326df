/*
 * Feeds the attribution service with ad, purchase and permission events and receives the install's
 * conversion data from it. OnFirstFrame subscribes to the game's events, configures this object as
 * listener and starts the service. The service's answer arrives in OnConversionData, which stores
 * a reduced copy on the first launch and passes the status to SetAttribution; that requests an
 * upload if needed and announces that the deep-link check is done. Reports that depend on the
 * game's configuration wait until the game is initialized.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velmora.Platform;
using ZelkorAd;
using ZelkorAd.Models;
using ZelkorGM;
using ZelkorGM.Models;
using ZelkorUtils;
using ZelkorUtils.Models;

namespace Velmora.Services;

/// <summary>The bridge to the attribution service: keeps the install's conversion data and sends milestones and ad events.</summary>
public sealed class ZelGMAppsFlyerController : SingletonBehaviour<ZelGMAppsFlyerController>, IConversionListener
{
    private const string MediationNetworkType = "mediation";

    // csharpier-ignore
    private static readonly string[] ExcludedFields =
    [
        "click_time", "is_branded_link", "ts", "agency", "http_referrer", "af_cpi", "cost_cents_USD",
        "is_universal_link", "install_time", "iscache", "af_click_lookback", "af_r", "clickid", "is_first_launch",
        "redirect_response_data", "orig_cost", "match_type", "retargeting_conversion_type", "af_message",
    ];

    /// <summary>
    /// Describes the latest native permission prompt and is attached to each authorization event.
    /// Until one is announced it holds false, false and 0.
    /// </summary>
    private static (bool AtStart, bool IsInitial, int Count) _nativePrompt;

    private string? _afStatus;

    /// <summary>Carries whether the conversion data held an attribution status.</summary>
    public event Action<bool>? DeeplinkCheckCompleted;

    /// <summary>The app's key at the attribution service, which the program sets. It must never reach a log.</summary>
    public static string DevToken { private get; set; } = "";

    public AppsFlyerUniversalLinkingConfig? UniversalLinkingConfig { get; init; }
    public bool IsDeeplinkCheckCompleted { get; private set; }
    /// <summary>
    /// Meaningful once IsDeeplinkCheckCompleted is true: before that the status is null, which also
    /// differs from "Organic".
    /// </summary>
    public bool IsDeeplinkSession => _afStatus != "Organic";

    private static IAttribution Service => Sdk.Current.Attribution;

    public void Report(string eventName, Dictionary<string, string>? eventValues = null) =>
        Service.Send(eventName, eventValues);

    public void SendLevelReachedEvent(int levelReached) => Report("level_reached_" + Invariant(levelReached));

    public void OnConversionData(string data)
    {
        // Throws on text that is not a JSON object, so nothing below runs for such data.
        var fields = JObject.Parse(data);
        // Must be read before the loop, because is_first_launch is itself among the excluded
        // fields. A missing value counts as false.
        var isFirstLaunch = (bool?)fields["is_first_launch"] ?? false;
        foreach (var key in ExcludedFields)
            fields.Remove(key);
        // Keeps an appsFlyerId that the data already holds.
        fields.TryAdd("appsFlyerId", Service.InstallId);
        // Later launches leave the stored data of the first one untouched.
        if (isFirstLaunch)
            ZelGm.Config.ConversionData = fields.ToString(Formatting.None);
        // A missing status becomes an empty text, which makes DeeplinkCheckCompleted carry false.
        SetAttribution((string?)fields["af_status"] ?? "");
    }

    // Without conversion data there is nothing to upload, and the game makes no use of the link that opened it.
    public void OnConversionDataFailed(string error) { }

    public void OnOpeningAttributed(string data) { }

    public void OnOpeningAttributionFailed(string error) { }

    public void OnNativeAuthorizationInitiated(bool atStart, bool isInitial, int count)
    {
        // Stored before reporting, because the event takes its AtStart, IsInitial and Count from
        // here.
        _nativePrompt = (atStart, isInitial, count);
        ReportAuthorizationEvent("Initiated");
    }

    protected override void OnAwake() => Owner.KeepAcrossLoads();

    protected override void OnFirstFrame()
    {
        // Listens for a decision only while one is needed and still open; a status settled earlier
        // is not reported again.
        if (
            ZelGmIDFAController.IsAuthorizationNeeded()
            && ZelGmIDFAController.IDFAAuthorizationStatus == IDFAAuthorizationStatus.NotDetermined
        )
            ZelGmIDFAController.AuthorizationStatusChanged += status => ReportAuthorizationEvent(status.ToString());
        // Ad listeners and the conversion listener are in place before the service starts, so an
        // early answer finds its receiver.
        ListenToAds();
        Sdk.Current.Purchases.Started += _ => Report("af_initiated_checkout");
        Service.DeepLinkOpened += OnDeepLinkOpened;
        // Without an app id the service is started but gets neither the key nor this listener from
        // here.
        if (Device.AppId.Length > 0)
            Service.Configure(DevToken, Device.AppId, collectsDeviceId: true, listener: this);
        Service.Start(DeviceUtility.DeviceUniqueId, logsVerbosely: false);
        ZelGmControllerBase.DoAfterInitialized(() =>
        {
            if (ZelGm.Config.IsFirstSession)
                Report("FirstSession", new() { ["Source"] = ZelGm.Config.GetNonEmptyRefSource() });
        });
    }

    private static void OnDeepLinkOpened() => Service.DeepLinkOpened -= OnDeepLinkOpened;

    /// <summary>
    /// Numbers sent as text keep a point as decimal sign on every device: 0.5 is "0.5", not "0,5".
    /// </summary>
    private static string Invariant(IFormattable value) => value.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>
    /// The revenue goes out twice, as a number in the record and as text among the extra values.
    /// </summary>
    private static void SendAdRevenue(ZelImpressionData impression) =>
        Service.SendAdRevenue(
            new AdRevenue(impression.AdNetwork, MediationNetworkType, impression.Currency, impression.Revenue),
            new Dictionary<string, string>
            {
                ["ad_type"] = impression.AdFormat,
                ["ad_unit"] = impression.AdUnit,
                ["country"] = impression.Country,
                ["placement"] = impression.Placement,
                ["ad_network"] = impression.AdNetwork,
                ["revenue"] = Invariant(impression.Revenue),
                ["currency"] = impression.Currency,
            }
        );

    /// <summary>
    /// The lambdas are not kept and so cannot be removed again. Call this once; a second call would
    /// report each event twice.
    /// </summary>
    private void ListenToAds()
    {
        ZelAd.ImpressionTracked += SendAdRevenue;
        ZelAdController.InterstitialStartAttempted += () => Report(AdEventNames.InterstitialAttempt);
        ZelAdController.RewardedStartAttempted += () => Report("RewardedAttempt");
        ZelAdController.AdStarted += format =>
        {
            if (AdEventNames.OfShow(format) is { } name)
                Report(name);
        };
        ZelAdController.AdRequestResult += (format, result) =>
        {
            // Same filter as in the analytics connectors: only a filled banner request counts.
            if (format == AdFormat.Banner && result == AdNetworkResult.Fill)
                Report(AdEventNames.BannerWatched);
        };
        ZelAdController.AdFinished += (format, result) =>
        {
            // Tells of a rewarded video that was asked for but not available; other outcomes are
            // not reported here.
            if (format == AdFormat.RewardedVideo && result == AdUserResult.NotAvailable)
                Report("RewardedNotReady");
        };
        ZelAdController.RewardedVideoFinished += (reason, result, _) =>
        {
            // Needs a reason, and sends the result by name, where the cloud connector sends its
            // number.
            if (reason.Length > 0)
                Report(
                    AdEventNames.RewardedVideoDetails,
                    new() { ["Reason"] = reason, ["Result"] = result.ToString() }
                );
        };
    }

    private void SetAttribution(string afStatus)
    {
        _afStatus = afStatus;
        // Skips the upload when the configuration already marks the attribution as updated.
        if (!ZelGm.Config.IsAttributionUpdated)
            ZelGm.DoAfterInitialized(static () => ZelGm.Reporting.UpdatePlayerAttribution());
        // Set together with the status before the event, so listeners can read IsDeeplinkSession
        // in their handler.
        IsDeeplinkCheckCompleted = true;
        DeeplinkCheckCompleted?.Invoke(afStatus.Length > 0);
    }

    /// <summary>
    /// The decision is fixed at the call, but the experiment and prompt values are read when the
    /// delayed action runs, after the game is initialized.
    /// </summary>
    private void ReportAuthorizationEvent(string decision) =>
        ZelGm.DoAfterInitialized(() =>
            Report(
                "ATTNativeOverlay",
                new()
                {
                    ["ExperimentId"] = Invariant(ZelGm.Config.ExperimentId),
                    ["ExperimentVariant"] = Invariant(ZelGm.Config.ExperimentVariant),
                    ["Result"] = decision,
                    ["AtStart"] = _nativePrompt.AtStart.ToString(),
                    ["IsInitial"] = _nativePrompt.IsInitial.ToString(),
                    ["Count"] = Invariant(_nativePrompt.Count),
                }
            )
        );
}
