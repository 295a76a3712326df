/*
 * Checks what drives a dive: fuel and its boosts, the finger that speeds up and steers, and
 * skills. The tests play a prepared save inside the process and step its clock themselves, so fuel
 * and speed can be compared with exact figures. Several subscribe to the game's static events
 * before the dive and compare the recorded list at the end, which also exposes a missing, repeated
 * or misplaced change.
 */
using Game.Scripts.Models;
using Velmora.Content.Models;
using Velmora.Content.Tuning;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.UI;
using static Velmora.Gameplay.StateController;
using static Velmora.Gameplay.SubmarineController;

namespace Velmora.Tests.Dive;

using static Modules;

public class DiveControlTests
{
    [Fact]
    public void The_first_submarine_burns_its_108_of_fuel_in_400_steps_and_is_offered_more_in_the_56th()
    {
        using var save = SaveFolder.With(discoveryLevel: 2);
        save.Play(static player =>
        {
            var (steps, offers) = (0, new List<int>());
            // The step in progress is counted only after it has run, so its number is one more
            // than the count.
            ReachedFuelBoostPercentage += () => offers.Add(steps + 1);
            // Steps that burn nothing, such as those of the drop, are not counted.
            for (player.Go(); !player.IsDiveOver; steps += player.Submarine.GetFuelConsumption() > 0 ? 1 : 0)
                player.Step(seconds: Time.FixedStep);

            // 108 over 400 steps is 0.27 a step, so 15.12, or 14% of the tank, is gone after the
            // 56th.
            Assert.Equal(400, steps);
            Assert.Equal([56], offers);
            Assert.Equal(61.5, player.Submarine.CalculatePossibleDepth(), 0.01);
            // The score keeps whole metres, so 61.5 counts as 61.
            Assert.Equal(61, PlayerData.Instance.HighScore);
        });
    }

    [Fact]
    public void A_large_tank_is_offered_more_below_two_fifths_and_a_boost_ends_the_red_blink()
    {
        using var save = SaveFolder.With(fitted: [Body(6)], discoveryLevel: 3);
        save.Play(static player =>
        {
            var (submarine, offeredAt) = (player.Submarine, 0f);
            // Read inside the event, so it is the level at the very moment of the offer.
            ReachedFuelBoostPercentage += () => offeredAt = submarine.GetFuelPercentage();
            player.Dive().WaitUntil(() => submarine.GetFuelPercentage() <= 0.15f);
            // The offer comes in the first step below 0.4, and the lower bound allows for what
            // that step burnt.
            Assert.InRange(offeredAt, 0.397f, 0.4f);
            // The blink comes and goes, so it is awaited for a moment and not read once.
            player.WaitUntil(static () => ModuleModels.FuelTank.Emission.R > 1, timeout: 0.4f);

            var left = submarine.GetFuelPercentage();
            submarine.BoostFuel(boostedTimes: 0);
            submarine.BoostFuel(boostedTimes: 1);
            // No step runs between the readings, so nothing is burnt and the two boosts add up to
            // exactly 0.3 of the tank.
            Assert.Equal(left + 0.3, submarine.GetFuelPercentage(), 0.001);
            player.Step();
            Assert.Equal(Color.Black, ModuleModels.FuelTank.Emission);
            // The offset runs from 1 for a full tank to 1.5 for an empty one; at 0.45 it would be
            // 1.275.
            Assert.Equal(1.5 - submarine.GetFuelPercentage() / 2, ModuleModels.FuelTank.TextureOffset.X, 0.001);
        });
    }

    [Fact]
    public void Holding_the_finger_trades_fuel_and_pressure_for_speed_until_it_is_lifted()
    {
        using var save = SaveFolder.With(fitted: [Body(9)], discoveryLevel: 4);
        save.Play(static player =>
        {
            var submarine = player.Submarine;
            List<SubmarineState> states = [];
            SubmarineStateChanged += states.Add;
            // Expects the burn before the factor of the environment is applied, so the figures
            // below stay comparable with one another.
            void Runs(double speed, double fuelPerStep)
            {
                Assert.Equal(speed, submarine.GetSpeed(), 0.001);
                Assert.Equal(fuelPerStep * Pace.EnvironmentCoefs[1], submarine.GetFuelConsumption(), 0.001);
            }

            // A finger that went down during the drop does not count.
            player.Go().Press(Player.OpenWater).Wait(2).Release();
            Runs(18, 0.45);
            var gauge = Scene.Find<PressureMeter>()!;
            Assert.False(gauge.Visuals.Active);

            player.Press(Player.OpenWater).Wait(0.5f);
            Runs(18 * 1.6, 0.648);
            player.Wait(1.5f);
            // Speed stays at 1.6 times while the burn rises with pressure, from 1.44 times the
            // plain 0.45 after half a second to 1.92 times after two.
            Runs(18 * 1.6, 0.864);
            Assert.Equal((true, "500"), (gauge.Visuals.Active, gauge.AmountText.Value));

            player.Release().Wait(1);
            Runs(18, 0.45);
            Assert.Equal(0, submarine.GetPressure());
            // Changes alone are reported, so the default state at the start of the dive is not in
            // the list.
            Assert.Equal([SubmarineState.Speedy, SubmarineState.OverPressure, SubmarineState.Default], states);

            // The gauge must also go when the dive ends with the finger still down.
            player.Press(Player.OpenWater).WaitForEnding().Step(2);
            Assert.False(gauge.Visuals.Active);
        });
    }

