/*
 * Three steps that lead through the offline earnings popup: open it, upgrade, collect. The first
 * waits for the popup's own event, while the other two complete on the click.
 */
using Velmora.Scripts.Models;
using Velmora.Tutorial.StepSystem.Steps.Abstract;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Tutorial.StepSystem.Steps.OfflineEarningsSteps;

/// <summary>Completes once the popup stands still, for the next steps to point into.</summary>
public sealed class OpenOfflineEarningsStep(UiObject tutorialHandPOint, Button offlineEarningsButton)
    : FocusStep(tutorialHandPOint, "Click to<br>Open", TextPosition.Left)
{
    protected override Button Target => offlineEarningsButton;

    private static PopupView Popup => Nav.Popup.GetPopupView(GameContentTypes.OfflineEarningsPopup);

    public override void Dispose()
    {
        base.Dispose();
        Popup.Opened -= Complete;
    }

    protected override void OnStart()
    {
        // The click only withdraws the hint. If the popup has not opened 1.5 seconds later,
        // FocusStep shows the hint again.
        Popup.Opened += Complete;
        base.OnStart();
    }
}

public sealed class OfflineEarningsUpgradeStep(UiObject tutorialHandPOint, Button upgradeButton)
    : ClickStep(tutorialHandPOint, upgradeButton, "Click to Upgrade", TextPosition.Down)
{
    /// <summary>
    /// PlayHint then leaves out the tapping animation of the button, while the hand, focus and
    /// caption stay.
    /// </summary>
    protected override bool Pulses => false;
}

public sealed class OfflineEarningsClaimStep(UiObject tutorialHandPOint, Button claimButton)
    : ClickStep(tutorialHandPOint, claimButton, "Click to Collect", TextPosition.Down)
{
    protected override bool Pulses => false;
}
