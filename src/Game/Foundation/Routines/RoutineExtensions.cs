/*
 * Lets routines and actions be started and stopped in call-chain style. Each method only forwards
 * to CoroutineController, which holds the behaviour.
 */
namespace ZelkorCoroutine;

public static class ActionExtensions
{
    /// <summary>Runs the action after seconds of real time.</summary>
    public static void DoAfterGivenTime(this Action? action, float time, string? key = null) =>
        CoroutineController.DoAfterGivenTime(time, action, key);
}

/// <summary>The operations of <see cref="CoroutineController"/>, called on the routine.</summary>
public static class EnumeratorExtensions
{
    public static void StartCoroutine(
        this IEnumerator<Wait> iEnumerator,
        bool overrideIfExists = false,
        Action<bool>? onFinished = null
    ) => CoroutineController.StartCoroutine(iEnumerator, overrideIfExists, onFinished);

    /// <summary>
    /// The type of the second argument picks the overload: a string, even a null one, lands here, a
    /// bool in the overload above.
    /// </summary>
    public static void StartCoroutine(
        this IEnumerator<Wait> iEnumerator,
        string? key,
        bool overrideIfExists = false,
        Action<bool>? onFinished = null
    ) => CoroutineController.StartCoroutine(iEnumerator, key, overrideIfExists, onFinished);

    public static void StopCoroutine(this IEnumerator<Wait> iEnumerator) =>
        CoroutineController.StopCoroutine(iEnumerator);

    /// <summary>
    /// Only the key is passed on. The routine it is called on has no say in what is stopped.
    /// </summary>
    public static void StopCoroutine(this IEnumerator<Wait> iEnumerator, string key) =>
        CoroutineController.StopCoroutine(key);
}
