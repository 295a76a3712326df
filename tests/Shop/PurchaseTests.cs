/*
 * Buys products through the shop, the popups and the store itself, and checks what is granted,
 * withdrawn, saved and reported. A purchase opens a sheet that the player confirms or cancels, and
 * Belongings snapshots taken around it show the grant. Some tests serve changed game settings or
 * cut the connection to reach states that normal play does not show. A second run on the same save
 * checks that the results last.
 */
using Game.Scripts.Models;
using Game.Scripts.Views.Elements;
using ShopSystem;
using Velmora.Desktop;
using Velmora.Platform;
using Velmora.StandIns;
using Velmora.Tests.GameManager;
using Velmora.UI;
using ZelkorAd;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Tests.Shop;

using static Constants.Shop;

public class PurchaseTests
{
    /// <summary>
    /// Resolved at each use, so it follows whichever Sdk is current in the running game.
    /// </summary>
    private static IPurchases Store => Sdk.Current.Purchases;

    [Fact]
    public void Each_of_the_18_products_grants_nothing_when_cancelled_and_its_contents_when_bought()
    {
        // One of the 18 products is sold only in this popup, here opened in zone 6. The other 17
        // come from the shop table below, on a separate save.
        using var save = SaveFolder.With(discoveryLevel: 6).Set(StatKeys.IsOneTimeAdventurerOfferSeen, false);
        save.Play(static player =>
        {
            var offer = player.AwaitPopup<OneTimeAdventurerPopup>();
            CancelThenBuy(player, offer.Button, new(Tickets: 25, Diamonds: 90_000, NoAds: true));
        });

        using var other = SaveFolder.With(discoveryLevel: 2);
        other.Play(static player =>
        {
            (string Id, Belongings Grant)[] products =
            [
                ("brinvale_noads_pack", new(NoAds: true)),
                ("brinvale_extraoxygenpack", new(Oxygen: true)),
                ("brinvale_adventurerpack", new(20, 25, 90_000)),
                ("brinvale_explorerspack", new(100, 100, 150_000)),
                ("brinvale_specialmodulepack_pack2", new(Modules: 30)),
                ("brinvale_8xskipit", new(Tickets: 8)),
                ("brinvale_20xskipit", new(Tickets: 20)),
                ("brinvale_60xskipit", new(Tickets: 60)),
                ("brinvale_100xskipit", new(Tickets: 100)),
                ("brinvale_250xskipit", new(Tickets: 250)),
                ("brinvale_500xskipit", new(Tickets: 500)),
                ("brinvale_diamondpack1", new(Diamonds: 7_500)),
                ("brinvale_diamondpack2", new(Diamonds: 22_500)),
                ("brinvale_diamondpack3", new(Diamonds: 90_000)),
                ("brinvale_diamondpack4", new(Diamonds: 150_000)),
                ("brinvale_diamondpack5", new(Diamonds: 500_000)),
                ("brinvale_diamondpack6", new(Diamonds: 1_000_000)),
            ];
            player.OpenShop();
            foreach (var (id, grant) in products)
                CancelThenBuy(player, player.FindInShop(id)!, grant);
            // Ends the run from within the callback, so the next run can only find what had been
            // saved by then.
            player.Kill();
        });
        // These are the sums of the table: 20 + 100 + 30 modules, 25 + 100 tickets from packs plus
        // 938 from the ticket products, and 240,000 diamonds from packs plus 1,770,000 from the
        // diamond products.
        other.Play(static _ => Assert.Equal(new(150, 1063, 2_010_000, NoAds: true, Oxygen: true), Belongings.Now));

        static void CancelThenBuy(Player player, Button price, Belongings grant)
        {
            // The snapshot serves both checks: a cancel must leave it equal, and a purchase must
            // add exactly the grant, so a missing or a surplus item fails alike.
            var before = Belongings.Now;
            player.Purchase(price, confirm: false);
            Assert.Equal(before, Belongings.Now);
            player.Purchase(price);
            Assert.Equal(before + grant, Belongings.Now);
        }
    }

