using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Tutorial.Legacy;

/// <summary>The hand grips at one place of the yard, carries to another and lets go.</summary>
public abstract class CarryingTutorial : BaseTutorialBehaviour
{
    protected static Vector3 OnScreen(SceneObject target) =>
        new(Camera.Main!.WorldToScreen(target.Position).AsVector2(), 0);

    protected static Vector3 GridOnScreen(int index) => OnScreen(GridsController.instance.GetGridAtIndex(index).Owner);

    protected Tween Carry(Vector3 from, Vector3 to) =>
        new TweenSequence(HandImage)
            .AppendCallback(() => HandImage.Position = from)
            .Append(HandImage.TweenScale(0.75f, 0.5f).Eased(Ease.Linear))
            .Append(HandImage.TweenPosition(to, 2))
            .Append(HandImage.TweenScale(InitialScale, 0.5f));
}

public sealed class AssembleTutorialBehaviour : CarryingTutorial
{
    protected override void Subscribe() => SubmarinePartItem.Assembled += OnFinish;

    protected override void Unsubscribe() => SubmarinePartItem.Assembled -= OnFinish;

    protected override Tween Loop()
    {
        TutorialPlayer.instance.SetFirstGridPos(GridOnScreen(0));
        return Carry(GridOnScreen(0), OnScreen(InLevelController.instance.GetSubmarineController()!.Owner));
    }
}

/// <summary>The parts before it came by chance and Go is locked, so it sees to it that two of them match.</summary>
public sealed class MergeTutorial : CarryingTutorial
{
    protected override void Subscribe() => SubmarinePartItem.Merged += OnFinish;

    protected override void Unsubscribe() => SubmarinePartItem.Merged -= OnFinish;

    protected override Tween Loop() =>
        MergePair.Supply(PartType.Engine, PartType.Body, PartType.Head) is [var first, var second]
            ? Carry(OnScreen(second), OnScreen(first))
            : Carry(GridOnScreen(1), GridOnScreen(0));
}
