/*
 * Checks the rules of the game's economy on a bare model, without the client and its server:
 * upgrades, dive rewards, deposits that fill while time passes, and timed skills. Each test loads
 * a model, sets levels or funds directly and compares exact results. Deposits follow player.Clock,
 * which can also be set back, while skills follow game time, which Time.Scale can stop.
 */
using Velmora.Gameplay;
using Velmora.Model;
using static Velmora.Scripts.Utility.RewardCalculationUtility;
using static Velmora.Tests.Model.ModelOnly;

namespace Velmora.Tests.Model;

public class EconomyTests
{
    [Fact]
    public void An_upgrade_is_paid_in_diamonds_unless_it_is_free_and_stops_at_the_last_level() =>
        Bare.Run(static _ =>
        {
            var data = LoadModel();
            var refusals = 0;
            GameController.InsufficientFundOccured += () => refusals++;
            data.DiamondAmount = 799;
            // One diamond short of the price of 800: nothing is bought or taken, and the refusal
            // is announced.
            Assert.False(UpgradeUtility.TryAndIncreaseIncomeLevel(free: false));
            Assert.Equal((1, 799), (data.IncomeLevel, data.DiamondAmount));

            // Exactly the sum of the three paid upgrades below: income to level 2, diamond income
            // from 2 to 3, and the module base to 13. The free one must take nothing, or the last
            // payment would fail.
            data.DiamondAmount = 800 + 1800 + 200_000;
            data.ModuleBaseLevel = 12;
            List<int> announced = [];
            UpgradeUtility.ModuleBaseUpgraded += () => announced.Add(data.ModuleBaseLevel);
            Assert.True(UpgradeUtility.TryAndIncreaseIncomeLevel(free: false));
            Assert.True(UpgradeUtility.TryIncreaseDiamondIncomeLevel(free: true));
            Assert.True(UpgradeUtility.TryIncreaseDiamondIncomeLevel(free: false));
            Assert.True(UpgradeUtility.TryIncreaseModuleBaseLevel(free: false));
            // Level 13 is the last, so even a free upgrade is refused. This is no lack of funds,
            // and the count of refusals stays at 1.
            Assert.False(UpgradeUtility.TryIncreaseModuleBaseLevel(free: true));

            Assert.Equal((2, 3, 0), (data.IncomeLevel, data.DiamondIncomeLevel, data.DiamondAmount));
            Assert.Equal([13], announced);
            Assert.Equal(1, refusals);
        });

    [Fact]
    public void A_dive_pays_by_depth_discovery_and_income_level() =>
        Bare.Run(static _ =>
        {
            var data = LoadModel();
            // For the same dive, success is worth 700 more than failure (2352 against 1652), and
            // 99 percent instead of 90 adds 25.
            Assert.Equal(2352, CalculateMoneyReward(isSuccess: true, depth: 100, percent: 90, nextPartPrice: 1000));
            Assert.Equal(2377, CalculateMoneyReward(true, 100, 99, 1000));
            Assert.Equal(1652, CalculateMoneyReward(false, 100, 90, 1000));
            Assert.Equal(500, CalculateEndGameDiamondReward());

            (data.IncomeLevel, data.DiamondIncomeLevel) = (41, 30);
            // A huge depth takes the money past the range of an int, where it must stop and not
            // wrap.
            Assert.Equal(
                (int.MaxValue, 20_000),
                (CalculateMoneyReward(false, 2e6f, 99, 0), CalculateEndGameDiamondReward())
            );

            (data.IncomeLevel, data.DiamondIncomeLevel, data.DiscoveryLevel) = (42, 31, 20);
            // One income level further, a successful dive gives just the 1652 of the failed one
            // above, and the diamonds are back at 500.
            Assert.Equal((1652, 500), (CalculateMoneyReward(true, 100, 90, 1000), CalculateEndGameDiamondReward()));
        });

    [Fact]
    public void A_deposit_fills_with_the_wall_clock_and_counts_only_when_full() =>
        Bare.Run(static player =>
        {
            var record = LoadModel().OfflineEarningsSaveData;
            record.OnDiscoveryLevelUpdated(2);
            record.OnDiscoveryLevelUpdated(20);
            // The first zone is there from the start, and zones between 2 and 20 are not filled
            // in.
            Assert.Equal([1, 2, 20], record.GetDiscoveryLevels());

            int After(int seconds)
            {
                player.Clock.Advance(TimeSpan.FromSeconds(seconds));
                foreach (var zone in record.GetDiscoveryLevels())
                    record.Deposite(zone);
                return record.CalculateEarning(1);
            }
            Assert.Equal(39, After(3));
            // A clock that was set back must not yield a negative earning.
            Assert.Equal(0, After(-60));
            Assert.Equal(2400, After(200));
            // The other two zones have been filling too, but they are not full and add nothing to
            // the total.
            Assert.Equal((1, 2400), (record.GetTotalFullDiscoveryCount(), record.CalculateTotalEarning()));

            record.UpgradeDiscoveryEarningLevel(1);
            // The upgrade raises the cap from 2400 to 4575, so the same contents no longer fill
            // the deposit and drop out of the total.
            Assert.Equal(0, record.CalculateTotalEarning());
            Assert.Equal(4575, After(1_000_000));
            record.Claim(1);
            // The first zone is emptied by the claim, so the 5200 belongs to the other zones.
            Assert.Equal(5200, record.CalculateTotalEarning());

            for (var i = 0; i < 12; i++)
                record.UpgradeDiscoveryEarningLevel(1);
            // Twelve more upgrades from level 2 would lead to 14, but the level stops at 9.
            Assert.Equal((9, true), (record.Discoveries[1].Level, record.IsDiscoveryMaxLevelReached(1)));
        });

    [Fact]
    public void A_skill_runs_for_whole_seconds_of_game_time_and_ends_once() =>
        Bare.Run(static player =>
        {
            var data = LoadModel();
            data.ActiveSkill = (int)SkillType.HyperDive;
            var skills = Scene
                .Root.AddChild("skills")
                .Add(new SkillSystemController { SkillData = [new(SkillType.HyperDive, 3, 2.5f, 1, null!, "Hyper")] });
            skills.InitializeSkills();
            List<string> events = [];
            SkillSystemController.OnSkillActivated += type => events.Add($"+{type}");
            SkillSystemController.OnSkillDeactivated += type => events.Add($"-{type}");

            skills.ActivateSkill();
            player.Wait(1.5f);
            // Starts the 3 seconds over. Without that, the skill would have ended before the check
            // 2.9 seconds later.
            skills.ActivateSkill();
            Time.Scale = 0;
            // These 5 seconds pass with the game's time stopped and must not use up the skill.
            player.Wait(5);
            Time.Scale = 1;
            player.Wait(2.9f);
            Assert.True(skills.IsActive);
            player.Wait(0.2f);
            Assert.False(skills.IsActive);

            // No data exists for this skill, so it ends as soon as it starts, without a frame in
            // between, and its effect is the neutral 1.
            skills.SetActiveSkillType(SkillType.MegaDive);
            skills.ActivateSkill();
            // The second activation is announced as well, yet the skill ends only once.
            Assert.Equal(["+HyperDive", "+HyperDive", "-HyperDive", "+MegaDive", "-MegaDive"], events);
            Assert.Equal((3, 1f), (data.ActiveSkill, skills.GetBoostSkillEffectAmountBySkillType(SkillType.MegaDive)));
        });
}
