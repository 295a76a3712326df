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

/// <summary>Carries a part to a slot that takes it. It supplies such a part, and is skipped where there can be none.</summary>
public sealed class AssembleTutorialBehaviour : CarryingTutorial
{
    private const string SupplyNote = "Item was not found for tutorial, instantiating an extra one";

    private SubmarinePartItem? _part;
    private List<SubmarineComponent> _emptySlots = [];
    private bool _hasLooked;

    private static SubmarinePartsController? Submarine =>
        SubmarinePartsController.AreAssemblyPartsInitialized
            ? InLevelController.instance.GetSubmarineController()?.GetSubmarinePartsController()
            : null;

    protected override void Subscribe() => SubmarinePartItem.Assembled += OnFinish;

    protected override void Unsubscribe() => SubmarinePartItem.Assembled -= OnFinish;

    protected override Tween Loop()
    {
        TutorialPlayer.instance.SetFirstGridPos(GridOnScreen(0));
        (_part, _emptySlots, _hasLooked) = (null, [], false);
        // Until the submarine has its parts the hand waits on the first grid.
        if (Submarine is not { } submarine)
            return Carry(GridOnScreen(0), GridOnScreen(0));
        _emptySlots = [.. submarine.Slots.Where(static slot => slot.GetPartLevel() == 0)];
        _hasLooked = true;
        if (Fitting.Supply(submarine.Slots, SupplyNote) is not (var part, var slot))
            return Carry(GridOnScreen(0), GridOnScreen(0));
        _part = part;
        return Carry(OnScreen(part.Owner), OnScreen(slot.Owner));
    }

    // A drop on an empty slot is not announced as an assembly.
    protected override void Watch()
    {
        if (_emptySlots.Exists(static slot => slot.GetPartLevel() > 0) || (_hasLooked && _part is null))
            OnFinish();
        else if (!_part.IsLive() && Submarine is not null)
            Replay();
    }
}

/// <summary>The parts before it came by chance and Go is locked, so it sees to it that two of them match.</summary>
public sealed class MergeTutorial : CarryingTutorial
{
    private SceneObject[]? _pair;

    protected override void Subscribe() => SubmarinePartItem.Merged += OnFinish;

    protected override void Unsubscribe() => SubmarinePartItem.Merged -= OnFinish;

    protected override Tween Loop()
    {
        _pair = MergePair.Supply(PartType.Engine, PartType.Body, PartType.Head);
        return _pair is [var first, var second]
            ? Carry(OnScreen(second), OnScreen(first))
            : Carry(GridOnScreen(1), GridOnScreen(0));
    }

    // Without room for a pair there is nothing to merge; a part of the pair that was sold needs a new one.
    protected override void Watch()
    {
        if (_pair is null)
            OnFinish();
        else if (!Array.TrueForAll(_pair, static part => part.IsLive()))
            Replay();
    }
}
