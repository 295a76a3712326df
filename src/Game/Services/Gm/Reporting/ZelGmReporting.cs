/*
 * Passes ad events on to the session reports and uploads the player's attribution, push token and
 * advertising id. Each upload is a coroutine that checks whether there is anything to send, posts
 * it, waits for the reply and on success sets a flag in Config, which stops later uploads unless
 * one is forced. On failure it schedules the public method again, so a retry starts a new
 * coroutine and repeats the checks. The constructor also hooks up the events that start an
 * advertising id upload unasked.
 */
using System.Diagnostics.CodeAnalysis;
using ZelkorCoroutine;
using ZelkorGM.Models;
using ZelkorLog;
using ZelkorUtils.Models;

namespace ZelkorGM;

/// <summary>Where ads, purchases and the player's attribution are reported. A failed upload is repeated until it succeeds.</summary>
public sealed class ZelGmReporting
{
    private const float Timeout = 10;

    private static readonly ZelLog Log = new(nameof(ZelGm), DebugLevels.Debug);

    private readonly ZelGmSessionReporting _sessions;

    internal ZelGmReporting()
    {
        // The event is static and this handler stays subscribed, so it keeps this object alive.
        ZelGmConfig.AdvertisingIdReceived += OnAdvertisingIdReceived;
        // Only an open question can still bring an answer; with a status already settled there is
        // nothing to wait for.
        if (ZelGmIDFAController.IDFAAuthorizationStatus == IDFAAuthorizationStatus.NotDetermined)
            ZelGmIDFAController.AuthorizationStatusChanged += OnAuthorizationStatusChanged;
        _sessions = new();
    }

    private static ZelGmConfig Config => ZelGm.Config;

    /// <summary>A full-screen ad is not play time.</summary>
    public void AdStarted() => _sessions.OnAdStarted();

    public void AdFinished() => _sessions.OnAdFinished();

    public void SaveAdWatched(ImpressionData impressionData) => _sessions.SaveAdWatched(impressionData);

    public void SaveAdWatched(AdFormat adFormat) => _sessions.SaveAdWatched(adFormat);

    public void UpdateEstimatedAdRevenue(double revenue, AdFormat adFormat) =>
        _sessions.UpdateEstimatedAdRevenue(revenue, adFormat);

    public void SendRemotePlayerDataWhenPurchaseSuccessful()
    {
        if (ZelGm.GameSettings.remotePlayerDataEnabled)
            _sessions.ReportSessionWhenPurchaseSuccessful();
    }

    public void UpdatePlayerAttribution() => Run(UpdatePlayerAppsFlyerAttributionRoutine());

    /// <summary>The second argument is not sent.</summary>
    public void UpdatePushToken(string pushToken, string oneSignalId) =>
        ZelGm.DoAfterInitialized(() => Run(UpdatePushTokenRoutine(pushToken, oneSignalId)));

    /// <summary>With <paramref name="skipAdvertisingIdUpdated"/> it uploads even an id that was uploaded before.</summary>
    public void UpdatePlayerAdvertisingId(bool skipAdvertisingIdUpdated) =>
        Run(UpdateAdvertisingIdRoutine(skipAdvertisingIdUpdated));

    private static void Run(IEnumerator<Wait> upload) => CoroutineWorker.Instance.StartRoutine(upload);

    private static WebCall Post(string endpoint, string field, string value) =>
        ZelGm.Post(endpoint, ZelGm.CreatePlayerRequest().Add(field, value), Timeout);

    /// <summary>
    /// Takes both an OK status and a body in which TryGetServerResult finds a result. Only then may
    /// the caller use the result.
    /// </summary>
    private static bool IsAccepted(WebReply reply, [NotNullWhen(true)] out Dictionary<string, object?>? result)
    {
        result = null;
        return reply.IsOk && ZelGmHelper.TryGetServerResult(reply.Text, out result);
    }

    private static string Describe(WebReply reply) =>
        $"\nresponseCode: {reply.Status}\nerror: {reply.Error}\ntext: {reply.Text}";

    /// <summary>
    /// Waits one interval and runs the retry. There is no limit on attempts: a retry that fails
    /// comes back here and schedules the next.
    /// </summary>
    private static void Fail(string message, Action retry)
    {
        Log.Error(message);
        CoroutineController.DoAfterGivenTime(ZelGm.RetryIntervalInSeconds, retry);
    }

