/*
 * Binds a view to one shop item at a time: Initialize subscribes to the item and the button, and
 * Dispose undoes it. A press starts a purchase, and the item's events bring back its outcome or a
 * changed price.
 */
namespace ShopSystem;

/// <summary>Shows a shop item while it is bound to one, and passes the presses of its button on.</summary>
public abstract class BaseShopItemView<TItem> : Component
    where TItem : BaseShopItem
{
    public required Button Button { get; init; }

    /// <summary>Null while it is not bound.</summary>
    public TItem? Item { get; private set; }

    public void Initialize(TItem item)
    {
        // The item is set first because Draw reads it. A bound view must be disposed before it is
        // bound again, or one press would start two purchases.
        Item = item;
        item.Updated += Draw;
        item.PurchaseFailed += OnPurchaseFailed;
        item.PurchaseSucceed += OnPurchaseSuccess;
        Button.Clicked += OnPurchasePressed;
        Draw();
        OnInitialized();
    }

    public void Dispose()
    {
        if (Item is null)
            EngineLog.Error("Item is not initialized");
        Item?.Updated -= Draw;
        Item?.PurchaseFailed -= OnPurchaseFailed;
        Item?.PurchaseSucceed -= OnPurchaseSuccess;
        Item = null;
        Button.Clicked -= OnPurchasePressed;
        // Item is already null here, so an override must not rely on it.
        OnDisposed();
    }

    protected virtual void OnPurchasePressed()
    {
        // False means that no purchase began and no event will follow, so the failure hook is
        // called directly.
        if (!Item!.TryPurchase())
            OnPurchaseFailed();
    }

    protected virtual void OnInitialized() { }

    protected virtual void OnDisposed() { }

    protected abstract void Draw();

    protected virtual void OnPurchaseSuccess() { }

    protected virtual void OnPurchaseFailed() { }
}

/// <summary>A view with a price.</summary>
public abstract class BaseInAppPurchaseItemView<TItem> : BaseShopItemView<TItem>
    where TItem : BaseInAppPurchaseShopItem
{
    public required Text PriceText { get; init; }

    protected override void Draw() => PriceText.Value = Item!.Price;
}
