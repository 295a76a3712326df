using ZelkorNavigation;

namespace Velmora.Tutorial;

/// <summary>
/// A full-screen image with a canvas of its own that darkens and blocks what is below. The static operations act on the
/// kind's live instances, and so do nothing in a scene without one.
/// </summary>
public abstract class DarkeningOverlay<TSelf> : ListedComponent<TSelf>
    where TSelf : DarkeningOverlay<TSelf>
{
    private const float FadeSeconds = 0.4f;

    // The popups of which one has been asked for and has yet to open, while a disposed darkness waits for it.
    private static PopupManager? _awaitedPopups;

    protected Canvas Canvas => Owner.Get<Canvas>();

    private Image Image => Owner.Get<Image>();

    /// <summary>Blocks from now on, even while it still fades in.</summary>
    public static void Enable(float alphaValue, bool play, Action? onComplete = null)
    {
        StopAwaitingPopup();
        foreach (var overlay in All)
        {
            overlay.Image.Enabled = true;
            overlay.Image.FadeTo(alphaValue, play ? FadeSeconds : 0, onComplete);
        }
    }

    /// <summary>Blocks until it has faded out.</summary>
    public static void Disable(bool play, Action? onComplete = null)
    {
        StopAwaitingPopup();
        foreach (var overlay in All)
            overlay.Image.FadeTo(0, play ? FadeSeconds : 0, overlay.SwitchOff + onComplete);
    }

    /// <summary>
    /// Ends the darkness at once. While a popup that has been asked for is yet to open, it darkens and blocks until the
    /// frame in which the popup opens over its own dimmer instead: a popup opens a frame after the tap that asks for it,
    /// and in that frame what lies below would flash bright between the two.
    /// </summary>
    public static void Dispose()
    {
        if (Nav.Exists && Nav.Popup is { ActiveView: null, IsQueueStackEmpty: false } popups)
            AwaitPopup(popups);
        else
            Disable(play: false);
        foreach (var overlay in All)
            overlay.OnDisposed();
    }

    protected virtual void OnDisposed() { }

    // A list that runs dry opens nothing, and then nothing else would end the darkness.
    private static void AwaitPopup(PopupManager popups)
    {
        StopAwaitingPopup();
        _awaitedPopups = popups;
        popups.Opening += OnPopupOpening;
        popups.AllPopupsClosed += OnNoPopup;
    }

    private static void StopAwaitingPopup()
    {
        if (_awaitedPopups is not { } popups)
            return;
        _awaitedPopups = null;
        popups.Opening -= OnPopupOpening;
        popups.AllPopupsClosed -= OnNoPopup;
    }

    private static void OnPopupOpening(string popup) => Disable(play: false);

    private static void OnNoPopup() => Disable(play: false);

    private void SwitchOff() => Image.Enabled = false;
}
