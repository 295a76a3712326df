/*
 * Checks the yard's economy through a scripted player: what modules cost, when a purchase is
 * refused, what a sale pays, and how chests and module boxes turn into parts. Each test prepares a
 * save with chosen grids, money or stored values, then plays it, acting through taps and drags or
 * directly on the game's singletons. Results are read from PlayerData and the grids while the run
 * is live; the selling test plays its save again to see what was stored.
 */
using Game.Scripts.Models;
using Velmora.Content.Tuning;
using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Tests.Yard;

using static Modules;

public class TradeTests
{
    [Fact]
    public void Prices_follow_the_table_and_then_grow_to_a_cap()
    {
        using var save = SaveFolder.With();
        save.Play(static _ =>
        {
            // The first level past the table still costs the last listed price, and growth of 2.5
            // percent a level starts only after it. The expected values round the compounded
            // product once, not at each level. The int.MaxValue row shows that the cap holds at
            // the far end of the range.
            var (listed, last) = (Pace.ModulePrices.Count, Pace.ModulePrices[^1]);
            (int ModuleLevel, long Price)[] prices =
            [
                (1, 10),
                (listed, last),
                (listed + 1, last),
                (listed + 2, (long)Math.Round(last * 1.025)),
                (listed + 3, (long)Math.Round(last * 1.025 * 1.025)),
                (int.MaxValue, 600_000_000),
            ];
            foreach (var (moduleLevel, price) in prices)
            {
                PlayerData.Instance.ModuleLevel = moduleLevel;
                Assert.Equal(price, MoneyController.instance.GetNextPartPrice());
            }
        });
    }

    [Fact]
    public void Modules_are_bought_at_the_base_level_while_money_and_room_last()
    {
        // The first three prices are 10, 15 and 20, so 44 buys two modules and leaves 19, one
        // short for the third. Earning 1 more lets the same purchase through and leaves 0.
        using var save = SaveFolder.With(money: 10 + 15 + 19).Set(StatKeys.ModuleBaseLevel, 3);
        save.Play(static player =>
        {
            var data = PlayerData.Instance;
            player.Buy().Buy().Buy();
            Assert.Equal([3, 3], player.PartsOnGrids.Select(part => part.Level));
            Assert.Equal((19, 3, 3), (data.MoneyAmount, data.ModuleLevel, data.HighestPartLevel));

            data.EarnCurrency(1);
            player.Buy();
            Assert.Equal((0, 3), (data.MoneyAmount, player.PartsOnGrids.Count));

            // Free items fill the remaining grids, so the refusal that follows comes from lack of
            // room and must not take any of the 1000.
            while (GridsController.instance.GetHasEmptyGrid())
                ItemSpawner.instance.SpawnFreeItem();
            data.EarnCurrency(1000);
            ItemSpawner.instance.SpawnItem();
            Assert.Equal(1000, data.MoneyAmount);
        });
    }

    [Fact]
    public void Any_part_sells_for_a_share_of_the_next_price_with_halves_rounded_to_even()
    {
        using var save = SaveFolder.With(grids: [Head(1), Body(9), Body(2)]).Set(StatKeys.ModuleLevel, 4);
        save.Play(static player =>
        {
            // Parts of level 1 and 9 and a fitted engine go for 16 apiece: the payout follows
            // ModuleLevel, which stays at 4, not the part's own level.
            player.Sell(player.Grid(0)).Sell(player.Grid(1)).Sell(player.Slot(PartType.Engine));
            Assert.Equal(3 * 16, PlayerData.Instance.MoneyAmount);

            // Neither a drag with an empty hand nor one that only passes over the area sells.
            player.Sell(player.Grid(0));
            player.Press(Player.ScreenPosition(player.Grid(2).Owner));
            player.MoveTo(Player.ScreenPosition(Scene.Find<SellController>()!.Owner)).MoveTo(new(950, 960)).Release();
            Assert.Equal(3 * 16, PlayerData.Instance.MoneyAmount);
        });
        save.Play(static player =>
        {
            Assert.Equal([Body(2)], player.PartsOnGrids);
            Assert.Equal([Head(1), Body(1)], player.FittedParts);
        });
    }

    [Fact]
    public void A_chest_opens_into_its_part_only_when_pressed_and_released_on_it()
    {
        using var save = SaveFolder.With();
        save.Play(static player =>
        {
            ItemSpawner.instance.SpawnMysteryBox(player.Grid(6), PartType.Engine, 4);
            // One drag starts on the chest's grid and ends elsewhere, the other does the reverse.
            // Neither may open it, and the chest must be on grid 6 again for the tap.
            player.Drag(player.Grid(6), player.Grid(7)).Drag(player.Grid(7), player.Grid(6));
            Assert.Empty(player.PartsOnGrids);

            player.Tap(player.Grid(6)).Wait(2);
            Assert.Equal(Engine(4), Player.PartOn(player.Grid(6)));
            Assert.Null(Scene.Find<MysteryBox>());
        });
    }

    [Fact]
    public void The_module_box_makes_room_for_itself_adds_up_and_hands_out_one_part_a_tap()
    {
        // Twelve parts fill the yard, so the box can only appear by claiming a grid, here the last
        // one.
        using var save = SaveFolder.With(grids: [.. Enumerable.Repeat<PartData?>(Head(5), 12)]);
        save.Play(static player =>
        {
            ItemSpawner.instance.SpawnMultiModuleBox(1);
            ItemSpawner.instance.SpawnMultiModuleBox(1);
            // With no free grid a tap hands out nothing, so the counter still shows both modules.
            player.Tap(player.Grid(11));
            Assert.Equal("2x", Scene.Find<MultiModuleBoxUI>()!.RemainingModulesText.Value);

            // Two sales free two grids for two taps. The second tap empties the box, which then
            // gives up its own grid.
            player.Sell(player.Grid(0)).Sell(player.Grid(1)).Tap(player.Grid(11)).Tap(player.Grid(11));
            Assert.Equal(2, player.PartsOnGrids.Count(part => part.Level == 1));
            Assert.False(player.Grid(11).GetIsFull());
        });
    }
}
