/*
 * Shows a pre-prompt with two buttons ahead of the system's tracking request, and reports which
 * one was pressed. Open counts the showing, subscribes to the tracking and ad events and starts
 * the glow; Close undoes the subscriptions and gives the banner back if one was seen. Later closes
 * the overlay and runs the waiting callback, while Allow asks the system and leaves closing to the
 * status event. Meanwhile a keyed routine hides the banner over and over, and a flag remembers
 * that there is one to restore.
 */
using System.Globalization;
using Game.ZelkorTemplates.UI.Common.Scripts.Models;
using Velmora.Services;
using ZelkorAd;
using ZelkorAd.Models;
using ZelkorCoroutine;
using ZelkorGM;
using ZelkorGM.Models;
using ZelkorGM.RemoteSettings;
using ZelkorNavigation.Models;
using ZelkorUtils.Models;

namespace Game.ZelkorTemplates.UI.Common.Scripts.Views;

/// <summary>Asks for leave to track before the system does, and keeps the banner away meanwhile.</summary>
public sealed class IDFAAuthorizationOverlay : OverlayView
{
    private const string TotalShowCountKey = "attOverlayTotalShowCountKey";
    /// <summary>
    /// Names the hiding routine, so that Close can stop it without holding a reference to it.
    /// </summary>
    private const string BannerHidingKey = "HideBannerBehindTrackingPrompt";

    private readonly RemoteString _headerString = new(
        "idfaAuthorizationHeader",
        "<b><color=#02CE55>Allow now</color></b>, so you will not be distracted by random ads later!"
    );
    private readonly RemoteString _descriptionString = new(
        "idfaAuthorizationDesc",
        "97% of users want to see tailored ads."
    );

    private IDFAAuthorizationOverlayParams _params = new(openedAtStart: false, isInitial: false);
    /// <summary>
    /// True once a banner was visible or filled during this showing. It decides whether Close shows
    /// the banner again.
    /// </summary>
    private bool _lastBannerVisibility;
    private Color _initialGlowColor;
    private Tween? _glowTween;

    public required Text HeaderText { get; init; }
    public required Text DescriptionText { get; init; }
    public required Button LaterButton { get; init; }
    public required Button AllowButton { get; init; }
    public required Image GlowImage { get; init; }

    private static int TotalShowCount
    {
        get => Preferences.GetInt(TotalShowCountKey);
        set => Preferences.Set(TotalShowCountKey, value);
    }

    public override void Open(OverlayParams parameters)
    {
        // Parameters of another type leave the previous ones in force, which at first are both
        // false.
        _params = parameters as IDFAAuthorizationOverlayParams ?? _params;
        TotalShowCount++;
        ZelGmIDFAController.AuthorizationStatusChanged += OnAuthorizationStatusChanged;
        ZelAdController.BannerVisibilityStateChanged += OnBannerVisibilityChanged;
        ZelAdController.AdRequestResult += OnAdRequestResult;
        // The handler below only ever raises the flag, so it has to be cleared here for each
        // showing.
        _lastBannerVisibility = false;
        // A banner that is already up may raise no event, so its present state is passed through
        // the same handler.
        OnBannerVisibilityChanged(ZelAdController.Instance.IsBannerVisible);
        base.Open(parameters);
        LaterButton.Clicked += LaterClicked;
        AllowButton.Clicked += AllowClicked;
        LaterButton.Interactable = AllowButton.Interactable = true;
        (HeaderText.Value, DescriptionText.Value) = (_headerString.Value, _descriptionString.Value);
        _glowTween = GlowImage.TweenAlpha(0, 0.6f).Looped(Tween.Forever, LoopKind.BackAndForth);
    }

