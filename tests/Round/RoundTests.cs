/*
 * Drives a simulated player through launches and whole rounds, and checks start money, level
 * changes, payouts, zone progress, chests and depth reports. Each test builds its own SaveFolder
 * and hands Launch or Play a callback that acts through the Player and reads results from the
 * game's singletons. A second Play on the same folder is a new run that starts from what the first
 * one saved, which is how persistence is checked. Callbacks given to Launch wait for the yard
 * themselves, while those given to Play act on it straight away.
 */
using Game.Scripts.Models;
using Velmora.Content.Tuning;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Tutorial.StepSystem.Data;
using Velmora.UI;

namespace Velmora.Tests.Round;

using static Modules;

public class RoundTests
{
    /// <summary>
    /// Looked up on each access instead of being kept, so a second run in the same test reads its
    /// own data.
    /// </summary>
    private static PlayerData Data => PlayerData.Instance;

    [Fact]
    public void The_start_money_is_granted_once_and_the_gate_runs_each_action_once_in_order()
    {
        using var save = new SaveFolder();
        save.Launch(static player =>
        {
            List<int> order = [];
            // Both actions are registered while the game is still loading. The empty list below
            // proves that the gate holds them back instead of running them on the spot.
            GameController.DoAfterInitialized(() => order.Add(1));
            GameController.DoAfterInitialized(() => order.Add(2));
            Assert.Empty(order);
            player.WaitForYard();
            // The gate is open by now, so this action has to run inside the call; if it were only
            // queued, 3 would be missing from the next assertion.
            GameController.DoAfterInitialized(() => order.Add(3));
            Assert.Equal([1, 2, 3], order);
            Assert.Equal([Head(1), Body(1), Engine(1)], player.FittedParts);
        });
        // The second run still finds 50, where a repeated grant would have raised the balance.
        save.Play(static _ => Assert.Equal(50, Data.MoneyAmount));
    }

    [Fact]
    public void The_first_level_is_built_at_once_under_the_loading_cover_and_a_later_one_once_the_fade_covers_it()
    {
        using var save = new SaveFolder();
        save.Launch(static player =>
        {
            // This stops as soon as the controller exists, before the yard is reached, so the
            // level has to be there without any fade having been waited for.
            player.WaitUntil(static () => Scene.Find<LevelController>() is not null);
            Assert.NotNull(LevelController.instance.CurrentLevel);

            player.WaitForYard();
            var first = LevelController.instance.CurrentLevel;
            LevelController.instance.ChangeLevelTo(1);
            // After 0.25 s the fade already counts as covering but the old level must still stand.
            // Only at 0.35 s in all, after the next wait, may it have been replaced.
            player.Wait(0.25f);
            Assert.Same(first, LevelController.instance.CurrentLevel);
            Assert.True(CrossfadeBehaviour.Instance.IsCovering);
            player.Wait(0.1f);
            Assert.NotSame(first, LevelController.instance.CurrentLevel);
        });
    }

    [Fact]
    public void The_fade_back_lets_a_tap_through_once_no_pixel_shows_it()
    {
        using var save = SaveFolder.With(money: 100);
        save.Play(static player =>
        {
            var fade = CrossfadeBehaviour.Instance.Owner.Get<Image>();
            LevelController.instance.ChangeLevelTo(1);
            // Full cover is awaited first, because the alpha may also be low before the fade
            // begins. The second limit is half of one 8-bit colour step, about 0.002, below which
            // the image rounds to nothing on screen.
            player.WaitUntil(() => fade.Alpha >= 1).WaitUntil(() => fade.Alpha < 0.5f / 255);
            Assert.False(CrossfadeBehaviour.Instance.IsCovering);

            player.Press(Player.ScreenPosition(Scene.Find<ModuleButton>()!.Owner));
            // An alpha still above zero shows that the press landed while the fade was running, so
            // the part gained below was not bought after its end.
            Assert.True(fade.Alpha > 0);
            player.Release().Step();
            Assert.Single(player.PartsOnGrids);
        });
    }

    [Fact]
    public void A_failed_round_pays_for_its_depth_and_returns_to_the_same_yard()
    {
        using var save = SaveFolder.With(grids: [Head(2)]);
        save.Play(static player =>
        {
            List<StateController.PositionState> states = [];
            // Subscribed before the round starts, so that the first change, to Falling, is
            // recorded too.
            StateController.PositionStateChanged += states.Add;
            player.PlayRound();

            Assert.Equal(["Falling", "Underwater", "Idle"], states.Select(state => state.ToString()));
            // A failed dive counts in the total and in the zone, and leaves the zone at 1.
            Assert.Equal((1, 1, 1), (Data.DiveCount, Data.DiveCountInDiscovery, Data.DiscoveryLevel));
            // 108 oxygen last 400 steps of 0.09 units; with the drop of 5 that is 41 units of 1.5 m.
            Assert.InRange(Data.HighScore, 60, 62);
            Assert.True(Data.MoneyAmount > 0 && Data.DiamondAmount > 0);

            // Head(2) has waited on the grid since before the round. Fitting it replaces the level
            // 1 head and leaves the other two parts, so the yard came back as it was left.
            player.ClosePopups().MovePart(player.Grid(0), player.Slot(PartType.Head));
            Assert.Equal([Head(2), Body(1), Engine(1)], player.FittedParts);
        });
    }

