/*
 * Steps that open the skill popup, select a skill, close the popup and use the skill in a dive.
 * Most of them complete on their button's click, but closing waits for the popup's event, and
 * using the skill also watches the skill system.
 */
using Velmora.Model;
using Velmora.Scripts.Models;
using Velmora.Tutorial.StepSystem.Steps.Abstract;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Tutorial.StepSystem.Steps.SkillSteps;

public sealed class OpenSkillPopupStep(UiObject tutorialHandPOint, Button skillsButton)
    : ClickStep(tutorialHandPOint, skillsButton, "Click to Open", TextPosition.Down);

public sealed class SelectSkillStep(UiObject tutorialHandPOint, Button skillsButton)
    : ClickStep(tutorialHandPOint, skillsButton, "Click to select", TextPosition.Down);

/// <summary>Completes whatever closes the popup.</summary>
public sealed class CloseSkillPopupStep(UiObject handPoint, UiObject closeButtonRect)
    : FocusStep(handPoint, "Click to<br>Close", TextPosition.Down)
{
    protected override Button Target => closeButtonRect.Get<Button>();

    private static PopupView SkillPopup => Nav.Popup.GetPopupView(GameContentTypes.SkillPopup);

    public override void Dispose()
    {
        base.Dispose();
        SkillPopup.Closing -= Complete;
    }

    protected override void OnStart()
    {
        SkillPopup.Closing += Complete;
        base.OnStart();
    }
}

/// <summary>Holds the dive still until the skill is fired, and for no longer than its button can be pressed.</summary>
public sealed class UseSkillStep(UiObject tutorialHandPoint, UiObject buttonRect, Button skillButton)
    : ClickStep(tutorialHandPoint, skillButton, "Click to<br>Use Skill", TextPosition.Top)
{
    /// <summary>
    /// Set once this step has stopped time, so that Dispose resets the scale only if the step
    /// changed it.
    /// </summary>
    private bool _isHoldingTime;

    protected override UiObject Lifted => buttonRect;

    public override void Dispose()
    {
        base.Dispose();
        if (_isHoldingTime)
            Time.Scale = 1;
        _isHoldingTime = false;
    }

    protected override void Watch()
    {
        if (SkillSystemController.instance.IsActive)
            Complete();
        else if (!IsPressable)
            GiveUp();
        else
        {
            (Time.Scale, _isHoldingTime) = (0, true);
            // The button is pressable here, which keeps renewing FocusStep's patience, so this
            // call shows or withdraws the hint but does not time out.
            base.Watch();
        }
    }
}
