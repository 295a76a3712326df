namespace Velmora.Tutorial.Tutorials.Abstract;

/// <summary>A hint: a motion of the hand that repeats until it is stopped. Each is used once.</summary>
public interface ITutorial
{
    event Action? Stopped;

    void Play();

    void Stop();
}

public abstract class TutorialBase(TutorialHandBehaviour? hand = null) : ITutorial
{
    internal Action? onPlay;
    internal Action? onStop;

    public event Action? Stopped;

    public TutorialHandBehaviour Hand { get; internal set; } = hand ?? TutorialResources.Instance.Hand;
    public TutorialTextBehaviour Text => TutorialResources.Instance.Text;

    public virtual void Play()
    {
        OnPlay();
        onPlay?.Invoke();
    }

    public virtual void Stop()
    {
        if (!TutorialResources.IsInstantiated)
        {
            EngineLog.Warning("TutorialResources is destroyed!");
            return;
        }
        Text.Dispose();
        onStop?.Invoke();
        onStop = onPlay = null;
        OnStop();
        Hand.Dispose();
        Stopped?.Invoke();
    }

    protected abstract void OnPlay();

    protected abstract void OnStop();

    /// <summary>Puts the hand on the point and turns it as the point is turned.</summary>
    protected void AnchorTo(SceneObject uiPoint, bool follow)
    {
        Hand.FollowToUiPoint(uiPoint);
        Hand.ToggleFollowing(follow);
        Hand.RotationPivot.Rotation = uiPoint.Rotation;
    }
}
