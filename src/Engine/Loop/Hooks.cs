/*
 * Calls the recurring hooks of components, and a one-time first-frame hook ahead of them. Attach
 * lists a component under each hook that its type overrides, and queues it if its first frame is
 * still due. GameLoop drains that queue before the runs, and Run passes over a component that is
 * still waiting in it.
 */
using System.Reflection;

namespace Velmora.Engine;

/// <summary>The enabled components that take one recurring hook, in the order in which they were enabled.</summary>
internal sealed class Hooks(string method, Action<Component> call)
{
    public static readonly Hooks PhysicsStep = new(nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep());
    public static readonly Hooks Frame = new(nameof(Component.OnFrame), static c => c.OnFrame());
    public static readonly Hooks LateFrame = new(nameof(Component.OnLateFrame), static c => c.OnLateFrame());

    /// <summary>
    /// Static initializers run in textual order: above the three instances, this array would hold
    /// nulls.
    /// </summary>
    private static readonly Hooks[] All = [PhysicsStep, Frame, LateFrame];
    private static readonly Queue<Component> AwaitingFirstFrame = new();

    private readonly Dictionary<Type, bool> _isOverriddenBy = [];

    // A removed entry leaves a hole until the next run, so that a hook may disable any component.
    private readonly List<Component?> _components = [];

    public static void Attach(Component component)
    {
        if (!component.HadFirstFrame)
            AwaitingFirstFrame.Enqueue(component);
        foreach (var hooks in All)
            if (hooks.Takes(component))
                hooks._components.Add(component);
    }

    /// <summary>
    /// Needs an earlier Attach: for a component not listed, IndexOf gives -1 and the indexer
    /// throws.
    /// </summary>
    public static void Detach(Component component)
    {
        foreach (var hooks in All)
            if (hooks.Takes(component))
                hooks._components[hooks._components.IndexOf(component)] = null;
    }

    public static void RunFirstFrames()
    {
        while (AwaitingFirstFrame.TryDequeue(out var component))
        {
            // One disabled while waiting is dropped, and Attach queues it again; one enabled twice
            // is queued twice, but runs once.
            if (!component.IsActiveAndEnabled || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            EngineLog.Guard(component, static c => c.OnFirstFrame());
        }
    }

    public void Run()
    {
        _components.RemoveAll(static component => component is null);
        // The count is fixed beforehand, so a component enabled by a hook waits for the next run.
        for (int i = 0, count = _components.Count; i < count; i++)
            if (_components[i] is { HadFirstFrame: true } component)
                EngineLog.Guard(component, call);
    }

    private bool Takes(Component component)
    {
        var type = component.GetType();
        if (!_isOverriddenBy.TryGetValue(type, out var overridden))
        {
            var hook = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            // An inherited override counts too, since its declaring type is not Component.
            _isOverriddenBy[type] = overridden = hook.DeclaringType != typeof(Component);
        }
        return overridden;
    }
}
