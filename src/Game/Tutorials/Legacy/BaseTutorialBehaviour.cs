namespace Velmora.Tutorial.Legacy;

using TutorialController = Scripts.Controllers.TutorialController;

/// <summary>What a hint of the older tutorial shows.</summary>
public sealed record HintFace(UiObject HandImage, Text Text);

/// <summary>A hint of the older tutorial: its own hand moves in a loop until one game event arrives.</summary>
public abstract class BaseTutorialBehaviour : Component
{
    private protected const float InitialScale = 1;

    private Action? _onComplete;

    public required HintFace Face { get; init; }
    public bool IsClicked { get; private set; }

    protected UiObject HandImage => Face.HandImage;
    protected float SpeedMultiplier { get; private set; } = 1;

    public virtual void Animate(string text, float speedMultiplier, Action? onComplete)
    {
        (IsClicked, Owner.Active) = (false, true);
        (_onComplete, SpeedMultiplier) = (onComplete, speedMultiplier);
        if (text.Length > 0)
            Face.Text.Value = text;
        Subscribe();
        Replay();
    }

    public virtual void OnFinish()
    {
        DisableTutorial();
        _onComplete?.Invoke();
    }

    public virtual void OnBroke() => TutorialController.instance.StopActiveTutorial();

    /// <summary>Ends the hint without its completion.</summary>
    public void DisableTutorial()
    {
        TutorialController.instance.StopActiveTutorial();
        (IsClicked, Owner.Active) = (true, false);
        HandImage.KillTweens();
        HandImage.LocalScale = new(InitialScale);
    }

    protected virtual LoopKind LoopKind => LoopKind.Restart;

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    /// <summary>One pass of the hand's motion, with the hand as its target.</summary>
    protected abstract Tween Loop();

    /// <summary>
    /// Every frame while the hint plays: a hint must not hold the player up when what it asks for cannot be done, or
    /// has been done in a way that no event tells.
    /// </summary>
    protected virtual void Watch() { }

    /// <summary>Starts the motion again, for a target that has moved.</summary>
    protected void Replay()
    {
        HandImage.KillTweens();
        HandImage.LocalScale = new(InitialScale);
        Loop().Looped(Tween.Forever, LoopKind);
    }

    protected override void OnFrame() => Watch();

    protected override void OnDisable() => Unsubscribe();

    /// <summary>For an event whose payload does not matter.</summary>
    protected void FinishOn<T>(T payload) => OnFinish();
}
