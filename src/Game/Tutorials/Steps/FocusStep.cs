using Velmora.Tutorial.Tutorials.Abstract;

namespace Velmora.Tutorial.StepSystem.Steps.Abstract;

/// <summary>Darkens all but one button and taps on it. A button that stays out of reach ends the step.</summary>
/// <param name="handPoint">Where the fingertip lands. The hand turns with it.</param>
public abstract class FocusStep(SceneObject handPoint, string caption, TextPosition position, float darkness = 0.7f)
    : WatchfulStep
{
    // Long enough for the popup that holds the button to open.
    private const float Patience = 1.5f;

    private double _lastPressable;

    /// <summary>Shown together with the hint.</summary>
    public SceneObject? FocusImage { get; init; }

    /// <summary>How far the caption stands from its place beside the hand, upwards, to keep clear of what is around.</summary>
    public float CaptionShift { get; init; }

    protected abstract Button Target { get; }
    protected virtual UiObject Lifted => Target.Rect;
    protected virtual bool Pulses => true;
    protected bool IsPressable => Target is { IsActiveAndEnabled: true, Interactable: true };

    protected override void OnStart()
    {
        _lastPressable = Time.Real;
        base.OnStart();
    }

    protected override void Watch()
    {
        if (IsInterrupted)
            StopHint();
        else if (!IsShowingHint)
            Show(PlayHint());

        if (IsInterrupted || IsPressable)
            _lastPressable = Time.Real;
        else if (Time.Real - _lastPressable > Patience)
            Complete();
    }

    protected virtual TapTutorial PlayHint()
    {
        FocusImage?.Active = true;
        var hint = TutorialController
            .PlayUiTapTutorial(handPoint)
            .SetHandFollow(true)
            .SetFocus(Lifted, darkness)
            .SetHandText(caption, position)
            .SetHandTextAnchoredYPosition(position, CaptionShift)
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
