using Velmora.Tutorial.Tutorials.Abstract;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Tutorial.StepSystem.Steps.Abstract;

/// <summary>Darkens all but one button and taps on it. A button that stays out of reach ends the step.</summary>
/// <param name="handPoint">Where the fingertip lands. The hand turns with it.</param>
public abstract class FocusStep(SceneObject handPoint, string caption, TextPosition position, float darkness = 0.7f)
    : WatchfulStep
{
    // Long enough for the popup that holds the button to open.
    private const float Patience = 1.5f;

    private double _lastPressable;
    private double _clickedAt;

    /// <summary>Shown together with the hint.</summary>
    public SceneObject? FocusImage { get; init; }

    protected abstract Button Target { get; }
    protected virtual UiObject Lifted => Target.Rect;
    protected virtual bool Pulses => true;
    protected bool IsPressable => Target is { IsActiveAndEnabled: true, Interactable: true };

    /// <summary>
    /// Whether a popup that does not hold the button lies over it, or the popup that holds it is still springing open or
    /// shrinking away. The hand and its caption would point at the button through the popup, or at a place where the
    /// button is not yet.
    /// </summary>
    private bool IsOutOfPlace =>
        (Nav.Popup.ActiveView is { } popup && !Target.Owner.IsWithin(popup.Owner))
        || Target.Owner.FindInParents<DialogView>() is { Owner.LocalScale.X: not 1 };

    /// <summary>
    /// Whether the button was clicked a moment ago. What the click sets off, a popup that opens or closes, may show only
    /// some frames later, and the hand has nothing more to point at meanwhile. A click that sets nothing off brings the
    /// hint back.
    /// </summary>
    private bool IsAnswered => Time.Real - _clickedAt < Patience;

    public override void Dispose()
    {
        base.Dispose();
        Target.Clicked -= OnClicked;
        if (Nav.Exists)
            Nav.Popup.Opened -= OnPopupOpened;
    }

    protected override void OnStart()
    {
        (_lastPressable, _clickedAt) = (Time.Real, double.NegativeInfinity);
        Target.Clicked -= OnClicked;
        Target.Clicked += OnClicked;
        if (Nav.Exists)
        {
            Nav.Popup.Opened -= OnPopupOpened;
            Nav.Popup.Opened += OnPopupOpened;
        }
        base.OnStart();
    }

    protected override void Watch()
    {
        if (IsInterrupted || IsOutOfPlace || IsAnswered)
            StopHint();
        else if (!IsShowingHint)
            Show(PlayHint());

        if (IsInterrupted || IsOutOfPlace || IsAnswered || IsPressable)
            _lastPressable = Time.Real;
        else if (Time.Real - _lastPressable > Patience)
            Complete();
    }

    private void OnClicked()
    {
        _clickedAt = Time.Real;
        StopHint();
    }

    // A hint in the popup shows in the frame in which the popup comes to rest, with no frame between for the player to
    // wonder what to do.
    private void OnPopupOpened(string popup)
    {
        if (IsStarted)
            Watch();
    }

    protected virtual TapTutorial PlayHint()
    {
        FocusImage?.Active = true;
        var hint = TutorialController
            .PlayUiTapTutorial(handPoint)
            .SetHandFollow(true)
            .SetFocus(Lifted, darkness)
            .SetHandText(caption, position)
            .SetHandTextAnchoredPosition(position, CaptionShift)
            .OnStop(() => FocusImage?.Active = false);
        return Pulses ? hint.AnimateTapping(Lifted) : hint;
    }
}

/// <summary>A focus step that the click on its button completes.</summary>
public abstract class ClickStep(
    SceneObject handPoint,
    Button button,
    string caption,
    TextPosition position,
    float darkness = 0.7f
) : FocusStep(handPoint, caption, position, darkness)
{
    protected override Button Target => button;

    public override void Dispose()
    {
        base.Dispose();
        button.Clicked -= Complete;
    }

    protected override void OnStart()
    {
        button.Clicked += Complete;
        base.OnStart();
    }
}
