using Newtonsoft.Json;
using ZelkorGM.TolStats;
using ZelkorUtils;
using ZelkorUtils.Models;

namespace ZelkorGM;

public sealed partial class ZelGmSessionReporting
{
    private const string Nothing = "{}";
    private const string SentSessionDataKey = "gmSentSessionData";
    private const string SentImpressionDataKey = "gmSentImpressionData";
    private const string RawImpressionDataKey = "gmRawImpressionData";
    private const string UpdatedSessionDataKeys = "gmUpdatedSessionDataKeys";
    private const string DurationKey = "gmSessionDuration";
    private const string DiffCountKey = "gmRemotePlayerDataDiffCount";
    private const string SessionMigrationCompletedKey = "_sessionMigrationCompleted";
    private const int WarmingKeyLength = 32;

    /// <summary>The number of the latest player-data diff.</summary>
    internal static ulong RemotePlayerDataDiffCount
    {
        get => unchecked((ulong)Preferences.GetLong(DiffCountKey));
        set => Preferences.Set(DiffCountKey, unchecked((long)value));
    }

    private static string SentSessionData => Preferences.GetString(SentSessionDataKey, Nothing);

    /// <summary>The impressions that are in no record yet.</summary>
    private static string RawImpressionData
    {
        get => Preferences.GetString(RawImpressionDataKey, Nothing);
        set => Preferences.Set(RawImpressionDataKey, value);
    }

    /// <summary>The keys of delivered records that await their confirmation, joined with commas.</summary>
    private static string UpdatedSessionDataKeyString
    {
        get => Preferences.GetString(UpdatedSessionDataKeys);
        set => Preferences.Set(UpdatedSessionDataKeys, value);
    }

    /// <summary>The seconds of play that are in no record yet.</summary>
    private static int Duration
    {
        get => Preferences.GetInt(DurationKey);
        set => Preferences.Set(DurationKey, value);
    }

    /// <summary>The records that have not been delivered.</summary>
    /// <exception cref="JsonException">The stored text is unreadable.</exception>
    public static Dictionary<MediationType, SentSessionDataCollection> GetSentSessionDataContainer() =>
        LoadRecords().SentSessionDataCollectionByMediationType;

    /// <summary>For when the server's copy has changed, so that the stored diffs no longer fit it.</summary>
    internal static void DropStoredDiffs()
    {
        var container = LoadRecords();
        container.ClearRemoteData();
        StoreRecords(container);
    }

    private static SentSessionDataContainer LoadRecords() =>
        JsonConvert.DeserializeObject<SentSessionDataContainer>(SentSessionData) ?? new();

    /// <summary>The records to upload. Unreadable ones are kept aside, or they would stop every upload from now on.</summary>
    private static SentSessionDataContainer LoadRecordsToUpload()
    {
        try
        {
            return LoadRecords();
        }
        catch (JsonException exception)
        {
            PlayerStats.KeepAside(SentSessionDataKey, SentSessionData, exception.Message);
            var container = new SentSessionDataContainer();
            StoreRecords(container);
            return container;
        }
    }

    // The first record written and sent sets up the writers: milliseconds that would otherwise fall in the frame in
    // which the first ad starts. They are set up as the game loads instead.
    private static void SetUpWriting()
    {
        var container = new SentSessionDataContainer();
        container.AddSessionData(MediationType.Max, new() { Duration = 1 });
        JsonConvert.DeserializeObject<SentSessionDataContainer>(JsonConvert.SerializeObject(container));
        var records = container.GetSentSessionDataCollectionByMediationType(MediationType.Max);
        var payload = RecordJson.Write(new SentSessionDataCollection { SentImpressionDataList = records });
        // Sealed with a key of its own, and thrown away.
        ZelGmSecurity.Encrypt(payload, new byte[WarmingKeyLength]);
    }

    private static void StoreRecords(SentSessionDataContainer container) =>
        Preferences.Set(SentSessionDataKey, JsonConvert.SerializeObject(container));

    private static SentSessionData CreateRecord(int duration)
    {
        var isServerTimeKnown = ZelGm.FetchServerTimeStatus == ZelGm.ServerTimeStatus.Initialized;
        var now = new DateTimeOffset(isServerTimeKnown ? ZelGm.ServerTimeNow : Clock.UtcNow);
        return new()
        {
            Key = FormattableString.Invariant($"{ZelGm.PlayerId}_{now.ToUnixTimeSeconds()}"),
            Duration = duration,
            ImpressionData = RawImpressionData,
        };
    }

    /// <summary>Carries over what the previous storage scheme left behind, all of it from the previous mediation.</summary>
    private static void MigrateSessionData()
    {
        if (StoredFlag.Get(SessionMigrationCompletedKey))
            return;
        try
        {
            var records = RecordJson
                .Read<SentSessionDataCollection>(Preferences.GetString(SentImpressionDataKey, Nothing))
                .SentImpressionDataList;
            if (RawImpressionData != Nothing)
            {
                records.Add(CreateRecord(duration: 1));
                RawImpressionData = Nothing;
            }
            var container = new SentSessionDataContainer();
            if (records.Count > 0)
                container.AddSessionDataList(MediationType.IronSource, records);
            StoreRecords(container);
            StoredFlag.Set(SessionMigrationCompletedKey, true);
        }
        catch (JsonException exception)
        {
            Log.Error("Unexpected error during session data migration: " + exception.Message);
        }
    }
}
