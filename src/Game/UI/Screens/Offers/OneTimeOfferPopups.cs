/*
 * Sells single products through popups that share one purchase flow. Open shows a price and hooks
 * up the button, a tap checks the connection and starts the purchase, and success reaches
 * OnPurchased, which closes the popup. A derived popup supplies its product id and can override
 * OnPurchased to grant goods first, as the module offer does.
 */
using ShopSystem;
using ZelkorNavigation.Models;

namespace Velmora.UI;

/// <summary>Sells one product, and closes once it is bought.</summary>
public abstract class ProductOfferPopup(string productId) : PopupView
{
    public required Text PriceText { get; init; }
    public required Button Button { get; init; }

    public override void Open(PopupParams parameters)
    {
        // The default price fills the label until the store is available, when the localized one
        // replaces it.
        PriceText.Value = Store.Get(productId).DefaultPrice;
        Store.Service.DoAfterAvailable(() => PriceText.Value = Store.Get(productId).LocalizedPrice);
        base.Open(parameters);
        Button.Clicked += Purchase;
    }

    public override void Close()
    {
        base.Close();
        Button.Clicked -= Purchase;
    }

    protected virtual void OnPurchased() => Close();

    /// <summary>
    /// Covers a popup that is disabled without Close. After a normal Close the handler is already
    /// gone, and removing it again does nothing.
    /// </summary>
    protected override void OnDisable() => Button.Clicked -= Purchase;

    private void Purchase()
    {
        if (!Store.CheckConnection())
            return;
        Store.Service.Buy(
            Store.Get(productId),
            succeeded =>
            {
                // A failed purchase leaves the popup open, so the player can try again.
                if (succeeded)
                    OnPurchased();
            }
        );
    }
}

/// <summary>The one-time offer of a box of modules.</summary>
public sealed class OneTimerOfferPopup() : ProductOfferPopup(Constants.Shop.SpecialModulePackProductId)
{
    public const int ModuleCount = 30;

    public required Text AmountText { get; init; }

    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        AmountText.Value = FormattableString.Invariant($"{ModuleCount}x Module");
    }

    protected override void OnPurchased()
    {
        // The modules are granted before the base method closes the popup.
        new ShopBundle(Modules: ModuleCount).Grant();
        base.OnPurchased();
    }
}

/// <summary>The one-time offer of no-ads with tickets and diamonds, all of which <see cref="ShopController"/> grants.</summary>
public sealed class OneTimeAdventurerPopup() : ProductOfferPopup(Constants.Shop.AdventurerPackWithNoAdsId);
