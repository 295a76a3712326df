/*
 * Tracks the device's reported reachability and tells listeners when it changes. Initialize reads
 * it once and starts Poll, which feeds the InternetReachability setter; that setter raises
 * ConnectionSourceChanged and then updates HasConnection, which raises StatusChanged only if its
 * value differs. PingGoogle stands apart: its result goes to the callback and does not touch this
 * state.
 */
using ZelkorCoroutine;

namespace ZelkorUtils;

/// <summary>Watches whether the device reports any network. Only a ping shows that the network really answers.</summary>
public static class InternetConnectionController
{
    private const string PingTarget = "8.8.8.8";
    private const string SkipTimerKey = "PingSkipTimer";

    private static Reachability _internetReachability = Reachability.NotReachable;
    private static bool _isInitialized;

    public static event Action<bool>? StatusChanged;

    /// <summary>The kind of network has changed. It carries <see cref="HasConnection"/> as it was before.</summary>
    public static event Action<bool>? ConnectionSourceChanged;

    /// <summary>In milliseconds.</summary>
    public static int PingTimeOutDuration { get; set; } = 100;

    /// <summary>
    /// The new value is stored before listeners run, so they already read it here. A value set
    /// directly lasts until the reachability next changes, because an unchanged poll returns early.
    /// </summary>
    public static bool HasConnection
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            StatusChanged.InvokeEach(value);
        }
    }

    public static Reachability InternetReachability
    {
        set
        {
            if (_internetReachability == value)
                return;
            _internetReachability = value;
            ConnectionSourceChanged.InvokeEach(HasConnection);
            HasConnection = value != Reachability.NotReachable;
        }
    }

    /// <summary>
    /// The first reading is made at once, so HasConnection is current on return. Later calls do
    /// nothing, which keeps a single poll running.
    /// </summary>
    public static void Initialize()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;
        InternetReachability = Network.Reachability;
        Poll().StartCoroutine();
    }

    /// <summary>
    /// Runs the action within this call when connected, otherwise once at the next report of a
    /// connection.
    /// </summary>
    public static void DoAfterConnectionAvailable(Action action)
    {
        if (HasConnection)
            action();
        else
            StatusChanged += RunOnceConnected;

        void RunOnceConnected(bool hasConnection)
        {
            if (!hasConnection)
                return;
            // Unsubscribing first keeps the action from running again if it throws or causes
            // another report.
            StatusChanged -= RunOnceConnected;
            action();
        }
    }

    /// <summary>Tells whether an answer came in time. A request made while another is under way is dropped unanswered.</summary>
    public static void PingGoogle(Action<bool> callback, int pingTimeOverride = -1) =>
        Ping(callback, pingTimeOverride == -1 ? PingTimeOutDuration : pingTimeOverride).StartCoroutine("PingRoutine");

    private static IEnumerator<Wait> Poll()
    {
        while (true)
        {
            InternetReachability = Network.Reachability;
            yield return Wait.RealSeconds(1);
        }
    }

    private static IEnumerator<Wait> Ping(Action<bool> callback, int timeOut)
    {
        var ping = new PingProbe(PingTarget);
        var skip = false;
        // The time-out is in milliseconds and the timer takes seconds, so 100 becomes 0.1.
        CoroutineController.DoAfterGivenTime(timeOut / 1000f, () => skip = true, SkipTimerKey);
        yield return Wait.Until(() => ping.IsDone || skip);
        // A timer left running would hold the key, and the next ping's timer would be dropped.
        CoroutineController.StopCoroutine(SkipTimerKey);
        // A negative time counts as no answer. With a time-out of 100, 100 passes and 101 fails.
        callback(ping.Milliseconds >= 0 && ping.Milliseconds <= timeOut);
    }
}
