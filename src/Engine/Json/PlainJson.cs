using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmora.Engine;

/// <summary>Reads JSON of no fixed shape into dictionaries, lists, longs, doubles, booleans, texts and nulls.</summary>
public static class PlainJson
{
    /// <summary>Null when the text is not JSON, or not an object.</summary>
    public static Dictionary<string, object?>? ReadObject(string text)
    {
        try
        {
            return Unwrap(ReadTree(text)) as Dictionary<string, object?>;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The text as a tree in which a text that looks like a date stays a text.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JToken ReadTree(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var tree = JToken.Load(reader);
        return reader.Read() ? throw new JsonReaderException("There is more after the value.") : tree;
    }

    /// <summary>A plain value as text, whatever the device's culture.</summary>
    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static object? Unwrap(JToken token) =>
        token switch
        {
            JObject members => members.Properties().ToDictionary(static p => p.Name, static p => Unwrap(p.Value)),
            JArray items => items.Select(Unwrap).ToList(),
            _ => (token as JValue)?.Value,
        };
}
