using Velmora.Model;
using Velmora.Scripts.Models;
using Velmora.Tutorial.StepSystem.Steps.Abstract;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Tutorial.StepSystem.Steps.SkillSteps;

public sealed class OpenSkillPopupStep() : ClickStep("Click to Open", TextPosition.Down);

public sealed class SelectSkillStep() : ClickStep("Click to select", TextPosition.Down);

/// <summary>Completes whatever closes the popup.</summary>
public sealed class CloseSkillPopupStep() : FocusStep("Click to<br>Close", TextPosition.Down)
{
    public required Button CloseButton { get; init; }

    protected override Button Target => CloseButton;

    private static PopupView Popup => Nav.Popup.GetPopupView(GameContentTypes.SkillPopup);

    public override void Dispose()
    {
        base.Dispose();
        Popup.Closing -= Complete;
    }

    protected override void OnStart()
    {
        Popup.Closing += Complete;
        base.OnStart();
    }
}

/// <summary>Holds the dive still until the skill is fired, and for no longer than its button can be pressed.</summary>
public sealed class UseSkillStep() : ClickStep("Click to<br>Use Skill", TextPosition.Top)
{
    private bool _isHoldingTime;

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
            base.Watch();
        }
    }
}
