namespace ZelkorNavigation.Models;

/// <summary>A screen that fills the display, and comes and goes without animation.</summary>
public class PanelView : ContentBase
{
    public PanelParams? Parameters { get; private set; }

    public PanelParams? GetParameters() => Parameters?.CreateShallowCopy();

    public void OpenPanel(PanelParams parameters) => Open(Parameters = parameters);

    public virtual void Open(PanelParams parameters) => Show(parameters);

    public void ClosePanel()
    {
        Close();
        OnClosed();
    }
}

/// <summary>A panel that holds waiting popups back until its animations have played.</summary>
public interface IPanelAnimationsHandler
{
    /// <summary>Carries whether they were skipped.</summary>
    event Action<bool>? AllAnimationsFinished;

    bool IsAnimationsFinished();
}
