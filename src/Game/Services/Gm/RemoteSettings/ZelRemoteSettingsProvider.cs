using ZelkorCoroutine;
using ZelkorLog;
using ZelkorUtils;

namespace ZelkorGM.RemoteSettings;

/// <summary>A source of named settings, and the gate that opens once they are usable, with or without a connection.</summary>
public abstract class ZelRemoteSettingsProvider
{
    private const string InitializationKey = "gmRemoteSettingsInitialization";

    /// <summary>The gate has opened. The flag says whether there are settings, or only the defaults.</summary>
    public event Action<bool>? Initialized;

    /// <summary>Settings were taken, or none were found. Variables refresh on this.</summary>
    public event Action<bool>? RemoteSettingsReceived;

    public bool IsInitialized { get; private set; }
    public bool IsRemoteSettingsReceived { get; private set; }

    protected ZelLog Log { get; } = new(nameof(ZelRemoteSettingsProvider), DebugLevels.Info);

    /// <summary>Runs the action once the gate is open: at once if it is.</summary>
    public void DoAfterInitialized(Action action)
    {
        if (IsInitialized)
            action();
        else
            Initialized += RunOnce;

        // A handshake that succeeds after an offline start raises the event a second time.
        void RunOnce(bool success)
        {
            Initialized -= RunOnce;
            action();
        }
    }

    public abstract bool HasKey(string key);
    public abstract int GetInt(string key, int defaultValue);
    public abstract float GetFloat(string key, float defaultValue);
    public abstract bool GetBool(string key, bool defaultValue);
    public abstract string GetString(string key, string defaultValue);
    public abstract List<T> GetArray<T>(string key, List<T> defaultValue);

    /// <summary>A second taking during the wait joins it: the gate opens once, and tells of the later one.</summary>
    protected void SetRemoteSettingsReceived(bool isSuccess)
    {
        IsRemoteSettingsReceived = isSuccess;
        RemoteSettingsReceived.InvokeEach(isSuccess);
        CoroutineController.DoAfterFixedUpdate(OpenGate, InitializationKey, ignoreTimeScale: false);
    }

    private void OpenGate()
    {
        IsInitialized = true;
        Initialized.InvokeEach(IsRemoteSettingsReceived);
    }
}
