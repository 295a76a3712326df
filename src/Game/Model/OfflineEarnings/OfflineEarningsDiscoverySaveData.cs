using Newtonsoft.Json;

namespace Velmora.Model;

/// <summary>The deposit of one zone.</summary>
public sealed class OfflineEarningsDiscoverySaveData(long depositDate, int currentEarn, int level)
{
    // Read member by member, so that one damaged number does not cost the whole deposit.
    [JsonConstructor]
    private OfflineEarningsDiscoverySaveData()
        : this(0, 0, 0) { }

    /// <summary>When it was last filled, in ticks of local time.</summary>
    public long DepositDate { get; set; } = depositDate;

    public int CurrentEarn { get; set; } = currentEarn;

    /// <summary>The earning level, from 0.</summary>
    public int Level { get; set; } = level;
}
