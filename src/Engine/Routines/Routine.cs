/*
 * Advances iterators of waits: Start runs one to its first yield, and ResumeAll later moves on
 * those whose kind of wait matches its flag and is over. Stop only clears a flag, and the next
 * ResumeAll drops the routine from the shared list.
 */
namespace Velmora.Engine;

/// <summary>Steps spread over frames, started by <see cref="Component.StartRoutine"/>. An exception is logged and ends it.</summary>
public sealed class Routine
{
    private static readonly List<Routine> All = [];

    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _waitingSince;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal static void ResumeAll(bool endOfFrame)
    {
        All.RemoveAll(static routine => !routine.IsRunning);
        // The count is taken first, so a routine started by one of these steps, which already ran
        // in Start, is left for a later pass.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var routine = All[i];
            if (
                routine.IsRunning
                && routine._wait.IsEndOfFrame == endOfFrame
                && (endOfFrame || routine._waitingSince < Time.Frame)
            )
                routine.Resume();
        }
    }

    internal void Start()
    {
        All.Add(this);
        Resume();
    }

    private void Resume()
    {
        if (!EngineLog.Guard(this, static routine => routine.TakeStep()))
            Stop();
    }

    private void TakeStep()
    {
        // A new routine's default wait has zero deadlines and no condition, so it does not hold up
        // the first step.
        if (!_wait.IsOver())
            return;
        if (_steps.MoveNext())
            (_wait, _waitingSince) = (_steps.Current, Time.Frame);
        else
            Stop();
    }
}
