/*
 * Keeps the player's properties by key, as text, filled from the server's two lists. Typed reads
 * parse that text on each call; a write is checked against the property's declared type, stored
 * here and sent. Only a key that the server has listed can be set.
 */
using System.Globalization;
using Newtonsoft.Json;
using ZelkorLog;

namespace ZelkorGM;

/// <summary>The typed properties that the server keeps for a player. A read is false when there is no such value.</summary>
public sealed class ZelGmPlayerProperties
{
    private static readonly ZelLog Log = new(nameof(ZelGmPlayerProperties), DebugLevels.Debug);

    public Dictionary<string, ZelGmPlayerProperty> CurrentPlayerProperties { get; private set; } = [];

    public void CopyFrom(List<ZelGmPlayerProperty> available, List<ZelGmPlayerProperty> current)
    {
        // Strips the values from the definitions. The query is lazy and runs in the loop below.
        var withoutValue = available.Select(static property => new ZelGmPlayerProperty
        {
            playerPropertyId = property.playerPropertyId,
            playerPropertyKey = property.playerPropertyKey,
            playerPropertyDataType = property.playerPropertyDataType,
        });
        CurrentPlayerProperties = [];
        // TryAdd keeps the first entry of a key, so the current ones must come first; otherwise a
        // blank definition would hide the player's value.
        foreach (var property in current.Concat(withoutValue))
            CurrentPlayerProperties.TryAdd(property.playerPropertyKey, property);
    }

    /// <summary>True for every known key, also one without a value.</summary>
    public bool TryGetPlayerProperty(string key, out string? value)
    {
        value = TextOf(key);
        return CurrentPlayerProperties.ContainsKey(key);
    }

    /// <summary>
    /// A missing key gives null text, which fails to parse, so the result is false and so is the
    /// value.
    /// </summary>
    public bool TryGetPlayerProperty(string key, out bool value) => bool.TryParse(TextOf(key), out value);

    public bool TryGetPlayerProperty(string key, out int value) =>
        int.TryParse(TextOf(key), CultureInfo.InvariantCulture, out value);

    public bool TryGetPlayerProperty<T>(string key, out T? value)
    {
        value = default;
        // Missing or empty text is no value, but the JSON text null is one: it returns true with a
        // null result for a class.
        if (TextOf(key) is not { Length: > 0 } json)
            return false;
        try
        {
            value = JsonConvert.DeserializeObject<T>(json);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Stores a value of the property's type and sends it to the server, once.</summary>
    public bool TrySetPlayerProperty(string key, object? value)
    {
        var property = CurrentPlayerProperties.GetValueOrDefault(key);
        // The order of the arms matters: unknown key, then the pairs that fit, then a message by
        // the value's type. An int for a "boolean" property gets the integer message; null or a
        // float reaches the last arm.
        var error = (value, property?.playerPropertyDataType) switch
        {
            _ when property is null => $"User property with key {key} does not exist in CurrentPlayerProperties.",
            (bool, "boolean") or (int, "int") or (string, "string" or "json") => null,
            (bool, _) => "Property is not a valid boolean.",
            (int, _) => "Property is not a valid integer.",
            (string, _) => "Property is not a valid string.",
            _ => "Property is not a valid type.",
        };
        if (error is not null)
        {
            Log.Error(error);
            return false;
        }
        // Not null here, since the first arm makes an unknown key an error. True means stored and
        // handed over for sending, not that the server has it.
        property!.playerPropertyValue = PlainJson.TextOf(value);
        ZelGm.SendPlayerProperty(property.playerPropertyId, property.playerPropertyValue);
        return true;
    }

    private string? TextOf(string key) => CurrentPlayerProperties.GetValueOrDefault(key)?.playerPropertyValue;
}
