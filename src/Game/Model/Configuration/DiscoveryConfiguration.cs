namespace ConfigurationSystem;

/// <summary>One zone: where its creature lies, what finding it pays, and the deposit that it opens.</summary>
/// <param name="EarningCooldown">The seconds in which an empty deposit fills.</param>
public readonly record struct DiscoveryConfiguration(
    int Depth,
    int EarningCooldown,
    int EarningBase,
    int UpgradeBase,
    float MaxEarningCoefficient,
    int ExploreReward
)
{
    /// <summary>How many earning levels a deposit has; they count from 0.</summary>
    public const int EarningLevels = 10;

    internal bool IsUsable =>
        this is { Depth: > 0, EarningCooldown: > 0, EarningBase: >= 0, UpgradeBase: >= 0, ExploreReward: >= 0 }
        && Configuration.IsFactor(MaxEarningCoefficient);

    public int GetMaxEarningLevel() => EarningLevels;

    /// <summary>The deposit's cap at an earning level.</summary>
    public int GetMaxEarning(int index)
    {
        float cap = EarningBase;
        for (long level = 1; level <= index; level++)
            cap += MaxEarningCoefficient * (level * UpgradeBase);
        return index > 0 ? int.CreateSaturating(cap) : EarningBase;
    }

    /// <summary>The price of the step from an earning level to the next.</summary>
    public int GetUpgradePrice(int index) => int.CreateSaturating(UpgradeBase * (index + 1L));

    public bool TryGetEarningConfigurationByIndex(int index, out int maxEarningAmount)
    {
        maxEarningAmount = GetMaxEarning(index);
        return true;
    }

    public bool TryGetUpgradeConfigurationByIndex(int index, out int upgradePrice)
    {
        upgradePrice = GetUpgradePrice(index);
        return true;
    }
}
