using System.Net;

namespace Velmora.Engine;

/// <summary>One ping, on its way from the moment it is made.</summary>
public sealed class PingProbe(string address)
{
    private readonly Task<int> _reply = Network.Link?.PingAsync(IPAddress.Parse(address)) ?? Task.FromResult(-1);

    public bool IsDone => _reply.IsCompleted;

    /// <summary>The round trip; negative while the ping is not done, or when it failed.</summary>
    public int Milliseconds => _reply.IsCompletedSuccessfully ? _reply.Result : -1;
}
