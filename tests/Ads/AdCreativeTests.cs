/*
 * Plays one session at discovery level 1 and checks that neither the ads seen there nor the whole
 * list of creatives gives away a creature by picture or by name.
 */
using Velmora.Content.Models;
using Velmora.Model;
using Velmora.StandIns;
using Velmora.UI;

namespace Velmora.Tests.Ads;

public class AdCreativeTests
{
    [Fact]
    public void No_ad_shows_or_names_a_creature_before_it_is_discovered()
    {
        using var save = SaveFolder.With(discoveryLevel: 1);
        save.Play(static player =>
        {
            player.WaitForYard().WaitForAds();
            var banner = Scene.Find<SimulatedBanner>()!.Creative!;
            player.TapWhenReachable(Scene.Find<FreeModuleButton>()!);
            player.WaitUntil(static () => Player.Ad is not null, timeout: 10);
            var rewarded = Player.Ad!.Creative;
            player.WatchAd();

            // A creature is known by its portrait, and by the last word of its title.
            HashSet<Sprite> portraits = [];
            HashSet<string> names = [];
            // The zones have no fixed count here: the loop ends at the first index without a
            // title.
            for (var zone = 1; OfflineEarningsUtility.TryGetTitleByIndex(zone, out var title); zone++)
            {
                portraits.Add(CreatureModels.Portrait(zone));
                names.Add(title.Split(' ')[^1]);
            }
            // The exact counts keep the checks below from passing on empty sets. There are fewer
            // names than portraits because some titles end in the same word.
            Assert.Equal((19, 17), (portraits.Count, names.Count));
            Assert.All(
                [banner, rewarded, .. AdCreative.All],
                creative =>
                {
                    Assert.DoesNotContain(creative.Portrait, portraits);
                    Assert.DoesNotContain(Words(creative.Product + " " + creative.Slogan), names.Contains);
                }
            );
        });

        // Splitting at the apostrophe too means that a possessive such as "Squid's" still yields
        // the bare name "Squid".
        static IEnumerable<string> Words(string text) =>
            text.Split([' ', '.', ',', '!', '\''], StringSplitOptions.RemoveEmptyEntries);
    }
}
