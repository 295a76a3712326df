/*
 * Measures whole dives to show that modules, boosting and steering make a difference. The first
 * test compares the furthest depth of a fully fitted, well flown dive with dives that lack one
 * thing, each played on a save of its own. The second counts the chests of steered and of straight
 * dives, played one after the other on a single save. Fitted supplies the modules for both.
 */
using Game.Scripts.Models;
using Velmora.Content.Tuning;
using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Tests.Playing;

/// <summary>What the player does must show in the dive. The length of the whole game is the campaign's to measure.</summary>
public class PaceTests
{
    private const int ChestSetsOfADive = 4;

    private static readonly PartType[] Types = [PartType.Head, PartType.Body, PartType.Engine];

    [Theory]
    [InlineData(3, 4)]
    [InlineData(11, 9)]
    [InlineData(19, 13)]
    public void Every_type_of_module_and_a_well_timed_boost_each_take_the_submarine_deeper(int zone, int level)
    {
        var boosted = Depth(Fly);
        // Each gain is the full dive's depth divided by that of a dive lacking the named thing.
        // One dive here has no input at all, the other holds the press throughout, so a gain near
        // 1 means that the skill hardly matters.
        var gains = new Dictionary<string, float>
        {
            ["boosting"] = boosted / Depth(static player => player.WaitForEnding()),
            ["letting go"] = boosted / Depth(static player => player.Press(Player.OpenWater).WaitForEnding()),
        };
        foreach (var type in Types)
            gains[$"{type}"] = boosted / Depth(Fly, neglected: type);
        Assert.All(gains, static gain => Assert.InRange(gain.Value, 1.04f, 2.5f));

        float Depth(Action<Player> dive, PartType neglected = PartType.None)
        {
            var depth = 0f;
            // In the case of zone 3 and level 4, a neglected type is fitted at level 1 and the
            // others at 4. None matches no fitted type, so the default neglects nothing.
            using var save = SaveFolder.With(fitted: Fitted(zone, level, neglected), discoveryLevel: zone);
            save.Play(player =>
            {
                player.Creature.Owner.Active = false;
                dive(player.Dive());
                depth = player.Submarine.GetFurthestDepthSeen();
            });
            return depth;
        }

        static void Fly(Player player) => new Pilot(player) { Steers = false }.Fly(seconds: 60);
    }

    [Fact]
    public void Steering_wins_most_chests_and_a_straight_dive_few()
    {
        using var save = SaveFolder
            .With(fitted: Fitted(zone: 7, level: 8), discoveryLevel: 7)
            .Set(StatKeys.DiveCount, 9);
        save.Play(static player =>
        {
            const int Dives = 5;
            var sets = Dives * ChestSetsOfADive;
            var (steered, straight) = (Chests(steers: true), Chests(steers: false));
            // Of the 20 sets in five dives, steering must win at least 16 and a straight dive at
            // most 10.
            Assert.InRange(steered, 0.8 * sets, sets);
            Assert.InRange(straight, 0, 0.5 * sets);

            int Chests(bool steers)
            {
                var collected = 0;
                for (var dive = 0; dive < Dives; dive++)
                {
                    player.Creature.Owner.Active = false;
                    new Pilot(player.Go()) { Steers = steers }.Fly(seconds: 60);
                    // The counts belong to the dive just flown, so they are added up before
                    // PlayRound moves the game on.
                    collected +=
                        InLevelController.instance.GetCollectedMysteryBox()
                        + InLevelController.instance.GetCollectedVipBox();
                    new SensiblePlayer(player).PlayRound();
                }
                return collected;
            }
        });
    }

    /// <summary>Every slot of the zone's submarine filled at the level, and those of one type three levels lower.</summary>
    private static PartData[] Fitted(int zone, int level, PartType neglected = PartType.None) =>
        [
            .. Types.SelectMany(type =>
                Enumerable.Repeat(new PartData(type, type == neglected ? level - 3 : level), SlotCounts.Of(type, zone))
            ),
        ];
}
