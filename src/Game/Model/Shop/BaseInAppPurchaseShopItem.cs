/*
 * Sells an item through the purchase service, with a price that can be shown before the store is
 * available. The constructor takes the default price, then swaps in the localized one and raises
 * Updated so that a bound view redraws. An id unknown to the store makes construction throw.
 */
using System.Diagnostics.CodeAnalysis;

namespace ShopSystem;

/// <summary>An item that is paid for at the store.</summary>
public abstract class BaseInAppPurchaseShopItem : BaseShopItem
{
    protected BaseInAppPurchaseShopItem(string productId)
    {
        ProductId = productId;
        // This comes before the registration, as a callback run at once would otherwise have its
        // localized price overwritten.
        InitializeDefaultPrice();
        Store.Service.DoAfterAvailable(Initialize);
    }

    public string ProductId { get; }
    public string Price { get; private set; }

    /// <summary>
    /// True means only that the purchase has started; its outcome comes later through the callback
    /// given to Buy.
    /// </summary>
    public override bool TryPurchase() => Store.CheckConnection() && base.TryPurchase();

    protected override void ProcessPurchase() =>
        Store.Service.Buy(
            Store.Get(ProductId),
            succeeded =>
            {
                if (succeeded)
                    OnPurchaseSucceed();
                else
                    OnPurchaseFailed();
            }
        );

    [MemberNotNull(nameof(Price))]
    private void InitializeDefaultPrice() => Price = Store.Get(ProductId).DefaultPrice;

    private void Initialize()
    {
        Price = Store.Get(ProductId).LocalizedPrice;
        Update();
    }
}
