using System.Buffers;
using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// A node of the scene: a pose, children and components. A new object is dormant, so a whole tree can be built and
/// wired before any hook runs; it comes alive when it is put under an active object of the scene.
/// </summary>
public partial class SceneObject(string name) : IDestroyable
{
    // Shared by nested activations, each of which works on the tail that it appended.
    private static readonly List<Component> Changing = [];

    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isSceneRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Copy this before a loop that adds, moves or removes children.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(_children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the object is in the scene with its own and every ancestor's switch on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The place among its siblings; later UI siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.FollowOwner();
        return component;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Adopts the child with its local pose.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(SceneObject parent, bool keepWorldPose = true)
    {
        var pose = keepWorldPose ? (Position, Rotation, Scale) : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Invalidate();
        if (keepWorldPose)
            (Position, Rotation, Scale) = pose;
        RefreshActivity();
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>A component that this object is known to carry.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>On this object or its nearest ancestor that has one.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>On this object or, depth first, below it.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in _children)
            if ((includeInactive || child.Active) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    /// <inheritdoc cref="FindInChildren"/>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Scene.Doom(this);

    public void KeepAcrossLoads() => SetParent(Scene.Kept);

    public override string ToString() => Name;

    internal void BecomeSceneRoot()
    {
        _isSceneRoot = true;
        RefreshActivity();
    }

    internal void Forget(Component component) => _components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        DestroyEach(_components, static component => component.DestroyNow());
        DestroyEach(_children, static child => child.DestroyNow());
        IsDestroyed = true;
        Parent?._children.Remove(this);
    }

    // Each one leaves the list as it goes. A copy borrowed from the pool keeps the order and makes no garbage, which a
    // dive that destroys its chests set after set would otherwise make every time.
    private static void DestroyEach<T>(List<T> items, Action<T> destroy)
    {
        var count = items.Count;
        var copy = ArrayPool<T>.Shared.Rent(count);
        items.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++)
                destroy(copy[i]);
        }
        finally
        {
            ArrayPool<T>.Shared.Return(copy, clearArray: true);
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        found.AddRange(_components.OfType<T>());
        foreach (var child in _children)
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
    }

    // The whole tree changes state before the first hook runs, so that a hook can look up any object in it.
    private void RefreshActivity()
    {
        var first = Changing.Count;
        MarkActivity();
        for (int i = first, end = Changing.Count; i < end; i++)
            Changing[i].FollowOwner();
        Changing.RemoveRange(first, Changing.Count - first);
    }

    private void MarkActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.IsActive ?? _isSceneRoot);
        if (active == IsActive)
            return;
        IsActive = active;
        Changing.AddRange(_components);
        foreach (var child in _children)
            child.MarkActivity();
    }
}
