/*
 * Checks what the game reports to its analytics, attribution and social services and to the
 * server, by playing scripted sessions and reading back the telemetry files or the requests
 * received. Where a test has to see or alter what passes between game and service, it wraps the
 * service in Sdk.Current with RepricedBanners or KeyedAttribution. The wrapping is done after
 * Wiring.Connect and before the session is played, as the wrapper needs the connected service
 * inside it. The review card and the size limit of telemetry files are tested here as well.
 */
using System.Globalization;
using Newtonsoft.Json;
using Velmora.Desktop;
using Velmora.Platform;
using Velmora.Services;
using Velmora.StandIns;
using Velmora.UI;
using ZelkorAd;

namespace Velmora.Tests.Ads;

public class AnalyticsTests
{
    [Fact]
    public void The_events_of_a_first_round_reach_their_sinks_and_the_key_reaches_no_file()
    {
        // Starting at discovery level 2 makes the creature found in this round the one that gives
        // level_reached_3.
        using var save = SaveFolder.With(discoveryLevel: 2, diamonds: 10_000);
        save.Play(static player =>
        {
            player.WatchAd(Scene.Find<FreeModuleButton>()!).Dive().SkipToCreature();
            // Without this the interstitial would still be on cooldown when the round ends, and
            // its events would be missing below.
            ZelAdController.Instance.RemoveInterstitialCooldown();
            player.Claim().Tap(Scene.Find<IncomeUpgradeViewElement>()!.Face.Button).NextRound();
            // Only the beginning of the key is searched for, so a shortened copy would be found
            // too.
            Assert.DoesNotContain(player.Log, entry => entry.Message.Contains("Qx7TnLpW"));
        });

        // Every paid impression (banner, rewarded, interstitial) is reported once to each sink that takes them.
        AssertReceived(
            "cloud-analytics",
            "user start FirstOpen BannerWatched mobile_content_view RewardedShow mobile_content_view RewardedVideoDetails "
                + "InterstitialAttempt DiscoveryReached InterstitialShow mobile_content_view IncrementalUpgrade"
        );
        AssertReceived(
            "attribution",
            "start FirstSession BannerWatched ad_revenue RewardedAttempt RewardedShow ad_revenue RewardedVideoDetails "
                + "max_distance_reached_220 InterstitialAttempt level_reached_3 InterstitialShow ad_revenue"
        );
        // This file has no start line, since the local service writes nothing but the events sent
        // to it while collecting.
        AssertReceived(
            "mobile-analytics",
            "ad_impression custom_ad_impression RewardedShow ad_impression custom_ad_impression "
                + "max_distance_reached_220 level_reached_3 InterstitialShow ad_impression custom_ad_impression"
        );
        AssertReceived("social", "data_processing activation audience_data_processing");
        // The first set only has to be contained in the second, so other events may carry any
        // values. Formatting without spaces makes each event's values comparable as text.
        Assert.Superset(
            new HashSet<string>
            {
                """{"Discoveries":2}""",
                """{"Type":"Dollar","Level":2}""",
                """{"Reason":"FreeModule","Result":0}""",
                """{"content_type":"rewarded","currency_type":"USD","valueToSum":120.0}""",
            },
            save.Telemetry("cloud-analytics").Select(sent => sent.Values.ToString(Formatting.None)).ToHashSet()
        );
        // The pattern ends in a star so that it takes in the .jsonl telemetry files along with
        // plain .json files.
        Assert.All(
            Directory.GetFiles(save.Path, "*.json*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain("Qx7TnLpW", File.ReadAllText(file))
        );

        // Compares whole sequences: a missing, repeated or reordered event fails, not just an
        // unknown one.
        void AssertReceived(string service, string names) =>
            Assert.Equal(names.Split(' '), save.Telemetry(service).Select(sent => sent.Name));
    }

    [Fact]
    public void The_attribution_service_gets_the_built_in_key_unless_the_setting_has_another()
    {
        using var save = new SaveFolder();
        string? key = null;
        save.Run(
            host =>
            {
                var wired = Wiring.Connect(host, new());
                // The wrapper hands every call on, so the session runs as usual while the key
                // given to Configure is noted.
                Sdk.Current = Sdk.Current with
                {
                    Attribution = new KeyedAttribution(Sdk.Current.Attribution, given => key = given),
                };
                return wired;
            },
            static player => player.WaitForYard()
        );
        // The environment variable is read here too, so the test also holds on a machine that sets
        // it.
        Assert.Equal(Environment.GetEnvironmentVariable("VELMORA_ATTRIBUTION_KEY") ?? "Qx7TnLpWv2RkHs9DfJm4Ba", key);
    }

    [Fact]
    public void Queued_events_leave_every_fifteen_seconds_and_when_the_game_is_left()
    {
        using var save = new SaveFolder();
        save.Play(player =>
        {
            // A parameter without a value is left out of the event, which is why only "kept" is
            // expected below.
            ZelAnalyticsController.Report("Probe", parameters: new() { ["kept"] = 1, ["dropped"] = null });
            // Subtracting the time already passed stops the clock at 14.9 seconds, just short of
            // the dispatch at 15. The next wait leads to about 15.1.
            player.Wait(14.9f - (float)Time.Real);
            Assert.Empty(Probes());
            player.Wait(0.2f);
            // Queued just after a dispatch, this event isn't in the file yet, so there is still a
            // single one. Losing the focus then sends it without waiting for the next fifteen
            // seconds.
            ZelAnalyticsController.Report("Probe", valueToSum: 2);
            Assert.Single(Probes());
            GameLoop.SetFocus(false);
            Assert.Equal(["""{"kept":1}""", """{"valueToSum":2.0}"""], Probes());

            // Reads the file anew at each call, so every assertion sees what has been written by
            // then.
            List<string> Probes() =>
                [
                    .. save.Telemetry("cloud-analytics")
                        .Where(sent => sent.Name == "Probe")
                        .Select(sent => sent.Values.ToString(Formatting.None)),
                ];
        });
    }

    [Fact]
    public void The_server_hears_each_format_s_revenue_and_the_install_s_origin_once()
    {
        using var save = SaveFolder.With().Serve(gameSettings: """{"legacyMarketingEnabled":true}""");
        save.LaunchTapped(
            static (player, server) =>
            {
                player.WaitForYard().Wait(2).WatchAd(Scene.Find<FreeModuleButton>()!).Wait(2);
                ZelAdController.Instance.ForceShowInterstitial();
                player.CloseAd().Wait(2);
                GameLoop.SetPaused(true);
                // Adds up all session updates, so the result doesn't depend on how the amounts are
                // spread over requests, but an amount sent twice would show.
                int Sum(string field) =>
                    server.To("updateSession").Sum(sent => int.Parse(sent[field], CultureInfo.InvariantCulture));
                Assert.Equal(
                    (2, 60, 120),
                    (Sum("estBannerRevenue"), Sum("estInterstitialRevenue"), Sum("estRewardedRevenue"))
                );

                // Exactly one request may carry the origin. Compared with what LocalAttribution
                // reports, is_first_launch is gone and the install id has been added.
                var origin = Assert.Single(server.To("updatePlayerAppsFlyerAttributes"))["conversionData"];
                Assert.Equal(
                    $$"""{"af_status":"Organic","appsFlyerId":"{{Sdk.Current.Attribution.InstallId}}"}""",
                    origin
                );
            }
        );
        // The second run uses the same save, so the origin must be remembered as already sent.
        save.LaunchTapped(
            static (player, server) =>
            {
                player.WaitForYard();
                Assert.Empty(server.To("updatePlayerAppsFlyerAttributes"));
            }
        );
    }

    /// <summary>
    /// The recorded value is the revenue times 10,000, so 0.002 becomes 20.0, while -0.5 is raised
    /// to 0.0. A winning bid adds "AdvancedBidding" to the network's name.
    /// </summary>
    [Theory]
    [InlineData("LEADER", 0.002, true, "BigNetAdvancedBidding", "20.0")]
    [InlineData("BANNER", -0.5, false, "BigNet", "0.0")]
    public void An_impression_is_recorded_under_its_network_and_bid_and_never_below_nothing(
        string format,
        double revenue,
        bool isBid,
        string network,
        string value
    )
    {
        using var save = new SaveFolder();
        save.Run(
            host =>
            {
                var wired = Wiring.Connect(host, new());
                // Each waterfall begins with a bid that didn't load. Only the entry that loaded
                // may decide about the suffix, which the second case shows: its loaded entry is no
                // bid, so the name stays "BigNet".
                Sdk.Current = Sdk.Current with
                {
                    Ads = new RepricedBanners(
                        Sdk.Current.Ads,
                        paid =>
                            paid with
                            {
                                Format = format,
                                Network = "Big Net",
                                Revenue = revenue,
                                Waterfall = [new(HasLoaded: false, IsBid: true), new(HasLoaded: true, IsBid: isBid)],
                            }
                    ),
                };
                return wired;
            },
            player =>
            {
                ZelImpressionData? tracked = null;
                ZelAd.ImpressionTracked += impression => tracked = impression;
                player.WaitUntil(() => tracked is not null, timeout: 20).Wait(0.1f);
                // Listeners get the revenue as it came, even below zero; only the stored record is
                // limited. The space in "Big Net" is gone in both.
                Assert.Equal(("BigNet", revenue), (tracked!.Value.AdNetwork, tracked.Value.Revenue));
                // The list opens with an empty entry whose network is "NaN", and the impression is
                // appended behind it.
                Assert.Equal(
                    """{"impressionDataList":[{"g":"","n":"NaN","f":"BANNER","c":1,"r":0.0},"""
                        + $$"""{"g":"","n":"{{network}}","f":"{{format}}","c":1,"r":{{value}}}]}""",
                    Preferences.GetString("gmRawImpressionData")
                );
            }
        );
    }

    /// <summary>
    /// By default the card comes at the second try and then at every third: 2, 5, 8. A threshold of
    /// -1 brings it at the first try, and an interval of 0 keeps it from coming again.
    /// </summary>
    [Theory]
    [InlineData("{}", new[] { 2, 5, 8 })]
    [InlineData("""{"rateUsInitialThreshold":-1,"rateUsInterval":0}""", new[] { 1 })]
    [InlineData("""{"rateUsEnabled":false}""", new int[0])]
    public void The_review_card_comes_on_its_tries_and_leaves_at_a_tap(string settings, int[] expected)
    {
        using var save = new SaveFolder().Serve(settings);
        save.Play(player =>
        {
            List<int> prompts = [];
            // Nine tries reach past the third default prompt at 8, so one that came too early or
            // too often would be caught.
            for (var attempt = 1; attempt <= 9; attempt++)
            {
                ZelRateUsController.ShowRateUs();
                player.Wait(0.5f);
                if (Scene.Find<ReviewCard>() is not { } card)
                    continue;
                prompts.Add(attempt);
                // The card has to be gone before the next try, or it would be found again and
                // counted as a new prompt.
                player.Tap(card).Wait(0.1f);
            }
            Assert.Equal(expected, prompts);
        });
    }

    [Fact]
    public void A_telemetry_file_stays_bounded_and_keeps_its_latest_lines_whole()
    {
        using var save = new SaveFolder();
        save.RunEngine(static _ =>
        {
            var file = new TelemetryFile("flood");
            // Each text takes 800 bytes in UTF-8, as é needs two. A thousand of them exceed the
            // limit of 262,144 bytes several times over, so the older half is dropped repeatedly,
            // and a cut may fall inside a character.
            for (var i = 0; i < 1000; i++)
            {
                file.Append($"event {i}", new string('é', 400));
                Assert.InRange(new FileInfo(file.Path).Length, 0, TelemetryFile.MaxBytes);
            }
        });
        // Reading the last line back shows that trimming has kept the newest event.
        Assert.Equal("event 999", save.Telemetry("flood")[^1].Name);
    }

    /// <summary>The simulated network's banners, passed on as if another network had won them at another price.</summary>
    private sealed class RepricedBanners(IAdMediation inner, Func<PaidImpression, PaidImpression> reprice)
        : IAdMediation
    {
        public string CountryCode => inner.CountryCode;

        public AdPrivacy Privacy
        {
            get => inner.Privacy;
            set => inner.Privacy = value;
        }

        public void Start(MediationOptions options, Action<bool> started) => inner.Start(options, started);

        /// <summary>
        /// Only banners are wrapped; the other two formats go straight to the inner network and
        /// keep their prices.
        /// </summary>
        public IBannerSlot OpenBanner(string unitId, Color background) =>
            new Slot(inner.OpenBanner(unitId, background), reprice);

        public IFullScreenSlot OpenInterstitial(string unitId) => inner.OpenInterstitial(unitId);

        public IRewardedSlot OpenRewarded(string unitId) => inner.OpenRewarded(unitId);

        private sealed class Slot : IBannerSlot
        {
            private readonly IBannerSlot _inner;

            public Slot(IBannerSlot inner, Func<PaidImpression, PaidImpression> reprice)
            {
                _inner = inner;
                // Subscribed once here, so that a listener of this slot's own Paid event only ever
                // gets the repriced impression. Without listeners the impression is passed to
                // nobody.
                inner.Paid += paid => Paid?.Invoke(reprice(paid));
            }

            /// <summary>
            /// Listeners are attached to the inner slot itself, so this slot needs no handler of
            /// its own for loading results.
            /// </summary>
            public event Action? Loaded
            {
                add => _inner.Loaded += value;
                remove => _inner.Loaded -= value;
            }

            public event Action<int>? LoadFailed
            {
                add => _inner.LoadFailed += value;
                remove => _inner.LoadFailed -= value;
            }

            public event Action<PaidImpression>? Paid;

            public void Load() => _inner.Load();

            public void Show() => _inner.Show();

            public void Hide() => _inner.Hide();

            public void Dispose() => _inner.Dispose();
        }
    }

    /// <summary>The local attribution service, telling which key it was configured with.</summary>
    private sealed class KeyedAttribution(IAttribution inner, Action<string> configured) : IAttribution
    {
        public event Action? DeepLinkOpened
        {
            add => inner.DeepLinkOpened += value;
            remove => inner.DeepLinkOpened -= value;
        }

        public string InstallId => inner.InstallId;
        public string LinkDomainSuffix => inner.LinkDomainSuffix;

        public void Configure(string key, string applicationId, bool collectsDeviceId, IConversionListener listener)
        {
            // The key is told before the inner service gets it, because LocalAttribution neither
            // keeps nor writes it.
            configured(key);
            inner.Configure(key, applicationId, collectsDeviceId, listener);
        }

        public void Start(string userId, bool logsVerbosely) => inner.Start(userId, logsVerbosely);

        public void Send(string name, IReadOnlyDictionary<string, string>? values) => inner.Send(name, values);

        public void SendAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> values) =>
            inner.SendAdRevenue(revenue, values);
    }
}
