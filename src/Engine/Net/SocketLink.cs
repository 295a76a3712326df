using System.Net;
using System.Net.NetworkInformation;
using System.Net.Security;

namespace Velmora.Engine;

/// <summary>The machine's own network. A server on loopback is always reachable, and then no ping leaves the machine.</summary>
public sealed class SocketLink(Uri server) : NetworkLink(CreateHandler(server))
{
    public override Reachability Reachability =>
        server.IsLoopback || NetworkInterface.GetIsNetworkAvailable()
            ? Reachability.LocalArea
            : Reachability.NotReachable;

    public override async Task<int> PingAsync(IPAddress address)
    {
        if (server.IsLoopback)
            return 0;
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(address).ConfigureAwait(false);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : -1;
        }
        catch (Exception exception) when (exception is PingException or PlatformNotSupportedException)
        {
            return -1;
        }
    }

    private static SocketsHttpHandler CreateHandler(Uri server) =>
        new()
        {
            // A redirect would carry the form, secret and all, to a host that nobody chose.
            AllowAutoRedirect = false,
            UseProxy = !server.IsLoopback,
            SslOptions =
            {
                RemoteCertificateValidationCallback = static (_, _, _, errors) =>
                    Network.CertificateCheck?.Invoke(errors) ?? errors == SslPolicyErrors.None,
            },
        };
}
