/*
 * Boots the client in two steps: waking hooks up the events and builds the ZelGm instance from the
 * local settings, then the first frame chooses what Authorize waits for, sets the config and, if
 * the settings say so, starts initialization. Authorize compares the versions and raises either
 * Initialized or UpdateRequired. Later pause, focus and quit callbacks are passed on through
 * static events, and leaving the game also stamps the last active time.
 */
using System.Net.Security;
using ZelkorCoroutine;
using ZelkorGM.RemoteSettings;
using ZelkorUtils;

namespace ZelkorGM;

/// <summary>
/// Boots the game-manager client, decides whether this version may run, and relays pause, focus and quit to the
/// services that are no components.
/// </summary>
public abstract class ZelGmControllerBase : SingletonBehaviour<ZelGmControllerBase>
{
    private readonly RemoteBool _idfaAuthenticationOnInitialize = new("idfaAuthenticationOnInitialize", true);
    /// <summary>
    /// Stays true until the callback queued in OnAwake runs after a fixed update; pause and focus
    /// changes that arrive earlier are dropped.
    /// </summary>
    private bool _firstFrame = true;

    public static event Action? Initialized;
    public static event Action<bool>? PauseStateChanged;
    public static event Action<bool>? FocusStateChanged;
    public static event Action? ApplicationQuit;
    public static event Action? UpdateRequired;

    /// <summary>Only where the player data lives on the server, so that the game cannot start without it.</summary>
    public static event Action? BadConnectionOnInitialize;

    public static event Action<int, int>? ResolutionChanged;

    /// <summary>The server is in maintenance, or its copy of the player data was changed.</summary>
    public static event Action? ForcePlayerToCloseGame;

    /// <summary>Whether the client is authorized: its settings are usable and the server does not ask for an update.</summary>
    public static bool IsInitialized { get; private set; }

    public static bool IsCustomBuildNumberUsageForced
    {
        get => StoredFlag.Get(nameof(IsCustomBuildNumberUsageForced));
        set => StoredFlag.Set(nameof(IsCustomBuildNumberUsageForced), value);
    }

    public static float CustomBuildNumber
    {
        get => Preferences.GetFloat(nameof(CustomBuildNumber));
        set => Preferences.Set(nameof(CustomBuildNumber), value);
    }

    public required int GameId { get; init; }
    public required string SecretKey { get; init; }
    public GameSettings GameSettings { get; init; } = new();

    /// <summary>Runs the action once the client is authorized: at once if it is.</summary>
    public static void DoAfterInitialized(Action action)
    {
        // While an update is required the action stays subscribed without running, since Authorize
        // raises Initialized only when the version passes.
        if (IsInitialized)
            action();
        else
            Initialized += action;
    }

    /// <summary>Null until the server has named its minimum version.</summary>
    public bool? IsUpdateRequired() =>
        ZelGm.IsInitialized ? ZelGm.GameSettings.minClientVersion > ZelGm.Config.ClientVersion : null;

    protected override void OnAwake()
    {
        Owner.KeepAcrossLoads();
        CoroutineController.DoAfterFixedUpdate(() => _firstFrame = false);
        ZelGmSessionReporting.PlayerDataIsDirty += static () => ForcePlayerToCloseGame?.Invoke();
        ZelGmSessionReporting.MaintenanceActivated += static () => ForcePlayerToCloseGame?.Invoke();
        InternetConnectionController.Initialize();
        // A certificate passes only with no policy error at all, so a name mismatch or an
        // untrusted chain is refused.
        Network.CertificateCheck = static errors => errors == SslPolicyErrors.None;
        // These are the game's own values, in force until the server's settings arrive. The
        // handlers above are attached first, so that a signal raised during construction is
        // relayed too.
        _ = new ZelGm(
            new(
                Device.Platform switch
                {
                    DevicePlatform.Android => Device.AppId,
                    DevicePlatform.Ios => GameSettings.AppStoreId,
                    _ => "",
                },
                GameSettings.LegacyMarketingEnabled,
                GameSettings.PersistentProgressEnabled,
                GameSettings.RemotePlayerDataEnabled
            )
        );
        ZelGm.LiveTune.QualitySettingsApplied += OnQualitySettingsApplied;
    }

    protected override void OnFirstFrame()
    {
        var config = new ZelGmConfig(GameId, SecretKey);
        // With player data on the server, Authorize waits for the whole client and the status is
        // watched for connection trouble; otherwise the remote settings are enough. Both are
        // registered before Initialize, so no status change is missed.
        if (ZelGm.GameSettings.remotePlayerDataEnabled)
        {
            ZelGm.DoAfterInitialized(Authorize);
            ZelGm.StatusChanged += OnStatusChanged;
        }
        else
            ZelGm.RemoteSettings.DoAfterInitialized(Authorize);
        // Needed also when the game calls Initialize itself, because OnPause and IsUpdateRequired
        // read the config without a null check.
        ZelGm.SetConfig(config);
        ZelGm.InitializeAutomatically = GameSettings.InitializeAutomatically;
        if (ZelGm.InitializeAutomatically)
            ZelGm.Initialize(config);
    }

    protected override void OnPause(bool paused)
    {
        if (_firstFrame)
            return;
        if (paused)
            ZelGm.Config.LastActiveAt = Clock.UtcNow;
        PauseStateChanged?.Invoke(paused);
    }

    protected override void OnFocus(bool focused)
    {
        if (!_firstFrame)
            FocusStateChanged?.Invoke(focused);
    }

    protected override void OnQuit()
    {
        // The game may quit before the first frame has set a config; the assignment is then
        // skipped.
        ZelGm.Config?.LastActiveAt = Clock.UtcNow;
        ApplicationQuit?.Invoke();
    }

    protected override void OnDestroy() => ZelGm.LiveTune?.QualitySettingsApplied -= OnQualitySettingsApplied;

    /// <summary>Quality 10 is the full resolution and quality 1 half of it.</summary>
    protected virtual void OnQualitySettingsApplied(int qualitySetting)
    {
        // Quality 5 gives 13 / 18 = 0.722, which turns 1920 x 1080 into 1387 x 780. Scaling from
        // the initial size keeps repeated changes from adding up.
        var scale = (qualitySetting + 8) / 18f;
        var tuner = ZelGm.LiveTune;
        var width = (int)MathF.Round(scale * tuner.InitialWidth);
        var height = (int)MathF.Round(scale * tuner.InitialHeight);
        Screen.SetResolution(width, height);
        if ((width, height) != (tuner.InitialWidth, tuner.InitialHeight))
            ResolutionChanged?.Invoke(width, height);
    }

    /// <summary>
    /// Raises the event at each report of waiting or failure, and detaches itself once the client
    /// is initialized.
    /// </summary>
    private static void OnStatusChanged(ZelGm.InitializationStatus status)
    {
        if (status is ZelGm.InitializationStatus.WaitingToConnectInternet or ZelGm.InitializationStatus.Failed)
            BadConnectionOnInitialize?.Invoke();
        else if (status == ZelGm.InitializationStatus.Initialized)
            ZelGm.StatusChanged -= OnStatusChanged;
    }

    private void Authorize()
    {
        if (_idfaAuthenticationOnInitialize)
            ZelGmIDFAController.TryToInitiateAuthorization(overrideInterval: true, atStart: true, callback: null);
        // An unknown minimum (null) lets the game run. A minimum of 2.5 against client version 2.4
        // blocks it.
        IsInitialized = IsUpdateRequired() != true;
        if (IsInitialized)
            Initialized.InvokeEach();
        else
            UpdateRequired?.Invoke();
    }
}
