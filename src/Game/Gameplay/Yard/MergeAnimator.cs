using Velmora.Foundation;

namespace Velmora.Gameplay;

/// <summary>Slides two parts together and pops up the result. Gameplay input is off meanwhile.</summary>
public sealed class MergeAnimator : Singleton<MergeAnimator>
{
    private const float Gap = 0.125f;
    private const float ApproachSeconds = 0.2f;
    private const float PopSeconds = 0.4f;

    private Tween? _approach;

    /// <param name="submarineA">The part that stays.</param>
    /// <param name="submarineB">The part that goes.</param>
    public void AnimateMerge(
        SubmarinePartItem submarineA,
        SubmarinePartItem submarineB,
        Action onComplete,
        bool isMergingWithMain
    )
    {
        var (staying, going) = (submarineA.Owner, submarineB.Owner);
        InputController.instance.Toggle(false);
        if (isMergingWithMain)
        {
            Fuse();
            return;
        }
        var gap = staying.Right * Gap;
        _approach = Tween.Progress(staying, ApproachSeconds, Close).OnComplete(Fuse);
        Close(0);

        // The deck may move meanwhile, so the way is measured from the anchor.
        void Close(float progress)
        {
            var (anchor, apart) = (submarineA.GetConnectedGrid().ItemPositionTransform.Position, gap * (1 - progress));
            (staying.Position, going.Position) = (anchor - apart, anchor + apart);
        }

        void Fuse()
        {
            onComplete();
            going.Destroy();
            staying.LocalScale = Vector3.Zero;
            staying.TweenScale(1, PopSeconds).OnComplete(static () => InputController.instance.Toggle(true));
        }
    }

    /// <summary>Brings a merge that is under way to its result now.</summary>
    public void FinishMerge() => _approach?.Kill(complete: true);
}
