/*
 * Runs the client against a listener on real sockets instead of the in-memory server, to check
 * time-outs, certificates, redirects and refused connections. RunClient gets LoopbackServer.Http
 * or LoopbackServer.Https, which supplies the address to connect to, and the script then takes the
 * listener from LoopbackServer.Current and disposes it. Network work and game time are kept apart:
 * AwaitSockets steps frames of zero seconds until its condition holds, while player.Wait moves the
 * game's clock.
 */
using System.Net.Security;
using ZelkorGM;
using static ZelkorGM.ZelGm.InitializationStatus;

namespace Velmora.Tests.GameManager;

public sealed class RealServerTests
{
    [Fact]
    public void A_handshake_times_out_then_succeeds_and_a_session_is_uploaded_over_http()
    {
        using var save = new SaveFolder();
        save.RunClient(
            static (player, server) =>
            {
                using var listener = LoopbackServer.Current;
                server.Stall("initialize");
                // The request has to arrive before the clock moves. After that, 4.9 seconds leave
                // the handshake pending and 5.1 seconds end it.
                AwaitSockets(player, () => server.To("initialize").Count == 1).Wait(4.9f);
                Assert.Equal(Initializing, ZelGm.Status);
                player.Wait(0.2f);
                Assert.Equal(Failed, ZelGm.Status);

                server.Mend();
                AwaitSockets(player.Wait(10), () => ZelGm.IsInitialized);
                AwaitSockets(player.Wait(30.1f), () => server.To("updateSessionDataSuccess").Count == 1);

                var upload = Assert.Single(server.To("updateSessionData"));
                // This matches the 10 and 30.1 seconds stepped after the time-out, in whole
                // seconds. The 5.1 seconds before it are not in the sum.
                Assert.Equal(40, server.To("updateSessionData").Seconds());
                Assert.Equal((string?)upload.Records()[0]["k"], server.To("updateSessionDataSuccess")[0]["keys"]);
            },
            LoopbackServer.Http
        );
    }

    [Fact]
    public void A_server_with_an_untrusted_certificate_is_told_nothing()
    {
        using var save = new SaveFolder();
        save.RunClient(
            static (player, server) =>
            {
                using var listener = LoopbackServer.Current;
                AwaitSockets(player, () => ZelGm.Status == Failed).Authorize();
                Assert.Empty(server.To("initialize"));

                // Trust was all that it lacked.
                Network.CertificateCheck = errors => errors == SslPolicyErrors.RemoteCertificateChainErrors;
                // The check compares for equality, so a chain error combined with a wrong host
                // name would still be refused.
                AwaitSockets(player.Wait(10), () => ZelGm.IsInitialized);
            },
            LoopbackServer.Https
        );
    }

    [Fact]
    public void The_secret_does_not_follow_a_redirect()
    {
        using var save = new SaveFolder();
        save.RunClient(
            static (player, server) =>
            {
                using var listener = LoopbackServer.Current;
                // Status 307 asks for the same method and body at the new address, so a client
                // that followed it would post the whole form again.
                server.Redirect("initialize", to: "/elsewhere");
                AwaitSockets(player, () => ZelGm.Status == Failed);
                Assert.Equal((1, 0), (server.To("initialize").Count, server.To("elsewhere").Count));
            },
            LoopbackServer.Http
        );
    }

    [Fact]
    public void A_server_that_is_down_does_not_hold_up_the_start()
    {
        using var save = new SaveFolder();
        save.RunClient(
            static (player, _) =>
            {
                // Closed before the first frame, so the handshake finds nobody listening.
                LoopbackServer.Current.Dispose();
                AwaitSockets(player, () => ZelGm.Status == Failed).Wait(0.1f);
                Assert.True(ZelGm.RemoteSettings.IsInitialized);
            },
            LoopbackServer.Http
        );
    }

    /// <summary>Steps frames in which no time passes, so that a busy machine cannot run into the game's time-outs.</summary>
    private static Player AwaitSockets(Player player, Func<bool> condition)
    {
        // The 30 seconds are real time and bound a hang. The null test merely turns the step into
        // a bool, so that the condition is read after each frame.
        Assert.True(
            SpinWait.SpinUntil(() => player.Step(seconds: 0) is not null && condition(), TimeSpan.FromSeconds(30))
        );
        return player;
    }
}
