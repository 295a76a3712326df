namespace ZelkorUtils;

/// <summary>A component of which the scene holds one. It is never created on demand, and a second one removes itself.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    private static T? _instance;

    /// <summary>Null, with a warning, when the scene has none. <see cref="IsInstantiated"/> asks without one.</summary>
    public static T Instance
    {
        get => (_instance.IsLive() ? _instance : LookUp())!;
        set => _instance = value;
    }

    public static bool IsInstantiated => _instance.IsLive();

    protected bool DisableDebugLabels { get; init; }

    /// <summary>Runs when this component is registered, which a read of <see cref="Instance"/> can do before its creation.</summary>
    protected abstract void OnAwake();

    protected sealed override void OnCreate()
    {
        if ((Instance ?? LookUp()) is { } registered && registered != this)
            Owner.Destroy();
    }

    private static T? LookUp()
    {
        _instance = Scene.Find<T>();
        if (_instance is null)
            EngineLog.Warning($"An instance of {typeof(T).FullName} is needed in the scene, but there is none.");
        else
            _instance.OnAwake();
        return _instance;
    }
}
