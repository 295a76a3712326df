namespace Velmora.Engine;

/// <summary>A behaviour of a scene object. An exception in a hook is logged and the frame goes on.</summary>
public abstract class Component : IDestroyable
{
    private SceneObject? _owner;
    private bool _wasCreated;
    private List<Routine>? _routines;

    public SceneObject Owner
    {
        get => _owner ?? throw new InvalidOperationException($"This {GetType().Name} was not added to an object.");
        internal set => _owner = value;
    }

    /// <summary>The owner of a component that sits on a UI object.</summary>
    public UiObject Rect => (UiObject)Owner;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_owner is not null)
                FollowOwner();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>Runs the steps up to their first wait now. The routine ends when the owner is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (!Owner.IsActive)
            throw new InvalidOperationException($"{this} cannot start a routine while it is inactive.");
        var routine = new Routine(steps);
        _routines ??= [];
        _routines.RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Removes this component, and not its owner, at the end of the frame.</summary>
    public void Remove() => Scene.Doom(this);

    public override string ToString() => $"{_owner?.Name} ({GetType().FullName})";

    /// <summary>Once, when the owner first becomes active in the scene.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the component's first physics step or frame.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every frame hook, routine and tween.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component whose <see cref="OnCreate"/> ran.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter(BoxCollider other) { }

    protected internal virtual void OnTriggerExit(BoxCollider other) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>The last hook of a run: nothing is disabled or destroyed afterwards.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Runs whichever of creation, enabling and disabling the owner's state calls for.</summary>
    internal void FollowOwner()
    {
        if (IsDestroyed)
            return;
        if (!Owner.IsActive)
            StopRoutines();
        else if (!_wasCreated)
        {
            _wasCreated = true;
            if (!EngineLog.Guard(this, static c => c.OnCreate()))
                Enabled = false;
        }
        SetRunning(Owner.IsActive && Enabled);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        StopRoutines();
        if (_wasCreated)
            EngineLog.Guard(this, static c => c.OnDestroy());
        IsDestroyed = true;
        Owner.Forget(this);
    }

    private void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = running;
        if (running)
        {
            Hooks.Attach(this);
            EngineLog.Guard(this, static c => c.OnEnable());
        }
        else
        {
            Hooks.Detach(this);
            EngineLog.Guard(this, static c => c.OnDisable());
        }
    }
}

/// <summary>A component whose kind keeps a list of its enabled instances.</summary>
public abstract class ListedComponent<TSelf> : Component
    where TSelf : ListedComponent<TSelf>
{
    private static readonly List<TSelf> Instances = [];

    /// <summary>The enabled instances, in the order in which they were enabled.</summary>
    public static IReadOnlyList<TSelf> All => Instances;

    protected internal override void OnEnable() => Instances.Add((TSelf)this);

    protected internal override void OnDisable() => Instances.Remove((TSelf)this);
}
