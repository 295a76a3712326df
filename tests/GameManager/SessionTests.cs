/*
 * Follows play time and ad impressions from the running game to the server and back. The client
 * puts them into keyed records, stores these, uploads them through updateSessionData and then
 * confirms the delivered keys through updateSessionDataSuccess. The tests break that path at
 * different points, with failing replies, killed runs, damaged preferences and stalled
 * confirmations, and then add up the seconds that arrived, so both lost and doubled time show.
 * Several scripts on one SaveFolder stand for successive starts of the game. The later tests cover
 * the diffs of player data that travel in the same records, and the legacy counters.
 */
using Newtonsoft.Json.Linq;
using ZelkorGM;
using ZelkorGM.TolStats;
using ZelkorUtils.Models;

namespace Velmora.Tests.GameManager;

public sealed class SessionTests
{
    private const string Upload = "updateSessionData";
    private const string Confirmation = "updateSessionDataSuccess";

    [Fact]
    public void Play_time_and_impressions_are_on_disk_before_they_leave_and_an_ad_is_no_play_time() =>
        ClientOnly.Run(
            static (player, server) =>
            {
                player.Authorize().Wait(5);
                var impression = new ImpressionData
                {
                    AdNetwork = "Local",
                    AdUnitFormat = "banner",
                    WatchCount = 1,
                    AdRevenue = 2.5,
                };
                // Equal impressions are merged: two at 2.5 become one entry with a count of 2 and
                // a revenue of 5.0. The call with nothing but a format makes an entry of its own
                // with no revenue.
                ZelGm.Reporting.SaveAdWatched(impression);
                ZelGm.Reporting.SaveAdWatched(impression);
                ZelGm.Reporting.SaveAdWatched(AdFormat.Interstitial);
                ZelGm.Reporting.AdStarted();
                player.Wait(20);
                ZelGm.Reporting.AdFinished();
                player.Wait(11);

                var first = server.To(Upload)[0];
                var record = Assert.Single(first.Records());
                Assert.Equal(
                    """{"impressionDataList":[{"g":"","n":"Local","f":"banner","c":2,"r":5.0},{"g":"","n":"NaN","f":"INTER","c":1,"r":0.0}]}""",
                    (string?)record["i"]
                );
                // OnDisk was captured before the request was passed on. Finding the same key in it
                // proves that the record was stored first, so a crash during the upload cannot
                // lose it.
                var onDisk = JObject.Parse((string)first.OnDisk["gmSentSessionData"]!);
                Assert.Equal(
                    record["k"],
                    onDisk.SelectToken("SentSessionDataCollectionByMediationType.Max.SentImpressionDataList[0].k")
                );
                // Of the 36 seconds stepped, the 20 between AdStarted and AdFinished are left out.
                // The uploads hold the 5 before the ad and 10 of the 11 after it.
                Assert.Equal(5 + 10, server.To(Upload).Seconds());
                Assert.Empty(ZelGmSessionReporting.GetSentSessionDataContainer());
            }
        );

    /// <summary>
    /// Each case is a different way to fail: an error status with a body that claims success, a
    /// page that is no JSON, JSON that is cut short, and no reply at all. None of them may count as
    /// delivery.
    /// </summary>
    [Theory]
    [InlineData(503, """{"ServerReturnCode":0}""")]
    [InlineData(200, "<html>Please log in</html>")]
    [InlineData(200, """{"ServerReturnCode":0""")]
    [InlineData(0, "")]
    public void Play_time_outlasts_a_failing_server_and_a_killed_game(int status, string body)
    {
        using var save = new SaveFolder();
        save.RunClient(
            (player, server) =>
            {
                // Zero is no HTTP status. It selects the case in which the reply never comes.
                if (status == 0)
                    server.Stall(Upload);
                else
                    server.Reply(Upload, body, status);
                player.Authorize().Wait(55);
                // The record is sent again while the game runs, but without a confirmation, since
                // no delivery was acknowledged.
                Assert.InRange(server.To(Upload).Count, 2, 3);
                Assert.Empty(server.To(Confirmation));
                player.Kill();
            }
        );
        save.RunClient(
            static (player, server) =>
            {
                // This run has no usable handshake either, yet its 7 seconds must be stored and
                // the older record must stay.
                server.Reply("initialize", "garbage");
                player.Authorize().Wait(7);
            }
        );
        save.RunClient(
            static (player, server) =>
            {
                player.Wait(1);
                // The first run played 55 seconds but was killed, so only the 30 already put into
                // a record come back. The second run ended normally and keeps all of its 7. An
                // exact sum also shows that the repeated uploads did not double anything.
                Assert.Equal(30 + 7, server.To(Upload).Seconds());
                Assert.Empty(ZelGmSessionReporting.GetSentSessionDataContainer());
            }
        );
    }

