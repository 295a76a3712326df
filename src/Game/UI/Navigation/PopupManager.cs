using ZelkorNavigation.Models;

namespace ZelkorNavigation;

/// <summary>Shows one popup at a time.</summary>
public class PopupManager : WaitingListManager<PopupParams>
{
    private int _parentOrder;

    public event Action? IncomingPopupScreen;

    /// <summary>Raised when a popup could open and none waits.</summary>
    public event Action? AllPopupsClosed;

    public IReadOnlyList<string> PopupsWithTransparentBackground { get; init; } = [];

    /// <summary>The popups whose dimmer lets the pointer through.</summary>
    public IReadOnlyList<string> PopupsWithNoRaycastingBackground { get; init; } = [];

    /// <summary>For each panel, the popups that wait while it is active.</summary>
    public Dictionary<string, string[]> PanelBlackListDictionary { get; init; } = [];

    public bool ShouldOpenPopup { get; set; } = true;
    public PopupView? ActivePopupView => ActiveView as PopupView;
    public int CurrentOrder => _parentOrder + 5;

    protected override bool IsOpeningAllowed => ShouldOpenPopup;
    protected override Dictionary<string, string[]> BlackList => PanelBlackListDictionary;
    protected override ContentManagerBase Gatekeeper => Nav.Panel;

    public void Register(string contentType, NavigationType navigationType) =>
        Register(new PopupParams(contentType, navigationType));

    /// <inheritdoc cref="Open(PopupParams)"/>
    public PopupView? Open(string contentType, NavigationType navigationType) =>
        Open(new PopupParams(contentType, navigationType));

    /// <summary>Opens a popup now, ahead of the waiting list. Only for use while no popup is active.</summary>
    public PopupView? Open(PopupParams parameters) =>
        Activate(parameters) is { } popup && popup.OpenPopup(parameters) ? popup : null;

    /// <summary>Asks for a popup again as it was last opened. False when it never was.</summary>
    public bool Restore(string contentType, object? restoreArgs)
    {
        if (Definitions.GetValueOrDefault(contentType)?.Params is not PopupParams last)
            return false;
        OnIncoming();
        WaitStackQueue.Push(ViewInfo.CreateRestoreInfo(last, restoreArgs));
        RestartQueue();
        return true;
    }

    public override void Close()
    {
        base.Close();
        ActivePopupView?.ClosePopup();
    }

    public void Close(string contentType)
    {
        if (CompareActiveContentType(contentType))
            Close();
    }

    public void CloseNow()
    {
        base.Close();
        ActivePopupView?.ClosePopupNow();
    }

    public void CloseNow(string contentType)
    {
        if (CompareActiveContentType(contentType))
            CloseNow();
    }

    public PopupView GetPopupView(string contentType) => (PopupView)Definitions[contentType];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _parentOrder = Owner.Get<Canvas>().SortingOrder;
    }

    protected override void OnIncoming() => IncomingPopupScreen?.Invoke();

    protected override bool IgnoresBlackList(PopupParams request) => request.ForceShow;

    protected override void OpenNext(bool skipAnimations)
    {
        if (!skipAnimations && Nav.Panel.ActiveView is IPanelAnimationsHandler panel && !panel.IsAnimationsFinished())
            OpenAfterAnimations(panel);
        else if (WaitStackQueue.Pop() is not { } next)
            AllPopupsClosed?.Invoke();
        else
        {
            if (next.Restore)
                Activate(next.Params)?.RestorePopup(next.RestoreArgs);
            else
                Open(next.Params);

            // An unknown content type never closes, so nothing else would move the list on.
            if (ActiveView is null)
                RestartQueue();
        }
    }

    private void OpenAfterAnimations(IPanelAnimationsHandler panel)
    {
        panel.AllAnimationsFinished += Resume;

        void Resume(bool isSkipped)
        {
            panel.AllAnimationsFinished -= Resume;
            RestartQueue(skipAnimations: true);
        }
    }

    private PopupView? Activate(PopupParams parameters)
    {
        var popup = Initialize(parameters) as PopupView;
        if (popup is not null)
            parameters.SortingOrder = CurrentOrder;
        return popup;
    }
}
