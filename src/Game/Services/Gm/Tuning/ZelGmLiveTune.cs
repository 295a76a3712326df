/*
 * Chooses the graphics quality at startup and holds the state that the search for a better one
 * works on. Start runs after the handshake and defers to LoadConfig, which applies a saved or
 * received quality or falls back to QuickTune. Measurements go through Measure, which remembers
 * the rate for the quality and calls back only if the device is too slow. SetQualitySetting
 * applies a quality, and SetFinalQualitySetting saves it, reports it and ends the tuning.
 */
using System.Globalization;
using ZelkorCoroutine;
using ZelkorLog;
using ZelkorUtils;

namespace ZelkorGM;

/// <summary>
/// Picks a graphics quality from 1 to 10: the one that an earlier tuning saved, the server's, or one that suits the
/// measured frame rate. It starts after the handshake, if the server switches it on.
/// </summary>
public partial class ZelGmLiveTune
{
    private const string QualitySettingKey = "qualitySetting";
    private const string EnabledKey = "LiveTuneEnabled";
    private const int BestQuality = 10;

    /// <summary>A device above this share of the target frame rate needs no tuning.</summary>
    private const float FastEnough = 0.75f;

    private static readonly ZelLog Log = new(nameof(ZelGmLiveTune), DebugLevels.Debug);

    /// <summary>
    /// The first frame rate measured at each quality. Its keys also tell SetQualitySetting which
    /// qualities have been tried.
    /// </summary>
    private readonly Dictionary<int, float> _previousSamples = [];
    private readonly ZelGmFpsSampler _fpsSampler = new();
    private bool _isLiveTuneEnabledFromGameSettings;
    private LiveTuneSource _source;
    /// <summary>
    /// Compared with the final quality to tell whether tuning at runtime changed what was received.
    /// </summary>
    private int _receivedQualitySetting;
    private int _targetFps = 60;
    private int _initialFps = -1;
    private bool _isConfigApplied;
    private int _previousQualitySetting = BestQuality;
    private int _currentQualitySetting = BestQuality;

    public ZelGmLiveTune() => ZelGm.DoAfterInitialized(Start);

    public event Action<int>? QualitySettingsApplied;

    /// <summary>A quality was settled on; with the frame rate that it gave.</summary>
    public event Action<int, int, LiveTuneSource>? TuningCompleted;

    public enum LiveTuneSource
    {
        None,
        Remote,
        Runtime,
    }

    /// <summary>
    /// Set when a measurement is above FastEnough. The quality then stays as it is, and later
    /// measurements can still run.
    /// </summary>
    public bool IsTuningAborted { get; private set; }
    public bool IsTuningCompleted { get; private set; }
    public int InitialWidth { get; private set; }
    public int InitialHeight { get; private set; }

    /// <summary>Reads both the local switch and the server's; writes the local one.</summary>
    public bool IsLiveTuneEnabled
    {
        // Until Start has copied the server's switch this is false, whatever is stored locally.
        get => StoredFlag.Get(EnabledKey, fallback: true) && _isLiveTuneEnabledFromGameSettings;
        set => StoredFlag.Set(EnabledKey, value);
    }

    public void SetTargetFPS(int fps) => _targetFps = fps;

    /// <summary>Measures for two seconds and applies a quality for this run.</summary>
    public void QuickTune() =>
        Measure(
            sampleCount: 30,
            sampleRate: 15,
            fps =>
            {
                // Thirty samples at 15 a second take the two seconds.
                _initialFps = (int)fps;
                SetQualitySetting(CalculateQualitySetting(fps));
            }
        );

    public void ReportPerformance(int qualitySetting, int initialFps, int finalFps) =>
        CoroutineController.StartCoroutine(ReportPerformanceRoutine(qualitySetting, initialFps, finalFps));

    /// <summary>Coming back to a quality that was measured before ends the search at the fastest one so far.</summary>
    protected virtual void SetQualitySetting(int qualitySetting)
    {
        // Callers may pass a number out of range, such as 0 for one step below quality 1.
        var quality = Math.Clamp(qualitySetting, 1, BestQuality);
        var settles = quality != _currentQualitySetting && _previousSamples.ContainsKey(quality);
        if (quality != _currentQualitySetting)
        {
            // The rate is replaced along with the quality because SetFinalQualitySetting reads it.
            // With 28 fps at 10, 41 at 6 and 33 at 8, a return to 10 settles on 6 at 41 fps.
            if (settles)
                (quality, _fpsOnLastSnapshot) = _previousSamples.MaxBy(static sample => sample.Value);
            (_previousQualitySetting, _currentQualitySetting) = (_currentQualitySetting, quality);
        }
        Screen.TargetFrameRate = _targetFps;
        Screen.VerticalSync = false;
        QualitySettingsApplied?.Invoke(quality);
        // This comes last, so that the final frame rate replaces the target set above and
        // QualitySettingsApplied is raised before TuningCompleted.
        if (settles)
            SetFinalQualitySetting(quality);
    }

