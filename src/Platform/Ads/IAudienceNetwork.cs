namespace Velmora.Platform;

/// <summary>The one mediated network that takes its privacy settings directly.</summary>
public interface IAudienceNetwork
{
    /// <summary>A country and state of 0 leave the place to the network.</summary>
    void LimitDataProcessing(IReadOnlyList<string> options, int country = 0, int state = 0);
}
