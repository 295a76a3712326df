/*
 * Pictures the yard with goods on its grid: a few chosen states, and one shot per zone with a full
 * submarine. Stock writes the save before the launch, while WithBoxes adds the boxes afterwards,
 * in the running game, through the spawner. The first-start shot uses neither, so it shows what an
 * untouched save folder gives.
 */
using Game.Scripts.Models;
using Velmora.Content.Tuning;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Tutorial.StepSystem.Data;

namespace Velmora.Playtest;

using static Modules;

internal sealed class YardShots : IAlbum
{
    public IEnumerable<Shot> Shots =>
        [
            .. FullSubmarines,
            new("yard", player => WithBoxes(player).Wait(1)) { Save = save => Stock(save, zone: 4) },
            new("yard-first-start", player => player.WaitForYard().Wait(1)),
            new("yard-last-zone", player => WithBoxes(player).Wait(1)) { Save = save => Stock(save, zone: 19) },
            new(
                "yard-drag",
                player =>
                    WithBoxes(player)
                        .Press(Player.ScreenPosition(player.Grid(2).Owner))
                        .MoveTo(new(730, 800))
                        .Wait(0.3f)
            )
            {
                // The script presses on cell 2, an Engine(2) in this stock, and never lifts the
                // finger, so the module is still in hand in the picture.
                Save = save => Stock(save, zone: 9),
            },
        ];

    /// <summary>
    /// Every zone's submarine with every slot fitted, so that each label shows a level: the crowd that a long submarine
    /// has to lay out, and the widest gear beside the crane.
    /// </summary>
    private static IEnumerable<Shot> FullSubmarines =>
        Enumerable
            .Range(1, Pace.Zones)
            .Select(zone => new Shot($"yard-zone-{zone}", player => player.WaitForYard().ClosePopups().Wait(1))
            {
                Save = save =>
                    Stock(save, zone)
                        .SetFitted(Head(5), Body(5), Body(6), Body(7), Engine(5), Engine(6), Engine(7), Engine(8)),
            });

    /// <summary>
    /// The cells count from zero, and the nulls leave 5 and 6 empty. FullSubmarines fits its own
    /// eight modules after this call, in place of these four.
    /// </summary>
    private static SaveFolder Stock(SaveFolder save, int zone) =>
        save.Set(StatKeys.DiscoveryLevel, zone)
            .Set(StatKeys.MoneyAmount, 2400)
            .Set(StatKeys.DiamondAmount, 1500)
            .Set(StatKeys.ModuleLevel, 10)
            .SetTutorialsDone(Enum.GetValues<TutorialSequenceType>())
            .SetGrids(Head(2), Body(2), Engine(2), Engine(1), Body(4), null, null, Head(1), Engine(3), Head(4))
            .SetFitted(Head(3), Body(3), Engine(3), Engine(2));

    /// <summary>
    /// Needs a save from Stock: cell 6 is empty there, and cell 11 lies beyond the ten entries that
    /// it fills.
    /// </summary>
    private static Player WithBoxes(Player player)
    {
        player.WaitForYard().ClosePopups();
        ItemSpawner.instance.SpawnMysteryBox(player.Grid(6), PartType.Head, 1);
        ItemSpawner.instance.SpawnMultiModuleBox(player.Grid(11), 30);
        return player;
    }
}
