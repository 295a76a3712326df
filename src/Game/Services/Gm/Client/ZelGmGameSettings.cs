/*
 * Holds the game-wide settings as public fields, whose names double as JSON members, with
 * read-only properties over them for callers. An instance starts from the game's own values, and
 * CopyFrom then lays the server's reply over it. HandshakeReply takes its list of accepted member
 * names from a serialized blank instance, so renaming a field changes what is read from the
 * server.
 */
namespace ZelkorGM;

/// <summary>The game-wide switches. The fields bear the names of the server's JSON members.</summary>
public sealed class ZelGmGameSettings
{
    public string? adjustFirstOpenEvent;
    public string? adjustFirstLevelCompletedEvent;
    public string? adjustInterstitialAttemptEvent;
    public string? adjustInterstitialShowEvent;
    public string? adjustRewardedShowEvent;
    public string? adjustGiftEvent;
    /// <summary>
    /// 0 stands for no minimum given, and blocks no client whose version is 0 or higher.
    /// </summary>
    public float minClientVersion;
    public string? appStoreId;
    public bool trackProgress;
    public bool pushEnabled;
    public bool liveTuneEnabled;
    public bool leaderboardEnabled;
    public bool legacyMarketingEnabled;
    public bool remotePlayerDataEnabled;
    public string? supportLink;
    public string? assetBundleBaseUrl;
    /// <summary>
    /// Comes from the game's own settings; CopyFrom leaves it out, so a reply does not change it
    /// there.
    /// </summary>
    public bool PersistentProgressEnabled;

    /// <summary>
    /// Leaves texts null, the version 0 and switches off, which is how a member missing from the
    /// JSON looks to CopyFrom.
    /// </summary>
    public ZelGmGameSettings() { }

    public ZelGmGameSettings(
        string appStoreId,
        bool legacyMarketingEnabled,
        bool persistentProgressEnabled,
        bool remotePlayerDataEnabled
    )
    {
        this.appStoreId = appStoreId;
        this.legacyMarketingEnabled = legacyMarketingEnabled;
        PersistentProgressEnabled = persistentProgressEnabled;
        this.remotePlayerDataEnabled = remotePlayerDataEnabled;
    }

    /// <summary>
    /// The properties read the fields at each call, so they show the new values as soon as CopyFrom
    /// has run on this instance.
    /// </summary>
    public string? AdjustFirstOpenEventToken => adjustFirstOpenEvent;
    public string? AdjustFirstLevelCompletedEvent => adjustFirstLevelCompletedEvent;
    public string? AdjustInterstitialAttemptEvent => adjustInterstitialAttemptEvent;
    public string? AdjustInterstitialShowEvent => adjustInterstitialShowEvent;
    public string? AdjustRewardedShowEvent => adjustRewardedShowEvent;
    public string? AdjustGiftEventToken => adjustGiftEvent;
    public float MinClientVersion => minClientVersion;
    public string? AppStoreId => appStoreId;
    public bool TrackProgress => trackProgress;
    public bool PushEnabled => pushEnabled;
    public bool LiveTuneEnabled => liveTuneEnabled;
    public bool LeaderboardEnabled => leaderboardEnabled;
    public bool LegacyMarketingEnabled => legacyMarketingEnabled;
    public bool RemotePlayerDataEnabled => remotePlayerDataEnabled;
    public string? SupportLink => supportLink;
    public string? AssetBundleBaseUrl => assetBundleBaseUrl;

    /// <summary>Takes the server's values. An absent text or version keeps what is here; an absent switch is off.</summary>
    public void CopyFrom(ZelGmGameSettings gameSettings)
    {
        // Only null counts as absent; an empty text from the server does overwrite.
        adjustFirstOpenEvent = gameSettings.adjustFirstOpenEvent ?? adjustFirstOpenEvent;
        adjustFirstLevelCompletedEvent = gameSettings.adjustFirstLevelCompletedEvent ?? adjustFirstLevelCompletedEvent;
        adjustInterstitialAttemptEvent = gameSettings.adjustInterstitialAttemptEvent ?? adjustInterstitialAttemptEvent;
        adjustInterstitialShowEvent = gameSettings.adjustInterstitialShowEvent ?? adjustInterstitialShowEvent;
        adjustRewardedShowEvent = gameSettings.adjustRewardedShowEvent ?? adjustRewardedShowEvent;
        adjustGiftEvent = gameSettings.adjustGiftEvent ?? adjustGiftEvent;
        appStoreId = gameSettings.appStoreId ?? appStoreId;
        supportLink = gameSettings.supportLink ?? supportLink;
        assetBundleBaseUrl = gameSettings.assetBundleBaseUrl ?? assetBundleBaseUrl;
        // A float cannot be null, so 0 marks an absent version: a reply with 0 keeps a minimum of
        // 1.5, one with 2 replaces it.
        if (MathF.Abs(gameSettings.minClientVersion) > float.Epsilon)
            minClientVersion = gameSettings.minClientVersion;
        // A bool cannot tell absent from false, so it is copied as it is. A switch that the
        // constructor turned on goes off when the reply lacks it.
        trackProgress = gameSettings.trackProgress;
        pushEnabled = gameSettings.pushEnabled;
        liveTuneEnabled = gameSettings.liveTuneEnabled;
        leaderboardEnabled = gameSettings.leaderboardEnabled;
        legacyMarketingEnabled = gameSettings.legacyMarketingEnabled;
        remotePlayerDataEnabled = gameSettings.remotePlayerDataEnabled;
    }
}
