using Velmora.Content.Sprites;

namespace Velmora.Content.Screens;

/// <summary>Makes a button sink while it is pressed and turn grey while it cannot be used.</summary>
public sealed class ButtonLook : Component
{
    private Vector2 _rest;

    public required Button Button { get; init; }
    public required Image Image { get; init; }
    public required UiObject Face { get; init; }

    /// <summary>The sprite for a hue, pressed or not.</summary>
    public required Func<Hue, bool, Sprite> Skin { get; init; }

    public required Hue Hue
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                Refresh();
        }
    }

    protected override void OnCreate() => _rest = Face.AnchoredPosition;

    protected override void OnEnable()
    {
        Button.StateChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => Button.StateChanged -= Refresh;

    private void Refresh()
    {
        Image.Sprite = Skin(Button.Interactable ? Hue : Hue.Grey, Button.IsPressed);
        Face.AnchoredPosition = _rest - new Vector2(0, Button.IsPressed ? Skins.Lip * 0.7f : 0);
    }
}
