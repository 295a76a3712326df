/*
 * Checks when the one-time offers and the engine booster appear, and what accepting them gives.
 * Each test prepares a save with a zone, flags or grid parts, lets the player merge or buy, and
 * then reads the active popup, the grids and Belongings. Tests about a one-time offer set its seen
 * flag to false in the save, and a later run on the same folder shows whether the offer is gone
 * for good.
 */
using Game.Scripts.Models;
using Velmora.Model;
using Velmora.Scripts.Models;
using Velmora.UI;
using ZelkorNavigation;

namespace Velmora.Tests.Shop;

using static Modules;

public class OfferTests
{
    private const string ModuleOffer = GameContentTypes.OneTimeOfferPopup;
    private const string AdventurerOffer = GameContentTypes.OneTimeAdventurerPopup;

    /// <summary>
    /// In zone 4 the module offer needs a dive first. In zone 5 both offers come after one dive,
    /// the adventurer's before the module's, and in zone 7 with ads already removed only the module
    /// offer comes.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(4, 1, false, ModuleOffer)]
    [InlineData(5, 1, false, AdventurerOffer, ModuleOffer)]
    [InlineData(7, 0, true, ModuleOffer)]
    public void The_one_time_offers_come_after_a_dive_in_their_zones(
        int zone,
        int dives,
        bool noAds,
        params string[] expected
    )
    {
        using var save = SaveFolder
            .With(discoveryLevel: zone)
            .Set(StatKeys.DiveCountInDiscovery, dives)
            .Set(StatKeys.IsNoAdsActive, noAds)
            .Set(StatKeys.IsOneTimeOfferSeen, false)
            .Set(StatKeys.IsOneTimeAdventurerOfferSeen, false);
        save.Launch(player =>
        {
            List<string> shown = [];
            // Subscribed before the yard is reached, so offers that open on arrival are recorded
            // in order. Other content also raises this event and is filtered out below.
            ContentManagerBase.ActiveContentTypeChanged += shown.Add;
            player.WaitForYard().ClosePopups();
            Assert.Equal(expected, shown.Where(name => name is ModuleOffer or AdventurerOffer));
        });
    }

    [Fact]
    public void The_module_offer_stays_after_a_cancel_and_once_bought_never_returns()
    {
        using var save = SaveFolder.With(discoveryLevel: 5).Set(StatKeys.IsOneTimeOfferSeen, false);
        save.Play(static player =>
        {
            var offer = player.AwaitPopup<OneTimerOfferPopup>();
            // The cancelled sheet must leave the offer open, because the second purchase presses
            // the same button.
            player.Purchase(offer.Button, confirm: false).Wait(0.5f).Purchase(offer.Button).Wait(0.5f);
            Assert.Equal((null, new(Modules: 30)), (Nav.Popup.ActiveView, Belongings.Now));
        });
        // The save began with the offer unseen, so its absence in a new run comes from the
        // purchase.
        save.Play(static _ => Assert.Null(Nav.Popup.ActiveView));
    }

    [Fact]
    public void A_booster_is_offered_only_for_a_new_best_engine_from_level_four()
    {
        (PartData Part, bool IsOffered)[] merges =
        [
            (Engine(2), false),
            (Head(5), false),
            (Engine(3), true),
            (Engine(3), false),
            (Engine(5), true),
            (Engine(4), false),
        ];
        // Lays each pair in neighbouring cells, so merge i uses cells 2i and 2i + 1; the third
        // one, for example, uses cells 4 and 5.
        using var save = SaveFolder.With(
            grids: [.. merges.SelectMany(merge => new PartData?[] { merge.Part, merge.Part })]
        );
        save.Play(player =>
        {
            // The order carries the case, since each result is measured against the best engine so
            // far. Two level 2 engines make only a 3; the first pair of 3s makes a new best of 4
            // and the next pair merely repeats it; the 5s make a 6, after which a 5 from the 4s is
            // no record.
            foreach (var (i, merge) in merges.Index())
            {
                player.MovePart(player.Grid(2 * i + 1), player.Grid(2 * i)).Wait(0.2f);
                // Comparing the part along with the flag makes a failure name the merge that
                // caused it.
                Assert.Equal(merge, (merge.Part, Nav.Popup.ActiveView is BoosterOfferPopup));
                player.ClosePopups();
            }
            // Twelve parts became six, so closing an offer adds no engine.
            Assert.Equal(merges.Length, player.PartsOnGrids.Count);
        });
    }

    [Fact]
    public void A_booster_adds_one_engine_of_the_merged_level_even_for_a_double_tap()
    {
        using var save = SaveFolder.With(grids: [Engine(5), Engine(5), Engine(7), Engine(7)]);
        save.Play(static player =>
        {
            var popup = player.MovePart(player.Grid(1), player.Grid(0)).AwaitPopup<BoosterOfferPopup>();
            Assert.Equal(("6", "GET EXTRA LVL 5"), (popup.CurrentItemLevelText.Value, popup.OfferText.Value));
            player.WatchAd(popup.AdsButton).Wait(0.5f);
            // The merge empties cell 1, and the extra engine of level 5 lands there.
            Assert.Equal([Engine(6), Engine(5), Engine(7), Engine(7)], player.PartsOnGrids);

            PlayerData.Instance.SkipTickets = 3;
            player.MovePart(player.Grid(3), player.Grid(2)).AwaitPopup<BoosterOfferPopup>();
            Assert.DoesNotContain("LVL", popup.OfferText.Value);
            // With tickets in hand no ad is shown. The second tap must neither spend another
            // ticket, so 3 becomes 2, nor add another engine.
            player.Tap(popup.AdsButton).Tap(popup.AdsButton).Wait(0.5f);
            Assert.Equal([Engine(6), Engine(5), Engine(8), Engine(7)], player.PartsOnGrids);
            Assert.Equal((null, null, 2), (Nav.Popup.ActiveView, Player.Ad, Belongings.Now.Tickets));
        });
    }
}
