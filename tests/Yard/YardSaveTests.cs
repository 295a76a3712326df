/*
 * Checks that the yard's contents survive the end of a run, whether it ends normally, is killed
 * right after a save, or stops with a part in hand. Each test plays the same save folder several
 * times, so a later run sees only what an earlier one stored. Some also read the stored records
 * between runs. Records with unknown levels or a missing count are covered too.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Model;
using ZelkorGM.TolStats;

namespace Velmora.Tests.Yard;

using static Modules;
using StatKeys = global::Game.Scripts.Models.StatKeys;

public class YardSaveTests
{
    [Fact]
    public void Every_kind_of_content_stays_on_its_grid_through_restarts()
    {
        // The null keeps grid 0 empty, which puts the body on grid 1.
        using var save = SaveFolder.With(grids: [null, Body(7)]);
        save.Play(static player =>
        {
            ItemSpawner.instance.SpawnMysteryBox(player.Grid(4), PartType.Head, 6);
            ItemSpawner.instance.SpawnVipMysteryBox(player.Grid(5));
            ItemSpawner.instance.SpawnMultiModuleBox(player.Grid(9), 17);
        });
        // This run stops as soon as scene 1 is reached, before any yard play, and must not lose or
        // overwrite the stored contents.
        save.Launch(static player => player.WaitUntil(() => Scene.Index == 1));
        save.Play(static player =>
        {
            Assert.Equal(Body(7), Player.PartOn(player.Grid(1)));
            Assert.True(player.Grid(4).TryGetMysteryBox(out var chest));
            Assert.True(chest is MysteryBox { PartType: PartType.Head, PartLevel: 6 });
            Assert.True(player.Grid(5).TryGetMysteryBox(out var vip) && vip is VipMysteryBox);
            Assert.True(player.Grid(9).TryGetMultiModuleBox(out var box) && box.GetModulesLeft() == 17);
            // Part, chest, VIP chest and module box make four; a higher count would mean that a
            // restart had duplicated something.
            Assert.Equal(4, GridsController.instance.Grids.Count(grid => grid.GetIsFull()));
        });
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("pause")]
    [InlineData("periodic save")]
    public void A_run_that_ends_in_the_frame_of_an_action_keeps_all_of_it(string ending)
    {
        // The two bodies merge into level 5, and 10 is exactly the price of the first module, so
        // the purchase in the second run leaves no money.
        using var save = SaveFolder.With(grids: [Body(4), Body(4)], money: 10);
        // For a quit, the run simply ends by itself. The other endings save through the pause or
        // the periodic save, wait for the flush so that the write is complete, and then kill the
        // run, so nothing done at a normal exit can help.
        void End(Player player)
        {
            if (ending == "quit")
                return;
            if (ending == "pause")
                GameLoop.SetPaused(true);
            else
                PlayerStats.SaveDirtyStats();
            Preferences.Flush().Wait();
            player.Kill();
        }

        save.Play(player => End(player.Drag(player.Grid(1), player.Grid(0))));
        Assert.True(save.StoredRecord<MergeSaveData>().IsPartMerged(PartType.Body, 5));
        Assert.Equal(5, (int)save.Stored[StatKeys.HighestPartLevel]!);
        // Starts from the merged state that the first run stored; the third run must then find
        // both the merge and the purchase.
        save.Play(player => End(player.Tap(Scene.Find<Velmora.UI.ModuleButton>()!)));
        save.Play(static player =>
        {
            Assert.Equal([5, 1], player.PartsOnGrids.Select(part => part.Level));
            Assert.Equal(0, PlayerData.Instance.MoneyAmount);
        });
    }

    [Fact]
    public void A_quit_with_a_part_in_hand_loses_nothing()
    {
        using var save = SaveFolder.With(grids: [Head(3)]);
        // The button is never released, so the run ends while the part hovers over the sell area.
        // It must neither be sold nor vanish.
        save.Play(static player =>
            player
                .Press(Player.ScreenPosition(player.Grid(0).Owner))
                .MoveTo(Player.ScreenPosition(Scene.Find<SellController>()!.Owner))
        );
        save.Play(static player => Assert.Equal([Head(3)], player.PartsOnGrids));
    }

    [Fact]
    public void Parts_of_unknown_levels_are_logged_and_kept_aside_and_the_rest_is_restored()
    {
        using var save = SaveFolder.With(grids: [Head(16), Body(2), Engine(99)], fitted: [Head(4), Body(40)]);
        // Taken before the first run, to compare with the copies set aside: the whole original
        // record is kept, not just the parts that failed.
        var (grids, slots) = (save.Stored[StatKeys.GridSaveData], save.Stored[StatKeys.AssemblySaveData]);
        save.Play(static player =>
        {
            player.ExpectError(StatKeys.GridSaveData).ExpectError(StatKeys.AssemblySaveData);
            Assert.Equal([Body(2)], player.PartsOnGrids);
            // The unknown body and the missing engine are both replaced by level 1 parts, while
            // the valid head stays.
            Assert.Equal([Head(4), Body(1), Engine(1)], player.FittedParts);
        });
        Assert.Equal(grids, save.Stored["GridSaveData.unreadable"]);
        Assert.Equal(slots, save.Stored["AssemblySaveData.unreadable"]);
        // The errors belong to the first run only; the next start loads without any.
        save.Play(static player => Assert.Empty(player.Errors));
    }

    [Fact]
    public void A_module_box_without_a_count_is_granted_once()
    {
        // The record has two entries and no module count. A single box with 30 modules must come
        // of it.
        using var save = SaveFolder.With().Set(StatKeys.GridSaveData, """{"Types":{"2":0,"5":2}}""");
        // The second start would show a repeated grant as another box or a higher count.
        for (var start = 0; start < 2; start++)
            save.Play(static _ => Assert.Equal(30, Assert.Single(Scene.FindAll<MultiModuleBox>()).GetModulesLeft()));
        Assert.Single(save.StoredRecord<GridSaveData>().Types);
    }
}
