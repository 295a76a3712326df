using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Scripts.Models;

namespace Velmora.Scripts.Utility;

/// <summary>What a finished dive pays. An income level beyond its table multiplies by 1.</summary>
public static class RewardCalculationUtility
{
    public static int CalculateEndGameDiamondReward()
    {
        var income = UpgradeUtility.TryGetHardCurrencyCoefficient(out var coefficient) ? coefficient : 1;
        return int.CreateSaturating(
            income * RemoteConfig.Configuration.RewardConfiguration.EndGameBaseHardCurrencyValue
        );
    }

    /// <summary>Each call draws its own luck, so ask once per dive.</summary>
    public static int CalculateEndGameMoneyReward(bool isSuccess) =>
        CalculateMoneyReward(
            isSuccess,
            InLevelController.instance.GetSubmarineController()!.GetFurthestDepthSeen(),
            percent: Dice.Rules.Range(90, 100),
            MoneyController.instance.GetNextPartPrice()
        );

    /// <summary>The money for a dive of which the given percentage of the depth counts.</summary>
    public static int CalculateMoneyReward(bool isSuccess, float depth, int percent, long nextPartPrice)
    {
        var (rewards, _, zones) = RemoteConfig.Configuration;
        var income = UpgradeUtility.TryGetSoftCurrencyCoefficient(out var coefficient) ? coefficient : 1;
        var forDiscovery =
            isSuccess && zones.TryGetConfigurationByIndex(PlayerData.Instance.DiscoveryLevel, out var zone)
                ? zone.ExploreReward
                : 0;
        var forDepth = income * (rewards.EndGameSoftCurrencyDistanceCoefficient * (depth * percent / 100));
        return int.CreateSaturating(
            rewards.EndGameSoftCurrencyPartCoefficient * (forDiscovery + forDepth + nextPartPrice)
        );
    }
}
