namespace Velmora.Engine;

/// <summary>The loaded scene, and the objects that are kept across loads.</summary>
public static class Scene
{
    private static readonly Queue<IDestroyable> Doomed = new();
    private static int? _requested;

    static Scene()
    {
        Root.BecomeSceneRoot();
        Kept.BecomeSceneRoot();
    }

    /// <summary>The parent of the loaded scene's top objects.</summary>
    public static SceneObject Root { get; private set; } = new("Scene");

    public static int Index { get; private set; }

    internal static SceneObject Kept { get; } = new("Kept");

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(int index) => _requested = index;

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
        (Root, Index) = (new SceneObject("Scene"), index);
        GameLoop.App.Scenes[index](Root);
        Root.BecomeSceneRoot();
    }
}
