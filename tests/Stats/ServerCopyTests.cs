/*
 * Checks how PlayerStats combines local preferences, a copy of the data from the server and the
 * stored diffs of sent sessions. Each test fills a save folder through WithDiffs, then inside the
 * engine run calls Initialize and afterwards BareClient.Handshake, because the load is held back
 * until the handshake. Results are read from both PlayerStats and Preferences, since a changed
 * stat reaches the preferences only with a save.
 */
using Newtonsoft.Json;
using ZelkorGM;
using ZelkorGM.TolStats;
using ZelkorUtils.Models;

namespace Velmora.Tests.Stats;

public class ServerCopyTests
{
    [Fact]
    public void The_load_waits_for_the_handshake_and_replays_undelivered_diffs_in_their_order()
    {
        // The records are stored out of order, but replay goes by count: diff 1 takes the copy's 4
        // to 5, then diff 2 takes it to 6. The empty diff changes nothing.
        using var save = WithDiffs((2, """{"score":[5,6]}"""), (0, ""), (1, """{"score":[4,5]}"""));
        save.RunEngine(static _ =>
        {
            Initialize(serverCopy: """{"score":4,"local":9}""");
            Assert.Equal(0, PlayerStats.Get<int>("score"));

            BareClient.Handshake();
            // The 2 comes from the preferences and not from the copy's 9, because local is
            // declared with syncRemote: false.
            Assert.Equal((6, 2), (PlayerStats.Get<int>("score"), PlayerStats.Get<int>("local")));
            Assert.Equal(6, Preferences.GetInt("score"));
        });
    }

    [Theory]
    [InlineData("""{"score":null}""")]
    [InlineData("""{"score":"many"}""")]
    [InlineData("[4]")]
    public void An_unusable_copy_gives_way_to_the_local_data(string copy)
    {
        using var save = WithDiffs();
        save.RunEngine(player =>
        {
            Initialize(copy);
            BareClient.Handshake();

            player.ExpectError("InitializeFromRemoteData");
            // Score falls back to the stored 1, and the rejected copy is replaced by an empty
            // object.
            Assert.Equal((1, "{}"), (PlayerStats.Get<int>("score"), ZelGm.RemotePlayerData));
        });
    }

    [Fact]
    public void Once_the_server_calls_the_data_dirty_only_what_is_owed_stays_local_and_only_a_requested_save_writes()
    {
        using var save = WithDiffs((1, ""));
        save.Run(
            static host => (host with { Network = new(new DirtyServer()) }, new App { Scenes = [static _ => { }] }),
            static player =>
            {
                Initialize(serverCopy: "{}");
                BareClient.Handshake();
                // The removal of local shows that the server's answer has been handled; owed
                // survives because Initialize names it in its owed list.
                player.WaitUntil(() => !Preferences.Has("local"));
                Assert.Equal(3, Preferences.GetInt("owed"));

                PlayerStats.Set("score", 7);
                // Sixteen seconds outlast the fifteen-second autosave, so the 1 still stored shows
                // that it no longer writes.
                player.Wait(16);
                Assert.Equal(1, Preferences.GetInt("score"));
                PlayerStats.SaveDirtyStats();
                Assert.Equal(7, Preferences.GetInt("score"));
            }
        );
    }

    private static SaveFolder WithDiffs(params (ulong Count, string Diff)[] diffs)
    {
        var records = new SentSessionDataContainer();
        foreach (var (count, diff) in diffs)
            records.AddSessionData(
                MediationType.Max,
                new() { RemotePlayerDataCount = count, RemotePlayerDataDiff = diff }
            );
        return new SaveFolder()
            .Set("score", 1)
            .Set("local", 2)
            .Set("owed", 3)
            .Set("_sessionMigrationCompleted", 1)
            .Set("gmSentSessionData", JsonConvert.SerializeObject(records));
    }

    private static void Initialize(string serverCopy)
    {
        BareClient.Create(mirrorsPlayerData: true);
        ZelGm.RemotePlayerData = serverCopy;
        PlayerStats.Initialize(
            new()
            {
                ["score"] = new IntStat(0, 100),
                ["local"] = new IntStat(0, 100, syncRemote: false),
                ["owed"] = new IntStat(0, 100, syncRemote: false),
            },
            new() { Converters = [new BaseStatConverter()] },
            owed: ["owed"]
        );
    }

    /// <summary>
    /// Answers each request from memory with a new response, so that no test reads content already
    /// consumed.
    /// </summary>
    private sealed class DirtyServer : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            Task.FromResult(
                new HttpResponseMessage
                {
                    Content = new StringContent("""{"ServerReturnCode":0,"gmPlayerDataIsDirty":true}"""),
                }
            );
    }
}
