namespace Velmora.Tutorial.StepSystem.Steps.Abstract;

/// <summary>One thing for the player to do. It completes itself, at the earliest while it starts.</summary>
public abstract class TutorialStep
{
    public event Action? Started;
    public event Action? Completed;

    /// <summary>The step cannot be done now, and its sequence should try again at its next trigger.</summary>
    public event Action? GaveUp;

    public bool IsStarted { get; private set; }
    public virtual string Name => GetType().Name;

    public virtual void Initialize() { }

    public void Start()
    {
        IsStarted = true;
        OnStart();
        Started?.Invoke();
    }

    /// <summary>Counts once for each start.</summary>
    public void Complete()
    {
        if (!IsStarted)
            return;
        IsStarted = false;
        OnComplete();
        Completed?.Invoke();
    }

    /// <summary>Detaches the step from the game. It can be started again.</summary>
    public virtual void Dispose() => IsStarted = false;

    public virtual void Cancel() => Dispose();

    public virtual void Release() { }

    public virtual void Restart()
    {
        Dispose();
        Initialize();
        Start();
    }

    protected abstract void OnStart();

    protected virtual void OnComplete() { }

    protected void GiveUp() => GaveUp?.Invoke();
}