    public override void Close()
    {
        ZelGmIDFAController.AuthorizationStatusChanged -= OnAuthorizationStatusChanged;
        ZelAdController.BannerVisibilityStateChanged -= OnBannerVisibilityChanged;
        ZelAdController.AdRequestResult -= OnAdRequestResult;
        LaterButton.Clicked -= LaterClicked;
        AllowButton.Clicked -= AllowClicked;
        // The routine has to stop before the banner is shown again below, or its next pass would
        // hide it within 0.1 seconds.
        CoroutineController.StopCoroutine(BannerHidingKey);
        base.Close();
        StopGlow();
        if (_lastBannerVisibility)
            ZelAdController.Instance.ToggleBannerVisibility(true);
    }

    /// <summary>The overlay stays until the system's own prompt has been answered.</summary>
    public void AllowClicked()
    {
        StopGlow();
        Decide("Allow");
        ZelGmIDFAController.RequestAuthorization(_params.OpenedAtStart, _params.IsInitial);
    }

    public void LaterClicked()
    {
        Decide("Later");
        Close();
        // The callback runs after Close, so the overlay has already dropped its subscriptions and
        // asked for the banner back by then.
        ZelGmIDFAController.ExecuteCallback();
    }

    protected override void OnCreate() => _initialGlowColor = GlowImage.Color;

    /// <summary>
    /// Has no end of its own and runs until Close stops it by its key. Hiding repeatedly also
    /// catches a banner that something else shows in between.
    /// </summary>
    private static IEnumerator<Wait> KeepBannerHidden()
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            ZelAdController.Instance.ToggleBannerVisibility(false);
        }
    }

    /// <summary>
    /// The choice and the opening flags are those of the moment of the tap, but the count is read
    /// when the report is made. Both services get the same entries, the second as culture-invariant
    /// text.
    /// </summary>
    private static void Report(string result, IDFAAuthorizationOverlayParams opening)
    {
        Dictionary<string, object?> values = new()
        {
            ["AbTestId"] = ZelGm.Config.ExperimentId,
            ["AbTestGroup"] = ZelGm.Config.ExperimentVariant,
            ["Result"] = result,
            ["AtStart"] = opening.OpenedAtStart.ToString(),
            ["IsInitial"] = opening.IsInitial.ToString(),
            ["Count"] = TotalShowCount,
        };
        ZelAnalyticsController.Report("ATTCustomOverlay", parameters: values);
        ZelGMAppsFlyerController.Instance.Report(
            "ATTCustomOverlay",
            values.ToDictionary(
                entry => entry.Key,
                entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Value}")
            )
        );
    }

    private void Decide(string result)
    {
        // Both buttons go off together, so one showing yields one decision even though the overlay
        // stays open after Allow.
        LaterButton.Interactable = AllowButton.Interactable = false;
        // The report may wait for initialization, and a later Open could replace the field by
        // then, so the lambda captures this local instead.
        var opening = _params;
        ZelGm.DoAfterInitialized(() => Report(result, opening));
    }

    /// <summary>
    /// Any answer closes the overlay, whichever status it brings.
    /// </summary>
    private void OnAuthorizationStatusChanged(IDFAAuthorizationStatus status) => Close();

    /// <summary>
    /// Only a filled banner request counts as a visible banner. Results for other formats, and
    /// banner requests without a fill, pass false and change nothing.
    /// </summary>
    private void OnAdRequestResult(AdFormat format, AdNetworkResult result) =>
        OnBannerVisibilityChanged(format == AdFormat.Banner && result == AdNetworkResult.Fill);

    private void OnBannerVisibilityChanged(bool visible)
    {
        // Hiding is ignored on purpose: the routine's own hiding must not clear the flag that
        // Close needs to restore the banner.
        if (!visible)
            return;
        _lastBannerVisibility = true;
        CoroutineController.StartCoroutine(KeepBannerHidden(), BannerHidingKey);
    }

    /// <summary>
    /// Can run twice for one showing, on Allow and again in Close. It leaves the glow at its first
    /// colour and fully opaque, wherever the tween had got to.
    /// </summary>
    private void StopGlow()
    {
        _glowTween?.Kill();
        GlowImage.Color = _initialGlowColor.WithAlpha(1);
    }
}
