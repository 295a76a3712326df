namespace Velmora.Foundation;

/// <summary>Copies of templates, made once and handed out by tag in strict rotation. Nothing is ever given back.</summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    public IReadOnlyList<Pool> pools { get; init; } = [];

    /// <summary>Empty until the first frame.</summary>
    public Dictionary<string, Queue<SceneObject>> poolDictionary { get; } = [];

    /// <summary>Takes the copy that was handed out longest ago, whether or not it is still in sight.</summary>
    public SceneObject? SpawnFromPool(string tag, Vector3 position, Quaternion rotation)
    {
        if (!poolDictionary.TryGetValue(tag, out var queue))
        {
            EngineLog.Warning("Pool with tag" + tag + "does not exist");
            return null;
        }
        var copy = queue.Dequeue();
        copy.Active = true;
        (copy.Position, copy.Rotation) = (position, rotation);
        queue.Enqueue(copy);
        return copy;
    }

    protected override void OnFirstFrame()
    {
        foreach (var (tag, template, size) in pools)
            poolDictionary.Add(tag, new(Enumerable.Range(0, size).Select(_ => InactiveCopyOf(template))));
    }

    private SceneObject InactiveCopyOf(Template<SceneObject> template)
    {
        var copy = template.Instantiate();
        copy.Active = false;
        copy.SetParent(Owner);
        return copy;
    }

    public sealed record Pool(string tag, Template<SceneObject> template, int size);
}
