/*
 * Checks the upgrade popup, whose rows sell income, diamond and module steps for diamonds or give
 * them for an ad or a skip ticket. Each test prepares a save, plays it and brings up the popup
 * through Open, then taps a row's buttons and compares the saved levels and balance with what the
 * rows show. Rows are told apart by position alone: income, diamonds, modules.
 */
using Game.Scripts.Models;
using Velmora.Scripts.Models;
using Velmora.UI;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Tests.UI;

public sealed class UpgradeTests
{
    private static PlayerData Data => PlayerData.Instance;

    [Fact]
    public void A_paid_step_redraws_every_row_and_reopening_never_buys_twice()
    {
        using var save = SaveFolder.With(diamonds: 2100).Set(StatKeys.ModuleBaseLevel, 99);
        save.Play(static player =>
        {
            for (var closings = 0; closings < 3; closings++)
                player.Tap(Open(player).CloseButton!);
            // Three closings leave this count at 2.
            Assert.Equal(2, Data.IncrementalUpgradePlayerProgressSentAmount);

            var rows = Open(player).Elements.Select(row => row.Face).ToList();
            var (income, diamonds, modules) = (rows[0], rows[1], rows[2]);
            player.Tap(income.Button);
            // The first income step costs 800: 2100 falls to 1300. The row then shows the next
            // step, priced 1.2K.
            Assert.Equal((2, 1300), (Data.IncomeLevel, Data.DiamondAmount));
            Assert.Equal(
                ("LEVEL 2", "x3", "6", "1.2K"),
                (income.LevelText.Value, income.FromText.Value, income.ToText.Value, income.CostText.Value)
            );

            Assert.True(diamonds.Button.Interactable);
            // The first tap pays 1200 and leaves 100, so the second cannot pay. The modules row
            // has reached its top level, and tapping it changes nothing.
            player.Tap(income.Button).Tap(income.Button).Tap(modules.Button);
            Assert.Equal((3, 100), (Data.IncomeLevel, Data.DiamondAmount));
            Assert.False(diamonds.Button.Interactable);
            Assert.True(modules.FullCostContext.Active && !modules.NormalCostContext.Active);
        });
    }

    [Theory]
    [InlineData(5, 3, 0, true, "")]
    [InlineData(6, 2, 0, true, "income diamonds")]
    [InlineData(6, 3, 0, false, "income diamonds")]
    [InlineData(6, 3, 0, true, "income diamonds modules")]
    [InlineData(6, 3, 800, true, "diamonds modules")]
    public void A_step_is_offered_for_an_ad_only_to_a_seasoned_player_who_cannot_pay(
        int dives,
        int zone,
        int diamonds,
        bool paidLastModule,
        string offered
    )
    {
        using var save = SaveFolder
            .With(discoveryLevel: zone, diamonds: diamonds)
            .Set(StatKeys.DiveCount, dives)
            .Set(StatKeys.BoughtModuleBetweenAds, paidLastModule);
        save.Play(player =>
        {
            var rows = Open(player).Elements.Zip(["income", "diamonds", "modules"]);
            Assert.Equal(
                offered,
                string.Join(' ', rows.Where(row => Player.CanReach(row.First.RewardedButton)).Select(row => row.Second))
            );
        });
    }

    [Fact]
    public void Free_steps_run_out_and_only_the_counted_ones_return_with_the_next_dive()
    {
        using var save = SaveFolder
            .With(discoveryLevel: 3)
            .Set(StatKeys.DiveCount, 6)
            .Set(StatKeys.SkipTickets, 3)
            .Set(StatKeys.BoughtModuleBetweenAds, true);
        save.Play(static player =>
        {
            var popup = Open(player);
            var (diamonds, modules) = (popup.Elements[1].RewardedButton, popup.Elements[2].RewardedButton);

            player
                .Tap(diamonds)
                .Tap(diamonds)
                .MissAd(diamonds, AdMishap.ClosedEarly)
                .WatchAd(diamonds)
                .WatchAd(diamonds);
            player.Wait(0.3f).Tap(modules);
            // Three tickets and two watched ads make five free steps, four for diamonds (1 to 5)
            // and one for modules (1 to 2). The ad closed early gives none.
            Assert.Equal((1, 5, 2), (Data.IncomeLevel, Data.DiamondIncomeLevel, Data.ModuleBaseLevel));
            Assert.Equal((0, 0), (Data.SkipTickets, Data.DiamondAmount));
            Assert.False(diamonds.Owner.Active || modules.Owner.Active);

            Open(player.Go());
            // The buttons were taken from the first opening; the popup is the same object when it
            // opens again, so they still show its state.
            Assert.Equal((true, false), (diamonds.Owner.Active, modules.Owner.Active));
        });
    }

    private static UpgradePopup Open(Player player)
    {
        // Registering only asks for the popup, so the wait lets it open. The type check fails if
        // another popup, or none, is in front.
        Nav.Popup.Register(GameContentTypes.UpgradePopup, NavigationType.Stack);
        player.Wait(0.6f);
        return Assert.IsType<UpgradePopup>(Nav.Popup.ActiveView);
    }
}
