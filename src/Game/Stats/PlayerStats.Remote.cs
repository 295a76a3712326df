using System.Diagnostics.CodeAnalysis;
using System.Globalization;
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
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        foreach (var (key, value) in JObject.Load(reader))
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

    private static string TextOf(JToken member) =>
        member switch
        {
            JValue { Value: null } => throw new JsonException($"{member.Path} has no value."),
            JValue plain => plain.ToString(CultureInfo.InvariantCulture),
            _ => member.ToString(),
        };
}
