/*
 * Loops a press-and-release motion until the awaited game event arrives. HoldingTutorial builds
 * the motion, and each subclass names what swells and which event ends the hint through FinishOn.
 */
using Velmora.Gameplay;

namespace Velmora.Tutorial.Legacy;

/// <summary>The hand presses, something swells under it, and both let go.</summary>
public abstract class HoldingTutorial : BaseTutorialBehaviour
{
    protected abstract SceneObject Swelling { get; }

    protected override Tween Loop()
    {
        // At speed 1 the steps take 0.9, 0.9 and 0.6 seconds; at speed 2 Scale halves them to
        // 0.45, 0.45 and 0.3.
        var hold = new TweenSequence(HandImage)
            .Append(Scale(HandImage, 0.9f, 0.9f))
            .Append(Scale(Swelling, 1.5f, 0.9f))
            .Append(Scale(HandImage, InitialScale, 0.6f));
        // A hand that swells itself already shrinks in the last step, so it needs no second tween
        // on its scale.
        return Swelling == HandImage ? hold : hold.Join(Scale(Swelling, InitialScale, 0.6f));
    }

    private Tween Scale(SceneObject target, float to, float seconds) =>
        target.TweenScale(to, seconds / SpeedMultiplier).Eased(Ease.Linear);
}

public sealed class HoldTutorial : HoldingTutorial
{
    public required SceneObject HoldPoint { get; init; }

    protected override SceneObject Swelling => HoldPoint;

    protected override void Subscribe() => InputController.PointerDown += FinishOn;

    protected override void Unsubscribe() => InputController.PointerDown -= FinishOn;
}

public sealed class BoostTutorial : HoldingTutorial
{
    protected override SceneObject Swelling => HandImage;

    protected override void Subscribe() => SubmarineController.SubmarineStateChanged += FinishOn;

    protected override void Unsubscribe() => SubmarineController.SubmarineStateChanged -= FinishOn;
}
