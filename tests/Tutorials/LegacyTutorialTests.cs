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
            ItemSpawner.instance.SpawnItem(player.Grid(10), PartType.Head, 2);
            ItemSpawner.instance.SpawnItem(player.Grid(11), PartType.Head, 2);
            player.MovePart(player.Grid(11), player.Grid(10));
            Assert.IsType<AssembleTutorialBehaviour>(Hint);
            player.MovePart(player.Grid(10), player.Slot(PartType.Head));
            Assert.Equal((true, false), (Data.IsTutorialFinished, Data.IsUpgradeTutorialFinished));

            player.Go().Claim();
            Assert.IsType<UpgradeTutorial>(Hint);
            player.NextRound();
            Assert.Equal((null, true), (Hint, Data.IsUpgradeTutorialFinished));
        });
        save.Play(static player => Assert.Null(Hint));
    }
}
