namespace Velmora.UI;

/// <summary>A finger that follows the pointer and presses with it, for a display that shows no cursor.</summary>
public sealed class FingerIconController : Component
{
    public required Image FingerImage { get; init; }
    public required Sprite NormalFingerIcon { get; init; }
    public required Sprite ClickingFingerIcon { get; init; }

    protected override void OnFrame()
    {
        FingerImage.Sprite = Input.IsPointerDown ? ClickingFingerIcon : NormalFingerIcon;
        FingerImage.Owner.Position = new(Input.PointerPosition, 0);
    }
}
