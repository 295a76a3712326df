namespace Velmora.Engine;

/// <summary>A recipe for an object tree. <typeparamref name="T"/> is its root object or a component on that root.</summary>
public sealed class Template<T>(Func<T> build)
    where T : class, IDestroyable
{
    /// <summary>A dormant copy, to read values from without putting anything into the scene.</summary>
    public T Prototype => field ??= build();

    /// <summary>Builds a copy under the parent, or at the top of the scene. Its hooks run once it stands in place.</summary>
    public T Instantiate(SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        var instance = build();
        var root = instance as SceneObject ?? ((Component)(object)instance).Owner;
        var active = root.Active;
        root.Active = false;
        (parent ?? Scene.Root).AddChild(root);
        if (position is not null)
            root.Position = position.Value;
        if (rotation is not null)
            root.Rotation = rotation.Value;
        root.Active = active;
        return instance;
    }
}
