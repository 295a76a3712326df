using Velmora.Platform;

namespace Velmora.StandIns;

/// <summary>An interstitial or a rewarded ad.</summary>
internal sealed class LocalFullScreenSlot : LocalAdSlot, IRewardedSlot
{
    private readonly bool _isRewarded;

    // Built hidden as it loads, as a network fetches an ad before it can be shown: by the time it shows, its pictures
    // have been made ahead, and its first frame is whole.
    private SimulatedAd? _loaded;

    public LocalFullScreenSlot(LocalAdMediation mediation, string unitId, bool isRewarded)
        : base(mediation, unitId)
    {
        _isRewarded = isRewarded;
        mediation.Expired += () =>
        {
            IsReady = false;
            Discard();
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
        var ad = IsReady ? _loaded : null;
        (IsReady, _loaded) = (false, null);
        After(
            Mediation.ShowDelay,
            () =>
            {
                if (ad is not null && !Mediation.FailsToShow && Scene.Find<SimulatedAd>() is null)
                    Present(ad);
                else
                {
                    ad?.Discard();
                    ShowFailed?.Invoke();
                }
            }
        );
    }

    public override void Dispose()
    {
        base.Dispose();
        Discard();
    }

    protected override void OnLoaded()
    {
        Discard();
        _loaded = SimulatedAd.Load(AdCreative.Pick(), _isRewarded);
    }

    private void Discard()
    {
        _loaded?.Discard();
        _loaded = null;
    }

    private void Present(SimulatedAd ad)
    {
        ad.Show();
        ad.Clicked += () => Clicked?.Invoke();
        ad.RewardEarned += () => RewardEarned?.Invoke();
        ad.Closed += () => Closed?.Invoke();
        Shown?.Invoke();
        Pay(_isRewarded ? "REWARDED" : "INTERSTITIAL", _isRewarded ? 0.012 : 0.006);
    }
}
