using Velmora.Tutorial.StepSystem.Steps.Abstract;

namespace Velmora.Tutorial.StepSystem.Steps.UpgradeSteps;

public sealed class UpgradeModuleStep()
    : ClickStep("Click to Upgrade Module Base Level", TextPosition.Down, darkness: 0.9f)
{
    /// <summary>The whole row stays bright, so that the player sees what the button buys.</summary>
    public required UiObject UpgradeView { get; init; }

    protected override UiObject Lifted => UpgradeView;
}
