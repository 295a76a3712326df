/*
 * Opens VIP chests and checks what a plain claim and a claim of everything pay. OpenNewChest
 * spawns a chest and returns its popup, the test picks tiles and claims, and AssertPaid compares
 * the balances. Several chests are opened in one run without resetting the player, so the expected
 * amounts are running totals.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Scripts.Utility;
using Velmora.UI;
using ZelkorNavigation;

namespace Velmora.Tests.Shop;

public class VipChestTests
{
    private static PlayerData Data => PlayerData.Instance;
    private static long Price => MoneyController.instance.GetNextPartPrice();
    /// <summary>
    /// Half of the end-of-round reward, rounded down by integer division.
    /// </summary>
    private static int Gems => RewardCalculationUtility.CalculateEndGameDiamondReward() / 2;

    [Fact]
    public void A_plain_claim_pays_only_the_last_pick_and_shows_two_seconds_after_the_first()
    {
        using var save = SaveFolder.With(discoveryLevel: 2).Set(StatKeys.ModuleBaseLevel, 3);
        save.Play(static player =>
        {
            (Func<VipMysteryBoxPopup, Component> Tile, long Money, int Diamonds, int Modules)[] picks =
            [
                (popup => popup.SoftCurrencyElement, Price, 0, 0),
                (popup => popup.HardCurrencyElement, Price, Gems, 0),
                (popup => popup.ModuleElement, Price, Gems, 1),
            ];
            // The totals build up over the passes: the first adds the money, the second the
            // diamonds and the third a module, while the earlier amounts must stay unchanged.
            foreach (var (tile, money, diamonds, modules) in picks)
            {
                var popup = OpenNewChest(player);
                Assert.False(popup.ClaimAllButton.Owner.IsActive);
                // The module tile is picked first each time and then replaced, so a claim that
                // paid the first pick would show up as a module too many.
                player.Tap(popup.ModuleElement).Wait(1.8f).Tap(tile(popup));
                Assert.Equal(
                    (true, false),
                    (Player.CanReach(popup.ClaimAllButton), Player.CanReach(popup.ClaimButton))
                );
                // This makes 2.1 s since the first pick but only 0.3 s since the last, so the
                // delay is not restarted by changing the pick. The second tap must pay nothing.
                player.Wait(0.3f).Tap(popup.ClaimButton).Tap(popup.ClaimButton).Wait(0.5f);
                AssertPaid(player, money, diamonds, modules);
            }
            Assert.Equal(3, player.PartsOnGrids[0].Level);
        });
    }

    [Fact]
    public void Claiming_all_pays_the_three_rewards_once_even_for_a_double_tap()
    {
        using var save = SaveFolder.With(discoveryLevel: 2);
        save.Play(static player =>
        {
            var popup = OpenNewChest(player);
            player.Tap(popup.SoftCurrencyElement);
            player.WatchAd(popup.ClaimAllButton).Wait(0.5f);
            AssertPaid(player, Price, Gems, modules: 1);

            // With tickets in hand, claiming all costs one ticket and shows no ad, and the double
            // tap still takes only one.
            Data.SkipTickets = 2;
            player.Tap(OpenNewChest(player).HardCurrencyElement);
            player.Tap(popup.ClaimAllButton).Tap(popup.ClaimAllButton).Wait(0.5f);
            AssertPaid(player, 2 * Price, 2 * Gems, modules: 2);
            Assert.Equal((1, null), (Data.SkipTickets, Player.Ad));
        });
    }

    private static VipMysteryBoxPopup OpenNewChest(Player player)
    {
        ItemSpawner.instance.SpawnVipMysteryBox();
        return player.Step(2).OpenVipChest();
    }

    private static void AssertPaid(Player player, long money, int diamonds, int modules)
    {
        Assert.Null(Nav.Popup.ActiveView);
        Assert.Equal((money, diamonds, modules), (Data.MoneyAmount, Data.DiamondAmount, player.PartsOnGrids.Count));
        // The full cells must match the modules exactly, so no opened chest may go on occupying a
        // cell.
        Assert.Equal(modules, GridsController.instance.Grids.Count(grid => grid.GetIsFull()));
    }
}
