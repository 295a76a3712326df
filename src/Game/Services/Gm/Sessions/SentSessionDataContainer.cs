/*
 * Holds the pending records in one dictionary of lists, keyed by mediation type, which the storage
 * code saves and loads as JSON. Lists are handed out and taken in without copying, so callers
 * share them with the container.
 */
using ZelkorUtils.Models;

namespace ZelkorGM;

/// <summary>The session records that the server does not have yet, by the mediation that produced them.</summary>
public sealed class SentSessionDataContainer(
    Dictionary<MediationType, SentSessionDataCollection>? sentSessionDataCollectionByMediationType = null
)
{
    /// <summary>
    /// Json.NET fills this through the constructor parameter of the same name. The name is also the
    /// key in the stored text.
    /// </summary>
    public Dictionary<MediationType, SentSessionDataCollection> SentSessionDataCollectionByMediationType { get; } =
        sentSessionDataCollectionByMediationType ?? [];

    /// <summary>
    /// Private, so Json.NET does not write the dictionary twice.
    /// </summary>
    private Dictionary<MediationType, SentSessionDataCollection> ByType => SentSessionDataCollectionByMediationType;

    /// <summary>
    /// Falls back to the configured type when no list has records.
    /// </summary>
    public MediationType GetFirstOrDefaultMediationType() =>
        ByType.Keys.FirstOrDefault(HasRecords, ZelGmConfig.MediationType);

    /// <summary>The container's own list, so that removing from it changes the container.</summary>
    public List<SentSessionData> GetSentSessionDataCollectionByMediationType(MediationType mediationType) =>
        ByType.GetValueOrDefault(mediationType)?.SentImpressionDataList ?? SentSessionDataCollection.Empty;

    public void AddSessionData(MediationType mediationType, SentSessionData sessionData) =>
        AddSessionDataList(mediationType, [sessionData]);

    /// <summary>
    /// For a new type the given list itself becomes the container's; otherwise its records are
    /// appended.
    /// </summary>
    public void AddSessionDataList(MediationType mediationType, List<SentSessionData> records)
    {
        if (!ByType.TryAdd(mediationType, new() { SentImpressionDataList = records }))
            ByType[mediationType].SentImpressionDataList.AddRange(records);
    }

    public void ClearEmptySessions()
    {
        // Current .NET allows Remove while a Dictionary is being enumerated.
        foreach (var type in ByType.Keys)
            if (!HasRecords(type))
                ByType.Remove(type);
    }

    public void ClearRemoteData()
    {
        foreach (var collection in ByType.Values)
            collection.SentImpressionDataList.ForEach(static record => record.ClearRemoteData());
    }

    private bool HasRecords(MediationType type) => GetSentSessionDataCollectionByMediationType(type).Count > 0;
}
