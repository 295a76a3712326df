namespace Velmora.Foundation;

/// <summary>A component of which the scene holds one. It is created on demand, and a second one is an error.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly Lock _instanceLock = new();
    private static T? _instance;
    private static bool _quitting;

    /// <summary>Null only once the application is quitting and no instance is live.</summary>
    public static T instance
    {
        get
        {
            lock (_instanceLock)
            {
                if (!_instance.IsLive())
                    _instance = _quitting ? null : Scene.Find<T>() ?? CreateInScene();
                return _instance!;
            }
        }
    }

    /// <summary>An override calls this first: it throws for a duplicate, whose own set-up must not run.</summary>
    protected override void OnCreate()
    {
        if (!_instance.IsLive())
            _instance = Owner.Get<T>();
        else if (_instance != this)
        {
            Owner.Destroy();
            throw new InvalidOperationException($"Instance of {GetType().FullName} already exists, removing {this}");
        }
    }

    protected override void OnQuit() => _quitting = true;

    private static T CreateInScene() => Scene.Root.AddChild(typeof(T).FullName!).Add(Activator.CreateInstance<T>());
}
