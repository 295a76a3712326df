/*
 * Wraps a list so that additions, removals and changes inside its models all raise the inherited
 * Changed event. Each edit changes _list, reports it, and keeps the subscriptions in step through
 * Watch and Unwatch.
 */
using System.Collections;

namespace ZelkorUtils;

/// <summary>A list that reports every change. It is stored as <c>{"_list":[...]}</c>.</summary>
public sealed class ObservableList<T> : ObservableCollectionBase, ICollection<T>
{
    /// <summary>
    /// The field's name is part of the stored form, so renaming it would break reading of stored
    /// lists.
    /// </summary>
    [Recorded]
    private readonly List<T> _list = [];

    public ObservableList() { }

    public ObservableList(IEnumerable<T> other)
    {
        foreach (var item in other)
            Add(item);
    }

    public int Count => _list.Count;
    public bool IsReadOnly => false;

    protected override IEnumerable Items => _list;

    public void Add(T item)
    {
        _list.Add(item);
        RaiseChanged();
        Watch(item);
    }

    /// <summary>
    /// Takes out the first equal item; if there is none, nothing is reported.
    /// </summary>
    public bool Remove(T item)
    {
        if (!_list.Remove(item))
            return false;
        RaiseChanged();
        Unwatch(item);
        return true;
    }

    public void Clear()
    {
        // Runs while the items are still there to be walked.
        UnwatchAll();
        _list.Clear();
        RaiseChanged();
    }

    public bool Contains(T item) => _list.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
