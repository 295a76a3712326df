/*
 * Starts the mediation service and owns the state that the banner, full-screen and consent code
 * share: the status, the format switches and the ad unit ids. ToggleAds begins the path, which
 * goes through connection, game initialization and consent to Initialize, and from there to
 * OnMediationStarted, which opens a slot for each enabled format. Later changes to the switches
 * open whatever slots are still lacking. Paid impressions from all slots come together in
 * TrackImpression, which feeds the event and the reporting.
 */
using System.Globalization;
using Velmora.Platform;
using ZelkorAd.Models;
using ZelkorAd.Runtime.AudienceNetwork;
using ZelkorCoroutine;
using ZelkorGM;
using ZelkorLog;
using ZelkorUtils;
using ZelkorUtils.Extensions;
using ZelkorUtils.Models;

namespace ZelkorAd;

/// <summary>Wraps the mediation service: starts it once there is a connection, a player and consent, and keeps its formats loaded.</summary>
public sealed partial class ZelAd : SingletonBehaviour<ZelAd>
{
    private const float ReloadDelay = 5;

    private static readonly ZelLog Log = new(nameof(ZelAd), DebugLevels.Debug);

    /// <summary>
    /// Null when the settings have no ids for this application and platform; SetUpFormats then logs
    /// an error and opens nothing.
    /// </summary>
    private AdUnit? _adUnit;

    public static event Action<ZelImpressionData>? ImpressionTracked;

    public event Action<InitializationStatus>? StatusChanged;
    public event Action<AdFormat, AdNetworkResult>? AdRequestResult;
    public event Action<AdFormat>? AdStarted;
    public event Action<AdFormat, AdUserResult>? AdFinished;

    public InitializationStatus Status
    {
        get;
        private set
        {
            // Setting the same status again notifies nobody. The new value is stored before the
            // event, so handlers that read Status agree with their argument.
            if (field == value)
                return;
            field = value;
            StatusChanged.InvokeEach(value);
        }
    }

    public ZelkorAdSettings Settings => field ??= ZelkorAdSettingsUtility.GetSettings();
    public bool IsBannerActive { get; private set; }
    public bool IsInterstitialActive { get; private set; }
    public bool IsRewardedVideoActive { get; private set; }

    private static IAdMediation Mediation => Sdk.Current.Ads;

    /// <summary>The first call of a run also starts the package.</summary>
    public void ToggleAds(bool enableBanner, bool enableInterstitial, bool enableRewardedVideo)
    {
        // Runs on repeated calls as well, so they still change the switches although the start
        // happens once.
        EnableFormats(enableBanner, enableInterstitial, enableRewardedVideo);
        if (Status != InitializationStatus.NotStarted)
            return;
        // Set before waiting for the connection, so that a second call in the meantime does not
        // queue a second start.
        Status = InitializationStatus.WaitingForConnection;
        InternetConnectionController.DoAfterConnectionAvailable(() =>
        {
            Status = InitializationStatus.Initializing;
            // A missing country code becomes an empty string, which the consent code treats as an
            // unknown region.
            ZelGm.DoAfterInitialized(
                (parameters, _) =>
                    HandleConsent(Initialize, parameters.GetValueOrDefault("countryCode")?.ToString() ?? "")
            );
        });
    }

    /// <summary>
    /// All three switches are written, so a false argument turns that format on. Open slots are
    /// kept; the start methods refuse inactive formats, and a banner is also hidden.
    /// </summary>
    public void RemoveAds(bool banner, bool interstitial, bool rewardedVideo)
    {
        EnableFormats(!banner, !interstitial, !rewardedVideo);
        if (banner)
            ToggleBannerVisibility(false);
    }

    public void DisableAllAds() => RemoveAds(banner: true, interstitial: true, rewardedVideo: true);

    /// <summary>
    /// The ad unit is looked up here, before any slot can need it.
    /// </summary>
    protected override void OnAwake()
    {
        Owner.KeepAcrossLoads();
        _adUnit = FindAdUnit();
        InternetConnectionController.Initialize();
    }

    protected override void OnDestroy()
    {
        InternetConnectionController.StatusChanged -= OnConnectionChanged;
        _banner?.Dispose();
        _interstitial?.Dispose();
        _rewarded?.Dispose();
    }

    /// <summary>
    /// An application absent from the settings gives null without a log entry, while a known one
    /// without ids for this platform logs an error.
    /// </summary>
    private AdUnit? FindAdUnit()
    {
        if (!Settings.TryGetApplicationSettings(Device.AppId, out var application))
            return null;
        if (
            ZelkorAdPlatformUtility.TryGetRuntimePlatform(Device.Platform, out var platform)
            && application.TryGetPlatformSettings(platform, out var ids)
        )
            return new AdUnit(ids.BannerId, ids.InterstitialId, ids.RewardedId);
        Log.Error("Undefined environment for ad keys. Please check ZelkorSettings.");
        return null;
    }

