/*
 * Runs the load cycle of an ad slot on timers. Load waits for the mediation's delay, then
 * FinishLoading settles whether there is an ad and raises Loaded or LoadFailed. Subclasses supply
 * Show and report revenue through Pay. Their delayed work goes through After, which drops it once
 * the slot is disposed.
 */
using Velmora.Platform;
using ZelkorCoroutine;

namespace Velmora.StandIns;

/// <summary>Loading and revenue, which all formats share.</summary>
internal abstract class LocalAdSlot(LocalAdMediation mediation, string unitId) : IAdSlot
{
    private const int NoNetwork = -1;

    private bool _isLoading;
    private bool _isDisposed;

    public event Action? Loaded;
    public event Action<int>? LoadFailed;
    public event Action<PaidImpression>? Paid;

    public bool IsReady { get; protected set; }

    protected LocalAdMediation Mediation => mediation;

    public void Load()
    {
        // A call during a running load is ignored, so the two share one outcome event.
        if (_isLoading)
            return;
        _isLoading = true;
        After(mediation.LoadDelay, FinishLoading);
    }

    public abstract void Show();

    public virtual void Dispose() => _isDisposed = true;

    protected void After(float realSeconds, Action action) =>
        CoroutineController.DoAfterGivenTime(
            realSeconds,
            () =>
            {
                if (!_isDisposed)
                    action();
            }
        );

    protected void Pay(string format, double revenue) =>
        Paid?.Invoke(
            new(unitId, format, "Simulated Ads", Placement: "", revenue, [new(HasLoaded: true, IsBid: false)])
        );

    /// <summary>Takes in the ad that has just loaded, before the game hears of it.</summary>
    protected virtual void OnLoaded() { }

    private void FinishLoading()
    {
        // Cleared before the events, so that a handler of LoadFailed can call Load again at once.
        _isLoading = false;
        var isOnline = Network.Reachability != Reachability.NotReachable;
        IsReady = isOnline && mediation.Fills;
        if (IsReady)
        {
            OnLoaded();
            Loaded?.Invoke();
        }
        else
            LoadFailed?.Invoke(isOnline ? IAdMediation.NoFill : NoNetwork);
    }
}
