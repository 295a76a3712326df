/*
 * Sets up a fixed timetable on the first frame, with the later steps planned through
 * DoAfterGivenTime. A counter without a key runs from the start, is replaced at 3 s and stopped at
 * 6 s. A delayed call due at 10 s is cancelled by its key at 9 s, a keyed counter runs from 12 s
 * to 15 s, and at 18 s a routine starts that ends by itself.
 */
using static ZelkorCoroutine.CoroutineController;

namespace ZelkorCoroutine.Demo;

/// <summary>Shows in the log how routines are started, replaced and stopped, with and without a key.</summary>
public sealed class ZelkorCoroutineDemo : Component
{
    protected override void OnFirstFrame()
    {
        RoutineWithoutKey().StartCoroutine();
        DoAfterGivenTime(3, OverrideThenStop);

        DoAfterGivenTime(10, static () => EngineLog.Error("This should NOT be shown!"), "killme");
        DoAfterGivenTime(9, static () => StopCoroutine("killme"));

        DoAfterGivenTime(12, StartThenStopByKey);
        DoAfterGivenTime(18, static () => RoutineWillDieItSelf().StartCoroutine(onFinished: ReportEnd));
    }

    private static void OverrideThenStop()
    {
        EngineLog.Info("OVERRIDE!");
        RoutineWithoutKey().StartCoroutine(overrideIfExists: true);
        DoAfterGivenTime(3, StopByRoutine);
    }

    private static void StopByRoutine()
    {
        EngineLog.Info("STOP!");
        // This call makes a new enumerator, not the running one, so the controller has to
        // recognise the two as the same routine.
        RoutineWithoutKey().StopCoroutine();
    }

    private static void StartThenStopByKey()
    {
        RoutineWithKey().StartCoroutine("myKey");
        DoAfterGivenTime(3, static () => StopCoroutine("myKey"));
    }

    private static void ReportEnd(bool isStopped) =>
        EngineLog.Info($"RoutineWillDieItSelf died by itself. IsStopped: {isStopped}");

    private static IEnumerator<Wait> RoutineWithoutKey() => CountSeconds("W/O Key #");

    private static IEnumerator<Wait> RoutineWithKey() => CountSeconds("W Key #");

    /// <summary>
    /// Never ends by itself, so each user has to stop it. A new enumerator counts from 1 again.
    /// </summary>
    private static IEnumerator<Wait> CountSeconds(string label)
    {
        for (var count = 1; ; count++)
        {
            EngineLog.Info(label + count);
            yield return Wait.Seconds(1);
        }
    }

    private static IEnumerator<Wait> RoutineWillDieItSelf()
    {
        yield return Wait.Seconds(1);
    }
}
