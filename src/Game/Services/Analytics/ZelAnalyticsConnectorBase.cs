/*
 * Collects events in a queue and hands them to a concrete connector when a dispatch is asked for.
 * Initialize lets the subclass start its service and then subscribes to ads and purchases; private
 * handlers filter some of these reports before they reach the abstract methods. The subclass turns
 * reports into events through CacheEvent, and DispatchReports later empties the queue through
 * Report in the order of arrival. Unsubscribe mirrors the subscriptions, so a handler added to one
 * list must be added to the other.
 */
using Velmora.Platform;
using ZelkorAd;
using ZelkorAd.Models;
using ZelkorLog;
using ZelkorUtils.Models;

namespace Velmora.Services;

/// <summary>The queue of one analytics service, fed by the game's reports and by what ads and purchases announce.</summary>
public abstract class ZelAnalyticsConnectorBase
{
    private readonly Queue<ZelkorAnalyticsPacket> _packets = new();

    public bool Reporting { get; private set; }
    public abstract string ConnectorName { get; }

    protected ZelLog Logger { get; } = new(nameof(ZelAnalyticsConnectorBase), DebugLevels.Debug);

    public void Initialize()
    {
        try
        {
            // Runs before the subscriptions, so a connector that fails to start hears nothing of
            // ads or purchases. Calling Unsubscribe on it is still allowed, because removing an
            // absent handler does nothing.
            OnInitialized();
        }
        catch (Exception exception)
        {
            Logger.Error($"Failed to initialize {ConnectorName} connector, reason: {exception.Message}");
            return;
        }
        ZelAdController.InterstitialStartAttempted += ReportInterstitialAttempted;
        ZelAdController.AdStarted += ReportAdStarted;
        ZelAdController.AdRequestResult += OnAdRequestResult;
        ZelAdController.RewardedVideoFinished += OnRewardedVideoFinished;
        ZelAd.ImpressionTracked += OnImpressionTrackedEvent;
        Sdk.Current.Purchases.Started += ReportPurchaseItemStarted;
        Sdk.Current.Purchases.Completed += ReportPurchaseItemSuccessful;
    }

    public void Unsubscribe()
    {
        ZelAdController.InterstitialStartAttempted -= ReportInterstitialAttempted;
        ZelAdController.AdStarted -= ReportAdStarted;
        ZelAdController.AdRequestResult -= OnAdRequestResult;
        ZelAdController.RewardedVideoFinished -= OnRewardedVideoFinished;
        ZelAd.ImpressionTracked -= OnImpressionTrackedEvent;
        Sdk.Current.Purchases.Started -= ReportPurchaseItemStarted;
        Sdk.Current.Purchases.Completed -= ReportPurchaseItemSuccessful;
    }

    public void CacheEvent(string eventName, float? valueToSum = null, Dictionary<string, object?>? parameters = null)
    {
        // A copy without the null values, so later changes to the caller's dictionary do not reach
        // the queued event. No parameters give an empty dictionary.
        Dictionary<string, object> kept = [];
        foreach (var (key, value) in parameters ?? [])
            if (value is not null)
                kept[key] = value;
        // TryAdd lets a parameter of the same name win: with valueToSum 5 and a parameter
        // "valueToSum" of 7, the event carries 7.
        if (valueToSum is { } sum)
            kept.TryAdd("valueToSum", sum);
        _packets.Enqueue(new(eventName, kept));
    }

    public void DispatchReports(bool force)
    {
        // Force passes the check for a running dispatch but not the readiness check.
        if ((Reporting && !force) || !IsReadyToDispatch)
            return;
        Reporting = true;
        // Each packet leaves the queue before it is reported, and events that Report itself queues
        // go out in the same pass.
        while (_packets.TryDequeue(out var packet))
            Report(packet);
        Reporting = false;
    }

    /// <summary>While false, the queued events stay where they are, also at quit.</summary>
    protected virtual bool IsReadyToDispatch => true;

    protected abstract void OnInitialized();
    protected abstract void Report(ZelkorAnalyticsPacket packet);
    protected abstract void ReportInterstitialAttempted();
    protected abstract void ReportAdStarted(AdFormat adFormat);
    protected abstract void ReportAdRequestResult(AdFormat adFormat, AdNetworkResult adNetworkResult);

    protected abstract void ReportRewardedVideoFinished(
        string videoSource,
        AdUserResult adUserResult,
        Dictionary<string, object?>? parameters
    );

    protected abstract void ReportImpressionTracked(ZelImpressionData impressionData);
    protected abstract void ReportPurchaseItemStarted(Product product);
    protected abstract void ReportPurchaseItemSuccessful(Purchase purchase);

    private void OnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        // Only a filled banner request is passed on; other formats and results end here.
        if (format == AdFormat.Banner && result == AdNetworkResult.Fill)
            ReportAdRequestResult(format, result);
    }

    private void OnRewardedVideoFinished(string reason, AdUserResult result, Dictionary<string, object?>? parameters)
    {
        // Rewarded videos without a reason are not reported.
        if (reason.Length > 0)
            ReportRewardedVideoFinished(reason, result, parameters);
    }

    private void OnImpressionTrackedEvent(ZelImpressionData impression)
    {
        // An impression without an ad unit or currency is logged and goes no further.
        if (string.IsNullOrEmpty(impression.AdUnit) || string.IsNullOrEmpty(impression.Currency))
            Logger.Error("ImpressionData is invalid.", nameof(OnImpressionTrackedEvent));
        else
            ReportImpressionTracked(impression);
    }
}
