using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Tutorial.Legacy;

/// <summary>A hand that stays in place and throbs.</summary>
public abstract class PulsingTutorial : BaseTutorialBehaviour
{
    protected override LoopKind LoopKind => LoopKind.BackAndForth;

    protected override Tween Loop() => HandImage.TweenScale(0.8f, 0.6f / SpeedMultiplier).Eased(Ease.Linear);
}

public sealed class TapTutorialBehaviour : PulsingTutorial
{
    protected override void Subscribe() => InputController.PointerDown += FinishOn;

    protected override void Unsubscribe() => InputController.PointerDown -= FinishOn;
}

public sealed class BuyModuleTutorial : PulsingTutorial
{
    protected override void Subscribe() => ItemSpawner.SpawnedItem += OnFinish;

    protected override void Unsubscribe() => ItemSpawner.SpawnedItem -= OnFinish;
}

public sealed class GoTutorial : PulsingTutorial
{
    public override void OnFinish()
    {
        EngineLog.Info("Finished go tutorial");
        base.OnFinish();
    }

    protected override void Subscribe() => InLevelController.SubmarineReleased += OnFinish;

    protected override void Unsubscribe() => InLevelController.SubmarineReleased -= OnFinish;
}

public sealed class OpenMysteryBoxTutorial : PulsingTutorial
{
    protected override void Subscribe() => MysteryBox.MysteryBoxOpened += OnFinish;

    protected override void Unsubscribe() => MysteryBox.MysteryBoxOpened -= OnFinish;

    protected override Tween Loop()
    {
        HandImage.Position = TutorialPlayer.instance.GetFirstGridPos();
        return base.Loop();
    }
}

public sealed class UpgradeTutorial : PulsingTutorial
{
    protected override void Subscribe() => UpgradeUtility.ModuleBaseUpgraded += OnFinish;

    protected override void Unsubscribe() => UpgradeUtility.ModuleBaseUpgraded -= OnFinish;
}
