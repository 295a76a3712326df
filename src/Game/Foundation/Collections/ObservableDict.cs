/*
 * Wraps a dictionary so that its edits, and changes inside the values it watches, reach listeners
 * through the inherited Changed event. Live data stays in _dict; _keys and _values only carry it
 * through storage. OnBeforeSerialize copies the entries out to the arrays, and OnAfterDeserialize
 * rebuilds _dict from them and then drops them.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace ZelkorUtils;

/// <summary>A dictionary that reports every change. It is stored as two parallel arrays, of keys and of values.</summary>
public sealed class ObservableDict<K, V> : ObservableCollectionBase, IDictionary<K, V>, IRecordCallbacks
    where K : notnull
{
    private readonly Dictionary<K, V> _dict = [];

    [Recorded]
    private K[]? _keys;

    [Recorded]
    private V[]? _values;

    public ObservableDict() { }

    /// <summary>
    /// Goes through Add, so models are watched and a repeated key throws.
    /// </summary>
    public ObservableDict(IEnumerable<KeyValuePair<K, V>> other)
    {
        foreach (var pair in other)
            Add(pair);
    }

    public ICollection<K> Keys => _dict.Keys;
    public ICollection<V> Values => _dict.Values;
    public int Count => _dict.Count;
    public bool IsReadOnly => false;

    /// <summary>
    /// Only values are watched for changes, not keys.
    /// </summary>
    protected override IEnumerable Items => _dict.Values;

    /// <summary>A model written this way is not watched; one that is added is.</summary>
    public V this[K key]
    {
        get => _dict[key];
        set
        {
            _dict[key] = value;
            RaiseChanged();
        }
    }

    /// <summary>
    /// A key already present throws before anything is reported or watched. A model held under two
    /// keys is subscribed twice, and each removal takes away one subscription.
    /// </summary>
    public void Add(K key, V value)
    {
        _dict.Add(key, value);
        RaiseChanged();
        Watch(value);
    }

    public void Add(KeyValuePair<K, V> item) => Add(item.Key, item.Value);

    public bool Remove(K key)
    {
        if (!_dict.Remove(key, out var value))
            return false;
        Unwatch(value);
        RaiseChanged();
        return true;
    }

    public void Clear()
    {
        // Must come before the clearing, since it finds the models by walking the entries.
        UnwatchAll();
        _dict.Clear();
        RaiseChanged();
    }

    public bool ContainsKey(K key) => _dict.ContainsKey(key);

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out V value) => _dict.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<K, V> item) =>
        _dict.TryGetValue(item.Key, out var value) && Equals(value, item.Value);

    public void CopyTo(KeyValuePair<K, V>[] array, int arrayIndex) => throw new NotImplementedException();

    public bool Remove(KeyValuePair<K, V> item) => throw new NotImplementedException();

    public IEnumerator<KeyValuePair<K, V>> GetEnumerator() => _dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Keys and Values enumerate in the same order, so equal indexes belong together. An empty
    /// dictionary stores null for both.
    /// </summary>
    public void OnBeforeSerialize() =>
        (_keys, _values) = Count > 0 ? (_dict.Keys.ToArray(), _dict.Values.ToArray()) : (null, null);

    /// <exception cref="FormatException">A stored key is null, which no dictionary can hold.</exception>
    public void OnAfterDeserialize()
    {
        // If either array is null, the present entries are left as they are.
        if (_keys is not null && _values is not null)
        {
            _dict.Clear();
            for (var i = 0; i < _keys.Length; i++)
            {
                var key = _keys[i] ?? throw new FormatException($"The key at {i} is null.");
                // Assigning lets the last of several equal keys win where Add would throw. A
                // missing value becomes the type's default.
                _dict[key] = _values.ElementAtOrDefault(i)!;
            }
        }
        (_keys, _values) = (null, null);
    }
}
