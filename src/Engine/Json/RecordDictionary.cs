namespace Velmora.Engine;

/// <summary>A dictionary that <see cref="RecordJson"/> stores, as parallel lists of keys and values.</summary>
public class RecordDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IRecordCallbacks
    where TKey : notnull
{
    [Recorded]
    private List<TKey> _keys = [];

    [Recorded]
    private List<TValue> _values = [];

    public void OnBeforeSerialize() => (_keys, _values) = ([.. Keys], [.. Values]);

    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in _keys.Zip(_values))
            if (key is not null && value is not null)
                this[key] = value;
    }
}
