/*
 * Keeps a single dimming image behind whichever popup or overlay is on top, and lifts chosen
 * objects above it. It is driven by the events of the popup and overlay managers: a popup's
 * Opening sets the dimmer's look, and both kinds of Opening and Closed decide its place and which
 * object is lifted. An overlay takes precedence over a popup. Opening arrives before the manager
 * updates ActiveView, so those handlers pass the new content type along themselves.
 */
namespace ZelkorNavigation;

/// <summary>An object that stays bright above the dimmer while one of the named screens is shown.</summary>
public sealed record NonBlockedObjectInfo(SceneObject Object, IReadOnlyList<string> ContentTypes)
{
    /// <summary>
    /// Read once at construction, so the entry must be created while the object still sits under
    /// its own parent.
    /// </summary>
    public SceneObject OriginalParent { get; } = Object.Parent!;
}

/// <summary>How dark the dimmer is behind one popup.</summary>
public sealed record AlphaOverride(float Alpha);

/// <summary>Moves one dimming image behind the active popup or overlay.</summary>
public sealed class BlackenManager : Component
{
    private PopupManager _popups = null!;
    private OverlayManager _overlays = null!;
    private float _initialAlphaValue;

    public required SceneObject PopupRoot { get; init; }
    public required SceneObject OverlayRoot { get; init; }
    public required Image BackgroundObjectImage { get; init; }
    public Dictionary<string, AlphaOverride> PopupAlphaOverrides { get; init; } = [];

    /// <summary>Only the first that names the shown screen is lifted.</summary>
    public IReadOnlyList<NonBlockedObjectInfo> NonBlockedObjects { get; init; } = [];

    private SceneObject BackgroundObject => BackgroundObjectImage.Owner;

    protected override void OnCreate()
    {
        // Taken before a popup can overwrite the alpha, as the fallback for popups without an
        // override.
        _initialAlphaValue = BackgroundObjectImage.Alpha;
        (_popups, _overlays) = (Nav.Popup, Nav.Overlay);
        _overlays.Opening += OnOverlayOpening;
        _overlays.Closed += OnOverlayClosed;
        _popups.Opening += OnPopupOpening;
        _popups.Closed += OnPopupClosed;
        _popups.AllPopupsClosed += OnAllPopupsClosed;
    }

    protected override void OnDestroy()
    {
        _overlays.Opening -= OnOverlayOpening;
        _overlays.Closed -= OnOverlayClosed;
        _popups.Opening -= OnPopupOpening;
        _popups.Closed -= OnPopupClosed;
        _popups.AllPopupsClosed -= OnAllPopupsClosed;
    }

    private static void MoveToBackOf(SceneObject parent, SceneObject child)
    {
        child.SetParent(parent);
        child.SiblingIndex = 0;
    }

    private void OnPopupOpening(string popup)
    {
        // Transparency wins over an override, and an override over the initial value: with an
        // initial 0.6 and an override of 0.8 the result is 0.8, or 0 if the popup is also listed
        // as transparent.
        BackgroundObjectImage.Alpha = _popups.PopupsWithTransparentBackground.Contains(popup)
            ? 0
            : PopupAlphaOverrides.GetValueOrDefault(popup)?.Alpha ?? _initialAlphaValue;
        BackgroundObjectImage.BlocksPointer = !_popups.PopupsWithNoRaycastingBackground.Contains(popup);
        HandleElementElevation(popup: popup);
        // Under an active overlay the dimmer stays where it is; OnOverlayClosed brings it back to
        // the popup.
        if (_overlays.ActiveView is null)
            ShowBehind(PopupRoot);
    }

    private void OnOverlayOpening(string overlay)
    {
        ShowBehind(OverlayRoot);
        HandleElementElevation(overlay: overlay);
    }

    private void OnOverlayClosed(string overlay)
    {
        // Done before the dimmer goes inactive, because an object still parented to it would
        // vanish with it.
        HandleElementElevation();
        if (_popups.ActiveView is null)
            BackgroundObject.Active = false;
        else
            ShowBehind(PopupRoot);
    }

    // The dimmer stays, so that it does not flicker between two popups.
    private void OnPopupClosed(string popup) => HandleElementElevation();

    private void OnAllPopupsClosed()
    {
        if (_overlays.ActiveView is null)
            BackgroundObject.Active = false;
    }

    private void ShowBehind(SceneObject root)
    {
        BackgroundObject.Active = true;
        MoveToBackOf(root, BackgroundObject);
    }

    private void HandleElementElevation(string? popup = null, string? overlay = null)
    {
        // An active overlay outranks an opening popup: popup A opening under overlay B gives B.
        // With nothing shown this is null, which matches no entry, so the objects return to their
        // parents.
        var topmost = overlay ?? _overlays.ActiveView?.ContentType ?? popup ?? _popups.ActiveView?.ContentType;
        foreach (var entry in NonBlockedObjects)
        {
            if (entry.ContentTypes.Contains(topmost))
            {
                entry.Object.SetParent(BackgroundObject);
                return;
            }
            MoveToBackOf(entry.OriginalParent, entry.Object);
        }
    }
}