    private IEnumerator<Wait> UpdatePlayerAppsFlyerAttributionRoutine()
    {
        // A call that comes too early is dropped, not queued: before initialization or without
        // conversion data the routine ends with no request, and someone has to call again.
        if (!ZelGm.IsInitialized || Config.ConversionData is not { Length: > 0 } data || Config.IsAttributionUpdated)
            yield break;
        var call = Post("/updatePlayerAppsFlyerAttributes", "conversionData", data);
        yield return call.Done;
        if (!IsAccepted(call.Reply, out var result))
        {
            Fail("UpdatePlayerAppsFlyerAttribution FAILED!" + Describe(call.Reply), UpdatePlayerAttribution);
            yield break;
        }
        Config.IsAttributionUpdated = true;
        // A member that is absent or null in the reply leaves the stored value as it was.
        Config.RefSource = Text("refSource") ?? Config.RefSource;
        Config.RefCampaign = Text("refCampaign") ?? Config.RefCampaign;
        Config.RefAdGroup = Text("refAdGroup") ?? Config.RefAdGroup;
        Config.RefCreative = Text("refCreative") ?? Config.RefCreative;

        string? Text(string key) => result.GetValueOrDefault(key) is { } value ? PlainJson.TextOf(value) : null;
    }

    private IEnumerator<Wait> UpdatePushTokenRoutine(string pushToken, string oneSignalId)
    {
        // An empty token is not retried, since a repeat would carry the same empty token.
        if (string.IsNullOrEmpty(pushToken))
        {
            Log.Error("Push token can NOT be empty");
            yield break;
        }
        // Checked again on each retry, so a retry ends here if another upload has succeeded in the
        // meantime.
        if (Config.IsPushTokenSent)
            yield break;
        var call = Post("/updatePlayerPushAttributes", "pushToken", pushToken);
        yield return call.Done;
        if (IsAccepted(call.Reply, out _))
            Config.IsPushTokenSent = true;
        else
            Fail(
                "Push Attributes Update FAILED!" + Describe(call.Reply),
                () => UpdatePushToken(pushToken, oneSignalId)
            );
    }

    private IEnumerator<Wait> UpdateAdvertisingIdRoutine(bool evenIfUploaded)
    {
        // Without an id, or with the one that stands for limited tracking, there is nothing to
        // upload, even when forced.
        if (Config.AdvertisingId is not { Length: > 0 } id || id == ZelGmConfig.LimitedAdvertisingId)
            yield break;
        // Before initialization the upload is put off, not failed. TryAgain then starts a new
        // routine, which reads the id afresh and keeps the caller's choice to force.
        if (!ZelGm.IsInitialized)
            ZelGm.DoAfterInitialized(TryAgain);
        else if (evenIfUploaded || !Config.IsAdvertisingIdUpdated)
        {
            var call = Post("/updatePlayerAdvertiserId", "advertiserId", id);
            yield return call.Done;
            // Only the status counts here; the body is not examined as it is for the other two
            // uploads.
            if (call.Reply.IsOk)
                Config.IsAdvertisingIdUpdated = true;
            else
                Fail("Player Advertising Id could NOT be updated! Retrying...", TryAgain);
        }

        void TryAgain() => UpdatePlayerAdvertisingId(evenIfUploaded);
    }

    /// <summary>
    /// Waits for the controller first, and only then asks whether this is the first session. In
    /// later sessions a received id starts no upload from here.
    /// </summary>
    private void OnAdvertisingIdReceived() =>
        ZelGmControllerBase.DoAfterInitialized(() =>
        {
            if (Config.IsFirstSession)
                UpdatePlayerAdvertisingId(skipAdvertisingIdUpdated: false);
        });

    /// <summary>
    /// Unsubscribes before looking at the status, so only the first change is handled, whatever it
    /// is. The upload is forced so that a flag left by an earlier one does not stop it.
    /// </summary>
    private void OnAuthorizationStatusChanged(IDFAAuthorizationStatus status)
    {
        ZelGmIDFAController.AuthorizationStatusChanged -= OnAuthorizationStatusChanged;
        if (status == IDFAAuthorizationStatus.Authorized)
            UpdatePlayerAdvertisingId(skipAdvertisingIdUpdated: true);
    }
}