    [Theory]
    [InlineData(300)]
    [InlineData(-300)]
    public void The_submarine_goes_to_the_side_of_the_screen_that_the_finger_drags_to(float pixels)
    {
        using var save = SaveFolder.With(discoveryLevel: 2);
        save.Play(player =>
        {
            var start = player.Dive().Submarine.Owner.Position;
            player.Drag(Player.OpenWater, Player.OpenWater + new Vector2(pixels, 0)).Wait(3);

            // The starting point is projected through the camera as it is now, so the camera's own
            // movement cancels out. Dividing by the signed drag makes the ratio positive for the
            // right side in both cases: 200 left for a drag of 300 left gives 0.67.
            var moved = Player.ScreenPosition(player.Submarine.Owner).X - Camera.Main!.WorldToScreen(start).X;
            Assert.InRange(moved / pixels, 0.3, 2);
        });
    }

    [Fact]
    public void A_module_dragged_across_the_yard_does_not_set_the_course_of_the_next_dive()
    {
        using var save = SaveFolder.With(grids: [Head(1)], discoveryLevel: 2);
        save.Play(static player =>
        {
            player.MovePart(player.Grid(0), player.Grid(3)).Dive().Wait(2);
            // Exactly 0, since the drag took place in the yard and the dive itself had no finger
            // on it.
            Assert.Equal(0, player.Submarine.Owner.Position.X);
        });
    }

    [Fact]
    public void A_skill_fired_during_the_drop_boosts_the_dive_from_the_water_on()
    {
        using var save = SaveFolder
            .With(fitted: [Body(4)], discoveryLevel: 4)
            .Set(StatKeys.ActiveSkill, (int)SkillType.SuperDive);
        save.Play(static player =>
        {
            var submarine = player.Submarine;
            // Idle is a state in which the skill is not expected to fire, so an event that never
            // came would show below.
            var (states, firedIn) = (new List<SubmarineState>(), PositionState.Idle);
            SubmarineStateChanged += states.Add;
            SkillSystemController.OnSkillActivated += _ => firedIn = StateController.instance.CurrentState;

            player.Go().TapWhenReachable(Scene.Find<InGamePanel>()!.InGameSkillButton);
            player.WaitUntil(() => StateController.instance.CurrentState == PositionState.Underwater).Wait(1.5f);
            Assert.Equal(PositionState.Falling, firedIn);
            // The list has no default state before the boost, so the skill was already at work on
            // reaching the water.
            Assert.Equal([SubmarineState.SkillBoosted], states);
            Assert.Equal(0, submarine.GetFuelConsumption());
            // About 0.747.
            Assert.Equal(1.4 * 1.6 / 3, submarine.GetSpeedPercentage(), 0.001);

            player.WaitUntil(() => !SkillSystemController.instance.IsActive).Step(2);
            Assert.Equal([SubmarineState.SkillBoosted, SubmarineState.Default], states);
            Assert.True(submarine.GetFuelConsumption() > 0);
        });
    }

    [Fact]
    public void A_skill_at_full_boost_burns_nothing_and_the_submarine_stays_framed()
    {
        using var save = SaveFolder.With(fitted: [Engine(15), Engine(15), Engine(15), Engine(15)], discoveryLevel: 20);
        save.Play(static player =>
        {
            var submarine = player.Submarine;
            // Speed is above zero only once the drop is over, so this skill is fired in the water.
            player.Go().WaitUntil(() => submarine.GetSpeed() > 0);
            Skills.Fire(player, speedMultiplier: 4, seconds: 100);

            var frame = new Rect(new(380, 900), new(700, 1400));
            // Runs after every later step, so a single frame outside the middle of the screen
            // fails the test.
            player.Stepped += () => Assert.True(frame.Contains(Player.ScreenPosition(submarine.Owner)));
            player.Wait(1).Tap(new Vector2(200, 900)).Drag(new Vector2(800, 900), new Vector2(800, 1000)).Wait(1);
            // The tap stays in place and the drag was purely vertical, so neither may steer.
            Assert.Equal(0, submarine.Owner.Position.X);

            // 900 frames of 0.1 s are 90 seconds, within the 100 of the skill, so what follows is
            // still measured under the boost.
            player.Drag(new Vector2(200, 900), new Vector2(900, 900)).Step(frames: 900, seconds: 0.1f);
            var before = submarine.Owner.Position;
            player.Wait(1);
            Assert.True(Vector3.Distance(before, submarine.Owner.Position) > 1000);
            Assert.Equal(1, submarine.GetFuelPercentage());
            // The lowest exposure: at the loss of 1 per 600 m that SeaTests expects, 1.5 would
            // come down to -1 at 1500 m, and it goes no further.
            Assert.Equal(-1, Scene.Find<LookVolume>()!.Profile.Exposure);
        });
    }
}
