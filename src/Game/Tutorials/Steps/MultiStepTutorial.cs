/*
 * Runs its sub-steps one at a time from a queue. Each completion disposes the active step and
 * starts the next, and an empty queue completes the whole.
 */
namespace Velmora.Tutorial.StepSystem.Steps.Abstract;

/// <summary>A step made of steps. Started again after a break, it goes on behind the one that was interrupted.</summary>
public class MultiStepTutorial : TutorialStep
{
    private Queue<TutorialStep> _stepQueue = [];
    private TutorialStep? _activeStep;

    public required IReadOnlyList<TutorialStep> SubSteps { get; init; }

    /// <summary>
    /// Refills the queue, so that Restart begins again at the first sub-step, while Start alone
    /// goes on with what is left.
    /// </summary>
    public override void Initialize()
    {
        (_stepQueue, _activeStep) = (new(SubSteps), null);
        foreach (var step in SubSteps)
            step.Initialize();
    }

    public override void Dispose()
    {
        base.Dispose();
        DropActiveStep();
        // The waiting steps are disposed but stay queued. With A, B and C, a break during B leaves
        // C for the next start.
        foreach (var step in _stepQueue)
            step.Dispose();
    }

    public override void Release()
    {
        foreach (var step in SubSteps)
            step.Release();
    }

    protected override void OnStart() => StartNextSubStep();

    protected virtual void OnSubStepCompleted()
    {
        DropActiveStep();
        StartNextSubStep();
    }

    private void StartNextSubStep()
    {
        if (!_stepQueue.TryDequeue(out _activeStep))
        {
            Complete();
            return;
        }
        // Attached before the start, because a sub-step may complete inside Start, which then
        // starts the next one from within this call.
        _activeStep.Completed += OnSubStepCompleted;
        _activeStep.GaveUp += GiveUp;
        _activeStep.Start();
    }

    private void DropActiveStep()
    {
        _activeStep?.Completed -= OnSubStepCompleted;
        _activeStep?.GaveUp -= GiveUp;
        _activeStep?.Dispose();
        _activeStep = null;
    }
}
