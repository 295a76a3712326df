/*
 * Spreads each reported event over the list of connectors, where it waits until a dispatch.
 * Dispatches come from OnFrame at intervals, from a pause or loss of focus, and from quitting.
 * OnFirstFrame fills the list and starts the connectors, so Report has no receiver before that.
 */
using ZelkorGM;
using ZelkorUtils;

namespace Velmora.Services;

/// <summary>The entry for custom analytics events: queues them on every connector and dispatches them in batches.</summary>
public sealed class ZelAnalyticsController : Component
{
    private const string FirstLevelCompletedKey = "gmFirstLevelCompleted";
    private const string LegacyFirstLevelCompletedKey = "facebookFirstLevelCompleted";
    private const float EventReportIntervalInMs = 15000;

    private static readonly List<ZelAnalyticsConnectorBase> Connectors = [];

    private double _lastReportedTime;

    public static void Report(
        string eventName,
        float? valueToSum = null,
        Dictionary<string, object?>? parameters = null
    ) => Connectors.ForEach(connector => connector.CacheEvent(eventName, valueToSum, parameters));

    public static void ReportFirstLevelCompleted()
    {
        if (StoredFlag.Get(FirstLevelCompletedKey))
            return;
        // Stored before reporting, so later calls, also after a restart, return early.
        StoredFlag.Set(FirstLevelCompletedKey, true);
        Report("FirstLevelCompleted");
    }

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnFirstFrame()
    {
        if (!Preferences.Has(LegacyFirstLevelCompletedKey))
            StoredFlag.Set(FirstLevelCompletedKey, true);
        // Added before FirstOpen can be reported, since an event goes only to the connectors
        // already in the list. The event can be queued before Initialize runs.
        Connectors.Add(new ZelCloudAnalyticsConnector());
        ZelGm.DoAfterInitialized(static () =>
        {
            if (ZelGm.Config.IsFirstSession)
                Report("FirstOpen");
        });
        Connectors.ForEach(static connector => connector.Initialize());
    }

    protected override void OnFrame()
    {
        // 15000 / 1000 gives 15 seconds, measured on Time.Real.
        if (Time.Real - _lastReportedTime <= EventReportIntervalInMs / 1000)
            return;
        _lastReportedTime = Time.Real;
        ReportEvents(force: false);
    }

    /// <summary>
    /// Losing focus is handled like a pause; gaining it dispatches nothing.
    /// </summary>
    protected override void OnFocus(bool focused) => OnPause(!focused);

    protected override void OnPause(bool paused)
    {
        if (paused)
            ReportEvents(force: false);
    }

    /// <summary>
    /// Force lets this last dispatch run even if another is marked as running.
    /// </summary>
    protected override void OnQuit() => ReportEvents(force: true);

    protected override void OnDestroy() => Connectors.ForEach(static connector => connector.Unsubscribe());

    private static void ReportEvents(bool force)
    {
        foreach (var connector in Connectors)
            connector.DispatchReports(force);
    }
}
