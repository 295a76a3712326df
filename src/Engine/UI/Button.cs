namespace Velmora.Engine;

/// <summary>Clicks through any pointer-blocking graphic on or below its object. How it looks is up to its listeners.</summary>
public class Button : Component, IPressHandler, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Raised when <see cref="Interactable"/> or <see cref="IsPressed"/> changes.</summary>
    public event Action? StateChanged;

    public bool Interactable
    {
        get;
        set => ChangeState(ref field, value);
    } = true;
    public bool IsPressed
    {
        get;
        private set => ChangeState(ref field, value);
    }

    public void RemoveClickHandlers() => Clicked = null;

    public virtual void OnPress(PointerEvent pointer) => IsPressed = Interactable;

    public virtual void OnRelease(PointerEvent pointer) => IsPressed = false;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsActiveAndEnabled && Interactable)
            Clicked?.Invoke();
    }

    protected internal override void OnDisable() => IsPressed = false;

    private void ChangeState(ref bool state, bool value)
    {
        if (state == value)
            return;
        state = value;
        StateChanged?.Invoke();
    }
}
