using Game.Scripts.Models;

namespace ShopSystem;

/// <summary>What tells a bought one-off item from one that is still for sale.</summary>
/// <param name="Blocker">Shown over the item once it is bought.</param>
/// <param name="ActiveSprite">The image's sprite once it is bought.</param>
public sealed record OwnedLook(SceneObject Blocker, Image Image, Sprite ActiveSprite, Sprite DeactiveSprite);

/// <summary>The view of an item that is bought only once.</summary>
public abstract class OneOffItemView<TItem> : BaseInAppPurchaseItemView<TItem>
    where TItem : BaseInAppPurchaseShopItem
{
    public required OwnedLook Look { get; init; }
    public abstract bool IsBought { get; }

    private protected static PlayerData Player => PlayerData.Instance;

    protected override void Draw()
    {
        Show(IsBought);
        base.Draw();
    }

    protected override void OnPurchaseSuccess() => Show(isBought: true);

    private void Show(bool isBought)
    {
        Button.Interactable = !isBought;
        Look.Blocker.Active = isBought;
        Look.Image.Sprite = isBought ? Look.ActiveSprite : Look.DeactiveSprite;
    }
}

public sealed class NoAdsItemView : OneOffItemView<ShopNoAdsItem>
{
    public override bool IsBought => Player.IsNoAdsActive;

    protected override void OnInitialized() => ShopController.NoAdsPurchased += Draw;

    protected override void OnDisposed() => ShopController.NoAdsPurchased -= Draw;
}

public sealed class ShopExtraOxygenItemView : OneOffItemView<ShopExtraOxygenItem>
{
    public override bool IsBought => Player.IsFreeOxygenPurchased;

    protected override void OnInitialized() => ShopController.ExtraOxygenPurchased += Draw;

    protected override void OnDisposed() => ShopController.ExtraOxygenPurchased -= Draw;
}

public sealed class ShopAdventurerPackItemView : OneOffItemView<ShopAdventurerPackItem>
{
    public override bool IsBought => Player.AdventurerPackBought;

    protected override void OnInitialized() => ShopController.AdventurerPackPurchased += Draw;

    protected override void OnDisposed() => ShopController.AdventurerPackPurchased -= Draw;
}

public sealed class ShopExplorerPackItemView : OneOffItemView<ShopExplorerPackItem>
{
    public override bool IsBought => Player.ExplorerPackBought;

    protected override void OnInitialized() => ShopController.ExplorerPackPurchased += Draw;

    protected override void OnDisposed() => ShopController.ExplorerPackPurchased -= Draw;
}
