using Newtonsoft.Json;

namespace ZelkorGM.TolStats;

/// <summary>Writes a stat as its bare value, and one that holds a JSON document as that document. It reads nothing.</summary>
public sealed class BaseStatConverter : JsonConverter<BaseStat>
{
    public override void WriteJson(JsonWriter writer, BaseStat? value, JsonSerializer serializer)
    {
        switch (value)
        {
            case ByteStat or ShortStat or UShortStat or IntStat or UIntStat or LongStat or ULongStat or DateStat:
            case StringStat text when text.Current.Contains(':') && IsJson(text.Current):
                writer.WriteRawValue(value.StringValue);
                break;
            case StringStat:
                writer.WriteValue(value.StringValue);
                break;
            case FloatStat single:
                writer.WriteValue(single.Current);
                break;
            case DoubleStat number:
                writer.WriteValue(number.Current);
                break;
            case BoolStat flag:
                writer.WriteValue(flag.Current);
                break;
        }
    }

    public override BaseStat? ReadJson(
        JsonReader reader,
        Type objectType,
        BaseStat? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        reader.Skip();
        return null;
    }

    // The strict reader decides: the lenient one lets through comments and bare names, which the server would refuse.
    private static bool IsJson(string text)
    {
        try
        {
            System.Text.Json.JsonDocument.Parse(text).Dispose();
            return true;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }
}
