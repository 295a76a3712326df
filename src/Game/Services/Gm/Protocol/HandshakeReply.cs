/*
 * Turns the raw members of a handshake reply into typed properties, all within the constructor.
 * Required and Optional look a member up, run its reader and turn parse and cast errors into a
 * FormatException that names the member. The token comes before the encrypted members because its
 * key opens them. The caller gets either a complete object or an exception, so a bad reply is
 * never half applied.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using ZelkorGM.RemoteSettings;
using ZelkorUtils;

namespace ZelkorGM;

/// <summary>A handshake reply, read and opened in full before any of it is applied. A null member counts as absent.</summary>
internal sealed class HandshakeReply
{
    private const string GameSettingsKey = "gameSettings";
    private const string ServerTimeKey = "serverTime";
    private const string PlayerDataKey = "remotePlayerData";
    private const string PlayerDataContentKey = "data";
    private const string PlayerDataDiffCountKey = "remotePlayerDataDiffCount";
    internal const string PlayerDataIsDirtyKey = "gmPlayerDataIsDirty";
    internal const string MaintenanceKey = "isMaintenance";

    /// <summary>
    /// Taken from a serialized blank instance, so a new settings field is accepted without a change
    /// here. The set compares names by exact case.
    /// </summary>
    private static readonly HashSet<string> GameSettingsNames =
    [
        .. ((JObject)PlainJson.ReadTree(RecordJson.Write(new ZelGmGameSettings())))
            .Properties()
            .Select(static p => p.Name),
    ];

    private readonly Dictionary<string, object?> _members;
    /// <summary>
    /// Null when the reply has no token. Open then returns a text as it came, while ReadServerCopy
    /// refuses it.
    /// </summary>
    private readonly byte[]? _key;

    /// <exception cref="FormatException">It names the member at fault, and never quotes a value.</exception>
    public HandshakeReply(Dictionary<string, object?> members)
    {
        _members = members;
        // The cast unboxes, so a value that is not held as a long fails just as an id of 0 does.
        PlayerId = Required(
            "playerId",
            static value => (long)value is not 0 and var id ? id : throw new FormatException()
        );
        // The type argument has to be nullable: with plain bool, an absent member would come out
        // as false instead of null.
        IsMaintenance = Optional<bool?>(MaintenanceKey, static value => (bool)value);
        // The variant is required only beside an id; an id without one fails the whole reply.
        if (Optional<int?>("experimentId", static value => ToInt(value)) is { } experimentId)
            Experiment = (experimentId, Required("experimentVariant", ToInt));
        Token = Optional("token", static value => (string)value);
        // Must be set before the properties, the player data and the remote settings are read, as
        // all three are opened with it.
        _key = Optional("token", static value => ZelGmConfig.SecurityKeyOf((string)value));
        IsTestDevice = Optional<bool?>(
            "isTestDevice",
            static value => Convert.ToBoolean(value, CultureInfo.InvariantCulture)
        );
        Properties = Optional("playerProperties", value => ReadProperties(Open(value)));
        GameSettings = Required(GameSettingsKey, static value => ReadGameSettings((string)value));
        ServerTime = Optional<DateTime?>(
            ServerTimeKey,
            static value => Convert.ToInt64(value, CultureInfo.InvariantCulture).FromUnixTimestamp()
        );
        // Depends on the settings read above. When they switch remote data off, the copy is not
        // looked at, so a malformed one does no harm to the reply.
        if (GameSettings.remotePlayerDataEnabled)
            PlayerData = Optional(PlayerDataKey, ReadServerCopy);

        // The settings provider takes these for itself; here they only have to open.
        Optional(ZelGmRemoteSettings.RemoteSettingsKey, Open);
    }

    public long PlayerId { get; }
    public bool? IsMaintenance { get; }
    public (int Id, int Variant)? Experiment { get; }
    public string? Token { get; }
    public bool? IsTestDevice { get; }
    public PropertyLists? Properties { get; }
    public ZelGmGameSettings GameSettings { get; }
    public DateTime? ServerTime { get; }
    public ServerCopy? PlayerData { get; }

    private static int ToInt(object value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// The record reader would also take "TrackProgress" for "trackProgress"; a member counts only under its own name,
    /// and any other is ignored.
    /// </summary>
    private static ZelGmGameSettings ReadGameSettings(string json)
    {
        var members = (JObject)PlainJson.ReadTree(json);
        // Copied to a list first, because removing members changes the collection being walked.
        foreach (var member in members.Properties().ToList())
            if (!GameSettingsNames.Contains(member.Name))
                member.Remove();
        return RecordJson.Read<ZelGmGameSettings>(members.ToString(Formatting.None));
    }

    private static PropertyLists? ReadProperties(string json)
    {
        var lists = (JObject)PlainJson.ReadTree(json);
        // Unless both lists are arrays, the properties count as absent. A bad item inside a list,
        // however, fails the reply.
        return lists["available"] is JArray available && lists["current"] is JArray current
            ? new(ReadList(available), ReadList(current))
            : null;

        static List<ZelGmPlayerProperty> ReadList(JArray items) =>
            [
                .. items.Select(static item =>
                    item.ToObject<ZelGmPlayerProperty>() is { playerPropertyKey: not null } property
                        ? property
                        : throw new FormatException()
                ),
            ];
    }

    private ServerCopy? ReadServerCopy(object value)
    {
        var json = ZelGmSecurity.Decrypt((string)value, _key ?? throw new FormatException());
        var copy = (JObject)PlainJson.ReadTree(json);
        // A copy without its data or its count is treated as absent, not as malformed.
        if (
            (string?)copy[PlayerDataContentKey] is not { } data
            || (string?)copy[PlayerDataDiffCountKey] is not { } countText
        )
            return null;
        // A count that is unreadable, negative or too large becomes 0: "17" gives 17, "-1" gives
        // 0.
        var count = ulong.TryParse(countText, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        return new(PlayerDataObject(data), count, (bool?)copy[PlayerDataIsDirtyKey] ?? false);
    }

    /// <summary>Every later upload diffs against the copy, so one that is no JSON object would stop them all.</summary>
    private static string PlayerDataObject(string data) =>
        data == "" || PlainJson.ReadTree(data) is JObject ? data : throw new FormatException();

    private string Open(object value) => _key is null ? (string)value : ZelGmSecurity.Decrypt((string)value, _key);

    /// <summary>
    /// Checks for null before calling Optional, so the result comes from the reader and not from
    /// the default.
    /// </summary>
    private T Required<T>(string name, Func<object, T> read) =>
        _members.GetValueOrDefault(name) is null
            ? throw new FormatException($"\"{name}\" is missing.")
            : Optional(name, read)!;

    private T? Optional<T>(string name, Func<object, T> read)
    {
        try
        {
            // A missing member and one that is null both give the default, and the reader does not
            // run.
            return _members.GetValueOrDefault(name) is { } value ? read(value) : default;
        }
        catch (Exception exception)
            when (exception
                    is FormatException
                        or InvalidCastException
                        or OverflowException
                        or ArgumentException
                        or JsonException
            )
        {
            // The caught message is dropped because it might quote the value. Exceptions of other
            // kinds pass through unchanged.
            throw new FormatException($"\"{name}\" is malformed.");
        }
    }

    public sealed record PropertyLists(List<ZelGmPlayerProperty> Available, List<ZelGmPlayerProperty> Current);

    public sealed record ServerCopy(string Data, ulong DiffCount, bool IsDirty);
}
