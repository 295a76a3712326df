/*
 * Checks the chests met in a dive: where each set is laid out, that one is still collected at
 * extreme speed, and how the arrows pointing at them come and go. Each test prepares a save, whose
 * dive count and discovery level decide which sets appear, and plays it through a player that
 * advances the game step by step. Collecting or passing a set brings on the next, so the tests go
 * through the sets in order.
 */
using Game.Scripts.Models;
using Velmora.Game.Scripts.MysteryBox.Abstraction;
using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Tests.Dive;

using static Modules;

public class ChestTests
{
    // Each set is written as its lanes in the order laid out, a VIP chest in lower case; the last chest of each is
    // collected.
    [Theory]
    [InlineData(false, 0, 7, "m")]
    [InlineData(false, 5, 7, "mLR MLR MLR MLR")]
    [InlineData(false, 5, 2, "MLR MLR MLR MLR")]
    [InlineData(true, 1, 7, "mLR MLR MLR MLR")]
    [InlineData(true, 5, 7, "lR LM LR LM")]
    public void The_lanes_and_the_one_vip_chest_of_each_set_follow_the_dive_count_and_the_last_chest(
        bool sideMode,
        int dives,
        int discoveryLevel,
        string expected
    )
    {
        using var save = SaveFolder
            .With(fitted: [Engine(9), Body(9)], discoveryLevel: discoveryLevel)
            .Set(StatKeys.DiveCount, dives);
        // Side mode is a setting from the server, so it has to be served before play begins.
        save.Serve(settings: $$"""{"sideBoxSpawnEnabled":{{(sideMode ? "true" : "false")}}}""");
        save.Play(player =>
        {
            var (sets, previousHeight) = (new List<string>(), 0f);
            // Collecting the last chest of a set brings the next one within a step, and the loop
            // ends when there is none. The number of sets is therefore checked too, by the final
            // comparison.
            for (player.Dive(); player.Chests is [.., var last] chests; player.Step())
            {
                // The side lanes begin at a third of 40 degrees and the middle one ends at a fifth.
                sets.Add(
                    string.Concat(
                        chests.Select(chest =>
                        {
                            // Sideways offset over the drop since the last collected chest is the
                            // tangent of the lane's angle. A third of 40 degrees gives 0.237 and a
                            // fifth gives 0.141, so 0.2 separates the lanes. World X grows towards
                            // the left of the screen, hence L for positive values.
                            var lane = (chest.Position.X / (previousHeight - chest.Position.Y)) switch
                            {
                                > 0.2f => 'L',
                                < -0.2f => 'R',
                                _ => 'M',
                            };
                            return chest.Find<VipMysteryBox>() is null ? lane : char.ToLowerInvariant(lane);
                        })
                    )
                );
                // The first set must lie at least 20 below the surface, and no later chest may be
                // higher than the one collected before it.
                Assert.All(chests, chest => Assert.True(chest.Position.Y <= Math.Min(-20, previousHeight)));
                // The next set is measured from the chest that is about to be collected, so its
                // height is kept first.
                previousHeight = last.Position.Y;
                last.Get<BaseMysteryBox>().CollectBox();
                // Collecting one chest also takes away the others of its set.
                Assert.DoesNotContain(chests, chest => chest.IsActive);
            }
            Assert.Equal(expected, string.Join(' ', sets));
        });
    }

    [Fact]
    public void A_chest_is_collected_at_top_speed_and_waits_on_the_yard_next_round()
    {
        using var save = SaveFolder
            .With(fitted: [Engine(15), Engine(15), Engine(15), Engine(15), Body(15)], discoveryLevel: 20)
            .Set(StatKeys.DiveCount, 0);
        save.Play(static player =>
        {
            var missed = 0;
            BaseMysteryBox.MysteryBoxMissed += _ => missed++;
            // Single holds because a first dive has just one chest, as in the first row of the
            // theory above.
            var chest = player.Dive().Chests.Single();
            // So deep that the submarine has reached its full speed by the time it gets there.
            chest.Position = new(0, -60_000, 0);
            Skills.Fire(player, speedMultiplier: 4, seconds: 90);
            // The long steps make the submarine move far between two contact checks. A missed
            // chest would end the loop as well, so the count of misses is what tells the two
            // apart.
            while (chest.IsActive)
                player.Step(seconds: 0.1f);
            Assert.True(player.Submarine.GetSpeed() > 3500);

            player.Claim().NextRound().Step(2);
            Assert.Equal(0, missed);
            Assert.Single(Scene.FindAll<BaseMysteryBox>());
            // The collected chest takes up the first cell of the yard.
            Assert.Equal(ItemType.MysteryBox, PlayerData.Instance.GridSaveData.Types[0]);
        });
    }

    [Fact]
    public void Arrows_come_with_each_set_and_go_when_it_is_in_view_collected_missed_or_left_behind()
    {
        using var save = SaveFolder.With(fitted: [Body(12)], discoveryLevel: 2).Set(StatKeys.DiveCount, 3);
        save.Play(static player =>
        {
            // Leaves out the arrow that points to the creature, which is there before the dive
            // starts.
            static List<Pointer> Arrows() => Scene.FindAll<Pointer>().FindAll(arrow => arrow.IsPointingMysteryBox());
            Assert.IsType<DiscoveryPointer>(Assert.Single(Scene.FindAll<Pointer>()));
            // Far below the chests, so that finding the creature does not end the dive early.
            player.Creature.Owner.Position = new(0, -5000, 0);

            player.Dive();
            var first = Arrows();
            Assert.Equal(3, first.Count);
            // The arrows come in the order of the lanes: middle, left, right. These are positions
            // on the screen, where X grows to the right.
            var (middle, left, right) = (first[0].Owner.Position, first[1].Owner.Position, first[2].Owner.Position);
            Assert.True(left.X < middle.X && middle.X < right.X);

            var chest = player.Chests[0];
            player.Press(Player.OpenWater);
            while (first[0].IsLive())
                player.SteerAt(chest);
            // The chest is still there and in view, so the arrow went because it was seen and not
            // because it was collected.
            Assert.True(chest.IsActive && Screen.Bounds.Contains(Player.ScreenPosition(chest)));

            player.MoveTo(Player.OpenWater).Release().Chase(chest);
            Assert.Equal(1, InLevelController.instance.GetCollectedMysteryBox());
            var second = Arrows();
            // Three arrows that were not in the first list, so the old ones were not merely kept.
            Assert.Equal(3, second.Except(first).Count());
            Assert.DoesNotContain(first, arrow => arrow.IsLive());

            // One unit below the lowest chest the whole set has been passed, and a third set takes
            // its place.
            player.SkipTo(player.Chests.Min(box => box.Position.Y) - 1).Step(2);
            Assert.Equal(3, Arrows().Count);
            Assert.DoesNotContain(second, arrow => arrow.IsLive());

            player.SkipToCreature().Step();
            Assert.Empty(Scene.FindAll<Pointer>());
        });
    }
}
