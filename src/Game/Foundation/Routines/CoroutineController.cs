namespace ZelkorCoroutine;

/// <summary>
/// Runs routines and delayed actions for code that is no component. A key holds one routine at a time, by which it can
/// be stopped, queried or replaced; a start under a key that is taken is dropped.
/// </summary>
public static class CoroutineController
{
    private static readonly Dictionary<string, ZelCoroutine> Coroutines = [];

    public static event Action<ZelCoroutine>? CoroutineStarted;

    /// <summary>The flag tells a routine that was stopped from one that ended by itself.</summary>
    public static event Action<ZelCoroutine, bool>? CoroutineFinished;

    /// <summary>Starts under a key that every call of the same routine method shares.</summary>
    public static void StartCoroutine(
        IEnumerator<Wait>? iEnumerator,
        bool overrideIfExists = false,
        Action<bool>? onFinished = null
    ) => StartCoroutine(iEnumerator, key: null, overrideIfExists, onFinished);

    public static void StartCoroutine(
        IEnumerator<Wait>? iEnumerator,
        string? key,
        bool overrideIfExists = false,
        Action<bool>? onFinished = null
    )
    {
        key ??= GenerateKey(iEnumerator);
        if (overrideIfExists)
            StopCoroutine(key);
        if (Coroutines.ContainsKey(key))
            return;

        var routine = new ZelCoroutine(key, iEnumerator, onFinished);
        routine.Finished += OnCoroutineFinished;
        routine.Start();
        Coroutines.Add(key, routine);
        CoroutineStarted?.Invoke(routine);
    }

    public static void StopCoroutine(string key)
    {
        if (!Coroutines.Remove(key, out var routine))
            return;
        routine.Stop();
        CoroutineFinished?.Invoke(routine, true);
    }

    public static void StopCoroutine(IEnumerator<Wait>? iEnumerator)
    {
        if (iEnumerator is not null)
            StopCoroutine(GenerateKey(iEnumerator));
    }

    public static bool IsCoroutineRunning(string key) => Coroutines.GetValueOrDefault(key) is { Running: true };

    public static bool IsCoroutineRunning(IEnumerator<Wait>? iEnumerator) =>
        IsCoroutineRunning(GenerateKey(iEnumerator));

    /// <summary>Without a key the wait begins at once and cannot be stopped; with one it begins in the next frame.</summary>
    public static void DoAfterGivenTime(
        float time,
        Action? actionToInvoke,
        string? key = null,
        bool overrideIfExists = false,
        bool ignoreTimeScale = true
    ) => Run(WaitSeconds(time, ignoreTimeScale, actionToInvoke), key, overrideIfExists);

    public static void DoAfterCondition(Func<bool> predicate, Action? actionToInvoke, string? key = null) =>
        Run(WaitUntil(predicate, actionToInvoke), key, overrideIfExists: false);

    /// <summary>Waits for the length of a physics step, not for the step itself.</summary>
    public static void DoAfterFixedUpdate(Action? actionToInvoke, string? key = null, bool ignoreTimeScale = true) =>
        DoAfterGivenTime(Time.FixedStep, actionToInvoke, key, overrideIfExists: false, ignoreTimeScale);

    /// <summary>Forgets every key and subscriber. Routines that are under way run on.</summary>
    public static void Reset()
    {
        (CoroutineStarted, CoroutineFinished) = (null, null);
        Coroutines.Clear();
    }

    // The compiler gives every iterator method a type of its own, nested in the method's class.
    private static string GenerateKey(IEnumerator<Wait>? iEnumerator) =>
        iEnumerator?.GetType() is { DeclaringType: { } declaring } type ? declaring.Name + type.Name : "";

    private static void OnCoroutineFinished(ZelCoroutine routine, bool isStopped)
    {
        routine.Finished -= OnCoroutineFinished;
        if (!isStopped && Coroutines.Remove(routine.Key))
            CoroutineFinished?.Invoke(routine, false);
    }

    private static void Run(IEnumerator<Wait> steps, string? key, bool overrideIfExists)
    {
        if (key is null)
            CoroutineWorker.Instance.StartRoutine(steps);
        else
            StartCoroutine(steps, key, overrideIfExists);
    }

    private static IEnumerator<Wait> WaitSeconds(float time, bool inRealTime, Action? action)
    {
        yield return inRealTime ? Wait.RealSeconds(time) : Wait.Seconds(time);
        action?.Invoke();
    }

    private static IEnumerator<Wait> WaitUntil(Func<bool> predicate, Action? action)
    {
        yield return Wait.Until(predicate);
        action?.Invoke();
    }
}
