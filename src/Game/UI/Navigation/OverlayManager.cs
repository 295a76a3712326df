using ZelkorNavigation.Models;

namespace ZelkorNavigation;

/// <summary>Shows one overlay at a time above everything else.</summary>
public class OverlayManager : WaitingListManager<OverlayParams>
{
    /// <summary>Raised when an overlay could open and none waits.</summary>
    public event Action? AllOverlaysClosed;

    /// <summary>For each overlay, the overlays that wait while it is active.</summary>
    public Dictionary<string, string[]> OverlayBlackListDictionary { get; init; } = [];

    public bool ShouldOpenOverlay { get; set; } = true;
    public OverlayView? ActiveOverlayView => ActiveView as OverlayView;
    public OverlayView? PreviousOverlayView { get; private set; }

    protected override bool IsOpeningAllowed => ShouldOpenOverlay;
    protected override Dictionary<string, string[]> BlackList => OverlayBlackListDictionary;
    protected override ContentManagerBase Gatekeeper => this;

    /// <summary>Null, and nothing shows, while another overlay is active.</summary>
    public OverlayView? Open(string contentType) => ActiveView is null ? Open(new OverlayParams(contentType)) : null;

    /// <summary>Only for use while no overlay is active.</summary>
    public virtual OverlayView? Open(OverlayParams parameters)
    {
        var overlay = Initialize(parameters) as OverlayView;
        overlay?.OpenOverlay(parameters);
        return overlay;
    }

    public void Register(string contentType, NavigationType navigationType) =>
        Register(new OverlayParams(contentType, navigationType: navigationType));

    public override void Close()
    {
        base.Close();
        ActiveOverlayView?.Close();
    }

    public OverlayView GetOverlayView(string contentType) => (OverlayView)Definitions[contentType];

    protected override bool IgnoresBlackList(OverlayParams request) => true;

    // A panel's animations make an overlay wait only until no other is active, and none is by now.
    protected override void OpenNext(bool skipAnimations)
    {
        if (WaitStackQueue.Pop() is { } next)
            Open(next.Params);
        else
            AllOverlaysClosed?.Invoke();
    }

    protected override void ContentClosed(bool isSuccess)
    {
        PreviousOverlayView = ActiveOverlayView;
        base.ContentClosed(isSuccess);
    }
}
