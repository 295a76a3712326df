using Game.Scripts.Models;
using Velmora.Scripts.Models;
using ZelkorGM.TolStats;

namespace Velmora.Tests.Model;

internal static class ModelOnly
{
    /// <summary>Loads the player's data and the balancing on a bare engine, as the game's start would.</summary>
    public static PlayerData LoadModel()
    {
        PlayerStats.Initialize(PlayerData.Stats, new() { Converters = [new BaseStatConverter()] }, forceLocal: true);
        RemoteConfig.LoadConfiguration();
        return PlayerData.Instance;
    }
}
