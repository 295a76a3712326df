/*
 * Grants the products that are bought once, each marked by a flag on the player. ShopController
 * handles a completed purchase first and the item's own callback follows, so both paths may reach
 * the same grant. Setting a plain flag twice changes nothing, while the packs check theirs before
 * handing out goods.
 */
namespace ShopSystem;

public sealed class ShopNoAdsItem(string productId) : BaseInAppPurchaseShopItem(productId)
{
    protected override void OnPurchased() => Player.IsNoAdsActive = true;
}

public sealed class ShopExtraOxygenItem(string productId) : BaseInAppPurchaseShopItem(productId)
{
    protected override void OnPurchased() => Player.IsFreeOxygenPurchased = true;
}

public sealed class ShopAdventurerPackItem(string productId) : BaseInAppPurchaseShopItem(productId)
{
    /// <summary>False when the player has had the pack before.</summary>
    internal static bool TryGrant()
    {
        if (Player.AdventurerPackBought)
            return false;
        // The flag is set before the goods are handed out, so a call made during the grant already
        // finds the pack bought.
        Player.AdventurerPackBought = true;
        ShopBundle.Adventurer.Grant();
        return true;
    }

    /// <summary>
    /// The result is dropped, as false just means that the goods were already given.
    /// </summary>
    protected override void OnPurchased() => TryGrant();
}

public sealed class ShopExplorerPackItem(string productId) : BaseInAppPurchaseShopItem(productId)
{
    /// <summary>False when the player has had the pack before.</summary>
    internal static bool TryGrant()
    {
        if (Player.ExplorerPackBought)
            return false;
        Player.ExplorerPackBought = true;
        ShopBundle.Explorer.Grant();
        return true;
    }

    protected override void OnPurchased() => TryGrant();
}
