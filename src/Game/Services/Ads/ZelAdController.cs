/*
 * Decides when forced ads may appear and hands the actual showing to the ad wrapper on the same
 * object. Two dates steer it: NextInterstitalDate holds back the next interstitial, and
 * AdsDisabledUntilDate switches off banners and interstitials for a time. OnFirstFrame starts the
 * first cooldown, restores a saved ads-off period and then either waits it out or enables the ads
 * at once. A stored flag adds a lasting off switch, and IsForcedAdsActive combines it with the
 * period. Rewarded videos stay enabled on each of these paths.
 */
using System.Globalization;
using ZelkorCoroutine;
using ZelkorGM.RemoteSettings;
using ZelkorUtils;

namespace ZelkorAd;

/// <summary>The ad package's face: paces interstitials, keeps the no-ads switch, and relays the wrapper's events as static ones.</summary>
public partial class ZelAdController : SingletonBehaviour<ZelAdController>
{
    private const string IsFirstSessionKey = "gmAdIsFirstTime";
    private const string IsAdsActiveKey = "gmIsAdsActive";
    private const string ShownInterstitialCountKey = "gmShownInterstitialCount";
    private const string AdsDisabledUntilDateKey = "gmAdsDisabledUntil";

    /// <summary>
    /// Stays null unless the settings ask for rewarded videos to extend the interstitial cooldown;
    /// its users then count zero.
    /// </summary>
    private ElapsedTimer? _rewardedVideoStopwatch;

    public static event Action? InterstitialCantBeWatched;
    public static event Action? DisableForcedAdTimerFinished;
    public static event Action<bool>? IsForcedAdsActiveChanged;

    public string? LastStartInterstitialResult { get; protected set; }
    public DateTime AdsDisabledUntilDate { get; private set; }
    public DateTime InterstitialLastShownAt { get; private set; }
    public DateTime NextInterstitalDate { get; private set; }

    /// <summary>In seconds.</summary>
    public int CurrentInterstitialCooldown { get; private set; } = -1;

    public bool IsInterstitialInCooldown => NextInterstitalDate > Clock.UtcNow;
    /// <summary>
    /// Goes negative once the date has passed.
    /// </summary>
    public double RemainingInterstitialCooldown => (NextInterstitalDate - Clock.UtcNow).TotalSeconds;
    public bool IsBannerReady => ZelAd.IsBannerReady();
    public bool IsBannerVisible => ZelAd.IsBannerVisible;
    public bool IsInterstitialReady => ZelAd.IsInterstitialReady();
    public bool IsRewardedVideoReady => ZelAd.IsRewardedVideoReady();
    public bool IsRewardedVideoCaching => ZelAd.IsRewardedVideoWatchable();

    /// <summary>
    /// A video that is still caching counts as watchable, but without a connection even a ready one
    /// does not.
    /// </summary>
    public bool IsRewardedVideoWatchable =>
        InternetConnectionController.HasConnection && (IsRewardedVideoReady || IsRewardedVideoCaching);

    public int ShownInterstitialCount
    {
        get => Preferences.GetInt(ShownInterstitialCountKey);
        set => Preferences.Set(ShownInterstitialCountKey, value);
    }

    /// <summary>Whether banners and interstitials may be shown. Rewarded ads always may.</summary>
    public bool IsForcedAdsActive
    {
        // The saved flag and the period must both allow ads. A period therefore changes this
        // answer without raising IsForcedAdsActiveChanged, which the setter alone raises;
        // DisableForcedAdTimerFinished tells of a period's end.
        get => StoredFlag.Get(IsAdsActiveKey, fallback: true) && !IsInAdsOffPeriod;
        private set
        {
            ZelAd.RemoveAds(banner: !value, interstitial: !value, rewardedVideo: false);
            StoredFlag.Set(IsAdsActiveKey, value);
            IsForcedAdsActiveChanged?.Invoke(value);
        }
    }

    protected ZelAd ZelAd => field ??= Owner.Get<ZelAd>();

    private RemoteInt InterstitialCooldown => field ??= new("interstitialCooldown", 30);
    private RemoteInt InterstitialCooldownForFirstSession => field ??= new("postponeInterstitialsOnFirstSession", 120);
    private bool IsInAdsOffPeriod => AdsDisabledUntilDate > Clock.UtcNow;
    /// <summary>
    /// The moment from which further time is counted, so that periods add up.
    /// DisableForcedAdsFor(10) at 12:00 gives 12:10; a second call at 12:04 starts from 12:10 and
    /// gives 12:20, not 12:14.
    /// </summary>
    private DateTime EndOfAdsOffPeriod => IsInAdsOffPeriod ? AdsDisabledUntilDate : Clock.UtcNow;

    public virtual void StartBanner() => ZelAd.StartBannerAd();

    /// <summary>
    /// A request to show without a connection becomes a request to hide. With no wrapper on the
    /// object, nothing happens.
    /// </summary>
    public void ToggleBannerVisibility(bool toggle) =>
        Owner.Find<ZelAd>()?.ToggleBannerVisibility(toggle && InternetConnectionController.HasConnection);

    /// <summary>Answers one of <see cref="StartInterstitialResult"/>.</summary>
    public virtual string StartInterstitial()
    {
        if (IsInterstitialInCooldown)
        {
            InterstitialCantBeWatched?.Invoke();
            return LastStartInterstitialResult = StartInterstitialResult.OnCooldown;
        }
        // A started ad does not begin the cooldown here; that waits until OnAdFinished hears that
        // the interstitial was watched.
        return LastStartInterstitialResult = ZelAd.StartInterstitialAd()
            ? StartInterstitialResult.AdStarted
            : StartInterstitialResult.AdFailed;
    }

