using Game.Scripts.Models;
using Velmora.Content.Tuning;
using Velmora.Model;
using Velmora.Tutorial.StepSystem.Data;

namespace Velmora.Playtest;

internal sealed class DiveShots : IAlbum
{
    private static readonly int[] ZoneOfEnvironment = [3, 6, 10, 14, 18];

    public IEnumerable<Shot> Shots =>
        [
            .. ZoneOfEnvironment.Select(Yard),
            .. ZoneOfEnvironment.Select(Dive),
            .. Enumerable.Range(1, Pace.Zones).Select(Discovery),
        ];

    private static Shot Yard(int zone, int environment) =>
        new($"yard-{environment}", player => player.WaitForYard().ClosePopups().Wait(1))
        {
            Save = save => Reach(save, zone),
        };

    private static Shot Dive(int zone, int environment) =>
        new($"dive-{environment}", BoostTowardsChest)
        {
            Save = save => Reach(save, zone).Set(StatKeys.HighScore, environment == 0 ? 62 : 0),
        };

    private static Shot Discovery(int zone) =>
        new($"discovery-{zone:00}", Discover) { Save = save => Reach(save, zone) };

    private static void BoostTowardsChest(Player player)
    {
        player.WaitForYard().Dive().Wait(1.2f);
        player.Press(Player.OpenWater).MoveTo(Player.OpenWater + new Vector2(200, 0)).Wait(0.8f);
        // A fast dive shows a chest for a frame or two, so one is put in view and time all but stops.
        var submarine = player.Submarine.Owner;
        player.Chests[0].Position = submarine.Position - new Vector3(0.5f, 12, 0);
        player.Step(frames: 2, seconds: 0.001f);
    }

    private static void Discover(Player player)
    {
        // The fish of the greatest depths are those that were met on the way down.
        var stretch = player.WaitForYard().Creature.GetDepth() >= 10_000 ? 1500 : 0;
        player.Dive().WaitUntil(() => player.Submarine.GetDepth() > stretch).SkipToCreature().Wait(4);
    }

    // With modules of about the level that a player has there.
    private static SaveFolder Reach(SaveFolder save, int zone) =>
        save.Set(StatKeys.DiscoveryLevel, zone)
            .Set(StatKeys.DiveCount, 3 * zone)
            .SetTutorialsDone(Enum.GetValues<TutorialSequenceType>())
            .SetFitted([
                .. new[] { PartType.Head, PartType.Body, PartType.Engine }.SelectMany(type =>
                    Enumerable.Repeat(new PartData(type, 1 + zone * 3 / 4), SlotCounts.Of(type, zone))
                ),
            ]);
}
