using Velmora.Gameplay;

namespace Velmora.Tutorial.Legacy;

/// <summary>The hand grips at one place of the yard, carries to another and lets go.</summary>
public abstract class CarryingTutorial : BaseTutorialBehaviour
{
    protected static Vector3 OnScreen(Component target) =>
        Camera.Main!.WorldToScreen(target.Owner.Position) with
        {
            Z = 0,
        };

    protected static Vector3 GridOnScreen(int index) => OnScreen(GridsController.instance.GetGridAtIndex(index));

    protected Tween Carry(Vector3 from, Vector3 to) =>
        new TweenSequence(HandImage)
            .AppendCallback(() => HandImage.Position = from)
            .Append(HandImage.TweenScale(0.75f, 0.5f).Eased(Ease.Linear))
            .Append(HandImage.TweenPosition(to, 2))
            .Append(HandImage.TweenScale(1, 0.5f));
}

public sealed class AssembleTutorialBehaviour : CarryingTutorial
{
    protected override void Subscribe() => SubmarinePartItem.Assembled += OnFinish;

    protected override void Unsubscribe() => SubmarinePartItem.Assembled -= OnFinish;

    protected override Tween Loop()
    {
        TutorialPlayer.instance.SetFirstGridPos(GridOnScreen(0));
        return Carry(GridOnScreen(0), OnScreen(InLevelController.instance.GetSubmarineController()!));
    }
}

public sealed class MergeTutorial : CarryingTutorial
{
    protected override void Subscribe() => SubmarinePartItem.Merged += OnFinish;

    protected override void Unsubscribe() => SubmarinePartItem.Merged -= OnFinish;

    protected override Tween Loop() => Carry(GridOnScreen(1), GridOnScreen(0));
}
