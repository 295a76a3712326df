/*
 * Checks when forced ads, meaning banners and interstitials, may appear and what stops them, by
 * driving the ad controller through simulated play. Times are real seconds since the start of a
 * run, so each Play on the same save begins its clock anew. Most timing goes through
 * AssertComesAt, and AssertOnlyRewardedAds covers the states in which forced ads are off.
 */
using ShopSystem;
using Velmora.StandIns;
using Velmora.UI;
using ZelkorAd;
using ZelkorUtils.Models;
using static ZelkorAd.StartInterstitialResult;

namespace Velmora.Tests.Ads;

public class AdPacingTests
{
    private static ZelAdController Ads => ZelAdController.Instance;

    [Fact]
    public void Interstitials_wait_two_minutes_in_the_first_run_and_half_a_minute_after_that()
    {
        using var save = SaveFolder.With();
        save.Play(static player =>
        {
            AssertComesAt(player, 120);
            // The game stands still while the ad is open, and the assertion after CloseAd sees it
            // run again.
            Assert.Equal(0, Time.Scale);
            player.Wait(10).CloseAd();
            Assert.Equal((1, 1), (Time.Scale, Ads.ShownInterstitialCount));
            // The cooldown counts from the closing of the ad, not from its start, so the ten
            // seconds spent in it don't shorten the wait.
            AssertComesAt(player, Time.Real + 30);
        });
        save.Play(static player => AssertComesAt(player, 30));
    }

    [Fact]
    public void The_remote_cooldown_and_time_in_rewarded_ads_move_the_next_interstitial()
    {
        using var save = Returning().Serve("""{"interstitialCooldown":45}""");
        save.Play(static player =>
        {
            player.WaitForAds().Tap(Scene.Find<FreeModuleButton>()!);
            var start = Time.Real;
            player.Wait(20).WatchAd();
            // The time in the rewarded ad is added to the cooldown: if it took 25 seconds, the
            // interstitial is due at 45 + 25 = 70.
            AssertComesAt(player, 45 + Time.Real - start);
        });
    }

    [Fact]
    public void An_interstitial_that_is_missing_or_fails_neither_counts_nor_restarts_the_cooldown()
    {
        using var save = Returning();
        save.Play(static player =>
        {
            Ads.RemoveInterstitialCooldown();
            Player.Ads.ExpireAds();
            Assert.Equal(AdFailed, Ads.StartInterstitial());
            // Unlike an expired ad, this one starts and fails afterwards, so the call still
            // returns AdStarted and the effect shows only after a wait.
            Player.Ads.FailsToShow = true;
            player.Wait(1);
            Assert.Equal(AdStarted, Ads.StartInterstitial());
            player.Wait(1);
            Assert.Equal((false, 0, 1f), (Ads.IsInterstitialInCooldown, Ads.ShownInterstitialCount, Time.Scale));
        });
    }

    [Fact]
    public void No_ads_ends_banners_and_interstitials_for_good_and_leaves_rewarded_ads()
    {
        using var save = Returning();
        save.Play(static player =>
        {
            Assert.NotNull(Scene.Find<SimulatedBanner>());
            ShopController.Instance.TryPurchaseNoAdsItem();
            player.AnswerSheet(confirm: true);
            AssertOnlyRewardedAds(player);
            Assert.Null(Scene.Find<BannerSimulateView>());
        });
        // A second run on the same save shows that the purchase was stored.
        save.Play(AssertOnlyRewardedAds);
    }

    [Fact]
    public void Periods_without_ads_add_up_outlast_a_restart_and_end_with_the_formats_loaded()
    {
        using var save = Returning();
        save.Play(static _ =>
        {
            Ads.DisableForcedAdsFor(10);
            Ads.DisableForcedAdsFor(10);
        });
        // Two periods of ten minutes make twenty. After nineteen, the 35 seconds waited in
        // AssertOnlyRewardedAds still fall inside them, and 30 more lead past the end.
        save.Now += TimeSpan.FromMinutes(19);
        save.Play(static player =>
        {
            AssertOnlyRewardedAds(player);
            player.Wait(30);
            Assert.True(Ads.IsBannerReady);
            Assert.Equal(AdStarted, Ads.StartInterstitial());
        });
    }

    [Fact]
    public void A_banner_that_does_not_fill_is_asked_for_ever_more_rarely_and_shows_when_it_does()
    {
        using var save = Returning();
        save.Launch(static player =>
        {
            List<double> answers = [];
            ZelAdController.AdRequestResult += (format, _) =>
            {
                if (format == AdFormat.Banner)
                    answers.Add(Time.Real);
                // The sixth answer is still a failure but lets the next request fill. That makes
                // seven answers and so six gaps, 130 seconds in all, which the timeout of 140 just
                // covers.
                Player.Ads.Fills = answers.Count >= 6;
            };
            Player.Ads.Fills = false;
            player.WaitUntil(static () => Scene.Find<SimulatedBanner>() is not null, timeout: 140);
            Assert.Equal([10, 15, 20, 25, 30, 30], answers.Zip(answers.Skip(1), (from, to) => (int)(to - from)));
        });
    }

    /// <summary>
    /// A save whose first run is over, so the short cooldown applies from the start.
    /// </summary>
    private static SaveFolder Returning() => SaveFolder.With().Set("gmAdIsFirstTime", 0);

    private static void AssertComesAt(Player player, double realSeconds)
    {
        // Probes both sides of the due time: for 120 seconds it asks at 119.8, which must be
        // refused, and at 120.2, which must succeed.
        player.Wait((float)(realSeconds - Time.Real) - 0.2f);
        Assert.Equal(OnCooldown, Ads.StartInterstitial());
        player.Wait(0.4f);
        Assert.Equal(AdStarted, Ads.StartInterstitial());
        player.WaitUntil(static () => Player.Ad is { IsRewarded: false }, timeout: 1);
    }

    private static void AssertOnlyRewardedAds(Player player)
    {
        // Waits longer than the half-minute cooldown, so that a failed start can't be put down to
        // it.
        player.Wait(35).WaitForAds();
        Assert.Equal((AdFailed, null), (Ads.StartInterstitial(), Scene.Find<SimulatedBanner>()));
    }
}
