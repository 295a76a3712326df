/*
 * Finds a zone by its number, giving false and a default configuration for an unknown one; a null
 * or empty table is unusable, as is one bad zone.
 */
namespace ConfigurationSystem;

/// <summary>The zones, by their number from 1.</summary>
public readonly record struct DiscoveryConfigurationContainer(
    IReadOnlyDictionary<int, DiscoveryConfiguration> Configurations
)
{
    internal bool IsUsable => Configurations is { Count: > 0 } && Configurations.Values.All(zone => zone.IsUsable);

    public bool TryGetConfigurationByIndex(int index, out DiscoveryConfiguration configuration) =>
        Configurations.TryGetValue(index, out configuration);
}
