using System.Collections;

namespace ZelkorNavigation;

/// <summary>A waiting list that can be joined and left at either end. An empty one yields the default value.</summary>
public sealed class StackQueue<T>(IEnumerable<T> entries) : IReadOnlyCollection<T>
{
    private readonly LinkedList<T> _entries = new(entries);

    public StackQueue()
        : this([]) { }

    public int Count => _entries.Count;

    /// <summary>Adds at the front.</summary>
    public void Push(T obj) => _entries.AddFirst(obj);

    /// <summary>Adds at the back.</summary>
    public void Enqueue(T obj) => _entries.AddLast(obj);

    /// <summary>Takes from the front.</summary>
    public T? Pop() => Take(_entries.First);

    /// <summary>Takes from the back.</summary>
    public T? Dequeue() => Take(_entries.Last);

    public T? PeekStack() => _entries.First is { } front ? front.Value : default;

    public T? PeekQueue() => _entries.Last is { } back ? back.Value : default;

    public bool CheckIfExists(T obj) => _entries.Contains(obj);

    public void Clear() => _entries.Clear();

    public IEnumerator<T> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private T? Take(LinkedListNode<T>? node)
    {
        if (node is null)
            return default;
        _entries.Remove(node);
        return node.Value;
    }
}
