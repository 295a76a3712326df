using Velmora.Tutorial.StepSystem.Steps.Abstract;

namespace Velmora.Tutorial.StepSystem.Steps.UpgradeSteps;

/// <summary>Keeps the whole row bright, so that the player sees what the button buys.</summary>
public sealed class UpgradeModuleStep(UiObject tutorialHandPoint, UiObject upgradeView, Button modelUpgradeButton)
    : ClickStep(
        tutorialHandPoint,
        modelUpgradeButton,
        "Click to Upgrade Module Base Level",
        TextPosition.Down,
        darkness: 0.9f
    )
{
    protected override UiObject Lifted => upgradeView;
}
