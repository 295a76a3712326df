/*
 * Repeats a lift from the pressed pose, showing and hiding the hand at once around each round.
 */
using Velmora.Tutorial.Tutorials.Abstract;

namespace Velmora.Tutorial.Tutorials;

/// <summary>Only lifts, for a player whose finger is down.</summary>
public class ReleaseInputTutorial() : LoopingTutorial(TapRoutineKey, 0.4f)
{
    public const string TapRoutineKey = "ReleaseRoutine";

    protected override void PlayRound(Action onFinished)
    {
        Hand.Show(instant: true);
        // The instant hide calls onFinished straight away, and the loop then waits 0.4 seconds.
        Hand.DoRelease(() => Hand.Hide(instant: true, onFinished));
    }
}

public sealed class UiReleaseInputTutorial : ReleaseInputTutorial
{
    public UiReleaseInputTutorial(Vector2 uiTapPos) => Hand.SetUiPosition(uiTapPos);

    public UiReleaseInputTutorial(SceneObject uiTapPoint) => AnchorTo(uiTapPoint, follow: false);
}
