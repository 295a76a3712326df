/*
 * Plays the step-based lessons from start to end and checks what the player can see, do and lose
 * on the way. A SaveFolder holds the progress and each call to Play runs the game on it, so tests
 * that kill the game call Play again on the same folder to see what survived. Inside a run,
 * PlayUntil, ObeyHint and FollowHand carry the player forward, and the checks read the shared
 * PlayerData.Instance or the hand. The stored record is read back only after the run has ended.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Tutorial.StepSystem;
using Velmora.Tutorial.StepSystem.Data;
using Velmora.UI;
using static Velmora.Tutorial.StepSystem.Data.TutorialSequenceType;

namespace Velmora.Tests.Tutorials;

using static Modules;

public sealed class GuidedPlayTests
{
    private static PlayerData Data => PlayerData.Instance;

    [Fact]
    public void A_new_player_who_follows_the_hand_finishes_every_sequence_and_can_read_every_caption()
    {
        using var save = new SaveFolder();
        save.Play(static player =>
        {
            List<TutorialSequenceType> completed = [];
            HashSet<string> captions = [];
            TutorialStepController.SequenceCompleted += sequence => completed.Add(sequence.Id);
            player.Stepped += () =>
            {
                // Only a caption at exactly full scale is measured, so the frames in which its
                // bubble grows or shrinks do not count as off screen or overlapping.
                if (Player.HandCaption is not { Owner: { Scale.X: 1, Parent: UiObject bubble } } caption)
                    return;
                captions.Add(caption.Value);
                var area = bubble.ScreenRect;
                // The intersection with the screen equals the bubble only when no part of the
                // bubble sticks out.
                Assert.Equal(area, area.Intersect(Screen.Bounds));
                Assert.False(area.Contains(Player.Hand.Owner.Position.AsVector2()), caption.Value);
            };

            for (var count = 1; count <= 9; count++)
                player.PlayUntil(() => completed.Count >= count);

            // Only the first two completions have a fixed order; of the later ones, just the
            // offline lesson before the skill lesson is required, because the skill lesson waits
            // for the offline popup.
            Assert.Equal([MergeOnGridSequence, BoostSequence], completed[..2]);
            Assert.True(completed.IndexOf(OfflineEarningsSequence) < completed.IndexOf(SkillSequence));
            // The set drops repeats, so this counts different texts however many frames each one
            // was up.
            Assert.Equal(16, captions.Count);
            Assert.Equal(1, Time.Scale);
            Assert.DoesNotContain(player.Log, entry => entry.Message.Contains("currently running"));
        });
        Assert.All(save.StoredRecord<TutorialSaveData>().Sequences, sequence => Assert.True(sequence.IsCompleted));
    }

    [Fact]
    public void The_first_lesson_allows_only_what_it_shows_and_gives_the_yard_back()
    {
        using var save = new SaveFolder();
        save.Play(static player =>
        {
            var hud = InGamePanel.View;
            Assert.False(hud.FreeModuleButton.IsActive);
            player.Tap(hud.GoButton).ObeyHint().ObeyHint();
            Assert.Equal([Engine(1), Engine(1)], player.PartsOnGrids);
            // Two engines were bought, the first for 10 and the second for 15, which leaves 25 of
            // the starting 50.
            Assert.Equal(50 - 10 - 15, Data.MoneyAmount);

            var engineSlot = player.Slot(PartType.Engine);
            // None of these gestures belongs to the current step, so buying, diving, selling and
            // moving parts must leave the grids as they were.
            player.Buy().Tap(hud.GoButton).Sell(player.Grid(0)).MovePart(player.Grid(0), engineSlot);
            player.MovePart(engineSlot, player.Grid(5));
            Assert.Equal([Engine(1), Engine(1)], player.PartsOnGrids);

            player.FollowHand();
            Assert.Contains(Engine(2), player.FittedParts);
            Assert.True(hud.GoButton.Interactable && hud.SellController.IsEnabled);
            Assert.False(MouseController.instance.IsAssemblingLocked);

            player.PlayUntil(static () => Data.TutorialSaveData.IsSequenceCompleted(MergeOnSubMarineSequence));
            Assert.Contains(Body(2), player.FittedParts);
            player.PlayUntil(() => player.IsOnYard);
            Assert.True(hud.FreeModuleButton.IsActive);
        });
    }

    [Fact]
    public void The_offline_earnings_lesson_pays_for_its_upgrade_once_however_often_the_game_is_killed()
    {
        using var save = SaveFolder.With(discoveryLevel: 3).SetTutorialsDue(0, OfflineEarningsSequence);
        long price = 0;
        save.Play(player =>
        {
            player.PlayUntil(static () => Player.IsHandShowing);
            // Read once the lesson points with its hand, so it is the balance the upgrade will use
            // up. The next run must find the same amount, which shows that a restart does not add
            // the money again.
            price = Data.MoneyAmount;
            // Long enough for the stat store's periodic save.
            player.Wait(16).Kill();
        });
        save.Play(player =>
        {
            player.PlayUntil(static () => Player.IsHandShowing);
            Assert.Equal(price, Data.MoneyAmount);
            // Two hints carry the purchase through, and the kill follows one frame later. The
            // third run then finds a balance of 0, so the payment was kept and the money was not
            // handed out again.
            player.ObeyHint().ObeyHint().Step().Kill();
        });
        save.Play(static player =>
        {
            player.PlayUntil(static () => Player.IsHandShowing);
            Assert.Equal(0, Data.MoneyAmount);
            player.PlayUntil(static () => Data.TutorialSaveData.IsSequenceCompleted(OfflineEarningsSequence));
        });
        Assert.True(price > 0);
    }

    [Theory]
    [InlineData(MergeOnGridSequence, 1, 5)]
    [InlineData(MergeOnSubMarineSequence, 1, 3)]
    [InlineData(BoostSequence, 1, 1)]
    [InlineData(PressureWarningSequence, 1, 1)]
    [InlineData(RotateSequence, 1, 1)]
    [InlineData(UpgradeSequence, 2, 1)]
    [InlineData(OfflineEarningsSequence, 3, 3)]
    [InlineData(SkillSequence, 4, 3)]
    [InlineData(UseSkillSequence, 4, 1)]
    public void A_game_that_is_killed_at_every_step_still_gets_through(TutorialSequenceType id, int zone, int hints)
    {
        using var save = SaveFolder.With(discoveryLevel: zone, diamonds: 8000).SetTutorialsDue(0, id);
        for (var run = 0; run < hints; run++)
        {
            // The lambda captures this copy, which belongs to one pass, and not the loop counter
            // that changes.
            var hint = run;
            save.Play(player =>
            {
                var lesson = Player.Lessons.Single(lesson => lesson.Id == id);
                // Picks from the last steps of the lesson, one per run: with 3 hints the runs stop
                // at Count - 3, Count - 2 and Count - 1. A hints value larger than the number of
                // steps would give a negative index.
                var step = lesson.Steps[lesson.Steps.Count - hints + hint];
                player.PlayUntil(() => lesson.ActiveStep == step && Player.IsHandShowing);
                player.Step().Kill();
            });
        }
        // The last run is not killed, so the lesson has to finish from whatever the earlier runs
        // left in the folder.
        save.Play(player => player.PlayUntil(() => Data.TutorialSaveData.IsSequenceCompleted(id)));
    }
}
