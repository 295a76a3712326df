/*
 * Runs the banner through one slot that loads, retries after failures and is shown or hidden on
 * request. The wish to show it is kept apart from whether it has loaded, so a request made too
 * early is honoured by the Loaded handler.
 */
using Velmora.Platform;
using ZelkorAd.Models;
using ZelkorUtils.Models;

namespace ZelkorAd;

public sealed partial class ZelAd
{
    private IBannerSlot? _banner;
    private int _bannerFailCount;
    private bool _isBannerLoaded;
    private bool _showBannerOnLoad;

    public event Action<bool>? BannerVisibilityStateChanged;

    public bool IsBannerVisible { get; private set; }
    /// <summary>
    /// The count is raised before this is read, so the first retry waits 10 seconds, the second 15,
    /// and from the fifth on the wait stays at 30.
    /// </summary>
    public int BannerRequestDelay => Math.Min(5 + 5 * _bannerFailCount, 30);

    public bool IsBannerReady() => _isBannerLoaded;

    public void StartBannerAd() =>
        DoAfterInitialized(() =>
        {
            // Checked when the action runs, not when it is queued, so a banner switched off in the
            // meantime stays off.
            if (!IsBannerActive)
                return;
            _showBannerOnLoad = true;
            if (_isBannerLoaded)
                SetBannerVisible(true);
        });

    public void ToggleBannerVisibility(bool show)
    {
        if (show && !IsBannerActive)
            return;
        _showBannerOnLoad = show;
        if (_isBannerLoaded || IsBannerVisible)
            SetBannerVisible(show);
    }

    private void SetUpBanner(string unitId)
    {
        var slot = _banner = Mediation.OpenBanner(unitId, Color.White);
        slot.Paid += TrackImpression;
        slot.Loaded += () =>
        {
            (_isBannerLoaded, _bannerFailCount) = (true, 0);
            // A banner nobody wants is hidden explicitly on load, and the visibility event is
            // raised then too.
            SetBannerVisible(_showBannerOnLoad && IsBannerActive);
            AdRequestResult?.Invoke(AdFormat.Banner, AdNetworkResult.Fill);
        };
        slot.LoadFailed += code =>
        {
            _isBannerLoaded = false;
            _bannerFailCount++;
            RetryLoad(slot, AdFormat.Banner, code, BannerRequestDelay);
        };
        slot.Load();
    }

    private void SetBannerVisible(bool visible)
    {
        if (visible)
            _banner?.Show();
        else
            _banner?.Hide();
        IsBannerVisible = visible;
        BannerVisibilityStateChanged?.Invoke(visible);
    }
}
