/*
 * Runs rounds in a coroutine, started and stopped under the routine key. A subclass plays one
 * round and must call onFinished, or the loop waits on that round until the hint is stopped.
 */
using ZelkorCoroutine;

namespace Velmora.Tutorial.Tutorials.Abstract;

/// <summary>A hint that plays round after round, with a delay in real seconds between them.</summary>
public abstract class LoopingTutorial(string routineKey, float tapDelay, TutorialHandBehaviour? hand = null)
    : TutorialBase(hand)
{
    private bool _animationActive;

    protected abstract void PlayRound(Action onFinished);

    protected override void OnPlay()
    {
        _animationActive = true;
        CoroutineController.StartCoroutine(Loop(), routineKey);
    }

    protected override void OnStop()
    {
        _animationActive = false;
        CoroutineController.StopCoroutine(routineKey);
    }

    private IEnumerator<Wait> Loop()
    {
        while (_animationActive)
        {
            var isFinished = false;
            // The flag is reset before this call, so a round that finishes before returning is
            // noticed too.
            PlayRound(() => isFinished = true);
            while (!isFinished)
                yield return Wait.NextFrame;
            if (tapDelay > 0)
                yield return Wait.RealSeconds(tapDelay);
        }
    }
}
