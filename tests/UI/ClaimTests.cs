/*
 * Checks the two ways to collect the earnings on the result screen: a rewarded ad that multiplies
 * them and a plain claim that appears late. EndDive opens the panel with 1000 earned coins, so the
 * expected sums are multiples of that figure. The tests then tap and wait, and compare the balance
 * in PlayerData with what the panel and the currency counter show.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.UI;
using ZelkorAd;
using ZelkorNavigation;

namespace Velmora.Tests.UI;

public sealed class ClaimTests
{
    private static PlayerData Data => PlayerData.Instance;

    /// <summary>
    /// The fields multiply the 1000 earned coins: field 1 pays 3 times as much, so 3000, shown as
    /// "3K". Fields 0 and 4 both pay double.
    /// </summary>
    [Theory]
    [InlineData(0, "2K", 2000)]
    [InlineData(1, "3K", 3000)]
    [InlineData(2, "5K", 5000)]
    [InlineData(4, "2K", 2000)]
    public void A_watched_ad_pays_the_multiplier_under_the_gauge_once(int field, string promised, long paid)
    {
        using var save = SaveFolder.With();
        save.Play(player =>
        {
            // The wait for ads is evaluated before the dive ends, so an ad is ready when the panel
            // opens.
            var panel = EndDive(player.WaitForAds(), isSuccess: false);
            var group = panel.UiGroupWithAd;
            var middle = panel.MultiplierFields[field].FieldText.Owner.Position.X;
            // The gauge keeps moving, so the ad is started only when its centre is within 20 units
            // of the field's middle.
            player.WaitUntil(() => Math.Abs(group.MultiplierGauge.Position.X - middle) < 20, timeout: 2);

            player.WatchAd(group.ClaimButton);
            Assert.Equal(promised, group.MultipliedEarnedText.Value);
            // A second tap on the claimed button must not pay again, and the plain claim stays out
            // of reach even after the time at which it would normally appear.
            player.Tap(group.ClaimButton).Wait(2.6f);
            Assert.False(Player.CanReach(panel.RejectButton));
            player.WaitForUpgrades();

            Assert.Equal((paid, 500, 1f), (Data.MoneyAmount, Data.DiamondAmount, Time.Scale));
        });
    }

    [Theory]
    [InlineData(AdMishap.ClosedEarly)]
    [InlineData(AdMishap.NoConnection)]
    public void A_missed_ad_pays_nothing_and_leaves_both_claims_open(AdMishap mishap)
    {
        using var save = SaveFolder.With();
        save.Play(player =>
        {
            var group = EndDive(player, isSuccess: false).UiGroupWithAd;
            player.MissAd(group.ClaimButton, mishap).Wait(0.3f);
            var before = group.MultiplierGauge.Position;
            player.Step(2);

            // Two positions taken 2 frames apart differ, so the gauge is moving again after the
            // missed ad.
            Assert.NotEqual(before, group.MultiplierGauge.Position);
            Assert.True(group.ClaimButton.Interactable);
            Assert.Equal(0, Data.MoneyAmount);
            player.Claim();
            Assert.Equal(1000, Data.MoneyAmount);
        });
    }

    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(1, true, false, true)]
    [InlineData(2, false, false, true)]
    [InlineData(2, true, true, false)]
    public void The_plain_claim_comes_late_pays_once_and_may_ask_for_an_interstitial(
        int zone,
        bool isSuccess,
        bool noAds,
        bool asks
    )
    {
        using var save = SaveFolder.With(discoveryLevel: zone).Set(StatKeys.IsNoAdsActive, noAds);
        save.Play(player =>
        {
            var plain = EndDive(player, isSuccess).RejectButton;
            Assert.Equal(isSuccess ? 2 : 0, InLevelController.instance.GetCollectedMysteryBox());
            // At 2.2 seconds the plain claim does not react yet; 0.4 seconds later it does. The
            // double tap that follows must pay 1000 only once.
            player.Wait(2.2f).Tap(plain);
            Assert.Equal(0, Data.MoneyAmount);

            player.Wait(0.4f).Tap(plain).Tap(plain).WaitForUpgrades();

            Assert.Equal((1000, isSuccess ? zone + 1 : zone), (Data.MoneyAmount, Data.DiscoveryLevel));
            // The request depends on the zone after the dive and on the no-ads flag: a success in
            // zone 1 leads to zone 2 and asks, a failure there stays in zone 1 and does not.
            Assert.Equal(asks, ZelAdController.Instance.LastStartInterstitialResult is not null);
            Assert.NotNull(Camera.Main);
        });
    }

    [Fact]
    public void The_counter_waits_for_the_coins_and_the_next_yard_can_spend_them()
    {
        using var save = SaveFolder.With();
        save.Play(static player =>
        {
            var hud = Scene.Find<InGamePanel>()!;
            var counter = Scene.Find<CurrencyElement>()!.CurrencyText;
            Assert.False(hud.BuyPartButton.Interactable);

            var plain = EndDive(player, isSuccess: false).RejectButton;
            player.Wait(2.6f).Tap(plain).Wait(1.7f);
            // The coins are still on their way 1.7 seconds after the tap, so the counter has to
            // show the old amount.
            Assert.Equal("0", counter.Value);
            player.WaitForUpgrades().Wait(0.5f);
            Assert.Equal("1K", counter.Value);

            player.NextRound();
            Assert.True(hud.BuyPartButton.Interactable);
        });
    }

    /// <summary>
    /// Goes straight to the result panel instead of playing a dive, and returns it once the result
    /// is shown. It needs a running game, since the panel is looked up in the scene.
    /// </summary>
    private static GameOverPanel EndDive(Player player, bool isSuccess)
    {
        Nav.Panel.ChangePanel(new GameOverPanelParams(isSuccess, earnedCoin: 1000));
        player.WaitForResult();
        return Scene.Find<GameOverPanel>()!;
    }
}
