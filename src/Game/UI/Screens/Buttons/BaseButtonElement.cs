namespace Velmora.UI;

/// <summary>A button that does one fixed thing.</summary>
public abstract class BaseButtonElement : Button
{
    /// <summary>While false a click does nothing, although the button looks as usual.</summary>
    public bool IsEnabled { get; set; } = true;

    protected abstract void OnClick();

    protected override void OnEnable() => Clicked += Click;

    protected override void OnDisable()
    {
        base.OnDisable();
        Clicked -= Click;
    }

    private void Click()
    {
        if (IsEnabled)
            OnClick();
    }
}