    [Fact]
    public void Unreadable_records_are_kept_aside_and_the_play_time_still_goes_out()
    {
        // The text breaks off inside an array, so it cannot be parsed.
        const string damaged = """{"SentSessionDataCollectionByMediationType":[""";
        using var save = new SaveFolder()
            .Set("_sessionMigrationCompleted", 1)
            .Set("gmSessionDuration", 20)
            .Set("gmSentSessionData", damaged);
        save.RunClient(
            static (player, server) =>
            {
                player.Authorize().Wait(31).ExpectError("The stored gmSentSessionData is damaged");
                // The 20 seconds stored as a plain duration join the 30 of this run, although the
                // records beside them could not be read.
                Assert.Equal(20 + 30, server.To(Upload).Seconds());
                Assert.Equal(damaged, Preferences.GetString("gmSentSessionData.unreadable"));
                Assert.Empty(ZelGmSessionReporting.GetSentSessionDataContainer());
            }
        );
    }

    /// <summary>
    /// The number of records left afterwards tells the codes apart: -1 leaves the record for
    /// another attempt, while 7 drops it. The event is raised twice in both cases.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(7, 0)]
    public void Only_code_minus_one_keeps_the_records_and_the_flags_are_raised_either_way(int code, int kept) =>
        ClientOnly.Run(
            (player, server) =>
            {
                var flags = 0;
                ZelGmControllerBase.ForcePlayerToCloseGame += () => flags++;
                server.Reply(
                    Upload,
                    $$"""{"ServerReturnCode":{{code}},"isMaintenance":true,"gmPlayerDataIsDirty":false}"""
                );
                player
                    .Wait(31)
                    .ExpectError($"Server Error! ServerReturnCode: {code} result[\"ServerReturnCode\"] = {code}");
                Assert.Equal((2, kept), (flags, ZelGmSessionReporting.GetSentSessionDataContainer().Count));
            }
        );

    [Fact]
    public void An_unfocused_window_counts_its_time_once() =>
        ClientOnly.Run(
            static (player, server) =>
            {
                player.Authorize().Wait(12);
                GameLoop.SetFocus(false);
                // This outlasts two reporting intervals of 30 seconds, so time that was counted
                // again would show up as more than 12.
                player.Wait(70);
                Assert.Equal(12, server.To(Upload).Seconds());
            }
        );

    [Fact]
    public void Closing_the_window_keeps_the_time_since_the_last_report()
    {
        using var save = new SaveFolder();
        // Twelve seconds are short of the 30-second interval, and the script ends without a kill.
        // The time must therefore be stored on the way out.
        save.RunClient(static (player, _) => player.Authorize().Wait(12));
        save.RunClient(
            static (player, server) =>
            {
                player.Wait(1);
                Assert.Equal(12, server.To(Upload).Seconds());
            }
        );
    }

    [Fact]
    public void A_key_delivered_during_a_confirmation_is_confirmed_too() =>
        ClientOnly.Run(
            static (player, server) =>
            {
                // The source is kept, so that the script can choose the moment at which the first
                // confirmation is answered.
                var confirmation = server.Stall(Confirmation);
                player.Wait(33);
                // Losing focus brings a second upload while the confirmation of the first is still
                // held back. Its key must wait its turn and not be lost.
                GameLoop.SetFocus(false);
                player.Wait(1);
                // Released from a thread without a context, where the reply is completed before the call returns.
                Task.Run(confirmation.SetResult).Wait();
                // The second confirmation meets the same source, which is completed by now, so it
                // passes without a delay.
                player.Wait(1);
                Assert.Equal(
                    server.To(Upload).Select(upload => (string?)upload.Records()[0]["k"]),
                    server.To(Confirmation).Select(sent => sent["keys"])
                );
                // An empty list of pending keys shows that both were cleared after their
                // confirmations.
                Assert.Equal(
                    (2, ""),
                    (server.To(Confirmation).Count, Preferences.GetString("gmUpdatedSessionDataKeys"))
                );
            }
        );

    [Fact]
    public void Diffs_continue_the_servers_chain_and_keep_the_blanks_in_their_texts()
    {
        using var save = new SaveFolder().Serve(gameSettings: """{"remotePlayerDataEnabled":true}""");
        save.RunClient(
            static (player, server) =>
            {
                // The copy has to be in place before Authorize steps the client through its
                // handshake.
                server.ServeCopy("""{"data":"{\"Name\":\"Old\"}","remotePlayerDataDiffCount":"41"}""");
                InitializeName();
                player.Authorize();
                for (var purchases = 0; purchases < 2; purchases++)
                {
                    ZelGm.Reporting.SendRemotePlayerDataWhenPurchaseSuccessful();
                    player.Wait(1);
                }
                // The server's count was 41, so the first diff is number 42. Nothing changes
                // before the second purchase, so that record carries an empty diff and the count
                // 0.
                Assert.Equal(
                    [("""{"Name":["Old","Sea \" Dog"]}""", 42), ("", 0)],
                    server
                        .To(Upload)
                        .Select(upload => upload.Records()[0])
                        .Select(record => ((string?)record["r"], (int)record["c"]!))
                );
            }
        );
    }

