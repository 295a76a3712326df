namespace Velmora.Engine;

/// <summary>The loaded scene, and the objects that are kept across loads.</summary>
public static class Scene
{
    private static readonly Queue<IDestroyable> Doomed = new();
    private static int? _requested;
    private static (int Index, SceneObject Root)? _prepared;

    static Scene()
    {
        Root.BecomeSceneRoot();
        Kept.BecomeSceneRoot();
    }

    /// <summary>The parent of the loaded scene's top objects.</summary>
    public static SceneObject Root { get; private set; } = new("Scene");

    public static int Index { get; private set; }

    /// <summary>A scene built ahead and not loaded yet. Nothing in it runs, and nothing in the loaded scene finds it.</summary>
    public static SceneObject? Upcoming => _prepared?.Root;

    internal static SceneObject Kept { get; } = new("Kept");

    private static readonly SceneObject[] RootAndKept = [Root, Kept];

    /// <summary>The loaded scene's root, then the parent of what is kept across loads: all there is to walk.</summary>
    public static ReadOnlySpan<SceneObject> Roots => RootAndKept;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(int index) => _requested = index;

    /// <summary>
    /// Builds a scene now and keeps it dormant until it is loaded, so that the load itself costs only its coming alive,
    /// and its looks can be made in the meantime.
    /// </summary>
    public static void Prepare(int index)
    {
        if (_prepared?.Index != index)
            _prepared = (index, Build(index));
    }

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => Kept.FindInChildren<T>(includeInactive) ?? Root.FindInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. Kept.FindAllInChildren<T>(includeInactive), .. Root.FindAllInChildren<T>(includeInactive)];

    internal static void Doom(IDestroyable target) => Doomed.Enqueue(target);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var target))
        {
            (target as SceneObject)?.DestroyNow();
            (target as Component)?.DestroyNow();
        }
    }

    internal static void LoadRequested()
    {
        if (_requested is not { } index)
            return;
        _requested = null;
        LoadNow(index);
    }

    internal static void LoadNow(int index)
    {
        Root.DestroyNow();
        var root = _prepared is { } prepared && prepared.Index == index ? prepared.Root : Build(index);
        _prepared = null;
        (Root, Index, RootAndKept[0]) = (root, index, root);
        Root.BecomeSceneRoot();
    }

    private static SceneObject Build(int index)
    {
        var root = new SceneObject("Scene");
        GameLoop.App.Scenes[index](root);
        return root;
    }
}
