/*
 * Gives one minimal subclass per kind of view: three reset their outcome on opening, and the
 * asynchronous popup waits for a flag.
 */
using ZelkorNavigation.Models;

namespace ZelkorNavigation.Demo;

// The smallest view of each kind, to start a new screen from.

public sealed class MyPanel : PanelView
{
    public override void Open(PanelParams parameters)
    {
        base.Open(parameters);
        // The view object is reused, so an earlier success would otherwise be reported again on
        // close.
        IsSuccess = false;
    }
}

public sealed class MyPopup : PopupView
{
    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        IsSuccess = false;
    }
}

public sealed class MyOverlay : OverlayView
{
    public override void Open(OverlayParams parameters)
    {
        base.Open(parameters);
        IsSuccess = false;
    }
}

public sealed class MyAsyncPopup : AsyncPopupView
{
    /// <summary>
    /// Preparation ends only once other code sets this, and it stays set for later openings until
    /// cleared.
    /// </summary>
    public bool IsInitialized { get; set; }

    protected override IEnumerator<Wait> InitializeContent()
    {
        while (!IsInitialized)
            yield return Wait.RealSeconds(0.1f);
    }
}
