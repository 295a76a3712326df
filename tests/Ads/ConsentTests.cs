/*
 * Checks when ads may start, with which consent, and what is stored of the decision. The first
 * tests play through the form, or its absence, as the device's locale leads to it. The table test
 * sets the consent service's answer, the earlier decision, the server's region and the automatic
 * consent switches directly, using FixedConsent. Decisions are read back from the save after the
 * run.
 */
using Velmora.Platform;
using Velmora.StandIns;
using Velmora.Tests.GameManager;
using ZelkorAd;
using ZelkorAd.Models;
using static Velmora.Platform.ConsentNeed;

namespace Velmora.Tests.Ads;

public class ConsentTests
{
    /// <summary>
    /// In the stored number, 1 is consent, -1 is refusal and 0 is still undecided.
    /// </summary>
    private const string Decision = "zelAd_userConsent";

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void In_a_GDPR_region_ads_wait_for_the_form_whose_answer_is_kept(bool accept, int stored)
    {
        using var save = SaveFolder.With();
        save.Device = new() { Locale = "de-DE" };
        save.Play(player =>
        {
            Assert.False(ZelAdController.Instance.IsRewardedVideoReady);
            // Longer than a dispatch interval, so that anything queued would have been sent.
            player.Wait(20);
            Assert.Empty(save.Telemetry("cloud-analytics"));
            // The second session below gives no answer to a form, so it passes only if this one
            // was kept.
            AssertAnswerHolds(player.AnswerConsent(accept), accept);
        });
        save.Play(player => AssertAnswerHolds(player, accept));
        Assert.Equal(stored, (int)save.Stored[Decision]!);
        Assert.Equal(accept, save.Telemetry("mobile-analytics").Count > 0);
        // The first three names are sorted before comparing, so their order among themselves is
        // left open. After a refusal nothing may have been written at all.
        var cloud = save.Telemetry("cloud-analytics").Select(sent => sent.Name).ToList();
        if (accept)
            Assert.Equal(["FirstOpen", "start", "user"], cloud.Take(3).Order());
        else
            Assert.Empty(cloud);
    }

    /// <summary>
    /// The empty locale stands for a device that names no region, which is treated like one outside
    /// the GDPR.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    [InlineData("")]
    public void Elsewhere_a_first_start_has_rewarded_ads_at_once_and_without_a_form(string locale)
    {
        using var save = new SaveFolder { Device = new() { Locale = locale } };
        save.Play(static _ => Assert.True(ZelAdController.Instance.IsRewardedVideoReady));
    }

    /// <summary>
    /// Null for adsStartWithConsent means that ads don't start at all; null for after means that no
    /// decision is stored. An invalid 7 is removed, for instance, while an unknown need lets ads
    /// start with consent yet leaves the 0 undecided.
    /// </summary>
    [Theory]
    [InlineData(NotRequired, -1, "DE", "", false, -1)]
    [InlineData(Obtained, 1, null, "", true, 1)]
    [InlineData(NotRequired, 7, "BR", "", null, null)]
    [InlineData(NotRequired, 0, "US", "CCPA", true, 1)]
    [InlineData(NotRequired, 0, "US", "GDPR", null, 0)]
    [InlineData(NotRequired, 0, "BR", "", true, 1)]
    [InlineData(Required, 1, "DE", "", false, -1)]
    [InlineData(Unknown, 0, "DE", "", true, 0)]
    [InlineData(Required, 0, null, "GDPR", true, 1)]
    [InlineData(NotRequired, 0, null, "CCPA", true, 1)]
    [InlineData(NotRequired, 0, null, "", null, 0)]
    public void The_decision_follows_the_service_the_store_the_region_and_the_switches(
        ConsentNeed need,
        int before,
        string? region,
        string autoConsent,
        bool? adsStartWithConsent,
        int? after
    )
    {
        using var save = new SaveFolder().Set(Decision, before);
        save.LaunchTapped(
            (player, server) =>
            {
                // Consent service and region are replaced before Authorize, so that the game's
                // start already meets them.
                Sdk.Current = Sdk.Current with { Consent = new FixedConsent(need) };
                server.Edit("initialize", reply => reply["countryCode"] = region);
                player.Authorize().Wait(0.2f);
                var hasStarted = ZelAd.Instance.Status == InitializationStatus.Initialized;
                // The consent flag is read only once ads have started, which keeps "not started"
                // apart from "started without consent".
                Assert.Equal(adsStartWithConsent, hasStarted ? Player.Ads.Privacy.HasUserConsent : null);
            },
            usual =>
                new()
                {
                    Applications = usual.Applications,
                    GDPR = usual.GDPR with { AutoConsent = autoConsent == "GDPR" },
                    CCPA = usual.CCPA with { AutoConsent = autoConsent == "CCPA" },
                }
        );
        Assert.Equal(after, (int?)save.Stored[Decision]);
    }

    [Fact]
    public void Consent_strings_count_their_bits_from_one()
    {
        // "1011" grants purposes 1, 3 and 4, and "01" grants vendor 2 alone. So (1, null) and (4,
        // 2) pass, (1, 1) fails on its vendor, and 0, purpose 5 and vendor 3 lie outside the
        // strings and count as refused.
        using var save = new SaveFolder().Set("IABTCF_PurposeConsents", "1011").Set("IABTCF_VendorConsents", "01");
        save.Launch(static _ =>
        {
            (int Purpose, int? Vendor)[] asked = [(0, null), (1, null), (2, null), (5, null), (1, 1), (4, 2), (1, 3)];
            Assert.Equal(
                [(1, null), (4, 2)],
                asked.Where(ids => ZelkorConsentProvider.HasPurposeConsent(ids.Purpose, ids.Vendor))
            );
            // No legitimate interest string is stored, and a missing one counts as a refusal.
            Assert.False(ZelkorConsentProvider.HasLegitimateInterest(1, null));
        });
    }

    private static void AssertAnswerHolds(Player player, bool accepted)
    {
        // The extra second gives a form the chance to appear, so that finding none means
        // something.
        player.WaitForAds().Wait(1);
        Assert.Null(Scene.Find<ConsentForm>());
        Assert.Equal(accepted, Player.Ads.Privacy.HasUserConsent);
        Assert.Equal(accepted ? DataUses.All : DataUses.None, Sdk.Current.MobileAnalytics.GrantedUses);
    }

    /// <summary>Its form is always declined, and while it knows nothing it fails.</summary>
    private sealed record FixedConsent(ConsentNeed Need) : IConsentService
    {
        /// <summary>
        /// Calls back at once, with an error only for the Unknown need, so the game's handling of a
        /// failed refresh is covered too.
        /// </summary>
        public void Refresh(bool isUnderAge, Action<ConsentError?> done) =>
            done(Need == Unknown ? new(2, "No answer") : null);

        public void AskIfRequired(Action<ConsentError?> done) => done(null);

        public string? ReadStored(string key) => null;
    }
}
