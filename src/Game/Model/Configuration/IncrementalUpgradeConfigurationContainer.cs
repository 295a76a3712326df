/*
 * Holds the upgrade tracks as lists in which the position of a row is its level. The public
 * lookups all go through TryGetRow and pass on just the column they are named for. IsUsable checks
 * the tracks once at parsing, so the lookups rely on them not being null.
 */
namespace ConfigurationSystem;

/// <summary>One level of an upgrade track: its multiplier, and the diamonds that the step to the next level costs.</summary>
public readonly record struct IncrementalUpgradeConfiguration(float Coefficient, int Costs);

/// <summary>The three upgrade tracks. The lookups count rows from 0, and give false and 0 past the last.</summary>
public readonly record struct IncrementalUpgradeConfigurationContainer(
    IReadOnlyList<IncrementalUpgradeConfiguration> SoftCurrencyIncomeConfigurations,
    IReadOnlyList<IncrementalUpgradeConfiguration> HardCurrencyIncomeConfigurations,
    IReadOnlyList<IncrementalUpgradeConfiguration> ModuleConfigurations
)
{
    internal bool IsUsable =>
        IsTrack(SoftCurrencyIncomeConfigurations)
        && IsTrack(HardCurrencyIncomeConfigurations)
        && IsTrack(ModuleConfigurations);

    public bool TryGetSoftCurrencyCoefficient(int level, out float coefficient) =>
        TryGetRow(SoftCurrencyIncomeConfigurations, level, out coefficient, out _);

    public bool TryGetHardCurrencyCoefficient(int level, out float coefficient) =>
        TryGetRow(HardCurrencyIncomeConfigurations, level, out coefficient, out _);

    public bool TryGetSoftCurrencyCost(int level, out int cost) =>
        TryGetRow(SoftCurrencyIncomeConfigurations, level, out _, out cost);

    public bool TryGetHardCurrencyCost(int level, out int cost) =>
        TryGetRow(HardCurrencyIncomeConfigurations, level, out _, out cost);

    public bool TryGetModuleCost(int level, out int cost) => TryGetRow(ModuleConfigurations, level, out _, out cost);

    private static bool TryGetRow(
        IReadOnlyList<IncrementalUpgradeConfiguration> track,
        int level,
        out float coefficient,
        out int cost
    )
    {
        // In a track of 3 rows, level 2 gives the last row and level 3 gives false. The last
        // built-in rows cost 0 and still give true, so the result, not a cost of 0, tells whether
        // the row exists.
        var exists = level >= 0 && level < track.Count;
        (coefficient, cost) = exists ? track[level] : default;
        return exists;
    }

    /// <summary>
    /// The pattern refuses a null track before its rows are read, so a missing list is reported as
    /// unusable instead of throwing here.
    /// </summary>
    private static bool IsTrack(IReadOnlyList<IncrementalUpgradeConfiguration>? track) =>
        track is { Count: > 0 } && track.All(row => row.Costs >= 0 && Configuration.IsFactor(row.Coefficient));
}
