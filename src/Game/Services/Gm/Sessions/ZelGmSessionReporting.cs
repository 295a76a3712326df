using ZelkorCoroutine;
using ZelkorLog;

namespace ZelkorGM;

/// <summary>
/// Reports play time, ad impressions and changes of the player data. Each goes from the preferences into a stored
/// record, is uploaded, and is then confirmed by its key, so that nothing is lost if the game ends between two steps.
/// </summary>
public sealed partial class ZelGmSessionReporting
{
    private const int SendSessionDataInterval = 30;
    private const string IntervalKey = nameof(SendSessionDataInInterval);

    private static readonly ZelLog Log = new(nameof(ZelGmSessionReporting), DebugLevels.Debug);

    private readonly ElapsedTimer _stopwatch = new();
    private bool _isAdOnProgress;

    internal ZelGmSessionReporting()
    {
        ZelGmIDFAController.IDFANativeUiAuthorizationInitiated += OnIDFANativeUiAuthorizationInitiated;
        ZelGmIDFAController.AuthorizationStatusChanged += _ => HandleTimerAndReportSession(shouldStop: false);
        ZelGmControllerBase.DoAfterInitialized(StartCounting);
        MigrateSessionData();
        SetUpWriting();
        ZelGm.DoAfterInitialized(StartUploading);
    }

    /// <summary>The server's copy of the player data was changed by someone else.</summary>
    public static event Action? PlayerDataIsDirty;

    public static event Action? MaintenanceActivated;

    public void OnAdStarted()
    {
        _isAdOnProgress = true;
        HandleTimerAndReportSession(shouldStop: true);
    }

    public void OnAdFinished()
    {
        _isAdOnProgress = false;
        HandleTimerAndReportSession(shouldStop: false);
    }

    /// <summary>The second of play time lets the diff go out at once.</summary>
    internal void ReportSessionWhenPurchaseSuccessful() => ReportSession(1, updateDuration: true);

    private void StartCounting()
    {
        ZelGmControllerBase.PauseStateChanged += OnAwayChanged;
        ZelGmControllerBase.FocusStateChanged += focused => OnAwayChanged(!focused);

        // A window is closed without the pause that comes first on a phone. The next run uploads this time.
        ZelGmControllerBase.ApplicationQuit += () => Duration += TakeSeconds();
        _stopwatch.Start();
    }

    private void StartUploading()
    {
        if (ZelGm.GameSettings.legacyMarketingEnabled)
            return;
        if (SentSessionData != "")
            ReportSession(0, updateDuration: false);
        else
            NotifyServerWithKeys();
        StartIntervalRoutine();
    }

    private void OnAwayChanged(bool isAway)
    {
        if (!_isAdOnProgress)
            HandleTimerAndReportSession(shouldStop: isAway);
    }

    private void OnIDFANativeUiAuthorizationInitiated(bool atStart, bool isInitial, int count)
    {
        if (atStart)
            _stopwatch.Reset();
    }

    private void HandleTimerAndReportSession(bool shouldStop)
    {
        if (!shouldStop)
            _stopwatch.Start();
        else if (_stopwatch.IsRunning)
            ReportSession(TakeSeconds(), updateDuration: true);
    }

    /// <summary>Stops the stopwatch and empties it, so that no second is counted twice.</summary>
    private int TakeSeconds()
    {
        var seconds = (int)MathF.Round((float)_stopwatch.Elapsed.TotalSeconds);
        _stopwatch.Reset();
        return seconds;
    }

    private void StartIntervalRoutine() =>
        CoroutineController.StartCoroutine(SendSessionDataInInterval(), IntervalKey, overrideIfExists: true);

    private static void StopIntervalRoutine() => CoroutineController.StopCoroutine(IntervalKey);

    private IEnumerator<Wait> SendSessionDataInInterval()
    {
        while (true)
        {
            yield return Wait.Seconds(SendSessionDataInterval);
            if (!_stopwatch.IsRunning)
                continue;
            ReportSession(TakeSeconds(), updateDuration: true);
            _stopwatch.Start();
        }
    }

    private void ReportSession(int duration, bool updateDuration)
    {
        if (updateDuration)
            Duration += duration;
        if (!ZelGm.IsInitialized)
            return;
        if (ZelGm.GameSettings.legacyMarketingEnabled)
            ReportSessionForLegacyMarketing();
        else if (!_isSessionDataUpdateInProgress)
            _ = ReportSessionForImpressionBasedMarketing(updateDuration);
    }
}