    [Fact]
    public void The_shop_withdraws_what_is_owned_and_sells_packs_again_after_reopening()
    {
        using var save = SaveFolder.With(discoveryLevel: 2);
        save.Play(static player =>
        {
            var shop = player.OpenShop();
            player.Purchase(shop.ExtraOxygenItemView.Button).Purchase(shop.AdventurerPackItemView.Button);
            // The oxygen, owned for good, leaves the open shop at once. The adventurer pack stays
            // listed until the shop is reopened, but tapping it opens no sheet.
            Assert.Null(player.FindInShop(ExtraOxygenPackId));
            player.Tap(player.FindInShop(AdventurerPackId)!);
            Assert.Null(Player.Sheet);
            // A diamond pack is bought here and again after reopening, to show that it can be sold
            // repeatedly.
            player.Purchase(player.FindInShop(DiamondPack1Id)!);

            player.ClosePopups().OpenShop();
            // After reopening, only the two products that were not bought remain in this section,
            // in this order.
            Assert.Equal(
                [shop.NoAdsItemView.Button, player.FindInShop(SpecialModulePackProductId)!],
                shop.ModuleContent.FindAllInChildren<Button>()
            );
            Assert.Null(player.FindInShop(AdventurerPackId));
            player.Purchase(player.FindInShop(DiamondPack1Id)!);
            // 90,000 come from the adventurer pack and 7,500 from each of the two diamond packs.
            Assert.Equal(90_000 + 2 * 7_500, Belongings.Now.Diamonds);
            Assert.Equal(
                ["7.5K", "22.5K", "90K", "150K", "500K", "1M"],
                shop.Owner.FindAllInChildren<ShopDiamondItemView>().Select(view => view.AmountText.Value)
            );
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Either_product_that_removes_ads_stops_them_at_once_and_for_good(bool byTheOffer)
    {
        // The popup must open only in the case that buys through it; the other case marks it seen
        // and uses the button on the main screen.
        using var save = SaveFolder.With(discoveryLevel: 6).Set(StatKeys.IsOneTimeAdventurerOfferSeen, !byTheOffer);
        save.Play(player =>
        {
            var ads = ZelAdController.Instance;
            var hudButton = Scene.Find<NoAdsButtonElement>()!.Button;
            // Everything that the purchase should stop is first seen working, so its later absence
            // cannot be a matter of ads that had not loaded yet.
            player.WaitUntil(() => ads.IsBannerVisible && ads.IsInterstitialReady && hudButton.Owner.IsActive);
            player.Purchase(byTheOffer ? player.AwaitPopup<OneTimeAdventurerPopup>().Button : hudButton);
            AssertAdFree(player);
        });
        // The new run waits for the ads before checking, for the same reason.
        save.Play(static player => AssertAdFree(player.WaitForAds()));

        static void AssertAdFree(Player player)
        {
            Assert.False(ZelAdController.Instance.IsBannerVisible);
            Assert.Null(Scene.Find<BannerSimulateView>());
            Assert.False(Scene.Find<NoAdsButtonElement>()!.Button.Owner.IsActive);
            // Without this, a running cooldown could hold the ad back and the check would pass for
            // the wrong reason.
            ZelAdController.Instance.RemoveInterstitialCooldown();
            ZelAdController.Instance.StartInterstitial();
            player.Wait(1);
            Assert.Null(Player.Ad);
        }
    }

    [Fact]
    public void A_success_before_the_shop_has_items_is_granted_and_a_repeated_one_is_not()
    {
        using var save = SaveFolder.With(discoveryLevel: 2).Serve(gameSettings: """{"minClientVersion":999}""");
        save.Play(static player =>
        {
            // The served settings leave the shop without items, so the grants below cannot depend
            // on them.
            Assert.Null(ShopController.Instance.AdventurerPackItem);
            // Each of the two products is bought twice, alternating, so a repeat is recognised
            // even when another sale came in between.
            foreach (
                var id in (string[])
                    [AdventurerPackId, AdventurerPackWithNoAdsId, AdventurerPackId, AdventurerPackWithNoAdsId]
            )
            {
                // The assertion itself is the callback, so a repeated purchase must also report
                // success although it grants nothing.
                Store.Buy(Store.Find(id)!, Assert.True);
                player.AnswerSheet(confirm: true);
            }
            // One grant of each product: 20 modules, 2 × 25 tickets and 2 × 90,000 diamonds.
            // Counting the repeats would double these.
            Assert.Equal(new(20, 50, 180_000, NoAds: true), Belongings.Now);

            Nav.Popup.CloseNow();
            Assert.Empty(player.OpenShop().ModuleContent.FindAllInChildren<Button>());
            player.ClosePopups();
        });
    }

    [Fact]
    public void Nothing_is_sold_without_a_connection_or_during_another_purchase()
    {
        using var save = SaveFolder.With(discoveryLevel: 2);
        (save.StartsOffline, save.Device) = (true, new() { Locale = "ja-JP" });
        save.Play(static player =>
        {
            Assert.False(Scene.Find<NoAdsButtonElement>()!.Button.Owner.IsActive);
            var view = player.OpenShop().ExtraOxygenItemView;
            // Offline, the tap ends in a notice and opens no purchase sheet.
            player.Tap(view.Button).DismissNotice(CommonContentTypes.NoInternetOverlay);
            Assert.Equal((null, "$2.99"), (Player.Sheet, view.PriceText.Value));

            player.SetConnected(true).Step();
            // Once connected, the label changes from the built-in price to the store's own,
            // written for the Japanese locale.
            Assert.Equal("US$2.99", view.PriceText.Value);
            // The connection drops while the sheet is open, and even a confirmed sheet then grants
            // nothing.
            player.Tap(view.Button).SetConnected(false).AnswerSheet(confirm: true);
            Assert.Equal(new(), Belongings.Now);

            player.SetConnected(true).Tap(view.Button);
            List<bool> ends = [];
            // The sheet of the first purchase is still open, so this one is refused: its callback
            // receives a single false, and the answer below completes only the first.
            Store.Buy(Store.Find(ExtraOxygenPackId)!, ends.Add);
            player.AnswerSheet(confirm: true);
            Assert.Equal([false], ends);
            Assert.Equal((null, new(Oxygen: true)), (Player.Sheet, Belongings.Now));
        });
    }

    [Fact]
    public void A_server_that_keeps_the_player_data_is_sent_a_purchase_at_once()
    {
        using var save = SaveFolder.With(discoveryLevel: 2).Serve(gameSettings: """{"remotePlayerDataEnabled":true}""");
        save.Run(
            host =>
            {
                var settings = new ServerSettings();
                // The wiretap stands between the client and the built-in server and keeps the
                // requests, so the test can read what was sent.
                Wiretap.Current = new(
                    new BuiltInServer(settings.Access, ServerConfiguration.Load(save.Path), host.Clock),
                    save
                );
                // The wiring is made with the plain host, and only the returned copy has its
                // network replaced by the wiretap.
                return Wiring.Connect(host, settings) with { Host = host with { Network = new(Wiretap.Current) } };
            },
            static player =>
            {
                player.WaitForYard().OpenShop();
                player.Purchase(player.FindInShop(DiamondPack2Id)!).Wait(1);
                // Takes the last record of the latest update, which must hold the 22,500 diamonds
                // just bought. If no update was sent, the index throws and the test fails.
                Assert.Contains("22500", (string?)Wiretap.Current.To("updateSessionData")[^1].Records().Last!["r"]);
            }
        );
    }

    [Fact]
    public void Analytics_and_attribution_hear_of_each_checkout_and_analytics_of_each_sale()
    {
        using var save = SaveFolder.With(discoveryLevel: 2);
        save.Play(static player =>
        {
            player.OpenShop();
            var price = player.FindInShop(SkipIt2Id)!;
            // One cancelled and one completed purchase give two checkouts but only one sale.
            player.Purchase(price, confirm: false).Purchase(price);
        });
        var analytics = save.Telemetry("cloud-analytics");
        Assert.Equal(2, analytics.Count(sent => sent.Name == "PaymentInit"));
        Assert.Equal(2, save.Telemetry("attribution").Count(sent => sent.Name == "af_initiated_checkout"));
        // Single fails on a second Transaction, so the cancelled attempt must not be reported as a
        // sale.
        var sale = Assert.Single(analytics, sent => sent.Name == "Transaction").Values;
        Assert.Equal(
            (SkipIt2Id, "20 skip tickets", "Organic"),
            ((string?)sale["Content_ID"], (string?)sale["Description"], (string?)sale["Source"])
        );
    }
}