    [Fact]
    public void A_successful_round_opens_the_next_zone_with_its_chests_and_its_sea()
    {
        // Zone 3 is the last of the first environment, so one success moves to zone 4 and changes
        // the environment as well.
        using var save = SaveFolder.With(fitted: [Engine(12), Body(12)], discoveryLevel: 3);
        save.Play(static player =>
        {
            var sky = Atmosphere.Sky;
            player.PlayRound();

            // The total grows to 1, but the count within the zone starts again at 0 because the
            // zone has changed.
            Assert.Equal((1, 0, 4), (Data.DiveCount, Data.DiveCountInDiscovery, Data.DiscoveryLevel));
            Assert.NotEqual(sky, Atmosphere.Sky);
            Assert.Equal(Pace.EnvironmentCoefs[1], InLevelController.instance.GetEnvironmentMultiplier());
            // A position of -40 converts to 100 times the coefficient, which is 2.5 per unit
            // before the environment scales it.
            Assert.Equal(100 * Pace.EnvironmentCoefs[1], DepthController.Instance.ConvertToRealDepth(-40), 0.01f);
            Assert.True(GridsController.instance.Grids.Count(grid => grid.TryGetMysteryBox(out _)) >= 2);
            // A single level means that the old one was removed and not left beneath the new one.
            Assert.Single(Scene.FindAll<LevelBehaviour>());
        });
        save.Play(static _ => Assert.Equal(4, Data.DiscoveryLevel));
    }

    [Fact]
    public void The_environment_changes_every_four_zones_up_to_the_fifth()
    {
        using var save = SaveFolder.With();
        save.Play(static _ =>
        {
            int IndexAt(int zone)
            {
                Data.DiscoveryLevel = zone;
                return LevelController.instance.GetEnvironmentIndex();
            }
            // The index is the zone divided by four, rounded down and capped at 4: zones 4 and 7
            // both give 1, and zone 40 gives 4 instead of 10.
            Assert.Equal([0, 1, 1, 2, 2, 3, 3, 4, 4], new[] { 3, 4, 7, 8, 11, 12, 15, 16, 40 }.Select(IndexAt));
        });
    }

    [Fact]
    public void Carried_chests_wait_for_the_tutorial_and_the_development_key_needs_a_debug_run()
    {
        using var save = SaveFolder.With();
        save.Play(static player =>
        {
            var session = InLevelController.instance;
            session.GainMysteryBoxReward(2);
            Input.PressKey(Key.B);
            player.Step();
            // Still the 2 chests gained above, so pressing the key added none.
            Assert.Equal(2, session.GetCollectedMysteryBox());

            var tutorial = Data.TutorialSaveData.Sequences.Find(s =>
                s.Id == TutorialSequenceType.MergeOnSubMarineSequence
            )!;
            // The order matters: with the tutorial open the reload places none and keeps both
            // chests carried, and the second pass then places those same two.
            foreach (var (isCompleted, placed) in new[] { (false, 0), (true, 2) })
            {
                tutorial.IsCompleted = isCompleted;
                LevelController.instance.ChangeLevelTo(0);
                player.Step().WaitForYard();
                Assert.Equal(
                    (placed, 2 - placed),
                    (Scene.FindAll<MysteryBox>().Count, session.GetCollectedMysteryBox())
                );
            }
        });
    }

    [Fact]
    public void Each_depth_milestone_is_reported_once_per_installation()
    {
        using var save = SaveFolder.With();
        static IEnumerable<string> Reported(Player player, params int[] scores)
        {
            // Remembering the log's length leaves out entries from before these scores. The query
            // is lazy and reads the log only when the assertion enumerates it, after the scores
            // have been compared.
            var before = player.Log.Count;
            Array.ForEach(scores, InLevelController.instance.CompareAndSetHighScore);
            return player
                .Log.Skip(before)
                .Where(entry => entry.Message.StartsWith("max_distance_reached_", StringComparison.Ordinal))
                .Select(entry => entry.Message.Split('_')[^1]);
        }

        // 219 falls one short and reports nothing, 220 reports itself, and the jump to 2500
        // reports both milestones it passes, 560 and 2100.
        save.Play(static player => Assert.Equal(["220", "560", "2100"], Reported(player, 219, 220, 2500)));
        save.Play(static player =>
        {
            // 2600 passes no new milestone and 4600 passes 4500. 2200 lies above 2100 but below
            // the best score, so it neither reports again nor lowers the record.
            Assert.Equal(["4500"], Reported(player, 2600, 4600, 2200));
            Assert.Equal(4600, Data.HighScore);
        });
    }
}
