namespace ZelkorNavigation.Models;

/// <summary>What popups and overlays share: they spring open, and their close button shows only while they stand still.</summary>
public abstract class DialogView : ContentBase
{
    private const float SmallScale = 0.3f;

    /// <summary>Closes the view through its manager.</summary>
    public Button? CloseButton { get; init; }

    /// <summary>Shown and hidden together with the close button.</summary>
    public IReadOnlyList<SceneObject> CloseButtonElements { get; init; } = [];

    private protected abstract ContentManagerBase Manager { get; }

    public virtual void CloseButtonClicked()
    {
        if (CloseButton is { Owner.Active: true })
            Manager.Close();
    }

    protected virtual void SetCloseButtonVisibility(bool visible)
    {
        if (CloseButton is null)
            return;
        foreach (var element in CloseButtonElements)
            element.Active = visible;
        CloseButton.Owner.Active = visible;
        CloseButton.Clicked -= CloseButtonClicked;
        if (visible)
            CloseButton.Clicked += CloseButtonClicked;
    }

    private protected void SpringOpen()
    {
        if (Owner.Find<Spring>() is null)
            Owner.Add(new Spring());
        Owner.LocalScale = new(SmallScale);
        Owner.TweenScale(1, 0.3f).Eased(Ease.OutBack).Unscaled().OnComplete(FinishOpening);
    }

    private protected void ShrinkAway() =>
        Owner.TweenScale(SmallScale, 0.2f).Eased(Ease.InBack).Unscaled().OnComplete(FinishClosing);

    private protected void FinishOpening()
    {
        OnOpened();
        SetCloseButtonVisibility(true);
    }

    private protected void FinishClosing()
    {
        Hide();
        OnClosed();
    }
}
