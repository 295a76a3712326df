using Velmora.Platform;

namespace Velmora.StandIns;

/// <summary>Mediation with one network of simulated ads, which can be as unreliable as a real one.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    /// <summary>Tells the slots that the ads they hold are stale.</summary>
    internal event Action? Expired;

    public string CountryCode => Device.Country ?? "";
    public AdPrivacy Privacy { get; set; }

    public bool Fills { get; set; } = true;
    public bool FailsToShow { get; set; }

    /// <summary>Real seconds from a load to its answer.</summary>
    public float LoadDelay { get; set; } = 0.1f;

    /// <summary>Real seconds from a show to the ad, or to its failure.</summary>
    public float ShowDelay { get; set; }

    /// <summary>Throws the loaded full-screen ads away and loads anew, as a network does with stale ones.</summary>
    public void ExpireAds() => Expired?.Invoke();

    public void Start(MediationOptions options, Action<bool> started) => MainThread.Post(() => started(true));

    public IBannerSlot OpenBanner(string unitId, Color background) => new LocalBannerSlot(this, unitId, background);

    public IFullScreenSlot OpenInterstitial(string unitId) => new LocalFullScreenSlot(this, unitId, isRewarded: false);

    public IRewardedSlot OpenRewarded(string unitId) => new LocalFullScreenSlot(this, unitId, isRewarded: true);
}
