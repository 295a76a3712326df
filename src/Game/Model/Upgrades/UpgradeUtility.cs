/*
 * Runs three upgrade tracks (income, diamond income and module base), each made of a level in the
 * player data and a table of costs in the remote configuration. The getters read the table at the
 * current or the next level and change nothing. The increase methods check for the maximum, take
 * payment unless the step is free, raise the level and end in Announce, which reports the step and
 * raises the track's event. An increase that returns false leaves the level as it was.
 */
using ConfigurationSystem;
using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Scripts.Models;
using Velmora.Services;

namespace Velmora.Model;

/// <summary>The three upgrade tracks at the player's levels. Soft currency is money, hard is diamonds; every step is paid in diamonds.</summary>
public static class UpgradeUtility
{
    public static event Action? IncomeUpgraded;
    public static event Action? DiamondIncomeUpgraded;
    public static event Action? ModuleBaseUpgraded;

    private static PlayerData Player => PlayerData.Instance;

    // Levels count from 1 and rows from 0, so a level is also the index of the next row.
    private static IncrementalUpgradeConfigurationContainer Tracks =>
        RemoteConfig.Configuration.IncrementalUpgradeConfigurationContainer;

    /// <summary>
    /// This is the price charged for leaving the current level: at level 3 it reads row 2.
    /// </summary>
    public static bool TryGetSoftCurrencyCost(out int cost) =>
        Tracks.TryGetSoftCurrencyCost(Player.IncomeLevel - 1, out cost);

    public static bool TryGetNextSoftCurrencyCost(out int cost) =>
        Tracks.TryGetSoftCurrencyCost(Player.IncomeLevel, out cost);

    public static bool TryGetSoftCurrencyCoefficient(out float coefficient) =>
        Tracks.TryGetSoftCurrencyCoefficient(Player.IncomeLevel - 1, out coefficient);

    public static bool TryGetNextSoftCurrencyCoefficient(out float coefficient) =>
        Tracks.TryGetSoftCurrencyCoefficient(Player.IncomeLevel, out coefficient);

    public static bool TryGetHardCurrencyCost(out int cost) =>
        Tracks.TryGetHardCurrencyCost(Player.DiamondIncomeLevel - 1, out cost);

    public static bool TryGetNextHardCurrencyCost(out int cost) =>
        Tracks.TryGetHardCurrencyCost(Player.DiamondIncomeLevel, out cost);

    public static bool TryGetHardCurrencyCoefficient(out float coefficient) =>
        Tracks.TryGetHardCurrencyCoefficient(Player.DiamondIncomeLevel - 1, out coefficient);

    public static bool TryGetNextHardCurrencyCoefficient(out float coefficient) =>
        Tracks.TryGetHardCurrencyCoefficient(Player.DiamondIncomeLevel, out coefficient);

    public static bool TryGetModuleCost(out int cost) => Tracks.TryGetModuleCost(Player.ModuleBaseLevel - 1, out cost);

    public static bool TryGetNextModuleCost(out int cost) => Tracks.TryGetModuleCost(Player.ModuleBaseLevel, out cost);

    /// <summary>
    /// The track ends where the container yields no cost at the index equal to the level, so level
    /// 4 is the last if row 4 yields none.
    /// </summary>
    public static bool IsIncomeLevelMax() => !TryGetNextSoftCurrencyCost(out _);

    public static bool IsDiamondIncomeLevelMax() => !TryGetNextHardCurrencyCost(out _);

    public static bool IsModuleBaseLevelMax() => !TryGetNextModuleCost(out _);

    public static bool CanAfford(int amount) => Player.DiamondAmount >= amount;

    /// <summary>
    /// A refusal is already passed on to GameController here and nothing is paid, so callers need
    /// just the result.
    /// </summary>
    public static bool TryPurchase(int amount)
    {
        if (!CanAfford(amount))
        {
            GameController.StateInsufficientFunds();
            return false;
        }
        Player.PayDiamond(amount);
        return true;
    }

    /// <summary>
    /// The order of the chain matters: the maximum is checked first so that nobody pays for a level
    /// that is not there, and the level rises after the payment has gone through. A free step skips
    /// the cost lookup and the payment, but not the maximum check.
    /// </summary>
    public static bool TryAndIncreaseIncomeLevel(bool free) =>
        !IsIncomeLevelMax()
        && (free || TryGetSoftCurrencyCost(out var cost) && TryPurchase(cost))
        && Announce("Dollar", ++Player.IncomeLevel, IncomeUpgraded);

    public static bool TryIncreaseDiamondIncomeLevel(bool free) =>
        !IsDiamondIncomeLevelMax()
        && (free || TryGetHardCurrencyCost(out var cost) && TryPurchase(cost))
        && Announce("Diamond", ++Player.DiamondIncomeLevel, DiamondIncomeUpgraded);

    public static bool TryIncreaseModuleBaseLevel(bool free) =>
        !IsModuleBaseLevelMax()
        && (free || TryGetModuleCost(out var cost) && TryPurchase(cost))
        && Announce("Modules", ++Player.ModuleBaseLevel, ModuleBaseUpgraded);

    public static void ReportUpgradeEvent(string upgradeType, int level) =>
        ZelAnalyticsController.Report("IncrementalUpgrade", null, new() { ["Type"] = upgradeType, ["Level"] = level });

    /// <summary>
    /// The callers increment the level while passing it in, so subscribers already read the new
    /// one. The constant true lets this call close their &amp;&amp; chains.
    /// </summary>
    private static bool Announce(string upgradeType, int level, Action? upgraded)
    {
        ReportUpgradeEvent(upgradeType, level);
        upgraded?.Invoke();
        return true;
    }
}
