using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using ZelkorGM.TolStats;

namespace Velmora.Model;

/// <summary>The one live copy of a record that a text stat holds. Of a damaged text it keeps all that is sound.</summary>
internal sealed class StoredRecord<T>(string statKey)
    where T : class, ISaveRecord, new()
{
    private T? _record;

    public T Record => _record ?? Load();

    public void Save() => PlayerStats.Set(statKey, JsonConvert.SerializeObject(Record));

    private T Load()
    {
        var text = PlayerStats.Get<string>(statKey);
        _record = new T();
        if (text.Length > 0 && Fill(_record, text) is { } damage)
        {
            PlayerStats.KeepAside(statKey, text, damage);
            Save();
        }
        return _record;
    }

    /// <summary>What was wrong with the text, or null.</summary>
    private static string? Fill(T record, string text)
    {
        string? damage = null;
        var serializer = new JsonSerializer();
        serializer.Error += (_, e) =>
        {
            damage ??= e.ErrorContext.Error.Message;
            e.ErrorContext.Handled = true;
        };
        try
        {
            serializer.Populate(JObject.Parse(text).CreateReader(), record);
        }
        catch (JsonException error)
        {
            damage = error.Message;
        }
        return record.Repair() ? damage ?? "It holds entries that the game does not know." : damage;
    }
}
