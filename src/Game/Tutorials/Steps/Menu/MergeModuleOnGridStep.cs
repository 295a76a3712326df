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
        MouseController.instance.IsAssemblingLocked = false;
    }

    protected override void OnStart()
    {
        MouseController.instance.IsAssemblingLocked = true;
        SubmarinePartItem.Merged += OnMerged;
        while (FindPair() is null && GridsController.instance.GetHasEmptyGrid())
            ItemSpawner.instance.SpawnItem(PartType.Engine, 1);
        if (FindPair() is { } pair)
            Show(TutorialController.PlayWorldDragTutorial(pair).SetHandText("Drag & Merge", TextPosition.Top));
        else
            Complete();
    }

    private static SceneObject[]? FindPair() =>
        GridsController
            .instance.FindParts(PartType.Engine)
            .Where(static part => part.TryGetNextPart(out _))
            .GroupBy(static part => part.PartLevel, static part => part.Owner)
            .Select(static equals => equals.Take(2).ToArray())
            .FirstOrDefault(static pair => pair.Length == 2);

    private void OnMerged()
    {
        SubmarinePartItem.Merged -= OnMerged;
        CoroutineController.DoAfterFixedUpdate(Complete);
    }
}
