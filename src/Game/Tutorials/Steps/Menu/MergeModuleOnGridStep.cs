/*
 * Locks assembling while the player drags one engine onto another on the grids, and completes
 * shortly after the first merge.
 */
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Tutorial.StepSystem.Steps.Abstract;
using ZelkorCoroutine;

namespace Velmora.Tutorial.StepSystem.Steps.MenuSteps;

/// <summary>Drags one engine onto its equal. The submarine refuses drops meanwhile, so the pair stays on the grids.</summary>
public sealed class MergeModuleOnGridStep : HintStep
{
    public override void Dispose()
    {
        base.Dispose();
        SubmarinePartItem.Merged -= OnMerged;
        // Completion alone does not lift the lock. It holds until the step is disposed.
        MouseController.instance.IsAssemblingLocked = false;
    }

    protected override void OnStart()
    {
        MouseController.instance.IsAssemblingLocked = true;
        SubmarinePartItem.Merged += OnMerged;
        // Without a pair there is nothing to drag, and the step completes while it is still
        // starting.
        if (MergePair.Supply(PartType.Engine) is { } pair)
            Show(
                TutorialController
                    .PlayWorldDragTutorial(pair)
                    .SetYardCaption("Drag & Merge", pair[0].Position, TextPosition.Top, CaptionShift)
            );
        else
            Complete();
    }

    private void OnMerged()
    {
        // Only the first merge counts. If the step is disposed before the delayed call, Complete
        // finds it not started and does nothing.
        SubmarinePartItem.Merged -= OnMerged;
        CoroutineController.DoAfterFixedUpdate(Complete);
    }
}
