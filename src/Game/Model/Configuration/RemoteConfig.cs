using ConfigurationSystem;
using Newtonsoft.Json;

namespace Velmora.Scripts.Models;

/// <summary>What the server may change about the game: feature switches, and the balancing, which is read once per run.</summary>
public static class RemoteConfig
{
    private static readonly string ConfigurationJson = ConfigurationGenerator.GenerateDefaultConfigurationJson();

    private static Configuration? _configuration;

    public static Configuration Configuration =>
        _configuration ?? throw new InvalidOperationException("You cannot access configuration before loaded");

    public static void LoadConfiguration()
    {
        try
        {
            _configuration ??= Configuration.Parse(ConfigurationJson);
        }
        catch (JsonException error)
        {
            EngineLog.Error($"The remote Configuration is unusable, so the built-in one holds. {error.Message}");
            _configuration = ConfigurationGenerator.GenerateDefaultConfiguration();
        }
    }
}
