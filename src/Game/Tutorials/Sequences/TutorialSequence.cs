using Game.Scripts.Models;
using Velmora.Tutorial.StepSystem.Data;
using Velmora.Tutorial.StepSystem.Steps.Abstract;
using ZelkorNavigation;

namespace Velmora.Tutorial.StepSystem.Sequences.Abstract;

/// <summary>One lesson: waits for its trigger and for a free screen, then runs its steps one at a time.</summary>
public abstract class TutorialSequence(TutorialSequenceType id)
{
    private TutorialSequenceData _data = new() { Id = id };
    private bool _isInitialized;

    public event Action<TutorialSequence>? Started;
    public event Action<TutorialSequence>? Completed;

    /// <summary>Raised once the next step runs, and so not for the last one.</summary>
    public event Action? StepCompleted;

    public TutorialSequenceType Id => id;
    public required IReadOnlyList<TutorialStep> Steps { get; init; }
    public TutorialStep? ActiveStep { get; private set; }
    public bool IsActive { get; private set; }
    public bool IsWaitingForScreens { get; private set; }
    public bool IsCompleted => _data.IsCompleted;

    protected static PlayerData Player => PlayerData.Instance;

    /// <summary>The steps still to run. The running one stays at the head until it is finished.</summary>
    protected List<TutorialStep> StepQueue { get; } = [];

    /// <summary>Whether a restart of the game resumes at the saved step instead of the first.</summary>
    protected virtual bool StepSaving => false;
    protected virtual bool StartAtInitialize => false;

    /// <summary>Whether the game is where the lesson takes place. If not, the sequence waits for its next trigger.</summary>
    protected virtual bool IsInPlace => true;

    public void Initialize(TutorialSequenceData data)
    {
        _data = data;
        if (_isInitialized || data.IsCompleted)
            return;
        _isInitialized = true;
        data.ActiveStepIndex = Math.Max(0, Math.Min(data.ActiveStepIndex, Steps.Count - 1));
        StepQueue.AddRange(Steps.Skip(StepSaving ? data.ActiveStepIndex : 0));
        foreach (var step in Steps)
            step.Initialize();
        OnInitialize(data);
        if (StartAtInitialize)
            Trigger();
    }

    public virtual void Complete()
    {
        (IsActive, _data.IsCompleted) = (false, true);
        Completed?.Invoke(this);
        Dispose();
    }

    /// <summary>Breaks off. The next start runs the interrupted step from its beginning.</summary>
    public virtual void Cancel()
    {
        StopWaitingForScreens();
        IsActive = false;
        ReleaseActiveStep()?.Cancel();
    }

    public void Dispose()
    {
        if (!_isInitialized)
            return;
        _isInitialized = IsActive = false;
        StopWaitingForScreens();
        ReleaseActiveStep();
        StepQueue.ForEach(static step => step.Dispose());
        StepQueue.Clear();
        OnDispose();
    }

    /// <summary>Attaches to the sequence's triggers.</summary>
    protected abstract void OnInitialize(TutorialSequenceData data);

    protected virtual void OnDispose() { }

    /// <summary>What a trigger calls: it may come late, or again while the sequence is under way.</summary>
    protected void Trigger()
    {
        if (_isInitialized && !IsActive && !IsWaitingForScreens && IsInPlace)
            Start();
    }

    protected virtual void Start() => CheckIfTutorialCanBeStarted();

    protected void CheckIfTutorialCanBeStarted()
    {
        if (!CheckIfActivePopupAvailable() || StepQueue.Count == 0)
            return;
        IsActive = true;
        Started?.Invoke(this);
        StartNextStep();
    }

    /// <summary>Whether the screen is free. If not, the start is tried again when something has closed.</summary>
    protected virtual bool CheckIfActivePopupAvailable()
    {
        if (Nav.Popup is { IsQueueStackEmpty: true, ActivePopupView: null } && Nav.Overlay.ActiveOverlayView is null)
            return true;
        IsWaitingForScreens = true;
        Nav.Popup.AllPopupsClosed += TryAgain;
        Nav.Overlay.Closed += OnOverlayClosed;
        return false;
    }

    /// <summary>False when no step is left.</summary>
    protected bool StartNextStep()
    {
        CompleteActiveStep();
        if (StepQueue is not [var step, ..])
            return false;
        StartStep(step);
        return true;
    }

    private void CompleteActiveStep()
    {
        if (ReleaseActiveStep() is not { } step)
            return;
        StepQueue.Remove(step);
        step.Complete();
        step.Dispose();
    }

    private void StartStep(TutorialStep step)
    {
        ActiveStep = step;
        step.Completed += OnStepCompleted;
        step.GaveUp += Cancel;
        _data.ActiveStepIndex = Steps.TakeWhile(earlier => earlier != step).Count();
        step.Start();
    }

    private TutorialStep? ReleaseActiveStep()
    {
        (var step, ActiveStep) = (ActiveStep, null);
        step?.Completed -= OnStepCompleted;
        step?.GaveUp -= Cancel;
        return step;
    }

    private void OnStepCompleted()
    {
        if (StartNextStep())
            StepCompleted?.Invoke();
        else
            Complete();
    }

    private void OnOverlayClosed(string contentType) => TryAgain();

    private void TryAgain()
    {
        StopWaitingForScreens();
        if (IsInPlace)
            CheckIfTutorialCanBeStarted();
    }

    private void StopWaitingForScreens()
    {
        if (!IsWaitingForScreens)
            return;
        IsWaitingForScreens = false;
        Nav.Popup.AllPopupsClosed -= TryAgain;
        Nav.Overlay.Closed -= OnOverlayClosed;
    }
}
