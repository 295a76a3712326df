using Game.Scripts.Models;
using Velmora.Game.Scripts.MysteryBox.Abstraction;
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

/// <summary>Skipped while no module can be bought, for want of room or money: the hints after it supply their parts.</summary>
public sealed class BuyModuleTutorial : PulsingTutorial
{
    protected override void Subscribe() => ItemSpawner.SpawnedItem += OnFinish;

    protected override void Unsubscribe() => ItemSpawner.SpawnedItem -= OnFinish;

    protected override void Watch()
    {
        if (!GridsController.instance.GetHasEmptyGrid() || !MoneyController.instance.GetHasEnoughMoneyForPart())
            OnFinish();
    }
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

/// <summary>Taps on a chest on the grids, which it supplies if there is none. Without room it is skipped.</summary>
public sealed class OpenMysteryBoxTutorial : PulsingTutorial
{
    private BaseMysteryBox? _box;
    private bool _hasLooked;

    // The hint comes at the end of a dive, and the chests that it brought up are laid out when the next round starts.
    private static bool IsYardReady =>
        SubmarinePartsController.AreAssemblyPartsInitialized
        && StateController.instance.IsIdle
        && !CrossfadeBehaviour.Instance.IsCovering;

    protected override void Subscribe() => MysteryBox.MysteryBoxOpened += OnFinish;

    protected override void Unsubscribe() => MysteryBox.MysteryBoxOpened -= OnFinish;

    protected override Tween Loop()
    {
        (_box, _hasLooked) = (null, false);
        HandImage.Position = TutorialPlayer.instance.GetFirstGridPos();
        return base.Loop();
    }

    protected override void Watch()
    {
        if (_hasLooked && !_box.IsLive())
            OnFinish();
        else if (!_hasLooked && IsYardReady)
            PointAtBox();
    }

    private void PointAtBox()
    {
        if (FindBox() is null)
            ItemSpawner.instance.SpawnMysteryBox(PartType.Body, PlayerData.Instance.ModuleBaseLevel);
        (_box, var grid) = FindBox() ?? default;
        if (grid is not null)
            HandImage.Position = new(Camera.Main!.WorldToScreen(grid.Position).AsVector2(), 0);
        _hasLooked = true;
    }

    private static (BaseMysteryBox Box, SceneObject Grid)? FindBox()
    {
        foreach (var grid in GridsController.instance.Grids)
            if (grid.TryGetMysteryBox(out var box) && box is MysteryBox)
                return (box, grid.Owner);
        return null;
    }
}

public sealed class UpgradeTutorial : PulsingTutorial
{
    protected override void Subscribe() => UpgradeUtility.ModuleBaseUpgraded += OnFinish;

    protected override void Unsubscribe() => UpgradeUtility.ModuleBaseUpgraded -= OnFinish;
}
