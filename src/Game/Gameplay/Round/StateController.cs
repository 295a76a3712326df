using Velmora.Foundation;

namespace Velmora.Gameplay;

/// <summary>Holds and announces where the submarine is in the round.</summary>
public sealed class StateController : Singleton<StateController>
{
    private bool _isAnimatingState;

    /// <summary>Raised for every request, also one for the current state.</summary>
    public static event Action<PositionState>? PositionStateChanged;

    public enum PositionState
    {
        Idle,
        Falling,
        Underwater,
        Discovery,
    }

    public PositionState CurrentState { get; private set; }
    public bool IsIdle => CurrentState == PositionState.Idle;

    public void ChangeState(PositionState targetState)
    {
        CurrentState = targetState;
        PositionStateChanged?.Invoke(targetState);
    }

    public PositionState GetCurrentState() => CurrentState;

    /// <summary>Whether one of a dive's closing animations has begun.</summary>
    public bool GetIsAnimatingState() => _isAnimatingState;

    public void SetAnimatingState(bool isAnimating) => _isAnimatingState = isAnimating;

    protected override void OnFirstFrame()
    {
        ChangeState(PositionState.Idle);
        LevelBehaviour.Started += OnLevelStarted;
    }

    protected override void OnDisable() => LevelBehaviour.Started -= OnLevelStarted;

    private void OnLevelStarted()
    {
        ChangeState(PositionState.Idle);
        _isAnimatingState = false;
    }
}
