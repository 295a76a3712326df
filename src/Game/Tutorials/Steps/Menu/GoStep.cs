/*
 * Points at the go button, and completes when the submarine is released rather than on the click
 * itself.
 */
using Velmora.Gameplay;
using Velmora.Tutorial.StepSystem.Steps.Abstract;
using Velmora.UI;

namespace Velmora.Tutorial.StepSystem.Steps.MenuSteps;

public sealed class GoStep(UiObject handTarget)
    : FocusStep(handTarget, "Click to Dive", TextPosition.Top, darkness: 0.9f)
{
    protected override Button Target => InGamePanel.View.GoButton;

    public override void Dispose()
    {
        base.Dispose();
        InLevelController.SubmarineReleased -= Complete;
    }

    protected override void OnStart()
    {
        // FocusStep ends a step whose button stays unpressable for over 1.5 seconds, so the button
        // is enabled first.
        InGamePanel.View.SetGoButtonInteractable(true);
        InLevelController.SubmarineReleased += Complete;
        base.OnStart();
    }
}