    public virtual void StartRewarded(string reason, Dictionary<string, object?>? parameters = null) =>
        ZelAd.StartRewardedVideo(reason, parameters);

    public void ForceShowInterstitial() => ZelAd.ForceShowInterstitial();

    public void DisableAllAds() => ZelAd.DisableAllAds();

    public void ToggleAds(bool shouldRemoveBanner, bool shouldRemoveInterstitial, bool shouldRemoveRewarded) =>
        ZelAd.RemoveAds(shouldRemoveBanner, shouldRemoveInterstitial, shouldRemoveRewarded);

    /// <summary>Takes the user's decision from a consent screen of the game's own.</summary>
    public void SetContent(bool isAllowed) => ZelAd.SetConsent(isAllowed, save: true);

    /// <summary>
    /// Counts from now, replacing the earlier date, so CurrentInterstitialCooldown has to be set
    /// first.
    /// </summary>
    public void ResetInterstitialCooldown() =>
        NextInterstitalDate = Clock.UtcNow.AddSeconds(CurrentInterstitialCooldown);

    public void RemoveInterstitialCooldown() => NextInterstitalDate = Clock.UtcNow;

    /// <summary>
    /// Replaces the date instead of adding to it, and counts from the end of a running ads-off
    /// period. Zero and negative values are ignored.
    /// </summary>
    public void DelayInterstitialAdsFor(int seconds)
    {
        if (seconds > 0)
            NextInterstitalDate = EndOfAdsOffPeriod.AddSeconds(seconds);
    }

    /// <summary>Starts, or adds to, a period without banners and interstitials that outlasts restarts.</summary>
    public void DisableForcedAdsFor(int minutes)
    {
        if (minutes <= 0)
            return;
        AdsDisabledUntilDate = EndOfAdsOffPeriod.AddMinutes(minutes);
        // Written and parsed with the invariant culture, so the saved date can still be read after
        // the device's language changes.
        Preferences.Set(AdsDisabledUntilDateKey, AdsDisabledUntilDate.ToString(CultureInfo.InvariantCulture));
        ToggleBannerVisibility(false);
        StartAdsOffTimer();
    }

    protected override void OnFirstFrame()
    {
        Owner.KeepAcrossLoads();
        // The key's presence is what counts, not its value. It is written at once, so the next
        // launch already gets the usual cooldown.
        var isFirstSession = !Preferences.Has(IsFirstSessionKey);
        if (isFirstSession)
            Preferences.Set(IsFirstSessionKey, 0);
        var (usual, postponed) = (InterstitialCooldown, InterstitialCooldownForFirstSession);
        StartFirstCooldown(isFirstSession ? postponed : usual);
        if (ZelAd.Settings.RewardedVideoSettings.ExtendNextInterstitialDateByRewardedDuration)
            _rewardedVideoStopwatch = new ElapsedTimer();
        // Has to come before the period check and InitializeAds, which both depend on this date.
        // Text that does not parse leaves the default date, long past, and so no period.
        if (
            DateTime.TryParse(Preferences.GetString(AdsDisabledUntilDateKey), CultureInfo.InvariantCulture, out var end)
        )
            AdsDisabledUntilDate = end;
        if (IsInAdsOffPeriod)
            StartAdsOffTimer();
        else
            InitializeAds();
    }

    /// <summary>
    /// After an ads-off period this brings back only what the stored flag allows, so a player who
    /// bought the ads away stays without them.
    /// </summary>
    protected virtual void InitializeAds() =>
        ZelAd.ToggleAds(IsForcedAdsActive, IsForcedAdsActive, enableRewardedVideo: true);

    /// <summary>
    /// Starts with the value known now and corrects it once if the setting is updated later.
    /// Started with 120 and updated to 90, the difference is -30: the cooldown becomes 90 and the
    /// date moves 30 seconds earlier, keeping the time already waited.
    /// </summary>
    private void StartFirstCooldown(RemoteInt cooldown)
    {
        var initial = CurrentInterstitialCooldown = cooldown.Value;
        ResetInterstitialCooldown();
        if (!cooldown.IsUpdated)
            cooldown.ValueUpdated += Shift;

        void Shift()
        {
            // Detaches itself first, since a later update would apply the difference from the
            // initial value a second time.
            cooldown.ValueUpdated -= Shift;
            CurrentInterstitialCooldown += cooldown.Value - initial;
            NextInterstitalDate = NextInterstitalDate.AddSeconds(cooldown.Value - initial);
        }
    }

    private void StartAdsOffTimer()
    {
        ZelAd.ToggleAds(enableBanner: false, enableInterstitial: false, enableRewardedVideo: true);
        var end = AdsDisabledUntilDate;
        // Waits on the clock that decides the period: a count of frame times could end just short of it.
        CoroutineController.DoAfterCondition(
            () => Clock.UtcNow >= end,
            () =>
            {
                // At the exact end the wait is over and IsInAdsOffPeriod, which tests with a
                // strict >, is already false, so the stored flag alone decides here. Listeners are
                // told after the wrapper has been switched.
                InitializeAds();
                DisableForcedAdTimerFinished?.Invoke();
            }
        );
    }
}
