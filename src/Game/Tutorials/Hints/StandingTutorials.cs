/*
 * Supplies the rounds of the tap and point hints, both fading the hand in while the gesture
 * already runs.
 */
namespace Velmora.Tutorial.Tutorials.Abstract;

/// <summary>Presses and lifts on one spot.</summary>
public abstract class TapTutorial(TutorialHandBehaviour? hand = null) : LoopingTutorial(TapRoutineKey, 0.4f, hand)
{
    public const string TapRoutineKey = "TapRoutine";

    internal Action? onTap;
    internal Action? onPointerDown;
    internal Action? onPointerUp;

    protected override void PlayRound(Action onFinished)
    {
        Hand.Show(instant: false);
        // onTap fires at touchdown, 0.4 seconds in, but onPointerDown only once the whole press
        // has ended.
        Hand.DoPointerDown(Lift, () => onTap?.Invoke());

        void Lift()
        {
            // Combined delegates run in order, so onPointerUp comes before the round ends; a null
            // one is skipped.
            Hand.DoPointerUp(onPointerUp + onFinished);
            onPointerDown?.Invoke();
        }
    }

    protected override void OnStop()
    {
        onTap = onPointerDown = onPointerUp = null;
        base.OnStop();
    }
}

/// <summary>Nods towards a spot without touching it.</summary>
public abstract class PointToTargetTutorial() : LoopingTutorial(PointRoutineKey, 0.4f)
{
    public const string PointRoutineKey = "PointRoutine";

    protected override void PlayRound(Action onFinished)
    {
        Hand.Show(instant: false);
        Hand.DoPoint(onFinished);
    }
}
