/*
 * Sends taps, drags, ads and purchases that overlap or come at an awkward moment, and checks that
 * each counts as often as it should. The scripts run through Audit, which makes the save, attaches
 * a Ledger before the script and ends with CheckPlayable, so a script itself asserts only what is
 * particular to its case. The last test provokes both of those guards on purpose, to show that
 * they do report.
 */
using Game.Scripts.Models;
using ShopSystem;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Scripts.Models;
using Velmora.UI;
using ZelkorAd;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Tests.Round;

using static Modules;

/// <summary>Inputs that come at a bad moment. The ledger watches each script, and the game must be playable after it.</summary>
public class HasteTests
{
    private static PlayerData Data => PlayerData.Instance;
    private static InGamePanel Hud => InGamePanel.View;

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void A_double_tap_counts_once_on_every_button_of_a_round_and_buys_only_what_is_paid(int frames) =>
        Audit(player =>
        {
            // Taps the same button twice, frames apart: 0 and 6 are the two gaps tried.
            Player Twice(Component button) => player.TapBoth(button, button, frames);
            var (dives, rounds) = (0, 0);
            // Counted from events and not from the final state, since a second dive or round
            // started by the second tap might leave no other trace.
            InLevelController.SubmarineReleased += () => dives++;
            LevelBehaviour.Started += () => rounds++;

            Twice(Hud.BuyPartButton);
            Twice(Hud.GoButton).WaitForResult().Wait(3);
            var upgrades = Twice(Scene.Find<GameOverPanel>()!.RejectButton).AwaitPopup<UpgradePopup>();
            Twice(upgrades.Elements[0].Face.Button);
            Twice(upgrades.CloseButton!).WaitForYard();
            Assert.Equal((2, 1, 1), (Data.ModuleLevel, dives, rounds));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_booster_left_open_by_Go_in_mid_merge_can_be_taken_over_the_end_of_dive_panel(bool hasTicket) =>
        Audit(
            player =>
            {
                // Go is tapped straight after the drag, while the two level-3 engines are still
                // merging.
                player.Drag(player.Grid(1), player.Grid(0)).Tap(Hud.GoButton).WaitForResult();
                player.Tap(player.AwaitPopup<BoosterOfferPopup>().AdsButton);
                if (!hasTicket)
                    player.WatchAd();
                // The merge must have finished in spite of Go, giving the level-4 engine, and the
                // booster's level-3 engine must stand beside it.
                Assert.Equal([Engine(4), Engine(3)], player.PartsOnGrids);
                player.Wait(1).Claim();
            },
            tickets: hasTicket ? 1 : 0
        );

    [Fact]
    public void No_tap_counts_before_a_rewarded_ad_shows_or_between_its_end_and_its_reward() =>
        Audit(static player =>
        {
            // Opens a gap between the tap on the ad's button and the ad itself. The tap on Go
            // falls into that gap, and the idle state after the ad shows that it started no dive.
            Player.Ads.ShowDelay = 1;
            player.TapBoth(Scene.Find<FreeModuleButton>()!, Hud.GoButton).WatchAd();
            Assert.True(StateController.instance.IsIdle);

            var popup = OpenFullDeposit(player.WaitForAds());
            // The close button is tapped right behind the ad's Continue, before the reward has
            // come. Nothing may be left in the deposit afterwards, so the claim went through.
            player.Tap(popup.RewardedButton).Wait(5).TapBoth(Player.Ad!.ContinueButton, popup.CloseButton!).Wait(1);
            Assert.Equal(0, Data.OfflineEarningsSaveData.CalculateTotalEarning());
        });

    [Theory]
    [InlineData("close")]
    [InlineData("upgrade")]
    public void Claiming_all_takes_no_ticket_once_a_tap_has_left_nothing_to_claim(string tap) =>
        Audit(
            player =>
            {
                var popup = OpenFullDeposit(player);
                // The first tap empties or closes the deposit and the second asks to claim it. The
                // one ticket must still be there, since there was nothing left to spend it on.
                player.TapBoth(
                    tap == "close" ? popup.CloseButton! : popup.Views[0].UpgradeButton,
                    popup.RewardedButton
                );
                Assert.Equal(1, Data.SkipTickets);
            },
            tickets: 1,
            money: 5000
        );

    [Fact]
    public void An_ad_or_a_popup_may_arrive_in_mid_drag_and_as_a_dive_ends() =>
        Audit(static player =>
        {
            Action[] arrivals =
            [
                ZelAdController.Instance.ForceShowInterstitial,
                static () => Nav.Popup.Register(GameContentTypes.ShopPopup, NavigationType.Stack),
            ];
            // Each arrival comes twice: with a part held between two grids, and with the pointer
            // pressed on open water as a dive ends. The release follows only later, and
            // playability is checked after both, so a lock left by the drag is not blamed on the
            // dive.
            foreach (var arrive in arrivals)
            {
                player.Buy().Press(Player.ScreenPosition(player.Grid(0).Owner));
                player.MoveTo(Player.ScreenPosition(player.Grid(1).Owner));
                arrive();
                player.Wait(1).Release().CheckPlayable();

                player.Dive().Press(Player.OpenWater).WaitForEnding();
                arrive();
                player.Wait(8).Release().CheckPlayable();
            }
        });

    [Fact]
    public void A_purchase_is_granted_once_although_its_popup_closed_under_the_store_s_sheet() =>
        Audit(static player =>
        {
            player.OpenShop();
            var price = player.FindInShop(Constants.Shop.SpecialModulePackProductId)!;
            player.TapBoth(price, price);
            // Closes the popup that asked for the purchase while the store's sheet is still up, so
            // the grant arrives with its popup gone.
            Nav.Popup.Close();
            player.Wait(1).TapBoth(Player.Sheet!.Buy, Player.Sheet!.Buy).Wait(1);

            Nav.Popup.Register(GameContentTypes.OneTimeOfferPopup, NavigationType.Stack);
            player.Tap(player.AwaitPopup<OneTimerOfferPopup>().Button);
            Nav.Popup.Close();
            Nav.Popup.Register(GameContentTypes.MapPopup, NavigationType.Stack);
            player.Wait(1).AnswerSheet(confirm: true).Wait(1);
            // A late grant must leave alone the popup that has opened in the meantime.
            Assert.IsType<MapPopup>(Nav.Popup.ActiveView);
            // The count after both purchases; a pack granted twice would take it higher.
            Assert.Equal(60, Shop.Belongings.Now.Modules);
        });

    [Fact]
    public void The_ledger_misses_no_coin_and_the_inspection_no_lock() =>
        Audit(static player =>
        {
            // Adds a coin without any action that the ledger knows of. The step lets the ledger
            // notice, and ExpectError takes the report that would otherwise fail the test.
            Data.EarnCurrency(1);
            player.Step().ExpectError("The ledger does not balance");
            MouseController.instance.IsAssemblingLocked = true;
            Assert.Throws<InvalidOperationException>(player.CheckPlayable);
            // Audit calls CheckPlayable once more after the script, which would throw if the lock
            // were left on.
            MouseController.instance.IsAssemblingLocked = false;
        });

    private static OfflineEarningsPopup OpenFullDeposit(Player player)
    {
        // The limit is lowered before the wait, so that 1.1 seconds run past it and the deposit is
        // full when its menu opens.
        OfflineEarningsController.Instance.SetDiscoveryEarnMax(1);
        return player.Wait(1.1f).OpenMenu<OfflineEarningsButton, OfflineEarningsPopup>();
    }

    private static void Audit(Action<Player> script, int tickets = 0, long money = 12)
    {
        using var save = SaveFolder
            .With([Engine(3), Engine(3)], discoveryLevel: 3, money: money)
            .Set(StatKeys.SkipTickets, tickets);
        save.Play(player =>
        {
            // Made before the script's first action, so that its account starts from the untouched
            // save.
            _ = new Ledger(player);
            script(player.WaitForAds());
            player.CheckPlayable();
        });
    }
}
