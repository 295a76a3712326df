using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Tutorial.StepSystem.Steps.Abstract;

namespace Velmora.Tutorial.StepSystem.Steps.MenuSteps;

/// <summary>Drags a part to a slot that takes it. It supplies such a part, and is skipped where there can be none.</summary>
public abstract class FittingStep(PartType type, string caption, TextPosition position, string supplyNote)
    : WatchfulStep
{
    private SubmarinePartItem? _part;
    private List<SubmarineComponent> _emptySlots = [];

    public override void Dispose()
    {
        base.Dispose();
        SubmarinePartItem.Assembled -= Complete;
        (_part, _emptySlots) = (null, []);
    }

    protected override void OnStart()
    {
        SubmarinePartItem.Assembled += Complete;
        base.OnStart();
    }

    protected override void Watch()
    {
        // A drop on an empty slot is not announced as an assembly.
        if (_emptySlots.Exists(static slot => slot.GetPartLevel() > 0))
            Complete();
        else if (!_part.IsLive() && SubmarinePartsController.AreAssemblyPartsInitialized)
            ShowTheWay(InLevelController.instance.GetSubmarineController()!.GetSubmarinePartsController());
    }

    private static bool Takes(SubmarineComponent slot, int level) =>
        level > slot.GetPartLevel() || (level == slot.GetPartLevel() && slot.HasNextPart());

    private void ShowTheWay(SubmarinePartsController submarine)
    {
        StopHint();
        _emptySlots = [.. submarine.Slots.Where(static slot => slot.GetPartLevel() == 0)];
        var slots = submarine.Slots.Where(slot => slot.PartType == type && slot.HasNextPart()).ToList();
        if (FindPartFor(slots) is null && slots.Count > 0)
        {
            EngineLog.Info(supplyNote);
            ItemSpawner.instance.SpawnItem(type, Math.Max(1, slots.Min(static slot => slot.GetPartLevel())));
        }
        if ((_part = FindPartFor(slots)) is not { } part)
        {
            Complete();
            return;
        }
        // The middle of what catches the drop: a propeller may stand out of it.
        var target = slots.First(slot => Takes(slot, part.PartLevel)).Owner.Get<BoxCollider>().WorldCenter;
        Show(TutorialController.PlayAssembleTutorial(part.Owner, target).SetHandText(caption, position));
    }

    private SubmarinePartItem? FindPartFor(List<SubmarineComponent> slots) =>
        GridsController.instance.FindParts(type).Find(part => slots.Exists(slot => Takes(slot, part.PartLevel)));
}

public sealed class AssembleStep()
    : FittingStep(
        PartType.Engine,
        "Drag & Drop Attach",
        TextPosition.Right,
        "Item was not found for tutorial, instantiating an extra one"
    );

public sealed class MergeModuleOnSubMarineStep()
    : FittingStep(
        PartType.Body,
        "Drag & Drop Merge",
        TextPosition.Top,
        "Body was not found, instantiating an extra body to fix potential game lock"
    );
