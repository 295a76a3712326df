/*
 * Checks the player's diamonds against the module cost each time the upgrade popup opens, and
 * triggers the sequence at the first opening where they suffice.
 */
using Velmora.Model;
using Velmora.Scripts.Models;
using Velmora.Tutorial.StepSystem.Data;
using Velmora.Tutorial.StepSystem.Sequences.Abstract;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Tutorial.StepSystem.Sequences;

/// <summary>Runs inside the upgrade popup, the first time that the player can pay for better modules.</summary>
public sealed class UpgradeSequence() : TutorialSequence(TutorialSequenceType.UpgradeSequence)
{
    private static PopupView UpgradePopup => Nav.Popup.GetPopupView(GameContentTypes.UpgradePopup);

    protected override void OnInitialize(TutorialSequenceData data) => UpgradePopup.Opened += OnOpened;

    protected override void OnDispose() => UpgradePopup.Opened -= OnOpened;

    protected override bool CheckIfActivePopupAvailable() => true;

    private void OnOpened()
    {
        // Diamonds equal to the cost are enough: at a cost of 50, 50 go on and 49 return.
        if (!UpgradeUtility.TryGetModuleCost(out var cost) || Player.DiamondAmount < cost)
            return;
        // Detached first, so that later openings do not trigger the sequence again.
        UpgradePopup.Opened -= OnOpened;
        Trigger();
    }
}
