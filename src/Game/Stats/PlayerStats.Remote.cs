using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using JsonDiffPatchDotNet;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace ZelkorGM.TolStats;

// The server's copy of the player data: one JSON object of the synced stats' bare values.
public static partial class PlayerStats
{
    public static bool TryGetPlayerDataAsJsonString(bool skipLocalData, [NotNullWhen(true)] out string? jsonString)
    {
        if (_stats is null)
        {
            Log.Error("Player Stats is NOT initialized yet!", nameof(TryGetPlayerDataAsJsonString));
            jsonString = null;
            return false;
        }
        var exported = _stats.Where(entry => entry.Value.SyncRemote || !skipLocalData).ToDictionary();
        jsonString = JsonConvert.SerializeObject(exported, _serializerSettings);
        return true;
    }

    /// <summary>Takes every synced stat that the object holds into the registry and the preferences.</summary>
    public static void ParseJsonStringAndSaveToPrefs(string json)
    {
        foreach (var (key, value) in (JObject)PlainJson.ReadTree(json))
        {
            var text = TextOf(value!);
            if (!Stats.TryGetValue(key, out var registered) || !registered.SyncRemote)
                continue;
            Stats[key] = StatEntries.Read(registered, StatEntries.Parse(registered, text));
            _populatedStats.Add(key);
            StatEntries.Write(key, Stats[key]);
            registered.IsDirty = false;
        }
    }

    private static void RestoreThenLoad()
    {
        if (ZelGm.GameSettings.remotePlayerDataEnabled && !ZelGm.IsRemotePlayerDataEmpty)
            InitializeFromRemoteData();
        LoadAndKeepSaving();
    }

    /// <summary>Brings the server's copy up to date with the diffs that never reached it, and takes the stats from the result.</summary>
    private static void InitializeFromRemoteData()
    {
        try
        {
            var diffs = ZelGmSessionReporting
                .GetSentSessionDataContainer()
                .Values.SelectMany(records => records.SentImpressionDataList)
                .Where(record => !string.IsNullOrEmpty(record.RemotePlayerDataDiff))
                .OrderBy(record => record.RemotePlayerDataCount)
                .Select(record => PlainJson.ReadTree(record.RemotePlayerDataDiff!));
            var copy = diffs.Aggregate(PlainJson.ReadTree(ZelGm.RemotePlayerData), new JsonDiffPatch().Patch);
            ZelGm.RemotePlayerData = copy.ToString(Formatting.None);
            ParseJsonStringAndSaveToPrefs(ZelGm.RemotePlayerData);
        }
        catch (Exception error)
        {
            Log.Exception(error.Message, nameof(InitializeFromRemoteData));
            ZelGm.RemotePlayerData = ZelGm.EmptyRemotePlayerData;
            _populatedStats.Clear();
        }
    }

    // The server's copy is about to replace the player data, and what only this device holds would not fit it. What the
    // player is still owed stays until it is given: no copy holds it, so deleting it would lose it.
    private static void OnPlayerDataIsDirty()
    {
        _playerDataWillBeOverridenByRemote = true;
        foreach (var (key, stat) in Stats)
            if (!stat.SyncRemote && !_owedStats.Contains(key))
                Preferences.Delete(key);
    }

    private static string TextOf(JToken member) =>
        member switch
        {
            JValue { Value: null } => throw new JsonException($"{member.Path} has no value."),
            JValue plain => plain.ToString(CultureInfo.InvariantCulture),
            _ => member.ToString(),
        };
}
