/*
 * Turns play time, ad impressions and player data changes into stored records, uploads them and
 * confirms the delivered ones by key. ReportSessionForImpressionBasedMarketing drives one pass:
 * AddRecord stores a new record, TryUpload sends those of one mediation type, and a failed upload
 * is tried again later. Delivered keys gather in UpdatedSessionDataKeyString until
 * NotifyServerWithKeysRoutine gets an OK for them. The order matters: records are stored before
 * the impressions are cleared, and keys are kept before their records are removed.
 */
using JsonDiffPatchDotNet;
using ZelkorCoroutine;
using ZelkorGM.Utils;
using ZelkorUtils;
using ZelkorUtils.Models;

namespace ZelkorGM;

public sealed partial class ZelGmSessionReporting
{
    private const float Timeout = 10;
    private const string RetrySessionDataKey = "RetrySessionData";
    private const string RetrySessionSuccessDataKey = "RetrySessionSuccess";

    private readonly JsonDiffPatch _jsonDiffPatch = new();
    /// <summary>
    /// While this is true, ReportSession starts no second upload; the seconds it was given are
    /// already in Duration and wait there for a later report.
    /// </summary>
    private bool _isSessionDataUpdateInProgress;

    private async Task ReportSessionForImpressionBasedMarketing(bool updateDuration)
    {
        // Less than a second of play time waits for a later report. A retry passes false and so
        // gets past this check.
        if (updateDuration && Duration < 1)
            return;
        _isSessionDataUpdateInProgress = true;
        try
        {
            StopIntervalRoutine();
            var container = LoadRecordsToUpload();
            AddRecord(container, withDiff: updateDuration);
            // After a failed upload the interval stays stopped and the delayed retry takes over.
            // It passes updateDuration as false, so it computes no new diff.
            if (await TryUpload(container))
                StartIntervalRoutine();
            else
                CoroutineController.DoAfterGivenTime(
                    ZelGm.RetryIntervalInSeconds,
                    () => ReportSession(0, updateDuration: false),
                    RetrySessionDataKey
                );
        }
        catch (Exception exception)
        {
            Log.Exception(exception.Message);
        }
        _isSessionDataUpdateInProgress = false;
    }

    /// <summary>Moves what has gathered since the last record into a new one, if there is anything.</summary>
    private void AddRecord(SentSessionDataContainer container, bool withDiff)
    {
        var record = CreateRecord(Duration);
        if (withDiff && ZelGm.GameSettings.remotePlayerDataEnabled)
            AddDiff(record);
        // Without a full second, an impression or a diff there is nothing to store, but records
        // from earlier passes are still uploaded.
        if (record is { Duration: < 1, ImpressionData: Nothing, RemotePlayerDataDiff: null })
            return;
        container.AddSessionData(MediationType.Max, record);
        StoreRecords(container);
        ClearImpressionData();
    }

    private void AddDiff(SentSessionData record)
    {
        if (!TolStats.PlayerStats.TryGetPlayerDataAsJsonString(true, out var current))
            return;
        var serverCopy = ZelGm.IsRemotePlayerDataEmpty ? ZelGm.EmptyRemotePlayerData : ZelGm.RemotePlayerData;
        // Diff gives null for equal documents, and then neither the count nor the server copy
        // moves.
        if (_jsonDiffPatch.Diff(PlainJson.ReadTree(serverCopy), PlainJson.ReadTree(current)) is not { } diff)
            return;
        record.RemotePlayerDataDiff = diff.ToString();
        record.RemotePlayerDataCount = ++RemotePlayerDataDiffCount;
        // The next diff starts from this state, so it holds only what changes from here on.
        ZelGm.RemotePlayerData = current;
    }

    /// <summary>Sends the records of one mediation type. True when they were delivered, or there are none.</summary>
    private static async Task<bool> TryUpload(SentSessionDataContainer container)
    {
        var type = container.GetFirstOrDefaultMediationType();
        var records = container.GetSentSessionDataCollectionByMediationType(type);
        if (records.Count == 0)
            return true;

        var payload = RecordJson.Write(new SentSessionDataCollection { SentImpressionDataList = records });
        var reply = await ZelGm.Post(
            "/updateSessionData",
            ZelGm.CreatePlayerRequest().Add("mediation", (int)type).Add("sessionData", ZelGm.Config.Seal(payload)),
            Timeout
        );
        var isDelivered = ZelGmHelper.IsDelivery(reply);
        if (isDelivered)
        {
            var keys = string.Join(',', records.Select(static record => record.Key));
            // With no keys waiting, a and b first give ",a,b", and the trim leaves "a,b".
            UpdatedSessionDataKeyString = $"{UpdatedSessionDataKeyString},{keys}".TrimStart(',');
            records.Clear();
            container.ClearEmptySessions();
            StoreRecords(container);
            NotifyServerWithKeys();
        }
        // Flags are read from an OK reply whether or not it counts as a delivery.
        if (reply.IsOk)
            RaiseFlags(reply.Text);
        return isDelivered;
    }

    private static void RaiseFlags(string response)
    {
        ZelGmHelper.TryGetServerResult(response, out var result);
        // Maintenance needs the value true, while the dirty key below counts by its mere presence.
        if (result?.GetValueOrDefault(HandshakeReply.MaintenanceKey) is true)
            MaintenanceActivated.InvokeEach();
        if (result?.ContainsKey(HandshakeReply.PlayerDataIsDirtyKey) == true)
            PlayerDataIsDirty.InvokeEach();
    }

    private static void NotifyServerWithKeys()
    {
        if (UpdatedSessionDataKeyString != "")
            CoroutineController.StartCoroutine(NotifyServerWithKeysRoutine());
    }

    private static IEnumerator<Wait> NotifyServerWithKeysRoutine()
    {
        // The snapshot in keys is what this request confirms. If "a,b" is sent and c is appended
        // meanwhile, two entries are skipped and "c" goes out in the next round. With none left
        // the text is empty and the loop ends.
        while (UpdatedSessionDataKeyString is not "" and var keys)
        {
            var call = ZelGm.Post("/updateSessionDataSuccess", ZelGm.CreateRequest().Add("keys", keys), Timeout);
            yield return call.Done;
            if (!call.Reply.IsOk)
            {
                // The keys are still in place, so the retry sends them again, along with newer
                // ones.
                CoroutineController.DoAfterGivenTime(
                    ZelGm.RetryIntervalInSeconds,
                    NotifyServerWithKeys,
                    RetrySessionSuccessDataKey
                );
                yield break;
            }

            // Keys that were appended meanwhile get a confirmation of their own.
            UpdatedSessionDataKeyString = string.Join(
                ',',
                UpdatedSessionDataKeyString.Split(',').Skip(keys.Split(',').Length)
            );
        }
    }
}
