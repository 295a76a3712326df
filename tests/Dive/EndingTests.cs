/*
 * Checks how a dive ends: by finding the creature, by running out of fuel, or past the last zone
 * where no creature is left. The tests bring an ending about by moving the creature, steering or
 * skipping down, then let the game run on and look at the events, the view and the stored player
 * data.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;
using static Velmora.Gameplay.SubmarineAnimationController;

namespace Velmora.Tests.Dive;

using static Modules;

public class EndingTests
{
    // The tank is empty in the 400th step, and fuel is burnt before contacts are found.
    [Theory]
    [InlineData(399, "discovery")]
    [InlineData(400, "surfacing")]
    public void Of_two_endings_in_a_close_race_only_the_first_is_played_and_counted(int touchInStep, string winner)
    {
        using var save = SaveFolder.With(discoveryLevel: 2);
        save.Play(player =>
        {
            // Both endings go into one list, so a second one played after the winner would fail
            // the comparison too.
            List<string> endings = [];
            ArriveAnimationPlaying += () => endings.Add("surfacing");
            DiscoveryUnit.UnitDiscovered += _ => endings.Add("discovery");

            player.Go();
            // Starts at 1 and counts burning steps, so the loop stops with one fewer done than
            // touchInStep. For 399 the next step still leaves fuel when the contact is found; for
            // 400 it burns the last of it first, and the contact comes too late.
            for (var steps = 1; steps < touchInStep; steps += player.Submarine.GetFuelConsumption() > 0 ? 1 : 0)
                player.Step(seconds: Time.FixedStep);
            player.Creature.Owner.Position = player.Submarine.Owner.Position;
            // Ten more seconds give a late second ending the time to show itself.
            player.WaitForResult().Wait(10);

            Assert.Equal([winner], endings);
            Assert.Equal(1, PlayerData.Instance.DiveCount);
        });
    }

    [Fact]
    public void The_creature_is_found_however_far_the_player_steers_and_both_end_up_in_view()
    {
        using var save = SaveFolder.With(fitted: [Engine(15), Body(9)], discoveryLevel: 5);
        save.Play(static player =>
        {
            player.Dive().Press(Player.OpenWater).MoveTo(new(1000, 900)).WaitForEnding().Release().Wait(3.5f);

            Assert.Equal(StateController.PositionState.Discovery, StateController.instance.CurrentState);
            // Steering to the right of the screen lowers world X, so this proves that the
            // submarine really was far off course.
            Assert.True(player.Submarine.Owner.Position.X < -100);
            // A column 100 wide around the middle, so both must have been brought together and not
            // merely be visible.
            var middle = new Rect(new(490, 450), new(590, 1450));
            Assert.True(middle.Contains(Player.ScreenPosition(player.Creature.Owner)));
            Assert.True(middle.Contains(Player.ScreenPosition(player.Submarine.Owner)));
        });
    }

    [Fact]
    public void Past_the_last_zone_dives_go_on_without_a_creature_and_still_set_high_scores()
    {
        using var save = SaveFolder.With(fitted: [Engine(12), Body(12)], discoveryLevel: 19);
        save.Play(static player =>
        {
            player.Dive().SkipToCreature().Claim().NextRound();
            // The last creature is found here, which raises the level from 19 to 20.
            Assert.Equal((20, 21), (PlayerData.Instance.DiscoveryLevel, PlayerData.Instance.MergeLevelCap));

            player.Dive().SkipTo(-11_000).Wait(1);
            Assert.Null(Scene.Find<DiscoveryUnit>());
            Assert.Null(Scene.Find<DiscoveryPointer>());
            var bar = Scene.Find<ProgressBarUI>()!;
            // With no target the bar stays empty and its picture is hidden.
            Assert.Equal((0, false), (bar.ProgressBarFiller.FillAmount, bar.DiscoveryTargetImage.Frame.Active));

            player.Claim().NextRound();
            Assert.Equal(20, PlayerData.Instance.DiscoveryLevel);
            // The dive went to a height of -11,000, so the score is 15 for each unit here, where
            // SeaTests has 1.5 m in the first zone.
            Assert.True(PlayerData.Instance.HighScore > 165_000);
        });
    }
}
