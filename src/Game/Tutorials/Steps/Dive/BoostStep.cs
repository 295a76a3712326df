/*
 * Shows a hold hint at the hand point when started, and completes at the next change of the
 * submarine's state.
 */
using Velmora.Gameplay;
using Velmora.Tutorial.StepSystem.Steps.Abstract;

namespace Velmora.Tutorial.StepSystem.Steps.InGameSteps;

public sealed class BoostStep : HintStep
{
    public required SceneObject HandPoint { get; init; }

    public override void Dispose()
    {
        base.Dispose();
        SubmarineController.SubmarineStateChanged -= OnStateChanged;
    }

    protected override void OnStart()
    {
        SubmarineController.SubmarineStateChanged += OnStateChanged;
        Show(TutorialController.PlayUiTapTutorial(HandPoint).SetHandText("Hold to Boost!", TextPosition.Down));
    }

    /// <summary>
    /// The new state is not looked at: a change to any state completes the step.
    /// </summary>
    private void OnStateChanged(SubmarineController.SubmarineState state) => Complete();
}
