/*
 * Shows or hides the no-ads offer by the player's flag, which it follows between Initialize and
 * Dispose. The content starts hidden and appears once both the store and ZelGm are ready, unless
 * the ads are already off.
 */
using Game.Scripts.Models;
using ShopSystem;
using ZelkorGM;
using BaseStat = ZelkorGM.TolStats.BaseStat;

namespace Game.Scripts.Views.Elements;

/// <summary>Shows its content while a purchase can still remove the ads.</summary>
public sealed class NoAdsElement : Component
{
    public required SceneObject Content { get; init; }

    private static BaseStat NoAds => PlayerData.Stats[StatKeys.IsNoAdsActive];

    public void Initialize()
    {
        ToggleContent(false);
        NoAds.Changed += OnNoAdsStateChanged;
        // The waits are nested, so the flag is read again when both are over and a purchase made
        // meanwhile keeps the offer hidden.
        if (!PlayerData.Instance.IsNoAdsActive)
            Store.Service.DoAfterAvailable(() => ZelGm.DoAfterInitialized(OnZelGmInitialized));
    }

    public void Dispose()
    {
        ToggleContent(false);
        NoAds.Changed -= OnNoAdsStateChanged;
    }

    public void TryPurchase()
    {
        // Both must be ready, as the shop's item is created after ZelGm initializes; otherwise the
        // player gets the no-connection overlay.
        if (Store.CheckConnection(ready: ZelGm.IsInitialized && Store.Service.IsAvailable))
            ShopController.Instance.TryPurchaseNoAdsItem();
    }

    public void ToggleContent(bool isActive) => Content.Active = isActive;

    private void OnZelGmInitialized() => OnNoAdsStateChanged();

    private void OnNoAdsStateChanged() => ToggleContent(!PlayerData.Instance.IsNoAdsActive);
}
