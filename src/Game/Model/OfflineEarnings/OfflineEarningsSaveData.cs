using ConfigurationSystem;
using Velmora.Scripts.Models;
using Velmora.Services;

namespace Velmora.Model;

/// <summary>
/// A deposit for every completed zone, which fills with the wall clock up to a cap. Every <c>level</c> here is a zone's
/// number; a zone that lacks a deposit or a configuration row earns and costs nothing.
/// </summary>
public sealed class OfflineEarningsSaveData : ISaveRecord
{
    /// <summary>Filling does not raise it: the same amount follows from the date last saved.</summary>
    public event Action? Changed;

    public Dictionary<int, OfflineEarningsDiscoverySaveData> Discoveries { get; } = [];

    public IEnumerable<int> GetDiscoveryLevels() => Discoveries.Keys;

    /// <summary>Opens the deposit of the newest completed zone; an empty record catches up on all before it.</summary>
    public void OnDiscoveryLevelUpdated(int level)
    {
        for (var zone = Discoveries.Count > 0 ? level : 1; zone <= level; zone++)
        {
            Discoveries.TryAdd(zone, new(OfflineEarningsUtility.GetDateAsLong(), 0, 0));
            Changed?.Invoke();
        }
    }

    /// <summary>Adds what the zone has earned since the last call.</summary>
    public void Deposite(int level)
    {
        if (Find(level) is not var (deposit, zone))
            return;
        var cap = zone.GetMaxEarning(deposit.Level);
        var now = OfflineEarningsUtility.GetDateAsLong();
        var seconds = (now - deposit.DepositDate) / (double)TimeSpan.TicksPerSecond;
        var rate = (float)cap / zone.EarningCooldown;
        deposit.DepositDate = now;
        deposit.CurrentEarn = (int)Math.Clamp(seconds * rate + deposit.CurrentEarn, 0, cap);
    }

    public void SetDiscoveryEarnMax(int level)
    {
        if (TryCalculateMaxEarning(level, out var cap))
            Discoveries[level].CurrentEarn = cap;
    }

    /// <summary>Empties the deposit. Paying it out is up to the caller.</summary>
    public void Claim(int level)
    {
        if (Discoveries.TryGetValue(level, out var deposit))
            deposit.CurrentEarn = 0;
        Changed?.Invoke();
    }

    public void UpgradeDiscoveryEarningLevel(int level)
    {
        if (IsDiscoveryMaxLevelReached(level) || !Discoveries.TryGetValue(level, out var deposit))
            return;
        deposit.Level++;
        if (OfflineEarningsUtility.TryGetTitleByIndex(level, out var title))
            ZelAnalyticsController.Report(
                "OfflineEarning",
                null,
                new() { ["Type"] = title, ["Upgrade"] = deposit.Level }
            );
        Changed?.Invoke();
    }

    public bool IsDiscoveryMaxLevelReached(int level) =>
        Find(level) is var (deposit, zone) && zone.GetMaxEarningLevel() == deposit.Level + 1;

    public bool TryCalculateUpgradeCost(int level, out int cost)
    {
        cost = 0;
        return Find(level) is var (deposit, zone) && zone.TryGetUpgradeConfigurationByIndex(deposit.Level, out cost);
    }

    public bool TryCalculateMaxEarning(int level, out int earning)
    {
        earning = 0;
        return Find(level) is var (deposit, zone) && zone.TryGetEarningConfigurationByIndex(deposit.Level, out earning);
    }

    public bool GetIsDiscoveryDepositMax(int level) =>
        TryCalculateMaxEarning(level, out var cap) && CalculateEarning(level) >= cap;

    public int CalculateEarning(int level) => Discoveries.GetValueOrDefault(level)?.CurrentEarn ?? 0;

    /// <summary>Only full deposits count.</summary>
    public int CalculateTotalEarning() => int.CreateSaturating(FullDeposits().Total);

    public int GetTotalFullDiscoveryCount() => FullDeposits().Count;

    bool ISaveRecord.Repair()
    {
        var repaired = false;
        foreach (var zone in Discoveries.Keys.ToList())
        {
            if (
                Discoveries[zone] is
                { DepositDate: >= 0, CurrentEarn: >= 0, Level: >= 0 and < DiscoveryConfiguration.EarningLevels }
            )
                continue;

            // Only the newest zone's deposit is ever opened, so a dropped one would be gone for good.
            var level = Math.Clamp(Discoveries[zone]?.Level ?? 0, 0, DiscoveryConfiguration.EarningLevels - 1);
            Discoveries[zone] = new(OfflineEarningsUtility.GetDateAsLong(), 0, level);
            repaired = true;
        }
        return repaired;
    }

    private (OfflineEarningsDiscoverySaveData Deposit, DiscoveryConfiguration Zone)? Find(int level) =>
        Discoveries.TryGetValue(level, out var deposit)
        && RemoteConfig.Configuration.DiscoveryConfigurationContainer.TryGetConfigurationByIndex(level, out var zone)
            ? (deposit, zone)
            : null;

    private (int Count, long Total) FullDeposits()
    {
        var (count, total) = (0, 0L);
        foreach (var (zone, deposit) in Discoveries)
            if (GetIsDiscoveryDepositMax(zone))
                (count, total) = (count + 1, total + deposit.CurrentEarn);
        return (count, total);
    }
}
