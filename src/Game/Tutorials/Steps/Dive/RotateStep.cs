/*
 * Shows an arrow and a swerve hint between two points, and completes as soon as the player begins
 * a drag, whatever its direction or length.
 */
using Velmora.Gameplay;
using Velmora.Tutorial.StepSystem.Steps.Abstract;

namespace Velmora.Tutorial.StepSystem.Steps.InGameSteps;

public sealed class RotateStep : HintStep
{
    public required SceneObject Arrow { get; init; }
    public required SceneObject LeftPoint { get; init; }
    public required SceneObject RightPoint { get; init; }

    public override void Dispose()
    {
        base.Dispose();
        InputController.DragBegin -= OnDragBegin;
    }

    protected override void OnStart()
    {
        InputController.DragBegin += OnDragBegin;
        Arrow.Active = true;
        // The arrow is hidden by the hint's stop callback, so completion and disposal both clear
        // it through StopHint.
        Show(
            TutorialController
                .PlaySwerveTutorial(LeftPoint.Position.AsVector2(), RightPoint.Position.AsVector2())
                .SetHandText("Swerve to Rotate!", TextPosition.Top)
                .OnStop(() => Arrow.Active = false)
        );
    }

    private void OnDragBegin(Vector3 pointer) => Complete();
}
