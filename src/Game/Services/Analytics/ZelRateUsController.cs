/*
 * Counts the player's tries in the preferences and, on tries chosen by the remote settings,
 * launches the store's review flow. ShowRateUs first asks CheckRateUsReady, which also moves the
 * stored count on, then pings, and only a working connection leads to the coroutine that talks to
 * the store. Initialize has to run before a try can prompt, because the settings object is created
 * there.
 */
using Velmora.Platform;
using ZelkorCoroutine;
using ZelkorGM;
using ZelkorGM.RemoteSettings;
using ZelkorUtils;

namespace Velmora.Services;

/// <summary>Decides on which tries the player is asked for a review, and runs the store's review flow.</summary>
public static class ZelRateUsController
{
    private const string ShownKey = "zelkorRateUsShown";
    private const string TotalTryCountKey = "rateUsTotalTryCount";
    private const string InitialShownKey = "rateUsInGameInitialShown";
    private const string SuccessfulShownCountKey = "rateUsSuccessfulShownCount";

    public static bool RateUsInitialShown
    {
        get => StoredFlag.Get(InitialShownKey);
        private set => StoredFlag.Set(InitialShownKey, value);
    }

    private static RemoteSwitches Remote { get; set; } = null!;

    private static int RateUsTotalTryCount
    {
        get => Preferences.GetInt(TotalTryCountKey);
        set => Preferences.Set(TotalTryCountKey, value);
    }

    /// <summary>Runs once, after the first scene has loaded.</summary>
    public static void Initialize() => Remote = new();

    /// <summary>Counts a try and, when it is one that prompts and the connection works, asks for the review.</summary>
    public static void ShowRateUs()
    {
        if (!CheckRateUsReady())
            return;
        InternetConnectionController.PingGoogle(
            static isConnected =>
            {
                if (isConnected)
                    InitiateRateUs();
            },
            Remote.RateUsPingTimeOut
        );
    }

    private static bool CheckRateUsReady()
    {
        // Counted before the checks, so tries made before the handshake or while the feature is
        // off still bring the next prompt nearer.
        RateUsTotalTryCount++;
        if (!ZelGm.IsInitialized || !Remote.RateUsEnabled)
            return false;
        if (RateUsInitialShown)
            return IsTryMultipleOf(Remote.RateUsInterval);
        // With a threshold of 2 and an interval of 3, the second try prompts first. The count then
        // restarts at 0, so later prompts fall on the 3rd, 6th and 9th tries after it.
        if (!IsTryMultipleOf(Remote.RateUsInitialThreshold))
            return false;
        (RateUsTotalTryCount, RateUsInitialShown) = (0, true);
        return true;
    }

    /// <summary>
    /// A setting of 0 means no prompt, and testing it first avoids a division by zero.
    /// </summary>
    private static bool IsTryMultipleOf(int setting) => setting != 0 && RateUsTotalTryCount % setting == 0;

    private static void InitiateRateUs()
    {
        StoredFlag.Set(ShownKey, true);
        Preferences.Set(SuccessfulShownCountKey, Preferences.GetInt(SuccessfulShownCountKey) + 1);
        CoroutineController.StartCoroutine(RunReviewFlow());
    }

    private static IEnumerator<Wait> RunReviewFlow()
    {
        var request = Sdk.Current.Review.Request();
        yield return Wait.For(request);
        // A failed or cancelled request, or one without a result, ends the flow quietly.
        if (request is { IsCompletedSuccessfully: true, Result: { } flow })
            yield return Wait.For(flow.Launch());
    }

    private sealed class RemoteSwitches
    {
        public RemoteInt RateUsInterval { get; } = new("rateUsInterval", 3);
        public RemoteBool RateUsEnabled { get; } = new("rateUsEnabled", true);
        public RemoteBool RateUsPopupEnabled { get; } = new("rateUsPopupEnabled", false);
        public RemoteInt RateUsInitialThreshold { get; } = new("rateUsInitialThreshold", 2);
        public RemoteInt RateUsPingTimeOut { get; } = new("rateUsPingTimeOut", 1000);
    }
}