    /// <summary>
    /// Plain text, an array and an object that is cut short. The array is valid JSON and must be
    /// refused all the same.
    /// </summary>
    [Theory]
    [InlineData("Old")]
    [InlineData("[\"Old\"]")]
    [InlineData("{\"Name\":")]
    public void A_server_copy_that_is_no_json_object_is_refused_and_asked_for_again(string data)
    {
        using var save = new SaveFolder().Serve(gameSettings: """{"remotePlayerDataEnabled":true}""");
        save.RunClient(
            (player, server) =>
            {
                server.ServeCopy(new JObject { ["data"] = data, ["remotePlayerDataDiffCount"] = "3" }.ToString());
                InitializeName();
                player.Authorize().ExpectError("The handshake reply cannot be used");
                // The reply is refused as a whole: not even the player's id is taken from it.
                Assert.Equal((ZelGm.InitializationStatus.Failed, 0), (ZelGm.Status, ZelGm.PlayerId));

                server.ServeCopy("""{"data":"{\"Name\":\"Old\"}","remotePlayerDataDiffCount":"3"}""");
                // The client repeats the handshake by itself within this time and now meets the
                // sound copy, which has replaced the earlier one.
                player.Wait(10.2f);
                ZelGm.Reporting.SendRemotePlayerDataWhenPurchaseSuccessful();
                player.Wait(31);
                var uploads = server.To(Upload);
                Assert.Equal("""{"Name":["Old","Sea \" Dog"]}""", (string?)uploads[0].Records()[0]["r"]);
                Assert.True(uploads.Skip(1).Seconds() > 30, "The play time goes out on the interval again.");
            }
        );
    }

    [Fact]
    public void Records_of_the_previous_scheme_are_sent_once_under_their_own_mediation()
    {
        using var save = new SaveFolder()
            .Set("gmSentImpressionData", """{"impressionDataList":[{"k":"5_100","d":60,"i":"{}","r":"","c":0}]}""")
            .Set("gmRawImpressionData", """{"impressionDataList":[]}""");
        save.RunClient(
            static (player, server) =>
            {
                player.Wait(1);
                // The stored record of 60 seconds leaves in a single upload of 61 seconds, under
                // the mediation "2".
                Assert.Equal(("2", 61), (Assert.Single(server.To(Upload))["mediation"], server.To(Upload).Seconds()));
            }
        );
        save.RunClient(
            static (player, server) =>
            {
                player.Wait(1);
                // This run may upload time of its own, so the test looks for the old mediation and
                // does not ask for an empty list.
                Assert.DoesNotContain(server.To(Upload), upload => upload["mediation"] == "2");
            }
        );
    }

    [Fact]
    public void Legacy_marketing_sends_counters_when_the_game_is_left()
    {
        using var save = new SaveFolder().Serve(gameSettings: """{"legacyMarketingEnabled":true}""");
        save.RunClient(
            static (player, server) =>
            {
                player.Authorize().Wait(40);
                ZelGm.Reporting.SaveAdWatched(AdFormat.RewardedVideo);
                ZelGm.Reporting.UpdateEstimatedAdRevenue(12.9, AdFormat.RewardedVideo);
                GameLoop.SetPaused(true);
                // No frame is stepped after the pause, so the request has to be out by the time
                // SetPaused returns.
                var sent = Assert.Single(server.To("updateSession"));
                // The revenue of 12.9 is sent as 12: the fraction is cut off and not rounded.
                Assert.Equal(
                    ("40", "1", "12"),
                    (sent["duration"], sent["rewardedWatched"], sent["estRewardedRevenue"])
                );
                // The 40 seconds exceed the usual interval, yet no session record may go out
                // beside the counters.
                Assert.Empty(server.To(Upload));
            }
        );
    }

    /// <summary>
    /// The local name differs from the "Old" in the server's copies, so there is something to diff.
    /// Its quotation mark and blanks test the escaping.
    /// </summary>
    private static void InitializeName() =>
        PlayerStats.Initialize(
            new() { ["Name"] = new StringStat("Sea \" Dog") },
            new() { Converters = [new BaseStatConverter()] },
            forceLocal: true
        );
}

/// <summary>
/// Replaces the player data in handshake replies. The key depends on the first eight characters of
/// the token, so it is built inside the edit from the very reply that carries the data. A repeated
/// handshake with another token thus still gets a copy that the client can open.
/// </summary>
internal static class ServerCopies
{
    /// <summary>Makes the handshake carry this server copy of the player data, sealed as the server seals it.</summary>
    public static void ServeCopy(this Wiretap server, string copy) =>
        server.Edit(
            "initialize",
            reply =>
                reply["remotePlayerData"] = ZelGmSecurity.Encrypt(
                    copy,
                    System.Text.Encoding.UTF8.GetBytes(
                        ServerAccess.Current.PayloadConstant + ((string)reply["token"]!)[..8]
                    )
                )
        );
}
