/*
 * Opens, closes and swaps panels, using the base class's record of the active view. Close only
 * asks the view to close; the record is cleared when the view reports back through ContentClosed.
 * ChangePanel relies on that report to open the next panel.
 */
using ZelkorNavigation.Models;

namespace ZelkorNavigation;

/// <summary>Shows one full-screen panel at a time.</summary>
public class PanelManager : ContentManagerBase
{
    public PanelView? ActivePanelView => ActiveView as PanelView;
    public PanelView? PreviousPanelView { get; private set; }

    public PanelView? Open(string contentType) => Open(new PanelParams(contentType));

    /// <summary>Null, and nothing changes, while a panel is active or for an unknown content type.</summary>
    public virtual PanelView? Open(PanelParams parameters)
    {
        // The active check comes first because Initialize would replace the active view without
        // closing it.
        if (ActiveView is not null || Initialize(parameters) is not PanelView panel)
            return null;
        panel.OpenPanel(parameters);
        return panel;
    }

    public void ChangePanel(string contentType) => ChangePanel(new PanelParams(contentType));

    public void ChangePanel(PanelParams parameters)
    {
        // Asking for the panel already shown does nothing, and the new parameters are dropped.
        if (!CompareActiveContentType(parameters.ContentType))
            CloseAndDo(() => Open(parameters));
    }

    public PanelView? GetPanelView(string contentType) =>
        Definitions.TryGetValue(contentType, out var view)
            ? view as PanelView
            : throw new ArgumentException($"Content type {contentType} is not defined as a panel!");

    public override void Close()
    {
        base.Close();
        ActivePanelView?.ClosePanel();
    }

    protected override void ContentClosed(bool isSuccess)
    {
        // Must precede the base call, which clears ActiveView.
        PreviousPanelView = ActivePanelView;
        base.ContentClosed(isSuccess);
    }
}
