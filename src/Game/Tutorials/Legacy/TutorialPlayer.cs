/*
 * Walks the player through Hints, with _tutorialIndex as the position. PlayNextTutorial sets the
 * panel's buttons and plays the hint, whose completion reaches Advance, which moves on by one.
 * MoveAndTakeBox first waits for the level to complete, and a chest collected during the boost
 * hint skips it. After the last entry FinishList marks the list as done and hooks the separate
 * upgrade hint to the ending animation.
 */
using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Gameplay;
using Velmora.Scripts.Controllers;
using Velmora.UI;
using ZelkorNavigation;

namespace Velmora.Tutorial.Legacy;

using TutorialController = Scripts.Controllers.TutorialController;

/// <summary>The older first-session tutorial, a fixed list of hints. It sleeps unless a save says that it is unfinished.</summary>
public sealed class TutorialPlayer : Singleton<TutorialPlayer>
{
    private static readonly TutorialType[] Hints =
    [
        TutorialType.Buy,
        TutorialType.Assemble,
        TutorialType.Go,
        TutorialType.Boost,
        TutorialType.MoveAndTakeBox,
        TutorialType.OpenMysteryBox,
        TutorialType.Buy,
        TutorialType.Merge,
        TutorialType.Assemble,
    ];

    /// <summary>
    /// A position in Hints rather than a type, because Buy and Assemble occur twice.
    /// </summary>
    private int _tutorialIndex;
    /// <summary>
    /// Written by the assemble hint and read by the chest hint as its hand's starting place.
    /// </summary>
    private Vector3 _firstGridPos;

    private static PlayerData Player => PlayerData.Instance;
    private static TutorialController Controller => TutorialController.instance;
    private static InGamePanel? OpenPanel => Nav.Panel.ActiveView as InGamePanel;

    public void SetFirstGridPos(Vector3 gridPos) => _firstGridPos = gridPos;

    public Vector3 GetFirstGridPos() => _firstGridPos;

    /// <summary>Plays the hint after that one.</summary>
    public void ContinueFromIndex(int newIndex)
    {
        // Advance may be hooked to the level's end; unhooking it here makes it run once per hook.
        LevelBehaviour.Completed -= Advance;
        _tutorialIndex = newIndex + 1;
        PlayNextTutorial();
    }

    protected override void OnFirstFrame()
    {
        if (!Player.IsTutorialFinished)
            PlayNextTutorial();
        if (Player.ModuleBaseLevel > 1)
            Player.IsUpgradeTutorialFinished = true;
        if (Player is { IsTutorialFinished: true, IsUpgradeTutorialFinished: false })
            SubmarineAnimationController.EndingFinished += PlayUpgradeHint;
    }

    private static void PlayUpgradeHint()
    {
        SubmarineAnimationController.EndingFinished -= PlayUpgradeHint;
        Controller.Play(TutorialType.Upgrade, FinishUpgradeHint);
        LevelBehaviour.Started += FinishUpgradeHint;
    }

    /// <summary>
    /// Runs when the hint completes or when the next level starts, whichever comes first. After a
    /// completion no hint is active, so there is nothing left to disable.
    /// </summary>
    private static void FinishUpgradeHint()
    {
        LevelBehaviour.Started -= FinishUpgradeHint;
        // An upgrade that was not bought would leave its hand over the yard.
        Controller.GetActiveTutorial()?.DisableTutorial();
        Player.IsUpgradeTutorialFinished = true;
    }

    private static void FinishList()
    {
        Player.IsTutorialFinished = true;
        // PlayNextTutorial has just switched the open panel's buttons off, since no hint was left.
        OpenPanel?.CheckBuyPartAvailibity();
        OpenPanel?.SetGoButtonInteractable(true);
        SubmarineAnimationController.EndingFinished += PlayUpgradeHint;
    }

    private void Advance() => ContinueFromIndex(_tutorialIndex);

    private void PlayNextTutorial()
    {
        MysteryBox.MysteryBoxCollected -= OnEarlyBox;
        // Null past the last entry, which matches neither button and leads to FinishList.
        TutorialType? hint = _tutorialIndex < Hints.Length ? Hints[_tutorialIndex] : null;
        OpenPanel?.SetBuyButtonInteractable(hint == TutorialType.Buy);
        // The second dive is asked for between two rounds, when the panel is closed.
        if (OpenPanel is not null || hint == TutorialType.Go)
            InGamePanel.View.SetGoButtonInteractable(hint == TutorialType.Go);
        if (hint == TutorialType.Boost)
            MysteryBox.MysteryBoxCollected += OnEarlyBox;

        if (hint is { } type)
            Controller.Play(type, type == TutorialType.MoveAndTakeBox ? AdvanceAfterLevel : Advance);
        else
            FinishList();
    }

    private void AdvanceAfterLevel() => LevelBehaviour.Completed += Advance;

    // A chest that is collected before the boost makes the hint about chests needless.
    private void OnEarlyBox(int lane)
    {
        MysteryBox.MysteryBoxCollected -= OnEarlyBox;
        Controller.GetActiveTutorial()?.DisableTutorial();
        // This is index 4, so Advance goes on to entry 5, OpenMysteryBox. DisableTutorial has
        // skipped the boost hint's own completion, which would have advanced as well.
        _tutorialIndex = Array.IndexOf(Hints, TutorialType.MoveAndTakeBox);
        AdvanceAfterLevel();
    }
}
