namespace ZelkorNavigation.Models;

/// <summary>A dialog over the panel.</summary>
public abstract class PopupView : DialogView
{
    private protected override ContentManagerBase Manager => Nav.Popup;

    /// <summary>False when the popup refuses to open.</summary>
    public virtual bool OpenPopup(PopupParams parameters)
    {
        Open(parameters);
        return Appear();
    }

    public virtual bool RestorePopup(object? info)
    {
        Restore(info);
        return Appear();
    }

    /// <summary>Shows the view again with the request of its last opening.</summary>
    public virtual void Restore(object? info) => InternalActivateContent();

    public virtual void Open(PopupParams parameters) => Show(parameters);

    public override void Close()
    {
        SetCloseButtonVisibility(false);
        ClosingAnimation();
    }

    public virtual void ClosePopup() => Close();

    public virtual void ClosePopupNow()
    {
        // An animation left running would close or announce the popup a second time.
        Owner.KillTweens();
        SetCloseButtonVisibility(false);
        FinishClosing();
    }

    public void CleanCloseCallback() => CloseCallback = null;

    protected virtual void OpeningAnimation()
    {
        Owner.KillTweens();
        SpringOpen();
    }

    protected virtual void ClosingAnimation()
    {
        Owner.KillTweens();
        Owner.LocalScale = Vector3.One;
        ShrinkAway();
    }

    private bool Appear()
    {
        // What the opening filled in would otherwise be laid out only in the next late frame, after the first draw.
        Layout.RebuildWithin(Owner);
        SetCloseButtonVisibility(false);
        OpeningAnimation();
        return true;
    }
}
