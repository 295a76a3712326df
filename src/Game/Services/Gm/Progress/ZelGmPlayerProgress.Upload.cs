/*
 * Delivers finished steps and keeps a stored copy until the server has taken them. Deliver queues
 * a step, stores all that is undelivered and calls SendProgress, which merges the queue into
 * _finished and starts a single routine under SendKey. The routine posts _finished, then clears it
 * or schedules a retry.
 */
using ZelkorCoroutine;

namespace ZelkorGM;

public sealed partial class ZelGmPlayerProgress
{
    private const string PlayerProgressKey = "gmPlayerProgress";
    private const string SendKey = "gmSendProgress";
    private const string RetryKey = "gmRetrySendProgress";
    private const float Timeout = 30;

    /// <summary>The steps that finished during an upload, and so are not part of it.</summary>
    private readonly List<PlayerProgress> _waiting = [];

    private RecordDictionary<string, PlayerProgress> _finished = [];
    private bool _isTrackProgressActive;

    /// <summary>
    /// Sums by name and status into new objects: two failed runs of L003, of 10 and 15 seconds,
    /// become one entry with count 2 and duration 25.
    /// </summary>
    private static RecordDictionary<string, PlayerProgress> Merge(IEnumerable<PlayerProgress> steps)
    {
        RecordDictionary<string, PlayerProgress> sums = [];
        foreach (var step in steps)
        {
            sums.TryAdd(step.Key, new() { stepName = step.stepName, status = step.status });
            sums[step.Key].stepCount += step.stepCount;
            sums[step.Key].stepDuration += step.stepDuration;
        }
        return sums;
    }

    private void Deliver(PlayerProgress step)
    {
        _waiting.Add(step);
        StoreUndelivered();
        SendProgress();
    }

    private void StoreUndelivered()
    {
        if (_finished.Count + _waiting.Count == 0)
            Preferences.Delete(PlayerProgressKey);
        else
            Preferences.Set(PlayerProgressKey, RecordJson.Write(Merge([.. _finished.Values, .. _waiting])));
    }

    private void SendProgress()
    {
        // The running upload has its own snapshot of _finished. Merging now would let
        // ForgetFinished drop steps that were not sent.
        if (CoroutineController.IsCoroutineRunning(SendKey))
            return;
        _finished = Merge([.. _finished.Values, .. _waiting]);
        _waiting.Clear();
        if (_finished.Count > 0)
            CoroutineController.StartCoroutine(SendProgressRoutine(), SendKey);
    }

    private IEnumerator<Wait> SendProgressRoutine()
    {
        if (!ZelGm.IsInitialized)
        {
            ZelGm.DoAfterInitialized(SendProgress);
            yield break;
        }
        // With tracking off, running and queued steps are thrown away along with the stored ones.
        if (!_isTrackProgressActive)
        {
            _waiting.Clear();
            _running.Clear();
            ForgetFinished();
            yield break;
        }

        var form = ZelGm.CreatePlayerRequest().Add("progress", RecordJson.Write(_finished.Values.ToList()));
        var call = ZelGm.Post("/updatePlayerProgress", form, Timeout);
        yield return call.Done;
        if (!ZelGmHelper.IsDelivery(call.Reply))
        {
            CoroutineController.DoAfterGivenTime(
                ZelGm.RetryIntervalInSeconds,
                SendProgress,
                RetryKey,
                overrideIfExists: true
            );
            yield break;
        }
        ForgetFinished();
        // Deferred, because a direct call would find this routine still running and return.
        if (_waiting.Count > 0)
            CoroutineController.DoAfterFixedUpdate(SendProgress);
    }

    private void ForgetFinished()
    {
        // Steps still in _waiting are stored again by the next call.
        _finished.Clear();
        StoreUndelivered();
        if (_isPersistent)
            Preferences.Delete(NonFinalizedPlayerProgressKey);
    }
}
