using ShopSystem;
using Velmora.Gameplay;
using Velmora.StandIns;
using Velmora.UI;
using ZelkorNavigation;

namespace Velmora.Playtest;

public sealed partial class Player
{
    /// <summary>The local store's confirmation, if it is showing.</summary>
    public static PurchaseSheet? Sheet => Scene.Find<PurchaseSheet>();

    /// <summary>Waits until a popup of this kind has sprung open.</summary>
    public T AwaitPopup<T>()
        where T : Component
    {
        WaitUntil(static () => Nav.Popup.ActiveView is T, timeout: 10, typeof(T).Name).Wait(0.4f);
        return Await<T>();
    }

    public ShopPopup OpenShop() => TapWhenReachable(Await<ShopButton>()).AwaitPopup<ShopPopup>();

    /// <summary>Goes through the open shop's tabs to the product's price. Null when the shop does not show the product.</summary>
    public Button? FindInShop(string productId)
    {
        var shop = Await<ShopPopup>();
        foreach (var tab in shop.ShopTabButtons)
        {
            Tap(tab.Get<Button>());
            var found =
                On<ShopNoAdsItem>()
                ?? On<ShopExtraOxygenItem>()
                ?? On<ShopAdventurerPackItem>()
                ?? On<ShopExplorerPackItem>()
                ?? On<ShopModuleItem>()
                ?? On<ShopSkipItItem>()
                ?? On<ShopDiamondItem>();
            if (found is not null)
                return found;
        }
        return null;

        Button? On<T>()
            where T : BaseInAppPurchaseShopItem =>
            shop.Owner.FindAllInChildren<BaseShopItemView<T>>().Find(view => view.Item?.ProductId == productId)?.Button;
    }

    /// <summary>Taps a price and answers the store's confirmation.</summary>
    public Player Purchase(Button price, bool confirm = true) => TapWhenReachable(price).AnswerSheet(confirm);

    public Player AnswerSheet(bool confirm)
    {
        var sheet = Await<PurchaseSheet>();
        return WaitUntil(() => sheet.Buy.Enabled, timeout: 1).Tap(confirm ? sheet.Buy : sheet.Cancel).Step(3);
    }

    /// <summary>Taps the first VIP chest on the yard.</summary>
    public VipMysteryBoxPopup OpenVipChest() =>
        Tap(GridsController.instance.Grids.First(grid => grid.TryGetMysteryBox(out var box) && box is VipMysteryBox))
            .AwaitPopup<VipMysteryBoxPopup>();
}
