using Velmora.Gameplay;
using Velmora.Tutorial.StepSystem.Data;

namespace Velmora.Tutorial.StepSystem.Sequences.Abstract;

/// <summary>A lesson that begins with a round. Two would fight over the hand and the buttons, so the later one waits a round.</summary>
public abstract class YardSequence(TutorialSequenceType id) : TutorialSequence(id)
{
    protected override bool IsInPlace =>
        StateController.instance.IsIdle
        && !TutorialStepController.Instance.Sequences.Any(static other =>
            other is YardSequence && (other.IsActive || other.IsWaitingForScreens)
        );

    protected abstract void OnLevelStarted();

    protected override void OnInitialize(TutorialSequenceData data) => LevelBehaviour.Started += OnLevelStarted;

    protected override void OnDispose() => LevelBehaviour.Started -= OnLevelStarted;
}
