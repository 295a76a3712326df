using ZelkorUtils;

namespace ZelkorGM.TolStats;

/// <summary>
/// A collection that callers change in place, kept as its JSON text. Loading replaces the collection, so fetch it anew
/// for each use. A text that cannot be read changes nothing.
/// </summary>
public abstract class CollectionStat<TCollection, TEntry> : StringStat, IDisposable
    where TCollection : ObservableCollectionBase, ICollection<TEntry>, new()
{
    private TCollection _collection;

    protected CollectionStat(string? current)
        : base("")
    {
        _collection = Parse(current);
        _collection.Changed += OnCollectionChanged;
        Current = RecordJson.Write(_collection);
    }

    public override T Get<T>()
    {
        ValidateType(typeof(T));
        return (T)(object)_collection;
    }

    /// <summary>Takes only JSON text, whose entries replace those of the live collection.</summary>
    public override bool Set<T>(T value)
    {
        if (typeof(T) != typeof(string))
            throw new InvalidCastException();
        var text = Admit(value as string);
        if (IsCurrent(text))
            return false;

        using var entries = Parse(text);
        Current = text;
        _collection.Clear();
        foreach (var entry in entries)
            _collection.Add(entry);
        return MarkChanged();
    }

    public override Type GetStatType() => typeof(TCollection);

    public override void Reconstruct(string value, bool syncRemote)
    {
        var collection = Parse(value);
        base.Reconstruct(value, syncRemote);
        _collection.Changed -= OnCollectionChanged;
        (Current, _collection) = (value, collection);
        _collection.Changed += OnCollectionChanged;
    }

    /// <summary>Stops watching the collection.</summary>
    public void Dispose() => _collection.Changed -= OnCollectionChanged;

    // Copied entry by entry, since a collection does not watch the models that it was deserialised with.
    private static TCollection Parse(string? text)
    {
        TCollection collection = [];
        if (!string.IsNullOrEmpty(text))
            foreach (var entry in RecordJson.Read<TCollection>(text))
                collection.Add(entry);
        return collection;
    }

    private void OnCollectionChanged()
    {
        MarkChanged();
        Current = RecordJson.Write(_collection);
    }
}

/// <summary>Its default may be given as a bare JSON array.</summary>
public sealed class ListStat<T>(string? current)
    : CollectionStat<ObservableList<T>, T>(
        string.IsNullOrEmpty(current) || current.Contains("_list") ? current : $$"""{"_list" : {{current}}}"""
    );

public sealed class DictStat<K, V>(string? current) : CollectionStat<ObservableDict<K, V>, KeyValuePair<K, V>>(current)
    where K : notnull;
