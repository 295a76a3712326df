/*
 * Draws items that can be bought once, taking the bought state from the player's flags and not
 * from the item. A purchase made through the bound item arrives by its own event, while
 * ShopController's static events cover a grant that did not start from this view. Each view
 * subscribes to its static event after the first draw and unsubscribes when disposed.
 */
using Game.Scripts.Models;

namespace ShopSystem;

/// <summary>The view of an item that is bought only once. Its image shows the active sprite from then on.</summary>
public abstract class OneOffItemView<TItem>(Sprite activeSprite, Sprite deactiveSprite)
    : BaseInAppPurchaseItemView<TItem>
    where TItem : BaseInAppPurchaseShopItem
{
    public required Image Image { get; init; }

    /// <summary>Shown over the item once it is bought.</summary>
    public required SceneObject Blocker { get; init; }
    /// <summary>
    /// Draw reads this afresh each time, so a redraw for a new price also corrects the bought
    /// state.
    /// </summary>
    public abstract bool IsBought { get; }

    private protected static PlayerData Player => PlayerData.Instance;

    protected override void Draw()
    {
        Show(IsBought);
        base.Draw();
    }

    /// <summary>
    /// PurchaseSucceed is raised before the item grants, so IsBought could still be false here; the
    /// state is passed in instead.
    /// </summary>
    protected override void OnPurchaseSuccess() => Show(isBought: true);

    private void Show(bool isBought)
    {
        // A bought item's button is disabled, so a press cannot start a second purchase.
        Button.Interactable = !isBought;
        Blocker.Active = isBought;
        Image.Sprite = isBought ? activeSprite : deactiveSprite;
    }
}

public sealed class NoAdsItemView(Sprite noAdsActiveSprite, Sprite noAdsDeActiveSprite)
    : OneOffItemView<ShopNoAdsItem>(noAdsActiveSprite, noAdsDeActiveSprite)
{
    public override bool IsBought => Player.IsNoAdsActive;

    /// <summary>
    /// The flag is set before this event is raised, so the redraw finds IsBought true.
    /// </summary>
    protected override void OnInitialized() => ShopController.NoAdsPurchased += Draw;

    protected override void OnDisposed() => ShopController.NoAdsPurchased -= Draw;
}

public sealed class ShopExtraOxygenItemView(Sprite extraOxygenActiveSprite, Sprite extraOxygenDeActiveSprite)
    : OneOffItemView<ShopExtraOxygenItem>(extraOxygenActiveSprite, extraOxygenDeActiveSprite)
{
    public override bool IsBought => Player.IsFreeOxygenPurchased;

    protected override void OnInitialized() => ShopController.ExtraOxygenPurchased += Draw;

    protected override void OnDisposed() => ShopController.ExtraOxygenPurchased -= Draw;
}

public sealed class ShopAdventurerPackItemView(Sprite activeSprite, Sprite deactiveSprite)
    : OneOffItemView<ShopAdventurerPackItem>(activeSprite, deactiveSprite)
{
    public override bool IsBought => Player.AdventurerPackBought;

    /// <summary>
    /// The event follows a TryGrant that returned true, so a repeated completion causes no redraw
    /// through it.
    /// </summary>
    protected override void OnInitialized() => ShopController.AdventurerPackPurchased += Draw;

    protected override void OnDisposed() => ShopController.AdventurerPackPurchased -= Draw;
}

public sealed class ShopExplorerPackItemView(Sprite activeSprite, Sprite deactiveSprite)
    : OneOffItemView<ShopExplorerPackItem>(activeSprite, deactiveSprite)
{
    public override bool IsBought => Player.ExplorerPackBought;

    protected override void OnInitialized() => ShopController.ExplorerPackPurchased += Draw;

    protected override void OnDisposed() => ShopController.ExplorerPackPurchased -= Draw;
}
