using Velmora.Platform;

namespace Velmora.StandIns;

/// <summary>An interstitial or a rewarded ad.</summary>
internal sealed class LocalFullScreenSlot : LocalAdSlot, IRewardedSlot
{
    private readonly bool _isRewarded;

    public LocalFullScreenSlot(LocalAdMediation mediation, string unitId, bool isRewarded)
        : base(mediation, unitId)
    {
        _isRewarded = isRewarded;
        mediation.Expired += () =>
        {
            IsReady = false;
            Load();
        };
    }

    public event Action? Shown;
    public event Action? ShowFailed;
    public event Action? Closed;
    public event Action? Clicked;
    public event Action? RewardEarned;

    public override void Show()
    {
        var hadAd = IsReady;
        IsReady = false;
        After(
            Mediation.ShowDelay,
            () =>
            {
                if (hadAd && !Mediation.FailsToShow && Scene.Find<SimulatedAd>() is null)
                    Present();
                else
                    ShowFailed?.Invoke();
            }
        );
    }

    private void Present()
    {
        var ad = SimulatedAd.Open(AdCreative.Pick(), _isRewarded);
        ad.Clicked += () => Clicked?.Invoke();
        ad.RewardEarned += () => RewardEarned?.Invoke();
        ad.Closed += () => Closed?.Invoke();
        Shown?.Invoke();
        Pay(_isRewarded ? "REWARDED" : "INTERSTITIAL", _isRewarded ? 0.012 : 0.006);
    }
}
