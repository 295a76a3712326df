namespace ZelkorCoroutine;

/// <summary>The hidden component on which <see cref="CoroutineController"/> runs every routine. It outlives scene loads.</summary>
public sealed class CoroutineWorker : Component
{
    private static CoroutineWorker? _instance;

    public static CoroutineWorker Instance
    {
        get
        {
            if (!_instance.IsLive())
            {
                var host = new SceneObject("_CoroutineWorker");
                _instance = host.Add(new CoroutineWorker());
                host.KeepAcrossLoads();
            }
            return _instance;
        }
    }

    /// <summary>The keys of the registered routines, to look at in a debugger.</summary>
    public List<string> ActiveCoroutines { get; } = [];

    protected override void OnCreate()
    {
        CoroutineController.CoroutineStarted += routine => ActiveCoroutines.Add(routine.Key);
        CoroutineController.CoroutineFinished += (routine, _) => ActiveCoroutines.Remove(routine.Key);
    }
}
