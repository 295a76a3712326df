/*
 * Grants repeatable packs from the item's own success callback. ShopController's switch has no
 * case for their ids, so this is where the goods come from, and no flag limits them: two purchases
 * of an 8-ticket pack give 16 tickets.
 */
namespace ShopSystem;

/// <summary>An amount of one kind of goods, which can be bought again and again.</summary>
public abstract class ShopPackItem(string productId, int amount) : BaseInAppPurchaseShopItem(productId)
{
    public int Amount { get; } = amount;
}

public sealed class ShopModuleItem(string productId, int amount) : ShopPackItem(productId, amount)
{
    /// <summary>
    /// The whole amount goes into a single box, not one box per module.
    /// </summary>
    protected override void OnPurchased() => new ShopBundle(Modules: Amount).Grant();
}

public sealed class ShopSkipItItem(string productId, int amount) : ShopPackItem(productId, amount)
{
    protected override void OnPurchased() => new ShopBundle(Tickets: Amount).Grant();
}

public sealed class ShopDiamondItem(string productId, int amount) : ShopPackItem(productId, amount)
{
    protected override void OnPurchased() => new ShopBundle(Diamonds: Amount).Grant();
}
