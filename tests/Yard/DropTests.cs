/*
 * Checks what happens when a part is dropped on a grid, a slot, the sell spot or nowhere. Each
 * test lays out parts in a save, drags them with the player and reads back the grids and slots.
 * Where a result must last, the same save is played a second time, so the second run sees only
 * what the first one stored. Parts compare by type and level, written as Engine(2) or Body(5).
 */
using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Tests.Yard;

using static Modules;

public class DropTests
{
    [Fact]
    public void Two_equal_engines_merge_and_survive_a_restart()
    {
        using var save = SaveFolder.With(grids: [Engine(1), Engine(1)]);
        save.Play(static player => player.MovePart(player.Grid(1), player.Grid(0)));
        save.Play(static player =>
        {
            // The merged part stays on the grid it was dropped on, and the other grid is left
            // empty.
            Assert.Equal([Engine(2)], player.PartsOnGrids);
            Assert.Equal(Engine(2), Player.PartOn(player.Grid(0)));
            Assert.Equal(2, PlayerData.Instance.HighestPartLevel);
            Assert.True(PlayerData.Instance.MergeSaveData.IsPartMerged(PartType.Engine, 2));
        });
    }

    [Fact]
    public void On_the_yard_a_part_moves_to_a_free_grid_and_otherwise_goes_back()
    {
        using var save = SaveFolder.With(grids: [Head(3), Body(3), Head(2), Body(15), Body(15)]);
        save.Play(static player =>
        {
            // The box lands on grid 5 and holds the same type and level as the part on grid 0, so
            // a merge by mistake would show. It is spawned before the snapshot below.
            ItemSpawner.instance.SpawnMysteryBox(PartType.Head, 3);
            var before = player.PartsOnGrids;
            var (home, own) = (player.Grid(0), Player.ScreenPosition(player.Grid(0).Owner));

            player.MovePart(home, player.Grid(1)); // another type
            player.MovePart(home, player.Grid(2)); // another level
            player.MovePart(home, player.Grid(5)); // a chest
            player.MovePart(player.Grid(3), player.Grid(4)); // the highest level
            player.Drag(own, own + new Vector2(40, 0));
            player.Drag(own, new(950, 960)); // the open sea
            Assert.Equal(before, player.PartsOnGrids);
            Assert.True(home.TryGetSubmarinePart(out var part));
            // A refused part must return to its exact resting point, not merely still belong to
            // the grid.
            Assert.Equal(0, Vector3.Distance(home.ItemPositionTransform.Position, part.Owner.Position), 0.001f);

            player.MovePart(home, player.Grid(11));
            Assert.False(home.GetIsFull());
            Assert.Equal(Head(3), Player.PartOn(player.Grid(11)));
        });
    }

    [Fact]
    public void A_slot_merges_an_equal_part_swaps_for_a_better_one_and_refuses_the_rest()
    {
        using var save = SaveFolder.With(grids: [Body(2), Body(5), Body(1), Head(9)], fitted: [Body(2)]);
        save.Play(static player =>
        {
            var (slot, assembled) = (player.Slot(PartType.Body), 0);
            SubmarinePartItem.Assembled += () => assembled++;

            // Body(1) is weaker than the fitted Body(2) and Head(9) is of another type. Both are
            // refused, and a refusal must not count as an assembly.
            player.MovePart(player.Grid(2), slot).MovePart(player.Grid(3), slot);
            Assert.Equal((Body(2), 0), (Player.PartOn(slot), assembled));

            // Body(2) on Body(2) makes Body(3) in the slot and empties grid 0.
            player.MovePart(player.Grid(0), slot);
            Assert.Equal((Body(3), 1), (Player.PartOn(slot), assembled));

            // Body(5) beats Body(3), so the two change places and the weaker part lands on the
            // grid the better one came from.
            player.MovePart(player.Grid(1), slot);
            Assert.Equal((Body(5), Body(3), 2), (Player.PartOn(slot), Player.PartOn(player.Grid(1)), assembled));
        });
        save.Play(static player =>
        {
            Assert.Equal([Head(1), Body(5), Engine(1)], player.FittedParts);
            Assert.Equal([Body(3), Body(1), Head(9)], player.PartsOnGrids);
        });
    }

    [Fact]
    public void Only_engines_leave_their_slots_and_an_emptied_slot_stays_empty()
    {
        using var save = SaveFolder.With(grids: [Engine(4), Body(4)], discoveryLevel: 3);
        save.Play(static player =>
        {
            // A head and a body must not come off even onto a free grid, and the body part must
            // not go into the free engine slot.
            player.MovePart(player.Slot(PartType.Head), player.Grid(5));
            player.MovePart(player.Slot(PartType.Body), player.Grid(5));
            player.MovePart(player.Grid(1), player.Slot(PartType.Engine, 1));
            Assert.Equal([Engine(4), Body(4)], player.PartsOnGrids);

            // The second engine slot is filled before the first is emptied, so the submarine still
            // has an engine throughout.
            player.MovePart(player.Grid(0), player.Slot(PartType.Engine, 1));
            player.MovePart(player.Slot(PartType.Engine), player.Grid(5));
        });
        save.Play(static player =>
        {
            Assert.Equal([Body(4), Engine(1)], player.PartsOnGrids);
            // A slot emptied by the player must load as empty, not get a starting Engine(1) back.
            Assert.Null(Player.PartOn(player.Slot(PartType.Engine)));
            Assert.Equal(Engine(4), Player.PartOn(player.Slot(PartType.Engine, 1)));
        });
    }

