using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Scripts.Controllers;
using Velmora.Tutorial.Legacy;
using Velmora.UI;

namespace Velmora.Tests.Tutorials;

public sealed class LegacyTutorialTests
{
    private static PlayerData Data => PlayerData.Instance;
    private static BaseTutorialBehaviour? Hint => TutorialController.instance.GetActiveTutorial();

    [Fact]
    public void The_older_list_plays_through_when_its_flags_are_false_and_then_sleeps()
    {
        using var save = SaveFolder
            .With(money: 5000, diamonds: 5000)
            .Set(StatKeys.IsTutorialFinished, false)
            .Set(StatKeys.IsUpgradeTutorialFinished, false);
        save.Play(static player =>
        {
            Assert.IsType<BuyModuleTutorial>(Hint);
            player.Buy();
            Assert.IsType<AssembleTutorialBehaviour>(Hint);
            Assert.False(InGamePanel.View.GoButton.Interactable);
            player.TidyYard();
            Assert.IsType<GoTutorial>(Hint);
            player.Dive();
            Assert.IsType<BoostTutorial>(Hint);
            player.Tap(Player.OpenWater);
            Assert.IsType<MoveAndTakeBoxTutorial>(Hint);

            // Without a chest the player is sent down again, and a chest before the boost skips its own hint.
            player.SkipToCreature().Claim().NextRound();
            Assert.IsType<GoTutorial>(Hint);
            player.Dive().WaitUntil(() => player.Chests.Count > 0);
            player
                .Chests.Select(static chest => chest.Find<MysteryBox>())
                .First(static box => box is not null)!
                .CollectBox();
            player.Tap(Player.OpenWater);
            Assert.Null(Hint);
            player.Claim().NextRound().ClosePopups();

            Assert.IsType<OpenMysteryBoxTutorial>(Hint);
            player.Tap(Hint.Face.HandImage.Position.AsVector2()).Step(2);
            Assert.IsType<BuyModuleTutorial>(Hint);
            player.Buy();
            Assert.IsType<MergeTutorial>(Hint);
            player.Drag(HandAfter(0.3f), HandAfter(2.4f)).WaitForYard();
            Assert.IsType<AssembleTutorialBehaviour>(Hint);
            player.TidyYard();
            Assert.Equal((true, false), (Data.IsTutorialFinished, Data.IsUpgradeTutorialFinished));

            player.Go().Claim();
            Assert.IsType<UpgradeTutorial>(Hint);
            player.NextRound();
            Assert.Equal((null, true), (Hint, Data.IsUpgradeTutorialFinished));

            Vector2 HandAfter(float seconds)
            {
                player.Wait(seconds);
                return Hint!.Face.HandImage.Position.AsVector2();
            }
        });
        save.Play(static player => Assert.Null(Hint));
    }

    [Fact]
    public void The_demonstration_shows_the_swipe_hint_when_its_scene_starts()
    {
        using var save = SaveFolder.With();
        save.Play(static player =>
        {
            Scene.Root.AddChild("Demonstration").Add(new Test());
            player.Step();
            Assert.IsType<DragTutorial>(Hint);
        });
    }

    [Fact]
    public void The_hints_outside_the_list_end_once_with_their_gesture()
    {
        using var save = SaveFolder.With();
        save.Play(static player =>
        {
            List<TutorialType> finished = [];
            TutorialType[] types = [TutorialType.Tap, TutorialType.Drag, TutorialType.Hold, TutorialType.Swipe];
            foreach (var type in types)
            {
                TutorialController.instance.Play(type, () => finished.Add(type));
                player.Wait(3).Drag(Player.OpenWater, Player.OpenWater + new Vector2(200, 0));
            }
            Assert.Equal(types, finished);
        });
    }
}
