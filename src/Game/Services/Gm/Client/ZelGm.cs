using ZelkorCoroutine;
using ZelkorGM.RemoteSettings;
using ZelkorLog;
using ZelkorUtils;

namespace ZelkorGM;

/// <summary>
/// The client of the game-manager server: the player's identity there, the handshake and the services that report to
/// it. All its state is static; <see cref="ZelGmControllerBase"/> constructs it once to set that state up.
/// </summary>
public sealed partial class ZelGm
{
    public const string EmptyRemotePlayerData = "{}";

    /// <summary>Seconds of real time after which whatever failed is sent again.</summary>
    public const int RetryIntervalInSeconds = 10;

    private static readonly ZelLog Log = new(nameof(ZelGm), DebugLevels.Debug);
    private static Dictionary<string, object?>? _parameters;
    private static InitializationStatus _status;

    public ZelGm(ZelGmGameSettings gameSettings)
    {
        (_parameters, PlayerId, _status) = (null, 0, InitializationStatus.NotStarted);
        CoroutineController.Reset();
        GameSettings = gameSettings;
        PlayerProperties = new();
        Reporting = new();
        LiveTune = new();
        PlayerProgress = new(gameSettings.PersistentProgressEnabled);
    }

    /// <summary>Raised once, with the handshake's reply, when all of it has been applied.</summary>
    public static event Action<Dictionary<string, object?>, ZelGmGameSettings>? Initialized;

    public static event Action<InitializationStatus>? StatusChanged;

    public enum InitializationStatus
    {
        Failed = -1,
        NotStarted = 0,
        Initializing = 1,
        RetryingToSolveConnectionProblems = 2,
        WaitingToConnectInternet = 3,
        Initialized = 5,
    }

    public static ZelGmGameSettings GameSettings { get; private set; } = new();
    public static ZelGmPlayerProperties PlayerProperties { get; private set; } = null!;
    public static ZelGmReporting Reporting { get; private set; } = null!;
    public static ZelGmLiveTune LiveTune { get; private set; } = null!;
    public static ZelGmPlayerProgress PlayerProgress { get; private set; } = null!;
    public static ZelRemoteSettingsProvider RemoteSettings => field ??= new ZelGmRemoteSettings();

    /// <summary>Set on the first frame of the run.</summary>
    public static ZelGmConfig Config { get; private set; } = null!;

    /// <summary>0 until a handshake has succeeded.</summary>
    public static long PlayerId { get; private set; }

    public static bool IsInitialized => PlayerId != 0;
    public static bool IsMaintenance { get; private set; }
    public static bool InitializeAutomatically { get; set; }

    /// <summary>The platform number of a device that is neither Android nor iOS.</summary>
    public static int SimulatePlatform { get; set; }

    /// <summary>The server's copy of the player data, as JSON.</summary>
    public static string RemotePlayerData { get; set; } = EmptyRemotePlayerData;

    public static bool IsRemotePlayerDataEmpty => RemotePlayerData is null or "" or EmptyRemotePlayerData;

    public static InitializationStatus Status
    {
        get => _status;
        private set
        {
            if (value == _status)
                return;
            _status = value;
            StatusChanged.InvokeEach(value);
        }
    }

    public static void SetConfig(ZelGmConfig config) => Config = config;

    /// <summary>Runs the action once the handshake has succeeded: at once if it has.</summary>
    public static void DoAfterInitialized(Action action) => DoAfterInitialized((_, _) => action());

    /// <inheritdoc cref="DoAfterInitialized(Action)"/>
    public static void DoAfterInitialized(Action<Dictionary<string, object?>, ZelGmGameSettings> action)
    {
        if (IsInitialized)
            action(_parameters!, GameSettings);
        else
            Initialized += action;
    }

    public static void OpenStorePage()
    {
        var id = Uri.EscapeDataString(GameSettings.appStoreId ?? "");
        Browser.Open(
            Device.Platform == DevicePlatform.Android
                ? $"https://android.store.example/store/apps/details?id={id}"
                : $"https://ios.store.example/app/id{id}"
        );
    }
}