    private static IEnumerator<Wait> ReportPerformanceRoutine(int qualitySetting, int initialFps, int finalFps)
    {
        // A report made before initialization is dropped, not queued.
        if (!ZelGm.IsInitialized)
            yield break;
        var call = ZelGm.Post(
            "/performance",
            ZelGm
                .CreateRequest()
                .Add("deviceModel", ZelGm.Config.DeviceModel)
                .Add("deviceOs", ZelGm.Config.DeviceOs)
                .Add("qualitySetting", qualitySetting)
                .Add("initialFps", initialFps)
                .Add("finalFps", finalFps)
        );
        yield return call.Done;
        if (call.Reply.IsOk)
            ZelGmHelper.TryGetServerResult(call.Reply.Text, out _);
        else
            Log.Error($"Performance report REJECTED! responseCode: {call.Reply.Status} errorCode: {call.Reply.Text}");
    }

    private void Start(Dictionary<string, object?> parameters, ZelGmGameSettings gameSettings)
    {
        // Must be assigned before the check below, whose getter reads it.
        _isLiveTuneEnabledFromGameSettings = gameSettings.liveTuneEnabled;
        if (!IsLiveTuneEnabled)
            return;
        (InitialWidth, InitialHeight) = (Screen.Width, Screen.Height);
        CoroutineController.DoAfterFixedUpdate(() => LoadConfig(parameters.GetValueOrDefault(QualitySettingKey)));
    }

    /// <summary>
    /// A saved quality wins over the server's. Without one, a missing connection, a missing value
    /// or an unreadable value leads to a measurement.
    /// </summary>
    private void LoadConfig(object? serverQuality)
    {
        if (Preferences.GetInt(QualitySettingKey, -1) is >= 0 and var saved)
        {
            // Set before the quality is applied; from then on Measure and ApplyResult do nothing,
            // so the saved quality stays for this run.
            IsTuningCompleted = true;
            ApplyConfig(saved);
        }
        else if (!InternetConnectionController.HasConnection || serverQuality is null)
            QuickTune();
        else if (int.TryParse(PlainJson.TextOf(serverQuality), CultureInfo.InvariantCulture, out var quality))
        {
            _source = LiveTuneSource.Remote;
            ApplyConfig(quality);
        }
        else
        {
            Log.Error("Server returned MALFORMED QualitySetting");
            QuickTune();
        }
    }

    private void ApplyConfig(int quality)
    {
        _receivedQualitySetting = quality;
        SetQualitySetting(quality);
        // Makes ApplyResult wait for a second snapshot before it moves away from this quality.
        _isConfigApplied = true;
    }

    private void Measure(int sampleCount, int sampleRate, Action<float> onTooSlow)
    {
        if (!IsLiveTuneEnabled || IsTuningCompleted || _waitingForApplyResult)
            return;
        _fpsSampler.TakeSample(
            sampleCount,
            sampleRate,
            fps =>
            {
                // TryAdd keeps the first rate if the same quality is measured again.
                _previousSamples.TryAdd(_currentQualitySetting, fps);
                // With a target of 60, 46 fps leaves the quality alone, while exactly 45 still
                // counts as too slow.
                if (fps / _targetFps > FastEnough)
                    IsTuningAborted = true;
                else
                    onTooSlow(fps);
            }
        );
    }

    /// <summary>
    /// Maps 0 to the target frame rate evenly onto 1 to 10. With a target of 60, 20 fps gives 4 and
    /// 40 fps gives 7; 30 fps gives 5.5, which rounds to the even 6.
    /// </summary>
    private int CalculateQualitySetting(float fps) =>
        (int)Math.Clamp(MathF.Round(fps * 9 / _targetFps + 1), 1, BestQuality);

    private void SetFinalQualitySetting(int quality)
    {
        var fps = (int)_fpsOnLastSnapshot;
        IsTuningCompleted = true;
        // The next run finds this in LoadConfig and skips the tuning.
        Preferences.Set(QualitySettingKey, quality);
        // Caps the game at the whole frames per second that were measured, in place of the target
        // used during the search.
        Screen.TargetFrameRate = fps;
        if (quality != _receivedQualitySetting)
            _source = LiveTuneSource.Runtime;
        ReportPerformance(quality, _initialFps, fps);
        TuningCompleted?.Invoke(quality, fps, _source);
    }
}
