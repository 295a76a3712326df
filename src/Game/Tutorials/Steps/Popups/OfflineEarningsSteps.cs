using Velmora.Scripts.Models;
using Velmora.Tutorial.StepSystem.Steps.Abstract;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Tutorial.StepSystem.Steps.OfflineEarningsSteps;

/// <summary>Completes once the popup stands still, for the next steps to point into.</summary>
public sealed class OpenOfflineEarningsStep() : FocusStep("Click to<br>Open", TextPosition.Down)
{
    public required Button OfflineEarningsButton { get; init; }

    protected override Button Target => OfflineEarningsButton;

    private static PopupView Popup => Nav.Popup.GetPopupView(GameContentTypes.OfflineEarningsPopup);

    public override void Dispose()
    {
        base.Dispose();
        Popup.Opened -= Complete;
    }

    protected override void OnStart()
    {
        Popup.Opened += Complete;
        base.OnStart();
    }
}

public sealed class OfflineEarningsUpgradeStep() : ClickStep("Click to Upgrade", TextPosition.Top)
{
    protected override bool Pulses => false;
}

public sealed class OfflineEarningsClaimStep() : ClickStep("Click to Collect", TextPosition.Top)
{
    protected override bool Pulses => false;
}
