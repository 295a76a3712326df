using Newtonsoft.Json;
using ZelkorCoroutine;
using ZelkorLog;

namespace ZelkorGM.TolStats;

/// <summary>
/// The player's persistent values, by key. It loads them from the preferences once, and writes the changed ones back on a
/// schedule and when it is asked to.
/// </summary>
public static partial class PlayerStats
{
    private const float SaveIntervalSeconds = 15;

    private static readonly ZelLog Log = new(nameof(PlayerStats), DebugLevels.Debug);

    // The keys taken from the server's copy during this start.
    private static readonly HashSet<string> _populatedStats = [];

    // The local-only keys whose entries outlast the server's dirty signal.
    private static readonly HashSet<string> _owedStats = [];

    private static Dictionary<string, BaseStat>? _stats;
    private static JsonSerializerSettings? _serializerSettings;
    private static bool _playerDataWillBeOverridenByRemote;

    public static event Action? DirtyStatsSaved;

    private static Dictionary<string, BaseStat> Stats =>
        _stats ?? throw new InvalidOperationException("The player's stats were used before they were initialized.");

    /// <summary>Keeps the very dictionary, in which it replaces the value stats with loaded ones.</summary>
    /// <param name="forceLocal">Load at once, even if the server keeps a copy that the handshake would bring.</param>
    /// <param name="owed">
    /// The local-only stats that hold what the player has earned and not been given yet. The server's copy cannot hold
    /// them, so its dirty signal leaves them where the other local-only stats are deleted.
    /// </param>
    public static void Initialize(
        Dictionary<string, BaseStat> stats,
        JsonSerializerSettings jsonSerializerSettings,
        bool forceLocal = false,
        IEnumerable<string>? owed = null
    )
    {
        _playerDataWillBeOverridenByRemote = false;
        (_stats, _serializerSettings) = (stats, jsonSerializerSettings);
        _populatedStats.Clear();
        _owedStats.Clear();
        _owedStats.UnionWith(owed ?? []);
        ZelGmSessionReporting.PlayerDataIsDirty += OnPlayerDataIsDirty;
        if (forceLocal || !ZelGm.GameSettings.remotePlayerDataEnabled)
            LoadAndKeepSaving();
        else
            ZelGm.DoAfterInitialized(RestoreThenLoad);
    }

    public static bool HasStat(string statKey) => Stats.ContainsKey(statKey);

    public static T Get<T>(string statKey) => Stats[statKey].Get<T>();

    public static void Set<T>(string statKey, T value) => Stats[statKey].Set(value);

    public static T GetMin<T>(string statKey) => Bounds<T>(statKey).Min;

    public static T GetMax<T>(string statKey) => Bounds<T>(statKey).Max;

    public static void SaveDirtyStats()
    {
        if (_stats is null)
            return;
        foreach (var (key, stat) in _stats)
        {
            if (!stat.IsDirty)
                continue;
            StatEntries.Write(key, stat);
            stat.IsDirty = false;
        }
        DirtyStatsSaved?.Invoke();
    }

    /// <summary>Logs that a stored value is damaged, and copies it to a preference of its own before it is overwritten.</summary>
    public static void KeepAside(string statKey, string text, string reason)
    {
        var aside = $"{statKey}.unreadable";
        for (var n = 2; Preferences.GetString(aside, fallback: text) != text; n++)
            aside = $"{statKey}.unreadable-{n}";
        Preferences.Set(aside, text);
        Log.Error($"The stored {statKey} is damaged and was kept as {aside}. {reason}");
    }

    private static IBounds<T> Bounds<T>(string statKey) =>
        Type.GetTypeCode(typeof(T)) is >= TypeCode.Byte and <= TypeCode.Double
            ? (IBounds<T>)Stats[statKey]
            : throw new CustomStatException(typeof(T));

    private static void LoadAndKeepSaving()
    {
        InitializeFromLocal();
        SaveRoutine(SaveIntervalSeconds).StartCoroutine();
    }

    private static void InitializeFromLocal()
    {
        foreach (var (key, stat) in Stats.ToArray())
            if (!(_populatedStats.Contains(key) && stat.SyncRemote) && !TryPopulateFromPrefs(key))
                StatEntries.Write(key, stat);
    }

    private static bool TryPopulateFromPrefs(string key)
    {
        if (Preferences.Get(key) is not { } entry)
            return false;
        try
        {
            Stats[key] = StatEntries.Read(Stats[key], entry);
            return true;
        }
        catch (Exception error) when (StatEntries.IsBadEntry(error))
        {
            KeepAside(key, FormattableString.Invariant($"{entry}"), error.Message);
            return false;
        }
    }

    private static IEnumerator<Wait> SaveRoutine(float waitTime)
    {
        while (!_playerDataWillBeOverridenByRemote)
        {
            SaveDirtyStats();
            yield return Wait.RealSeconds(waitTime);
        }
    }
}
