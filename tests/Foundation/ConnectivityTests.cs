/*
 * Checks the connection gate and the ping limit through a scripted network link. RunOnline starts
 * an app with one empty scene on that link, and the tests switch the network or set the ping reply
 * while the player waits.
 */
using System.Net;
using static ZelkorUtils.InternetConnectionController;

namespace Velmora.Tests.Foundation;

public class ConnectivityTests
{
    [Fact]
    public void The_gate_opens_once_when_the_network_comes_even_while_game_time_stands_still() =>
        RunOnline(static player =>
        {
            var opened = 0;
            List<bool> statuses = [];
            StatusChanged += statuses.Add;
            (Network.IsSwitchedOn, Time.Scale) = (false, 0);
            Initialize();
            DoAfterConnectionAvailable(() => opened++);

            // The first false changes nothing and reports no status, so four rounds give three.
            // The gate opens on the first true and not again on the second.
            foreach (var isOn in new[] { false, true, false, true })
            {
                Network.IsSwitchedOn = isOn;
                player.Wait(1.1f);
            }
            // Going from one kind of connection to another is no change of status.
            InternetReachability = Reachability.CarrierData;

            Assert.Equal(1, opened);
            Assert.Equal([true, false, true], statuses);
        });

    [Fact]
    public void A_ping_counts_only_when_it_is_answered_in_time() =>
        RunOnline(static player =>
        {
            (int? Reply, int TimeOut, bool Reachable)[] cases =
            [
                (100, -1, true),
                (101, -1, false),
                (null, -1, false),
                (250, 250, true),
                (-1, 250, false),
            ];
            foreach (var (reply, timeOut, reachable) in cases)
            {
                List<bool> answers = [];
                ScriptedLink.Reply = reply;
                PingGoogle(answers.Add, timeOut);
                // A second request right after the first, yet one answer is expected for both. A
                // time-out of -1 selects the default, which accepts 100 and refuses 101.
                PingGoogle(answers.Add, timeOut);
                player.Wait(0.4f);
                Assert.Equal([reachable], answers);
            }
        });

    private static void RunOnline(Action<Player> script)
    {
        using var save = new SaveFolder();
        save.Run(
            static host => (host with { Network = new ScriptedLink() }, new App { Scenes = [static _ => { }] }),
            script
        );
    }

    private sealed class ScriptedLink() : NetworkLink(new HttpClientHandler())
    {
        public static int? Reply { get; set; }

        /// <summary>
        /// A null reply gives a task that never completes, so only the time-out can end that ping.
        /// </summary>
        public override Task<int> PingAsync(IPAddress address) =>
            Reply is { } reply ? Task.FromResult(reply) : new TaskCompletionSource<int>().Task;
    }
}
