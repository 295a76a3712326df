/*
 * Turns ad and purchase reports into named events for the cloud analytics service and sends them
 * when the base class empties its queue. OnInitialized waits for the consent answer, which opens
 * the queue and, if positive, sets the player id and starts the service. The Report overrides only
 * queue events; sending happens in Report(packet), which checks consent again for each one.
 */
using System.Globalization;
using Velmora.Platform;
using ZelkorAd;
using ZelkorAd.Models;
using ZelkorGM;
using ZelkorUtils.Models;

namespace Velmora.Services;

/// <summary>
/// Sends events to the cloud analytics service once the user has consented. Until the user has answered, the service is
/// not started and the events wait in the queue; after a refusal they are dropped.
/// </summary>
public sealed class ZelCloudAnalyticsConnector : ZelAnalyticsConnectorBase
{
    private const string Environment = "production";

    private bool _hasAnswer;

    public override string ConnectorName => Service.DisplayName;

    protected override bool IsReadyToDispatch => _hasAnswer;

    private static ICloudAnalytics Service => Sdk.Current.CloudAnalytics;
    private static bool HasConsent => ZelkorConsentProvider.Status == ConsentStatus.Consented;

    protected override void OnInitialized() =>
        ZelkorConsentProvider.DoAfterConsent(consented =>
        {
            // Set for a refusal too, so that dispatching can empty the queue: Report then discards
            // each packet instead of letting them pile up.
            _hasAnswer = true;
            if (!consented)
                return;
            // The player id is 0 until the handshake has brought the real one.
            IdentifyPlayer();
            ZelGm.DoAfterInitialized(IdentifyPlayer);
            // The task is not awaited, so a failed start is caught and logged inside Initialize.
            _ = Initialize(Service);
        });

    protected override void Report(ZelkorAnalyticsPacket packet)
    {
        // Reads the current status and not the first answer, so consent withdrawn later also stops
        // the sending.
        if (!HasConsent)
            return;
        // Caught for each packet, so one failed event is lost but the loop in DispatchReports goes
        // on to the next.
        try
        {
            Service.Send(packet.EventName, packet.Parameters);
        }
        catch (Exception exception)
        {
            EngineLog.Warning($"{packet.EventName} was dropped: {exception.Message}");
        }
    }

    protected override void ReportInterstitialAttempted() => CacheEvent(AdEventNames.InterstitialAttempt);

    protected override void ReportAdStarted(AdFormat adFormat)
    {
        // Banner starts have no name here and are left out.
        if (AdEventNames.OfShow(adFormat) is { } name)
            CacheEvent(name);
    }

    /// <summary>
    /// The arguments can be ignored because the base class passes on filled banner requests alone.
    /// </summary>
    protected override void ReportAdRequestResult(AdFormat adFormat, AdNetworkResult adNetworkResult) =>
        CacheEvent(AdEventNames.BannerWatched);

    /// <summary>
    /// Works on a copy, because the same dictionary goes to other listeners of the event. Reason
    /// and Result overwrite parameters of the same name, and the result is sent as its enum number.
    /// </summary>
    protected override void ReportRewardedVideoFinished(
        string videoSource,
        AdUserResult adUserResult,
        Dictionary<string, object?>? parameters
    ) =>
        CacheEvent(
            AdEventNames.RewardedVideoDetails,
            parameters: new(parameters ?? []) { ["Reason"] = videoSource, ["Result"] = (int)adUserResult }
        );

    /// <summary>
    /// Revenue is scaled by 10000 and becomes the event's valueToSum: 0.0125 is sent as about 125.
    /// The ad unit "Fullscreen" is reported as "Interstitial"; other units keep their name.
    /// </summary>
    protected override void ReportImpressionTracked(ZelImpressionData impressionData) =>
        CacheEvent(
            "mobile_content_view",
            (float)impressionData.Revenue * 10000,
            new()
            {
                ["content_type"] = impressionData.AdUnit == "Fullscreen" ? "Interstitial" : impressionData.AdUnit,
                ["currency_type"] = impressionData.Currency,
            }
        );

    protected override void ReportPurchaseItemStarted(Product product) => CacheEvent("PaymentInit");

    protected override void ReportPurchaseItemSuccessful(Purchase purchase)
    {
        // Completed purchases that the user did not start are not counted as transactions.
        if (!purchase.IsUserInitiated)
            return;
        CacheEvent(
            "Transaction",
            parameters: new()
            {
                ["Content_ID"] = purchase.Product.Id,
                ["Product_Title"] = purchase.Product.Title,
                ["Description"] = purchase.Product.Description,
                ["Transaction_Identifier"] = purchase.TransactionId,
                ["Source"] = ZelGm.Config.GetNonEmptyRefSource(),
            }
        );
    }

    private static void IdentifyPlayer() => Service.UserId = ZelGm.PlayerId.ToString(CultureInfo.InvariantCulture);

    private async Task Initialize(ICloudAnalytics service)
    {
        try
        {
            // A service that is already running is not started again.
            if (!service.IsStarted)
                await service.Start(Environment);
        }
        catch (Exception exception)
        {
            Logger.Error($"The cloud services failed to initialize: {exception.Message}", nameof(Initialize));
        }
        service.BeginCollecting();
    }
}
