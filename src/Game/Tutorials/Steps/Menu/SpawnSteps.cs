using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Tutorial.StepSystem.Steps.Abstract;

namespace Velmora.Tutorial.StepSystem.Steps.MenuSteps;

/// <summary>Lays out a part for the next step, if a grid is free.</summary>
public sealed class SpawnModuleStep : TutorialStep
{
    public PartType PartType { get; init; } = PartType.Engine;
    public int ModuleLevel { get; init; } = 1;

    protected override void OnStart()
    {
        ItemSpawner.instance.SpawnItem(PartType, ModuleLevel);
        Complete();
    }
}

/// <summary>Lays out a chest for the next step. It counts as one of those brought up from the dive.</summary>
public sealed class SpawnMysteryBoxStep : TutorialStep
{
    public PartType PartType { get; init; } = PartType.Body;

    protected override void OnStart()
    {
        InLevelController.instance.SpawnMysteryBox(PartType, PlayerData.Instance.ModuleBaseLevel);
        Complete();
    }
}
