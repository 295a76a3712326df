using ZelkorCoroutine;
using ZelkorNavigation;

namespace Velmora.Tutorial.StepSystem.Steps.Abstract;

/// <summary>A step that holds the player up, and so looks every frame that its hint still leads somewhere.</summary>
public abstract class WatchfulStep : HintStep
{
    private Routine? _watch;

    /// <summary>Whether a popup is open that no tutorial points into. A blocker must not keep it from being closed.</summary>
    protected static bool IsInterrupted =>
        Nav.Popup.ActiveView is { } popup && !TutorialHandBehaviour.PointsInto(popup.ContentType);

    public override void Dispose()
    {
        base.Dispose();
        _watch?.Stop();
    }

    /// <summary>An override attaches to its event first, since this may complete the step.</summary>
    protected override void OnStart() => _watch = CoroutineWorker.Instance.StartRoutine(WatchEveryFrame());

    /// <summary>At the start and then every frame: shows, replaces or withdraws the hint, or ends the step.</summary>
    protected abstract void Watch();

    private IEnumerator<Wait> WatchEveryFrame()
    {
        while (IsStarted)
        {
            Watch();
            yield return Wait.NextFrame;
        }
    }
}
