namespace ZelkorGM;

/// <summary>The reply to a request for the server's time.</summary>
public sealed class ServerDateTime
{
    /// <summary>Milliseconds since 1970, in decimal.</summary>
    public string? timestamp;
}
