/*
 * Keeps one timed run for each step name and hands it to Deliver when it is stopped. Levels are
 * turned into step names, and the overloads without a level use the stored current one. The first
 * other step to start ends "GameStart", which a stored flag keeps from being timed again. While
 * the player is away the clocks stand still; a persistent instance also stores the running steps
 * then, and its constructor loads them at the next launch.
 */
using Newtonsoft.Json;
using ZelkorLog;
using ZelkorUtils;

namespace ZelkorGM;

/// <summary>Times the steps of the player's funnel, "GameStart" and then one a level, and reports the finished ones.</summary>
public sealed partial class ZelGmPlayerProgress
{
    private const string GameStart = "GameStart";
    private const string NonFinalizedPlayerProgressKey = "gmNonFinalizedPlayerProgress";
    private const string GameStartKey = "gmProgressGameStart";
    private const string ProgressLevelKey = "gmProgressLevel";

    private static readonly ZelLog Log = new(nameof(ZelGm), DebugLevels.Debug);

    private readonly RecordDictionary<string, PlayerProgress> _running = [];
    private readonly bool _isPersistent;

    /// <summary>When persistent, running steps survive a restart.</summary>
    public ZelGmPlayerProgress(bool isPersistent)
    {
        _isPersistent = isPersistent;
        // The switch has to be set before an upload gets going, since SendProgressRoutine discards
        // the steps while it is false.
        ZelGm.DoAfterInitialized((_, settings) => _isTrackProgressActive = settings.trackProgress);
        ZelGmControllerBase.PauseStateChanged += OnAwayChanged;
        // Focus has the opposite sense of pause, hence the negation. If both events report one
        // departure, the second SaveDuration adds 0, as the clock was already reset.
        ZelGmControllerBase.FocusStateChanged += focused => OnAwayChanged(!focused);
        if (!StoredFlag.Get(GameStartKey))
            StartProgress(GameStart);
        _finished = Load(PlayerProgressKey) ?? [];
        SendProgress();
        // A stored set replaces the one begun above. Its steps come back with their clocks
        // stopped; Start, ResumeProgress or a return to the game sets them going.
        if (isPersistent)
            _running = Load(NonFinalizedPlayerProgressKey) ?? _running;
    }

    private static int ProgressLevel
    {
        get => Preferences.GetInt(ProgressLevelKey, 1);
        set => Preferences.Set(ProgressLevelKey, value);
    }

    public void StartProgress() => StartProgress(ProgressLevel);

    public void StartProgress(int level) => StartProgressWithDuration(level, 0);

    public void StartProgress(string? stepName) => Start(stepName, 0);

    public void StartProgressWithDuration(float duration) => StartProgressWithDuration(ProgressLevel, duration);

    public void StartProgressWithDuration(int level, float duration)
    {
        if (CheckLevel(level))
            Start(StepNameOf(level), duration);
    }

    /// <inheritdoc cref="StopProgress(string, int)"/>
    public void StopProgress(int status) => StopProgress(ProgressLevel, status);

    /// <inheritdoc cref="StopProgress(string, int)"/>
    public void StopProgress(int level, int status)
    {
        if (CheckLevel(level))
            StopProgress(StepNameOf(level), status);
    }

    /// <summary>The status is 0 for failed, 1 for succeeded and 2 for failed but passed all the same.</summary>
    public void StopProgress(string stepName, int status)
    {
        if (status is < 0 or > 2)
        {
            Log.Error(
                "Stop progress could not be initiated. Please send one of the following options as status parameter:"
                    + "\n- 0: Player failed the level.\n- 1: Player succeeded the level."
                    + "\n- 2: Player failed the level, but still increase the player's level in GM."
            );
            return;
        }
        // Stopping a step that is not running reports nothing and leaves the level alone.
        if (!_running.Remove(stepName, out var step))
            return;
        // Status 2 is reported as 0 but still raises the level below: level 4 stopped with 2 is
        // sent as failed, and the current level goes from 4 to 5.
        step.Finalize(status == 1 ? 1 : 0);
        Deliver(step);
        // Level names begin with a capital L, which "GameStart" lacks, so ending that step does
        // not raise the level.
        if (status != 0 && stepName.Contains('L'))
            ProgressLevel++;
    }

    public void PauseProgress() => PauseProgress(ProgressLevel);

    public void PauseProgress(int level)
    {
        if (level >= 1)
            PauseProgress(StepNameOf(level));
    }

    public void PauseProgress(string stepName) => _running.GetValueOrDefault(stepName)?.Pause();

    public void ResumeProgress() => ResumeProgress(ProgressLevel);

    public void ResumeProgress(int level)
    {
        if (CheckLevel(level))
            ResumeProgress(StepNameOf(level));
    }

    public void ResumeProgress(string stepName) => _running.GetValueOrDefault(stepName)?.Resume();

    /// <summary>
    /// Level 7 becomes "L007" and level 1234 "L1234". The names serve as stored keys, so they must
    /// not vary with the device's culture.
    /// </summary>
    private static string StepNameOf(int level) => FormattableString.Invariant($"L{level:D3}");

    private static bool CheckLevel(int level)
    {
        if (level < 1)
            Log.Error("Level can NOT be lower than 1!");
        return level >= 1;
    }

    // This runs while the client is being built, where an exception would keep the game from ever starting.
    private static RecordDictionary<string, PlayerProgress>? Load(string key)
    {
        try
        {
            return Preferences.Get(key) is string text
                ? RecordJson.Read<RecordDictionary<string, PlayerProgress>>(text)
                : null;
        }
        catch (JsonException exception)
        {
            Log.Error($"The steps under \"{key}\" are unreadable: {exception.Message}");
            // Null makes the constructor go on with an empty or fresh set, giving up the
            // unreadable steps.
            return null;
        }
    }

    private void Start(string? stepName, float duration)
    {
        if (string.IsNullOrEmpty(stepName))
        {
            Log.Error("Progress can not be started, name is empty or null");
            return;
        }
        if (stepName != GameStart && !StoredFlag.Get(GameStartKey))
        {
            // Set before the stop, so that later steps and launches find "GameStart" done.
            StoredFlag.Set(GameStartKey, true);
            StopProgress(GameStart, 1);
        }
        // A step already running keeps its time, and the new duration is ignored. A persistent one
        // is resumed, because its clock stands still after loading.
        if (!_running.TryAdd(stepName, new(stepName, duration)) && _isPersistent)
            ResumeProgress(stepName);
    }

    private void OnAwayChanged(bool isAway)
    {
        foreach (var step in _running.Values)
        {
            if (!isAway)
                step.Resume();
            else if (_isPersistent)
                step.SaveDuration();
            else
                step.Pause();
        }
        // Stored on leaving, as the system may end a game in the background without further
        // notice.
        if (isAway && _isPersistent)
            Preferences.Set(NonFinalizedPlayerProgressKey, RecordJson.Write(_running));
    }
}
