/*
 * Follows the submarine's state from start to disposal. A change to over-pressure shows the
 * release hint, and the next change to another state completes the step, which stops the hint
 * through HintStep.
 */
using Velmora.Tutorial.StepSystem.Steps.Abstract;
using static Velmora.Gameplay.SubmarineController;

namespace Velmora.Tutorial.StepSystem.Steps.InGameSteps;

/// <summary>Shows nothing until over-pressure. Any change after its warning completes it, even in a later dive.</summary>
public sealed class PressureWarningStep : HintStep
{
    /// <summary>
    /// Keeps changes that come before the first warning from completing the step. Dispose leaves it
    /// set.
    /// </summary>
    private bool _hasWarned;

    public required SceneObject TutorialHandPoint { get; init; }

    public override void Dispose()
    {
        base.Dispose();
        SubmarineStateChanged -= OnStateChanged;
    }

    protected override void OnStart() => SubmarineStateChanged += OnStateChanged;

    private void OnStateChanged(SubmarineState state)
    {
        if (state == SubmarineState.OverPressure)
        {
            _hasWarned = true;
            Show(
                TutorialController
                    .PlayUiReleaseInputTutorial(TutorialHandPoint)
                    .SetHandText("Release for cooldown", TextPosition.Down)
            );
        }
        else if (_hasWarned)
            Complete();
    }
}
