using ZelkorGM.Models;
using ZelkorGM.RemoteSettings;
using ZelkorUtils;

namespace ZelkorGM;

/// <summary>The one place that is asked whether the player allows tracking. Android needs no permission for it.</summary>
public static class ZelGmIDFAController
{
    private const string RequestedKey = "idfaAuthorizationRequested";
    private const string TotalTryCountKey = "idfaAuthorizationTotalTryCount";
    private const string InGameInitialShownKey = "idfaAuthorizationInGameInitialShown";

    private static RemoteBool _idfaAuthorizationEnabled = null!;
    private static RemoteBool _idfaAuthorizationWithCustomUi = null!;
    private static Action? _callback;

    /// <summary>Asks the game for its own pre-prompt: at start, and for the first time.</summary>
    public static event Action<bool, bool>? IDFACustomUiAuthorizationInitiated;

#pragma warning disable CS0067 // Only a platform with a system prompt raises these two.
    public static event Action<IDFAAuthorizationStatus>? AuthorizationStatusChanged;

    /// <summary>The system's prompt is about to show: at start, for the first time, and its count.</summary>
    public static event Action<bool, bool, int>? IDFANativeUiAuthorizationInitiated;
#pragma warning restore CS0067

    public static IDFAAuthorizationStatus IDFAAuthorizationStatus => IDFAAuthorizationStatus.NotNecessary;

    public static bool IDFAAuthorizationRequested
    {
        get => StoredFlag.Get(RequestedKey);
        private set => StoredFlag.Set(RequestedKey, value);
    }

    public static bool IDFAAuthorizationInGameInitialShown
    {
        get => StoredFlag.Get(InGameInitialShownKey);
        set => StoredFlag.Set(InGameInitialShownKey, value);
    }

    internal static int IDFAAuthorizationTotalTryCount
    {
        get => Preferences.GetInt(TotalTryCountKey);
        set => Preferences.Set(TotalTryCountKey, value);
    }

    internal static RemoteInt AuthorizationInterval { get; private set; } = null!;
    internal static RemoteInt AuthorizationInitialThreshold { get; private set; } = null!;

    /// <summary>Runs once, after the first scene has loaded.</summary>
    public static void Initialize()
    {
        AuthorizationInterval = new("idfaAuthorizationInterval", 3);
        AuthorizationInitialThreshold = new("idfaAuthorizationInitialThreshold", 1);
        _idfaAuthorizationEnabled = new("idfaAuthorizationEnabled", true);
        _idfaAuthorizationWithCustomUi = new("idfaAuthorizationWithCustomUi", false);
    }

    public static bool IsAuthorizationNeeded() => IDFAAuthorizationStatus != IDFAAuthorizationStatus.NotNecessary;

    /// <summary>Runs the callback once the question is settled, which on Android is at once.</summary>
    public static void TryToInitiateAuthorization(bool overrideInterval, bool atStart, Action? callback)
    {
        _callback = callback;
        ExecuteCallback();
    }

    public static void ExecuteCallback()
    {
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }

    /// <summary>Records that the player agreed in the pre-prompt.</summary>
    public static void RequestAuthorization(bool atStart, bool isInitial)
    {
        if (_idfaAuthorizationEnabled)
            IDFAAuthorizationRequested = true;
    }

    internal static void TriggerRequestAuthorization(bool atStart, bool isInitial)
    {
        if (_idfaAuthorizationWithCustomUi)
            IDFACustomUiAuthorizationInitiated?.Invoke(atStart, isInitial);
        else
            RequestAuthorization(atStart: false, isInitial: false);
    }
}