    [Fact]
    public void The_locks_refuse_fitting_and_selling_but_not_the_yard()
    {
        using var save = SaveFolder.With(grids: [Head(4)]);
        save.Play(static player =>
        {
            MouseController.instance.IsAssemblingLocked = true;
            Scene.Find<SellController>()!.IsEnabled = false;
            // The part must survive both attempts: fitted or sold, it would be gone from grid 0
            // and the move to grid 7 would fail.
            player.MovePart(player.Grid(0), player.Slot(PartType.Head)).Sell(player.Grid(0));
            player.MovePart(player.Grid(0), player.Grid(7));
            Assert.Equal(Head(4), Player.PartOn(player.Grid(7)));
            Assert.Equal(0, PlayerData.Instance.MoneyAmount);
        });
    }

    [Fact]
    public void A_drag_colours_the_slots_of_its_type_until_it_ends()
    {
        using var save = SaveFolder.With(grids: [Engine(2)], fitted: [Engine(1), Engine(3)], discoveryLevel: 10);
        save.Play(static player =>
        {
            var (green, red) = (PrefabHolder.instance.GreenMat, PrefabHolder.instance.RedMat);
            bool Shows(Component slot, Material material) =>
                slot.Owner.FindAllInChildren<MeshRenderer>().Exists(renderer => renderer.Material == material);

            // The part is held in mid-air, away from any slot, so the colours come from the drag
            // itself and not from hovering.
            player.Press(Player.ScreenPosition(player.Grid(0).Owner)).MoveTo(new(540, 950));
            // Engine(2) would improve on Engine(1) in slot 0 and fill the empty slot 2, so both
            // are green. Slot 1 holds Engine(3), which is better, so it is red.
            Assert.Equal(
                [player.Slot(PartType.Engine, 0), player.Slot(PartType.Engine, 2)],
                player.Slots.Where(slot => Shows(slot, green))
            );
            Assert.Equal([player.Slot(PartType.Engine, 1)], player.Slots.Where(slot => Shows(slot, red)));

            player.MoveTo(Player.ScreenPosition(player.Slot(PartType.Engine).Owner)).Release();
            Assert.Equal([Engine(1)], player.PartsOnGrids);
            // Gathered with the hidden ones before the step, so that a coloured model that is
            // merely switched off is still caught; those destroyed in the step are left out below.
            var everything = Scene.FindAll<MeshRenderer>(includeInactive: true);
            player.Step();
            Assert.DoesNotContain(
                everything,
                shown => shown.IsLive() && (shown.Material == green || shown.Material == red)
            );
        });
    }

    [Fact]
    public void Every_slot_of_every_submarine_takes_a_part_and_none_is_ever_lost()
    {
        using var save = SaveFolder.With();
        save.Play(static player =>
        {
            for (var zone = 1; zone <= 20; zone++)
            {
                // Moving to the next submarine must carry over the fitted parts unchanged, in the
                // same slots' order.
                var before = player.FittedParts;
                PlayerData.Instance.DiscoveryLevel = zone;
                LevelController.instance.ChangeLevelTo(1);
                player.Step().WaitForYard().ClosePopups();
                Assert.Equal(before, player.FittedParts);
                Assert.True(zone > 2 || player.Slots.Count == 3);

                foreach (var slot in player.Slots)
                {
                    // The level climbs with the zone in whole numbers: zone 1 gives 2, zone 2
                    // gives 3, zones 3 and 4 both give 4, and zone 20 reaches 15. A new part is
                    // therefore better than what it replaces, unless it is equal.
                    var part = new PartData(slot.PredefinedPartType, Math.Min(15, 2 + zone * 2 / 3));
                    // An equal part would merge into the next level instead of being fitted, so
                    // the slot is left as it is.
                    if (Player.PartOn(slot) == part)
                        continue;
                    // The last swap left the replaced part here. Clearing it lets the new one
                    // spawn on grid 0, where the move below picks it up.
                    player.Grid(0).RemoveGridContent();
                    ItemSpawner.instance.SpawnItem(part.PartType, part.Level);
                    player.MovePart(player.Grid(0), slot);
                    Assert.Equal(part, Player.PartOn(slot));
                }
            }
            Assert.Equal(8, player.FittedParts.Count);
        });
    }
}
