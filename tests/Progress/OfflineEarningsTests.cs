/*
 * Checks that deposits from discovered creatures grow while the game is closed, and that claims
 * and upgrades move the right sums. One SaveFolder carries the deposits from run to run, and
 * moving its Now between runs stands for time away. Data and the controller are used beside the
 * popup, so that the stored state is checked along with what is shown.
 */
using Game.Scripts.Models;
using Velmora.Model;
using Velmora.UI;

namespace Velmora.Tests.Progress;

public sealed class OfflineEarningsTests
{
    private static PlayerData Data => PlayerData.Instance;
    private static bool HasDot => Scene.Find<OfflineEarningsButton>()!.NotificationIcon.Enabled;

    [Fact]
    public void Deposits_fill_across_a_restart_and_are_claimed_singly_and_doubled()
    {
        using var save = SaveFolder.With(discoveryLevel: 4);
        save.Play(static _ => Assert.False(HasDot));
        save.Now += TimeSpan.FromMinutes(7);
        save.Play(static player =>
        {
            Assert.True(HasDot);
            var popup = Open(player);
            var rows = popup.Views.Where(row => row.Owner.Active).ToList();
            Assert.Equal(["Puffer Fish", "Sea Turtle", "King Crab"], rows.Select(row => row.DiscoveryName.Value));
            Assert.Equal([true, true, false], rows.Select(row => row.ClaimButton.Interactable));
            // The total is what the ad would pay: twice the two full deposits, 2 * (2400 + 5200) =
            // 15200. The third is still filling and isn't counted.
            Assert.Equal(("2.4K/2.4K", "15.2K"), (rows[0].EarningAmount.Value, popup.TotalEarningText.Value));

            // The second tap on the first row and the tap on the unfilled third must pay nothing.
            player.Tap(rows[0].ClaimButton).Tap(rows[0].ClaimButton).Tap(rows[2].ClaimButton);
            Assert.Equal((2400, "10.4K"), (Data.MoneyAmount, popup.TotalEarningText.Value));

            player.WatchAd(popup.RewardedButton).ClosePopups().Wait(3);
            Assert.Equal((2400 + 2 * 5200, false), (Data.MoneyAmount, HasDot));
            Assert.Equal("12.8K", Scene.Find<CurrencyElement>()!.CurrencyText.Value);
        });
        save.Play(static player =>
        {
            Assert.False(Open(player).RewardedButton.Interactable);
            // The third deposit was left alone by the doubled claim, so it still holds its
            // earnings.
            Assert.InRange(Data.OfflineEarningsSaveData.CalculateEarning(3), 6300, 7200);
        });
    }

    [Fact]
    public void An_upgrade_is_charged_only_when_it_is_given()
    {
        var record = new OfflineEarningsSaveData
        {
            Discoveries = { [1] = new(0, 0, level: 8), [2] = new(0, 0, level: 9) },
        };
        // The step from level 8 costs 1450 * 9 = 13050, and the player has one less. Earning
        // 100001 later leaves exactly 100000 after the charge.
        using var save = SaveFolder.With(discoveryLevel: 3, money: 1450 * 9 - 1).SetRecord(record);
        save.Play(static player =>
        {
            var row = Open(player).Views[0];
            // Calling the controller directly goes past the disabled button, so the refusal must
            // come from the controller itself.
            OfflineEarningsController.Instance.UpgradeDiscoveryEarningLevel(1);
            Assert.Equal((1450 * 9 - 1, false), (Data.MoneyAmount, row.UpgradeButton.Interactable));

            Data.EarnCurrency(100_001);
            player.Wait(1.1f).Tap(row.UpgradeButton).Wait(1.1f);
            Assert.Equal((100_000, true), (Data.MoneyAmount, row.UpgradeFullContext.Active));
            Assert.False(row.UpgradeButton.Interactable || row.ClaimButton.Interactable);

            OfflineEarningsController.Instance.UpgradeDiscoveryEarningLevel(2);
            Assert.Equal(100_000, Data.MoneyAmount);
        });
    }

    private static OfflineEarningsPopup Open(Player player) =>
        player.OpenMenu<OfflineEarningsButton, OfflineEarningsPopup>();
}
