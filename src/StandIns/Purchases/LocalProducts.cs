/*
 * Makes the product list that LocalPurchases sells from. Ids and amounts come from the shop's
 * configuration and constants, so they follow the game's own shop, while titles and prices are set
 * here. Contents words a bundle's goods for the description, and Listed formats the price for the
 * player's country.
 */
using ShopSystem;
using Velmora.Platform;
using static System.FormattableString;
using static ShopSystem.Constants.Shop;

namespace Velmora.StandIns;

/// <summary>The local store's listing. It sells in dollars everywhere, and says whose they are outside their home.</summary>
internal static class LocalProducts
{
    /// <summary>
    /// Paired by position with the configured rows. Zip stops at the shorter side, so a row past
    /// the sixth would get no listing.
    /// </summary>
    private static readonly decimal[] SkipItPrices = [1.99m, 3.99m, 9.99m, 14.99m, 29.99m, 49.99m];
    private static readonly decimal[] DiamondPrices = [0.99m, 2.49m, 7.99m, 11.99m, 34.99m, 59.99m];

    public static IEnumerable<Product> For(string? country)
    {
        var shop = ShopConfigurationFactory.Configuration;
        var adventure = Contents(ShopBundle.AdventurerWithNoAds);
        return
        [
            Listed(NoAdsProductId, "No Ads", "No banner and no ads between dives, for good.", 4.99m, removesAds: true),
            Listed(ExtraOxygenPackId, "Extra Oxygen", "A free oxygen boost in every dive, for good.", 2.99m),
            Listed(AdventurerPackId, "Adventurer Pack", Contents(ShopBundle.Adventurer), 9.99m),
            Listed(ExplorersPackId, "Explorer Pack", Contents(ShopBundle.Explorer), 19.99m),
            Listed(AdventurerPackWithNoAdsId, "Adventurer Offer", $"No ads, {adventure}", 8.99m, removesAds: true),
            .. shop.Modules.Select(row =>
                Listed(row.ProductId, "Module Pack", Contents(new(Modules: row.Amount)), 1.99m)
            ),
            .. shop.SkipIts.Zip(
                SkipItPrices,
                (row, price) => Listed(row.ProductId, "Skip-It Pack", Contents(new(Tickets: row.Amount)), price)
            ),
            .. shop.Diamonds.Zip(
                DiamondPrices,
                (row, price) => Listed(row.ProductId, "Diamond Pack", Contents(new(Diamonds: row.Amount)), price)
            ),
        ];

        // For 4.99 the plain price is "$4.99", and a player in "DE" sees "US$4.99". An unknown
        // country counts as the US. The invariant format keeps the decimal point on devices whose
        // culture writes a comma.
        Product Listed(string id, string title, string description, decimal dollars, bool removesAds = false)
        {
            var price = Invariant($"${dollars}");
            return new(id, title, description, price, country is null or "US" ? price : "US" + price, removesAds);
        }
    }

    /// <summary>
    /// Goods with a count of zero are left out: 1500 modules and 20 diamonds read "1,500 modules,
    /// 20 diamonds".
    /// </summary>
    private static string Contents(ShopBundle bundle)
    {
        (int Count, string Kind)[] goods =
        [
            (bundle.Modules, "modules"),
            (bundle.Tickets, "skip tickets"),
            (bundle.Diamonds, "diamonds"),
        ];
        return string.Join(", ", goods.Where(g => g.Count > 0).Select(g => Invariant($"{g.Count:N0} {g.Kind}")));
    }
}
