using System.Collections.Concurrent;

namespace Velmora.Content.Models;

/// <summary>One lazy mesh for each variant of a model.</summary>
public sealed class MeshCache<TKey>(Func<TKey, Shape> model)
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Mesh> _meshes = [];

    public Mesh this[TKey key] => _meshes.GetOrAdd(key, static (key, model) => Meshes.Of(() => model(key)), model);
}
