/*
 * Fills the shop on opening and empties it on closing. Four one-off views are fixed parts of the
 * popup and are only bound to their items, while module, skip-it and diamond packs are
 * instantiated from templates and kept in lists. BuildViews and DisposeViews mirror each other, so
 * each Open needs its OnClosed before the next one; otherwise packs would be added twice. Tab
 * buttons drive SwitchToTab and HighlightButton, which do not call each other.
 */
using ShopSystem;
using ZelkorNavigation.Models;

namespace Velmora.UI;

/// <summary>The shop's items in tabs. The views of the packs are built at each opening.</summary>
public sealed class ShopPopup : PopupView
{
    private const float HighlightScale = 1.1f;

    /// <summary>
    /// The three lists own the instantiated views: whatever is added here is disposed and destroyed
    /// by DestroyPacks.
    /// </summary>
    private readonly List<PackItemView<ShopModuleItem>> _modules = [];
    private readonly List<PackItemView<ShopSkipItItem>> _skipIts = [];
    private readonly List<PackItemView<ShopDiamondItem>> _diamonds = [];

    public required NoAdsItemView NoAdsItemView { get; init; }
    public required ShopExtraOxygenItemView ExtraOxygenItemView { get; init; }
    public required ShopAdventurerPackItemView AdventurerPackItemView { get; init; }
    public required ShopExplorerPackItemView ExplorerPackItemView { get; init; }

    /// <summary>The first is shown at opening.</summary>
    public required IReadOnlyList<SceneObject> ShopTabs { get; init; }

    /// <summary>
    /// The first must belong to the first tab, since Open shows the one and highlights the other.
    /// </summary>
    public required IReadOnlyList<SceneObject> ShopTabButtons { get; init; }
    public required Sprite HighlightTab { get; init; }
    public required Sprite DefaultTab { get; init; }

    /// <summary>Also the parent of the no-ads and the extra-oxygen view.</summary>
    public required SceneObject ModuleContent { get; init; }

    public required Template<ShopModuleItemView> ModuleTemplate { get; init; }
    public required SceneObject SkipItems { get; init; }
    /// <summary>
    /// One template for each place in the list of items, so there must be at least as many
    /// templates as items, or the lookup by index throws. The same holds for DiamondTemplates.
    /// </summary>
    public required IReadOnlyList<Template<ShopSkipItItemView>> SkipItTemplates { get; init; }
    public required SceneObject DiamondItems { get; init; }
    public required IReadOnlyList<Template<ShopDiamondItemView>> DiamondTemplates { get; init; }

    /// <summary>The place among their siblings at which the module packs begin.</summary>
    private int FirstModulePlace =>
        !ExtraOxygenItemView.IsBought ? ExtraOxygenItemView.Owner.SiblingIndex + 1
        : !NoAdsItemView.IsBought ? NoAdsItemView.Owner.SiblingIndex + 1
        : 0;

    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        BuildViews(ShopController.Instance);
        SwitchToTab(ShopTabs[0]);
        HighlightButton(ShopTabButtons[0]);
        // Lets a purchase made while the shop is open hide its view at once. At later openings
        // Bind decides from IsBought.
        ShopController.NoAdsPurchased += HideNoAds;
        ShopController.ExtraOxygenPurchased += HideExtraOxygen;
    }

    public override void OnClosed()
    {
        base.OnClosed();
        // Runs on closing because the next opening builds all packs anew.
        DisposeViews();
        ShopController.NoAdsPurchased -= HideNoAds;
        ShopController.ExtraOxygenPurchased -= HideExtraOxygen;
    }

    public void SwitchToTab(SceneObject tab)
    {
        // Compares by identity, so a tab that is not in the list hides them all.
        foreach (var each in ShopTabs)
            each.Active = each == tab;
    }

    public void HighlightButton(SceneObject button)
    {
        foreach (var each in ShopTabButtons)
        {
            // A button without an image is passed over and keeps its scale as well.
            if (each.Find<Image>() is not { } image)
                continue;
            image.Sprite = each == button ? HighlightTab : DefaultTab;
            each.LocalScale = new(each == button ? HighlightScale : 1);
        }
    }

    // Until the client is authorized there is no item, and so nothing to offer.
    private static void Bind<TItem>(OneOffItemView<TItem> view, TItem? item)
        where TItem : BaseInAppPurchaseShopItem
    {
        // The view is hidden when there is no item or when it has been bought, but a bought item
        // is still initialized below, and Release later disposes it.
        view.Owner.Active = item is not null && !view.IsBought;
        if (item is not null)
            view.Initialize(item);
    }

    private static void Release<TItem>(BaseShopItemView<TItem> view)
        where TItem : BaseShopItem
    {
        // Bind skips Initialize when the shop has no item, and a view without an item has nothing
        // to dispose.
        if (view.Item is not null)
            view.Dispose();
    }

    private static SceneObject AddPack<TItem>(List<PackItemView<TItem>> packs, PackItemView<TItem> view, TItem item)
        where TItem : ShopPackItem
    {
        // The result is the scene object of the view, so that the caller can still place it among
        // its siblings.
        view.Initialize(item);
        packs.Add(view);
        return view.Owner;
    }

    private static void DestroyPacks<TItem>(List<PackItemView<TItem>> packs)
        where TItem : ShopPackItem
    {
        foreach (var view in packs)
        {
            // Disposed first, while its scene object still exists.
            view.Dispose();
            view.Owner.Destroy();
        }
        // Without this the next closing would dispose and destroy the same views again.
        packs.Clear();
    }

    private void BuildViews(ShopController shop)
    {
        Bind(NoAdsItemView, shop.NoAdsItem);
        Bind(ExtraOxygenItemView, shop.ExtraOxygenItem);
        Bind(AdventurerPackItemView, shop.AdventurerPackItem);
        Bind(ExplorerPackItemView, shop.ExplorerPackItem);
        // AddPack runs before the place is computed. With the extra-oxygen view unbought at place
        // 2, three packs go to 3, 4 and 5. They land behind that view, so its own place, which is
        // read again for each pack, does not shift.
        foreach (var (i, item) in shop.GetModuleItems().Index())
            AddPack(_modules, ModuleTemplate.Instantiate(ModuleContent), item).SiblingIndex = FirstModulePlace + i;
        foreach (var (i, item) in shop.GetSkipItItems().Index())
            AddPack(_skipIts, SkipItTemplates[i].Instantiate(SkipItems), item);
        foreach (var (i, item) in shop.GetDiamondItems().Index())
            AddPack(_diamonds, DiamondTemplates[i].Instantiate(DiamondItems), item);
    }

    private void DisposeViews()
    {
        // The fixed views are only released, not destroyed, as the next opening binds them again.
        Release(NoAdsItemView);
        Release(ExtraOxygenItemView);
        Release(AdventurerPackItemView);
        Release(ExplorerPackItemView);
        DestroyPacks(_modules);
        DestroyPacks(_skipIts);
        DestroyPacks(_diamonds);
    }

    private void HideNoAds() => NoAdsItemView.Owner.Active = false;

    private void HideExtraOxygen() => ExtraOxygenItemView.Owner.Active = false;
}
