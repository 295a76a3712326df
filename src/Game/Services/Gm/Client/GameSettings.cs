namespace ZelkorGM;

/// <summary>What the scene says of the client, before the server has had its say.</summary>
public sealed record GameSettings
{
    /// <summary>The store id on iOS; elsewhere the app's own id serves.</summary>
    public string AppStoreId { get; init; } = "";

    public bool PersistentProgressEnabled { get; init; }
    public bool LegacyMarketingEnabled { get; init; }
    public bool RemotePlayerDataEnabled { get; init; }
    public bool InitializeAutomatically { get; init; } = true;
}
