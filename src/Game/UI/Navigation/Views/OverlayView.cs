/*
 * Opens and closes a notice either with the animations of its base class or at once, as the
 * AnimationEnabled flag of the latest request decides.
 */
namespace ZelkorNavigation.Models;

/// <summary>A notice above popups and panels.</summary>
public class OverlayView : DialogView
{
    public OverlayParams? OverlayParams { get; private set; }

    private protected override ContentManagerBase Manager => Nav.Overlay;

    public void OpenOverlay(OverlayParams parameters)
    {
        Open(OverlayParams = parameters);
        SetCloseButtonVisibility(false);
        // Undoes the small scale that an earlier ShrinkAway left behind, which an opening without
        // animation would otherwise keep.
        Owner.LocalScale = Vector3.One;
        if (parameters.AnimationEnabled)
            SpringOpen();
        else
            FinishOpening();
    }

    public virtual void Open(OverlayParams parameters) => Show(parameters);

    public override void Close()
    {
        SetCloseButtonVisibility(false);
        if (OverlayParams is { AnimationEnabled: true })
            ShrinkAway();
        else
            FinishClosing();
    }

    public void CloseOverlay() => Close();
}
