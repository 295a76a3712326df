/*
 * Declares the remotely set values with their defaults and keeps the parsed balancing for the rest
 * of the run. LoadConfiguration must have run before Configuration is read, or the property
 * throws. Whatever the server sends, a usable configuration or the built-in one is in place
 * afterwards.
 */
using ConfigurationSystem;
using Newtonsoft.Json;
using ZelkorGM.RemoteSettings;

namespace Velmora.Scripts.Models;

/// <summary>What the server may change about the game: feature switches, and the balancing, which is read once per run.</summary>
public static class RemoteConfig
{
    public static readonly RemoteFloat RewardedStartTimeout = new("RewardedStartTimeout", 5);
    public static readonly RemoteBool SkillSystemEnabled = new("SkillSystemEnabled", true);
    public static readonly RemoteInt RequiredDiscoveryLevelToUnlockSkill = new(
        "RequiredDiscoveryLevelToUnlockSkill",
        4
    );
    public static readonly RemoteInt NewDiscoveryChestRewardAmount = new("NewDiscoveryChestRewardAmount", 2);
    public static readonly RemoteBool BoosterOfferEnabled = new("BoosterOfferEnabled", true);
    public static readonly RemoteBool RateUsEnabled = new("rateUsEnabled", true);
    public static readonly RemoteBool SideBoxSpawnEnabled = new("sideBoxSpawnEnabled", false);
    public static readonly RemoteInt BoosterOfferMinimumLevel = new("BoosterOfferMinimumLevel", 4);
    public static readonly RemoteBool OfflineEarningSystemEnabled = new("OfflineEarningSystemEnabled", true);
    public static readonly RemoteInt RequiredDiscoveryLevelToUnlockOfflineEarning = new(
        "RequiredDiscoveryLevelToUnlockOfflineEarning",
        3
    );

    /// <summary>
    /// The default is the built-in balancing as text, so LoadConfiguration parses it the same way
    /// as a server's value.
    /// </summary>
    private static readonly RemoteString ConfigurationJson = new(
        "Configuration",
        ConfigurationGenerator.GenerateDefaultConfigurationJson()
    );

    private static Configuration? _configuration;

    public static Configuration Configuration =>
        _configuration ?? throw new InvalidOperationException("You cannot access configuration before loaded");

    public static void LoadConfiguration()
    {
        try
        {
            // A later call keeps the first result and parses nothing, so the balancing cannot
            // change during a run. Parse throws JsonException for broken text and for numbers out
            // of range alike, and both lead to the built-in tables.
            _configuration ??= Configuration.Parse(ConfigurationJson.Value);
        }
        catch (JsonException error)
        {
            EngineLog.Error($"The remote Configuration is unusable, so the built-in one holds. {error.Message}");
            _configuration = ConfigurationGenerator.GenerateDefaultConfiguration();
        }
    }
}
