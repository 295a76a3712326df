using Newtonsoft.Json;

namespace ConfigurationSystem;

/// <summary>All the numbers that balance the economy.</summary>
[JsonObject(ItemRequired = Required.Always)]
public readonly record struct Configuration(
    RewardConfiguration RewardConfiguration,
    IncrementalUpgradeConfigurationContainer IncrementalUpgradeConfigurationContainer,
    DiscoveryConfigurationContainer DiscoveryConfigurationContainer
)
{
    /// <exception cref="JsonException">The text is no whole document, or no game can be played with its numbers.</exception>
    public static Configuration Parse(string json) =>
        JsonConvert.DeserializeObject<Configuration?>(json)
            is {
                RewardConfiguration.IsUsable: true,
                IncrementalUpgradeConfigurationContainer.IsUsable: true,
                DiscoveryConfigurationContainer.IsUsable: true,
            } configuration
            ? configuration
            : throw new JsonException("A table is missing or empty, or a number is out of range.");

    internal static bool IsFactor(float value) => float.IsFinite(value) && value >= 0;
}