    private void Initialize()
    {
        // A later change of mind reaches the service through SetConsent alone.
        _consentCallback = null;
        var unitIds =
            Settings.BannerSettings.DisableBannerInitialization && _adUnit is { } unit
                ? new[] { unit.InterstitialId, unit.RewardedId }
                : null;
        var userId = ZelGm.PlayerId.ToString(CultureInfo.InvariantCulture);
        Mediation.Start(new(userId, unitIds, DebugsCreatives: false, LogsVerbosely: false), OnMediationStarted);
        InternetConnectionController.StatusChanged += OnConnectionChanged;
        FBAdSettingsNativeAccess.SetDataProcessingOptions([]);
    }

    private void OnMediationStarted(bool succeeded)
    {
        // The service may answer after this object is gone, and slots opened then would miss the
        // disposal in OnDestroy.
        if (IsDestroyed)
            return;
        if (!succeeded)
            Log.Error("The mediation SDK failed to initialize.");
        // Status handlers run before the slots exist. A queued StartBannerAd therefore just
        // records the wish, and the banner appears once its slot has loaded.
        Status = InitializationStatus.Initialized;
        SetUpFormats();
    }

    private void EnableFormats(bool banner, bool interstitial, bool rewardedVideo)
    {
        (IsBannerActive, IsInterstitialActive, IsRewardedVideoActive) = (banner, interstitial, rewardedVideo);
        // Before initialization the switches are merely stored, and OnMediationStarted acts on
        // them.
        if (Status == InitializationStatus.Initialized)
            SetUpFormats();
    }

    /// <summary>
    /// Can be called repeatedly: the null checks leave an open slot alone and open the ones lacking
    /// for active formats.
    /// </summary>
    private void SetUpFormats()
    {
        if (_adUnit is null)
        {
            Log.Error(
                "Ad settings is not configured correctly. Make sure you have set the ad unit ids in the ZelkorSettings."
            );
            return;
        }
        if (IsBannerActive && _banner is null && !Settings.BannerSettings.DisableBannerInitialization)
            SetUpBanner(_adUnit.BannerId);
        if (IsInterstitialActive && _interstitial is null)
            SetUpInterstitial(_adUnit.InterstitialId);
        if (IsRewardedVideoActive && _rewarded is null)
            SetUpRewarded(_adUnit.RewardedId);
    }

    /// <summary>
    /// Runs the action at once or on the later change to Initialized, and just once, because the
    /// handler unsubscribes before acting.
    /// </summary>
    private void DoAfterInitialized(Action action)
    {
        if (Status == InitializationStatus.Initialized)
            action();
        else
            StatusChanged += OnChanged;

        void OnChanged(InitializationStatus status)
        {
            if (status != InitializationStatus.Initialized)
                return;
            StatusChanged -= OnChanged;
            action();
        }
    }

    /// <summary>
    /// Schedules the next load before telling listeners, and reports NoFill apart from other
    /// failures.
    /// </summary>
    private void RetryLoad(IAdSlot slot, AdFormat format, int errorCode, float delay)
    {
        CoroutineController.DoAfterGivenTime(delay, slot.Load);
        AdRequestResult?.Invoke(
            format,
            errorCode == IAdMediation.NoFill ? AdNetworkResult.NoFill : AdNetworkResult.Fail
        );
    }

    /// <summary>
    /// The event gets the revenue and the network name without its spaces, before the adjustments
    /// below that are meant for reporting.
    /// </summary>
    private static void TrackImpression(PaidImpression impression)
    {
        var network = impression.Network.Replace(" ", "");
        ImpressionTracked?.Invoke(
            new(
                impression.UnitId,
                network,
                impression.Revenue,
                "USD",
                impression.Format,
                Mediation.CountryCode,
                impression.Placement
            )
        );
        // An impression without a unit id still raises the event but is not reported.
        if (impression.UnitId.Length == 0)
            return;
        var format =
            impression.Format == "LEADER" ? AdFormat.Banner : impression.Format.ToLowerInvariant().ToAdFormat();
        // Banners are counted per paid impression here; full-screen ads are counted when shown, in
        // KeepLoaded, and would be counted twice if added.
        if (format == AdFormat.Banner)
            ZelGm.Reporting.SaveAdWatched(format);
        if (network.Length == 0)
            return;
        // A loaded bid anywhere in the waterfall marks the network's name, so its impressions are
        // reported under a separate name.
        if (impression.Waterfall?.Any(answer => answer is { HasLoaded: true, IsBid: true }) == true)
            network += "AdvancedBidding";
        // Negative revenue counts as zero, and the rest is scaled: 0.0025 becomes 25.
        var value = Math.Max(0, impression.Revenue) * 10000;
        ZelGm.Reporting.SaveAdWatched(
            new ImpressionData
            {
                AdNetwork = network,
                AdUnitFormat = impression.Format,
                WatchCount = 1,
                AdRevenue = value,
            }
        );
        ZelGm.Reporting.UpdateEstimatedAdRevenue(value, format);
    }
}
