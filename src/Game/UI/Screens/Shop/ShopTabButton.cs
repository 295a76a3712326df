namespace Velmora.UI;

/// <summary>Sits beside a button and shows one of the shop's tabs when it is clicked.</summary>
public sealed class ShopTabButton : Component
{
    public required SceneObject TargetTab { get; init; }
    public required ShopPopup ShopPopup { get; init; }

    protected override void OnEnable() => Owner.Get<Button>().Clicked += ShowTab;

    protected override void OnDisable() => Owner.Find<Button>()?.Clicked -= ShowTab;

    private void ShowTab()
    {
        ShopPopup.SwitchToTab(TargetTab);
        ShopPopup.HighlightButton(Owner);
    }
}
