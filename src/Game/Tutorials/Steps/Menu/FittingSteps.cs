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

    private void ShowTheWay(SubmarinePartsController submarine)
    {
        StopHint();
        _emptySlots = [.. submarine.Slots.Where(static slot => slot.GetPartLevel() == 0)];
        if (
            Fitting.Supply(submarine.Slots.Where(slot => slot.PartType == type), supplyNote) is not (var part, var slot)
        )
        {
            Complete();
            return;
        }
        _part = part;
        // The middle of what catches the drop: a propeller may stand out of it.
        var target = slot.Owner.Get<BoxCollider>().WorldCenter;
        Show(
            TutorialController
                .PlayAssembleTutorial(part.Owner, target)
                .SetYardCaption(caption, part.Owner.Position, position, CaptionShift)
        );
    }
}

// The captions of the drags to the submarine stand above the hand, on two lines. Beside it or wider, they would sweep over
// the slots' level tags and the buttons at the right edge as the hand climbs to its slot; below it, over the yard's parts.
// From the right half of the yard's upper rows they set out beside it, on its left.
public sealed class AssembleStep()
    : FittingStep(
        PartType.Engine,
        "Drag & Drop<br>Attach",
        TextPosition.Top,
        "Item was not found for tutorial, instantiating an extra one"
    );

public sealed class MergeModuleOnSubMarineStep()
    : FittingStep(
        PartType.Body,
        "Drag & Drop<br>Merge",
        TextPosition.Top,
        "Body was not found, instantiating an extra body to fix potential game lock"
    );
