/*
 * Brings the client from no player to a known player id, either by posting a handshake or by
 * taking a reply the caller already has. Both ways pass through BeginWhenConnected and meet in
 * TakeReply, which applies the reply, raises Initialized and then moves Status on. A failure
 * schedules Retry, which enters by one of the same two ways. PlayerId doubles as the finished
 * mark: once it is not 0, further attempts return early.
 */
using ZelkorCoroutine;
using ZelkorUtils;

namespace ZelkorGM;

public sealed partial class ZelGm
{
    private const float FirstTimeout = 5;
    private const float LaterTimeout = 10;
    private const float AdvertisingIdPatience = 5;

    /// <summary>
    /// Set by the first failure and not cleared afterwards, so later requests get a limit of 10
    /// instead of 5 and report themselves as retries.
    /// </summary>
    private static bool _failedOnce;

    /// <summary>Starts the handshake, as soon as there is a connection. It is repeated until it succeeds.</summary>
    public static void Initialize(ZelGmConfig config)
    {
        if (IsInitialized)
            return;
        Config = config;
        BeginWhenConnected(static () => CoroutineController.StartCoroutine(Handshake()));
    }

    /// <summary>Takes a handshake reply that was obtained elsewhere.</summary>
    public static void InitializeWithPackageInitializationData(
        Dictionary<string, object?>? initializationResultParameters
    )
    {
        if (IsInitialized)
            return;
        // Kept in the shared field because Retry hands the same reply in again, and
        // DoAfterInitialized passes it to late callers.
        _parameters = initializationResultParameters;
        BeginWhenConnected(static () => TakeReply(!string.IsNullOrEmpty(Config.AdvertisingId)));
    }

    private static void BeginWhenConnected(Action attempt)
    {
        // A game id of 0 counts as not configured: the attempt ends here, with Status unchanged
        // and no retry scheduled.
        if (Config.GameId == 0)
        {
            Log.Error("Please change default gameId to a valid value!");
            return;
        }
        if (!InternetConnectionController.HasConnection)
            Status = InitializationStatus.WaitingToConnectInternet;
        InternetConnectionController.DoAfterConnectionAvailable(() =>
        {
            // Checked again because another attempt may have succeeded while this one waited for
            // the connection.
            if (IsInitialized)
                return;
            Status = InitializationStatus.Initializing;
            attempt();
        });
    }

    private static IEnumerator<Wait> Handshake()
    {
        if (IsInitialized)
            yield break;
        // On iOS the request is held back, frame by frame, for up to 5 seconds of frame time until
        // the advertising id is in. After that it goes out without one.
        if (Device.Platform == DevicePlatform.Ios)
            for (var left = AdvertisingIdPatience; left > 0 && !Config.IsAdvertisingIdReceived; left -= Time.Delta)
                yield return Wait.NextFrame;

        var form = CreateRequest()
            .Add("platform", Config.PlatformId)
            .Add("environment", Config.Environment)
            .Add("deviceId", Config.DeviceId)
            .Add("userAge", Config.UserAge)
            .Add("lang", Config.Language)
            .Add("deviceModel", Config.DeviceModel)
            .Add("deviceOs", Config.DeviceOs)
            .Add("clientVersion", Config.ClientVersion)
            .Add("locale", Config.Locale);
        // Read once, so that the form and the flag given to TakeReply agree even if the stored id
        // changes during the request.
        var advertisingId = Config.AdvertisingId ?? "";
        if (advertisingId != "")
            form.Add("advertiserId", advertisingId);

        if (_failedOnce)
            Status = InitializationStatus.RetryingToSolveConnectionProblems;
        var call = Post("/initialize", form, _failedOnce ? LaterTimeout : FirstTimeout);
        yield return call.Done;
        if (call.Reply.IsOk && ZelGmHelper.TryGetServerResult(call.Reply.Text, out _parameters))
            TakeReply(advertisingIdWasSent: advertisingId != "");
        else
            OnInitializationFailed();
    }

    private static void TakeReply(bool advertisingIdWasSent)
    {
        HandshakeReply reply;
        try
        {
            // A FormatException here is caught before Apply runs, so the player id and the
            // configuration keep their earlier values.
            reply = new(_parameters ?? []);
        }
        catch (FormatException exception)
        {
            Log.Error($"The handshake reply cannot be used. {exception.Message}");
            OnInitializationFailed();
            return;
        }
        Apply(reply, advertisingIdWasSent);
        // Raised before Status changes: handlers already see IsInitialized as true, while Status
        // does not yet say Initialized.
        Initialized.InvokeEach(_parameters!, GameSettings);
        Status = InitializationStatus.Initialized;
    }

    private static void Apply(HandshakeReply reply, bool advertisingIdWasSent)
    {
        // From this line on IsInitialized can be true, although the rest of the reply is still
        // being applied. Optional values missing from the reply leave the present ones alone.
        PlayerId = reply.PlayerId;
        IsMaintenance = reply.IsMaintenance ?? IsMaintenance;
        if (reply.Experiment is { } experiment)
            (Config.ExperimentId, Config.ExperimentVariant) = experiment;
        if (reply.Token is { } token)
            Config.UpdateSecretKeyAndGenerateSecurityKey(token);
        if (reply.IsTestDevice is { } isTestDevice)
            Config.IsTestDevice = isTestDevice;
        if (reply.Properties is var (available, current))
            PlayerProperties.CopyFrom(available, current);
        if (advertisingIdWasSent)
            Config.IsAdvertisingIdUpdated = true;
        // Must come before the remotePlayerDataEnabled test below, which is to follow this reply's
        // settings and not the earlier ones.
        GameSettings.CopyFrom(reply.GameSettings);
        if (reply.ServerTime is { } serverTime)
            SetServerTime(serverTime);
        if (!GameSettings.remotePlayerDataEnabled)
            ZelGmSessionReporting.RemotePlayerDataDiffCount = 0;
        else if (reply.PlayerData is { } copy)
            TakeServerCopy(copy);
    }

    private static void TakeServerCopy(HandshakeReply.ServerCopy copy)
    {
        RemotePlayerData = copy.Data;
        if (copy.IsDirty)
            EngineLog.Guard(ZelGmSessionReporting.DropStoredDiffs);
        // A clean copy does not overwrite a local count that is already running. With 4 local and
        // 2 from the server, a clean copy leaves 4, and a dirty one, whose stored diffs were just
        // dropped, gives 2.
        if (copy.IsDirty || ZelGmSessionReporting.RemotePlayerDataDiffCount == 0)
            ZelGmSessionReporting.RemotePlayerDataDiffCount = copy.DiffCount;
    }

    private static void OnInitializationFailed()
    {
        _failedOnce = true;
        CoroutineController.DoAfterGivenTime(RetryIntervalInSeconds, Retry);
        Status = InitializationStatus.Failed;
    }

    private static void Retry()
    {
        // With the flag off nothing is requested from the server; the reply kept in _parameters is
        // taken again.
        if (InitializeAutomatically)
            Initialize(Config);
        else
            InitializeWithPackageInitializationData(_parameters);
    }
}
