using System.Collections.ObjectModel;
using ConfigurationSystem;
using Velmora.Model;
using ZelkorUtils.Models;

namespace ZelkorGM.TolStats;

/// <summary>
/// The collections of value types that the game's records hold. The JSON library makes a collection by reflection as
/// it reads one, and a program compiled ahead of time has the code only of the collections that its own code makes, so
/// each of them is made here once.
/// </summary>
public static class JsonCollections
{
    public static IReadOnlyList<Type> Made { get; } =
    [
        Of(new List<MergedPartData>()),
        Of(new List<IncrementalUpgradeConfiguration>()),
        Of(new ReadOnlyCollection<IncrementalUpgradeConfiguration>([])),
        Of(new Dictionary<int, int>()),
        Of(new Dictionary<int, ItemType>()),
        Of(new Dictionary<int, PartData>()),
        Of(new Dictionary<int, OfflineEarningsDiscoverySaveData>()),
        Of(new Dictionary<int, DiscoveryConfiguration>()),
        Of(new ReadOnlyDictionary<int, DiscoveryConfiguration>(new Dictionary<int, DiscoveryConfiguration>())),
        Of(new Dictionary<PartType, AssemblyPartContainer>()),
        Of(new Dictionary<MediationType, SentSessionDataCollection>()),
    ];

    private static Type Of(object made) => made.GetType();
}
