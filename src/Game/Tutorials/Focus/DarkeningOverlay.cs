namespace Velmora.Tutorial;

/// <summary>
/// A full-screen image with a canvas of its own that darkens and blocks what is below. The static operations act on the
/// kind's live instances, and so do nothing in a scene without one.
/// </summary>
public abstract class DarkeningOverlay<TSelf> : ListedComponent<TSelf>
    where TSelf : DarkeningOverlay<TSelf>
{
    private const float FadeSeconds = 0.4f;

    protected Canvas Canvas => Owner.Get<Canvas>();

    private Image Image => Owner.Get<Image>();

    /// <summary>Blocks from now on, even while it still fades in.</summary>
    public static void Enable(float alphaValue, bool play, Action? onComplete = null)
    {
        foreach (var overlay in All)
        {
            overlay.Image.Enabled = true;
            overlay.Image.FadeTo(alphaValue, play ? FadeSeconds : 0, onComplete);
        }
    }

    /// <summary>Blocks until it has faded out.</summary>
    public static void Disable(bool play, Action? onComplete = null)
    {
        foreach (var overlay in All)
            overlay.Image.FadeTo(0, play ? FadeSeconds : 0, overlay.SwitchOff + onComplete);
    }

    public static void Dispose()
    {
        Disable(play: false);
        foreach (var overlay in All)
            overlay.OnDisposed();
    }

    protected virtual void OnDisposed() { }

    private void SwitchOff() => Image.Enabled = false;
}
