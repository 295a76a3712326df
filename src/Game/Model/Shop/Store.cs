using Velmora.Platform;
using ZelkorNavigation;
using ZelkorNavigation.Models;
using ZelkorUtils;

namespace ShopSystem;

/// <summary>What all that sell a product need of the purchase service.</summary>
internal static class Store
{
    public static IPurchases Service => Sdk.Current.Purchases;

    public static Product Get(string productId) =>
        Service.Find(productId) ?? throw new InvalidOperationException("There is no product with " + productId);

    /// <summary>False, after telling the player so, without a connection or when the store is not <paramref name="ready"/>.</summary>
    public static bool CheckConnection(bool ready = true)
    {
        if (ready && InternetConnectionController.HasConnection)
            return true;
        Nav.Overlay.Open(CommonContentTypes.NoInternetOverlay);
        return false;
    }
}
