/*
 * Supplies the income, diamond and module rows with their levels, prices, texts and limits on
 * rewarded steps, from the player's data and UpgradeUtility. The base class reads the getters as
 * it redraws and calls OnUpgrade to take a step, then redraws again. The income and diamond rows
 * count their rewarded steps, and the base class zeroes both counts when a submarine is released.
 * The module row uses a flag instead, which that release leaves alone.
 */
using Velmora.Model;
using static System.FormattableString;

namespace Velmora.UI;

public sealed class IncomeUpgradeViewElement : BaseUpgradeViewElement<IncomeUpgradeRewardedButton>
{
    protected override int GetLevel() => Player.IncomeLevel;

    protected override bool IsMaxLevel() => UpgradeUtility.IsIncomeLevelMax();

    /// <summary>
    /// Despite the method's name, the base class compares this price with the player's diamonds.
    /// </summary>
    protected override bool TryGetCost(out int cost) => UpgradeUtility.TryGetSoftCurrencyCost(out cost);

    protected override string GetFromText() =>
        UpgradeUtility.TryGetSoftCurrencyCoefficient(out var now) ? Invariant($"x{now}") : "";

    protected override string GetToText() =>
        UpgradeUtility.TryGetNextSoftCurrencyCoefficient(out var next) ? Invariant($"{next}") : "";

    protected override string GetRewardedReason() => "IncomeUpgrade";

    protected override bool CanGetRewardedButton() =>
        base.CanGetRewardedButton() && Player.FreeIncomeUpgraded < RewardedButtonBase.CountedUses;

    protected override void OnUpgrade(bool rewarded)
    {
        UpgradeUtility.TryAndIncreaseIncomeLevel(rewarded);
        // Only rewarded steps are counted. The base class redraws after this method returns, so
        // the button's visibility follows the new count.
        if (rewarded)
            Player.FreeIncomeUpgraded++;
    }
}

public sealed class DiamondUpgradeViewElement : BaseUpgradeViewElement<DiamondUpgradeRewardedButton>
{
    protected override int GetLevel() => Player.DiamondIncomeLevel;

    protected override bool IsMaxLevel() => UpgradeUtility.IsDiamondIncomeLevelMax();

    protected override bool TryGetCost(out int cost) => UpgradeUtility.TryGetHardCurrencyCost(out cost);

    protected override string GetFromText() =>
        UpgradeUtility.TryGetHardCurrencyCoefficient(out var now) ? Invariant($"x{now}") : "";

    protected override string GetToText() =>
        UpgradeUtility.TryGetNextHardCurrencyCoefficient(out var next) ? Invariant($"{next}") : "";

    protected override string GetRewardedReason() => "DiamondUpgrade";

    /// <summary>
    /// The count starts at zero after a release, and the offer ends once it reaches CountedUses,
    /// even if the player still cannot pay.
    /// </summary>
    protected override bool CanGetRewardedButton() =>
        base.CanGetRewardedButton() && Player.FreeDiamondUpgraded < RewardedButtonBase.CountedUses;

    protected override void OnUpgrade(bool rewarded)
    {
        UpgradeUtility.TryIncreaseDiamondIncomeLevel(rewarded);
        if (rewarded)
            Player.FreeDiamondUpgraded++;
    }
}

/// <summary>Its rewarded step comes back only after a paid one.</summary>
public sealed class ModuleUpgradeViewElement : BaseUpgradeViewElement<ModuleUpgradeRewardedButton>
{
    protected override int GetLevel() => Player.ModuleBaseLevel;

    protected override bool IsMaxLevel() => UpgradeUtility.IsModuleBaseLevelMax();

    protected override bool TryGetCost(out int cost) => UpgradeUtility.TryGetModuleCost(out cost);

    protected override string GetFromText() => Invariant($"LVL {GetLevel()}");

    /// <summary>
    /// At level 4 the row reads "LVL 4" and "5". The base class does not ask for this at the top
    /// level, so no step past the last is shown.
    /// </summary>
    protected override string GetToText() => Invariant($"{GetLevel() + 1}");

    protected override string GetRewardedReason() => "ModuleUpgrade";

    /// <summary>
    /// Needs discovery level 3 or more and module level 9 or less, so from level 10 on steps must
    /// be paid even below the top level.
    /// </summary>
    protected override bool CanGetRewardedButton() =>
        base.CanGetRewardedButton()
        && Player is { BoughtModuleBetweenAds: true, DiscoveryLevel: > 2, ModuleBaseLevel: < 10 };

    protected override void OnUpgrade(bool rewarded)
    {
        UpgradeUtility.TryIncreaseModuleBaseLevel(rewarded);
        // Set before the base class redraws, so a rewarded step hides its own button at once.
        Player.BoughtModuleBetweenAds = !rewarded;
    }
}
