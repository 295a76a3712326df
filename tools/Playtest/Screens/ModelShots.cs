/*
 * Draws sprites of the game's models in captioned grids, one grid per kind of model. Each sheet is
 * a bare shot, so it runs in the engine with an empty scene and needs no save. The lambdas build
 * their sprites only when the script runs, so listing the shots' names builds no model.
 */
using Velmora.Content.Models;
using Velmora.Model;

namespace Velmora.Playtest;

/// <summary>Contact sheets of the models, for judging them side by side.</summary>
internal sealed class ModelShots : IAlbum
{
    /// <summary>
    /// Range takes a start and a count, so this is 1 to 19. Nineteen sprites give a sheet of 4
    /// columns and 5 rows.
    /// </summary>
    private static readonly IEnumerable<int> Zones = Enumerable.Range(1, 19);

    /// <summary>
    /// The order of a sequence is the order on its sheet, row by row. The modules make 15 x 3 = 45
    /// sprites in 6 columns, so each row holds two levels, with head, body and engine side by side.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Shot.Sheet(
                "sheet-creatures",
                () => Zones.Select(zone => ($"Zone {zone}", (Sprite)CreatureModels.Portrait(zone)))
            ),
            Shot.Sheet(
                "sheet-mascots",
                () =>
                    Enum.GetValues<Mascot>()
                        .Select(mascot => (mascot.ToString(), (Sprite)MascotModels.Portrait(mascot)))
            ),
            Shot.Sheet(
                "sheet-submarines",
                () => Zones.Select(zone => ($"Zone {zone}", (Sprite)SubmarineModels.Portrait(zone)))
            ),
            Shot.Sheet(
                "sheet-chests",
                () =>
                    new[] { ChestModels.Chest, ChestModels.VipChest, ChestModels.ModuleBox }.Select(build =>
                        (build().Name, (Sprite)new PortraitSprite(512, build) { Turn = new(15, -20, 0) })
                    )
            ),
            Shot.Sheet(
                "sheet-frames",
                () =>
                    Zones.Select(zone =>
                        ($"Zone {zone}", (Sprite)new PortraitSprite(256, () => SubmarineModels.Frame(zone)))
                    )
            ),
            Shot.Sheet(
                "sheet-fish",
                () =>
                    Enumerable
                        .Range(0, 18)
                        .Select(fish =>
                            (
                                $"Fish {fish}",
                                (Sprite)new PortraitSprite(256, () => FishModels.Build(fish)) { Turn = new(0, 70, 0) }
                            )
                        )
            ),
            Shot.Sheet(
                "sheet-modules",
                () =>
                    from level in Enumerable.Range(1, 15)
                    from type in new[] { PartType.Head, PartType.Body, PartType.Engine }
                    select ($"{type} {level}", (Sprite)ModuleModels.Icon(type, level))
            ),
        ];
}
