using Velmora.Tutorial.Tutorials.Abstract;

namespace Velmora.Tutorial.StepSystem.Steps.Abstract;

/// <summary>A step that shows a hint, which ends with it.</summary>
public abstract class HintStep : TutorialStep
{
    private ITutorial? _tutorial;

    /// <summary>How far the caption stands from its place beside the hand, to keep clear of what is around.</summary>
    public Vector2 CaptionShift { get; init; }

    protected bool IsShowingHint => _tutorial is not null;

    public override void Dispose()
    {
        base.Dispose();
        StopHint();
    }

    protected override void OnComplete() => StopHint();

    protected void Show(ITutorial hint) => _tutorial = hint;

    protected void StopHint()
    {
        (var hint, _tutorial) = (_tutorial, null);
        hint?.Stop();
    }
}
