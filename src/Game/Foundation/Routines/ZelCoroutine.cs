namespace ZelkorCoroutine;

/// <summary>A routine under a key. Its first step comes one frame after its start.</summary>
public sealed class ZelCoroutine(string key, IEnumerator<Wait>? iEnumerator, Action<bool>? callback)
{
    private bool _stopped;

    internal event Action<ZelCoroutine, bool>? Finished;

    public string Key { get; } = key;

    /// <summary>Told at the end whether the routine was stopped.</summary>
    public Action<bool>? Callback { get; } = callback;

    public bool Running { get; private set; }

    public void Start()
    {
        Running = true;
        CoroutineWorker.Instance.StartRoutine(CallWrapper());
    }

    /// <summary>No further step is taken; the callback comes when the current wait is over.</summary>
    public void Stop() => (_stopped, Running) = (true, false);

    // Game code is guarded, because a routine that died of an exception would hold its key for ever.
    private IEnumerator<Wait> CallWrapper()
    {
        yield return Wait.NextFrame;
        while (Running)
        {
            if (TryAdvance())
                yield return iEnumerator!.Current;
            else
                Running = false;
        }
        EngineLog.Guard(this, static routine => routine.Callback?.Invoke(routine._stopped));
        Finished?.Invoke(this, _stopped);
    }

    private bool TryAdvance()
    {
        try
        {
            return iEnumerator?.MoveNext() ?? false;
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            return false;
        }
    }
}
