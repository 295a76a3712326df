/*
 * Drives the older hint list and the stand-alone gesture hints of TutorialController by making the
 * gestures they ask for and checking which hint type comes next. Two saved flags,
 * IsTutorialFinished and IsUpgradeTutorialFinished, decide whether the list runs, so the tests of
 * the list set them to false before Play. The hand image is the only guide to some targets: its
 * position is sampled over time and turned into taps and drags. Order matters throughout, since a
 * gesture moves the list on and the next check expects its successor.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Scripts.Controllers;
using Velmora.Tutorial.Legacy;
using Velmora.UI;

namespace Velmora.Tests.Tutorials;

using static Modules;

public sealed class LegacyTutorialTests
{
    private static PlayerData Data => PlayerData.Instance;
    /// <summary>
    /// Asks the controller anew on every read, so a check after a gesture sees the hint that is
    /// active by then, or null when there is none.
    /// </summary>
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
            // Collects a box directly instead of steering to it. Not every chest carries a
            // MysteryBox, so the ones without are passed over.
            player
                .Chests.Select(static chest => chest.Find<MysteryBox>())
                .First(static box => box is not null)!
                .CollectBox();
            player.Tap(Player.OpenWater);
            Assert.Null(Hint);
            player.Claim().NextRound().ClosePopups();

            Assert.IsType<OpenMysteryBoxTutorial>(Hint);
            // Taps the spot the hand shows, so the check fails if the hand points away from what
            // opens the box.
            player.Tap(Hint.Face.HandImage.Position.AsVector2()).Step(2);
            Assert.IsType<BuyModuleTutorial>(Hint);
            player.Buy();
            Assert.IsType<MergeTutorial>(Hint);
            // Both arguments are worked out before the drag begins: the first reads the hand after
            // 0.3 seconds, the second 2.4 seconds later, at 2.7 in total. The grip and the release
            // point therefore come from the same demonstration.
            player.Drag(HandAfter(0.3f), HandAfter(2.4f)).WaitForYard();
            Assert.IsType<AssembleTutorialBehaviour>(Hint);
            player.TidyYard();
            // The two flags end separately: the main list is done here, while the upgrade hint
            // still has to come after a further dive.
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
        // A second run on the same folder shows that the finished flags were saved.
        save.Play(static player => Assert.Null(Hint));
    }

    [Theory]
    [InlineData("an empty slot")]
    [InlineData("slots that take no part on the grids")]
    [InlineData("no money and no room")]
    public void The_older_list_leads_a_player_who_follows_its_hand_to_a_dive(string yard)
    {
        // The last yard is the default arm: 12 Head(4) parts on the grids. An unknown name would
        // also land there without an error.
        using var save = (
            yard switch
            {
                "an empty slot" => SaveFolder.With(
                    grids: [Engine(1)],
                    fitted: [Engine(6)],
                    discoveryLevel: 9,
                    money: 50
                ),
                "slots that take no part on the grids" => SaveFolder.With(
                    grids: [Engine(1), Body(2)],
                    fitted: [Engine(4), Body(3), Head(3)],
                    money: 50
                ),
                _ => SaveFolder.With(grids: [.. Enumerable.Repeat<PartData?>(Head(4), 12)]),
            }
        ).Set(StatKeys.IsTutorialFinished, false);
        save.Play(static player =>
        {
            player.Buy().WaitForYard();
            Assert.IsType<AssembleTutorialBehaviour>(Hint);
            // Watching advances the game by 200 frames, so the drag starts only after the hand has
            // shown its path.
            var (from, to) = WatchOneCarry(player);
            player.Drag(from, to).WaitForYard().Step(2);
            Assert.IsType<GoTutorial>(Hint);
            player.Dive();
        });
    }

    /// <summary>Where the hand grips and where it lets go: it jumps back from the one to the other.</summary>
    private static (Vector2 From, Vector2 To) WatchOneCarry(Player player)
    {
        List<Vector2> spots = [];
        for (var frame = 0; frame < 200; frame++, player.Step())
            spots.Add(Hint!.Face.HandImage.Position.AsVector2());
        // The hand glides in small moves and jumps back in one, so the longest move between two
        // frames marks the restart. For spots at 0, 50, 100, 0 the moves are 50, 50 and 100, so
        // jump is 3: the grip is spots[3] = 0 and the release is spots[2] = 100. Starting the
        // range at 1 keeps i - 1 valid. The 200 frames must contain a restart, or the result means
        // nothing.
        var jump = Enumerable.Range(1, spots.Count - 1).MaxBy(i => Vector2.Distance(spots[i - 1], spots[i]));
        return (spots[jump], spots[jump - 1]);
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
                // One drag of 200 to the right contains a press, a movement and a release, so it
                // can end any of the four hint types. The list of finished types then proves that
                // each callback came once and in order.
                player.Wait(3).Drag(Player.OpenWater, Player.OpenWater + new Vector2(200, 0));
            }
            Assert.Equal(types, finished);
        });
    }
}
