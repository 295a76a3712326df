using System.Net;

namespace Velmora.Engine;

/// <summary>
/// Where requests and pings go. This base keeps them inside the process: it is always connected and answers a ping at
/// once, and a handler that answers without waiting has its reply delivered on the next frame, in every run.
/// </summary>
public class NetworkLink(HttpMessageHandler handler)
{
    private const int LargestReply = 16 << 20;

    public virtual Reachability Reachability => Reachability.LocalArea;

    // Time-outs are counted on the host's clock instead.
    internal HttpClient Client { get; } =
        new(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestReply };

    /// <summary>The round trip in milliseconds; negative when no answer came.</summary>
    public virtual Task<int> PingAsync(IPAddress address) => Task.FromResult(0);
}
