/*
 * Turns completed store purchases into grants and builds the items that the shop's views show.
 * OnAwake subscribes to completions at once, while the items wait for initialization. A completion
 * first passes through the switch here, which covers the one-off products, and then reaches the
 * item that asked for it, which grants the repeatable packs. Saving and reporting are put off
 * until after the next fixed update so that they include both. The flags on the player are the
 * shared state that keeps the two paths from granting a one-off product twice.
 */
using Game.Scripts.Models;
using Velmora.Platform;
using ZelkorCoroutine;
using ZelkorGM;
using ZelkorGM.TolStats;
using ZelkorUtils;
using static ShopSystem.Constants.Shop;

namespace ShopSystem;

/// <summary>
/// Owns the shop's items, which exist once the client is authorized, and grants each one-off product once, whoever
/// asked for it.
/// </summary>
public sealed class ShopController : SingletonBehaviour<ShopController>
{
    /// <summary>
    /// The getters hand out these lists themselves, so a caller that asked before Initialize holds
    /// an empty list that fills later.
    /// </summary>
    private readonly List<ShopModuleItem> _modules = [];
    private readonly List<ShopSkipItItem> _skipIts = [];
    private readonly List<ShopDiamondItem> _diamonds = [];

    /// <summary>
    /// The events are static and outlive any one view, so a subscriber must unsubscribe or it stays
    /// referenced. They are raised after the player's flag is set, so a handler can read the new
    /// state.
    /// </summary>
    public static event Action? NoAdsPurchased;
    public static event Action? ExtraOxygenPurchased;
    public static event Action? AdventurerPackPurchased;
    public static event Action? ExplorerPackPurchased;

    public ShopNoAdsItem? NoAdsItem { get; private set; }
    public ShopExtraOxygenItem? ExtraOxygenItem { get; private set; }
    public ShopAdventurerPackItem? AdventurerPackItem { get; private set; }
    public ShopExplorerPackItem? ExplorerPackItem { get; private set; }

    private static PlayerData Player => PlayerData.Instance;

    public IReadOnlyList<ShopModuleItem> GetModuleItems() => _modules;

    public IReadOnlyList<ShopSkipItItem> GetSkipItItems() => _skipIts;

    public IReadOnlyList<ShopDiamondItem> GetDiamondItems() => _diamonds;

    /// <summary>
    /// Before Initialize there is no item, and the call does nothing.
    /// </summary>
    public void TryPurchaseNoAdsItem() => NoAdsItem?.TryPurchase();

    protected override void OnAwake()
    {
        Store.Service.Completed += OnPurchaseItemSuccessful;
        ZelGmControllerBase.DoAfterInitialized(Initialize);
    }

    protected override void OnDestroy() => Store.Service.Completed -= OnPurchaseItemSuccessful;

    // It goes by the ids and not by the items, as a success may be reported before there are any.
    private static void OnPurchaseItemSuccessful(Purchase purchase)
    {
        // Whoever asked for the purchase is told after this, and may have more to grant.
        CoroutineController.DoAfterFixedUpdate(KeepGrants);
        // An id without a case, or one whose guard fails, grants nothing here. A repeated report
        // of a one-off product therefore raises no second event.
        switch (purchase.Product.Id)
        {
            case NoAdsProductId when purchase.Product.RemovesAds && !Player.IsNoAdsActive:
                Player.IsNoAdsActive = true;
                NoAdsPurchased?.Invoke();
                break;
            case ExtraOxygenPackId when !Player.IsFreeOxygenPurchased:
                Player.IsFreeOxygenPurchased = true;
                ExtraOxygenPurchased?.Invoke();
                break;
            // The guard itself does the granting: TryGrant hands out the pack and returns true the
            // first time, and false without any effect after that.
            case AdventurerPackId when ShopAdventurerPackItem.TryGrant():
                AdventurerPackPurchased?.Invoke();
                break;
            case ExplorersPackId when ShopExplorerPackItem.TryGrant():
                ExplorerPackPurchased?.Invoke();
                break;
            // The no-ads flag doubles as the record of this bundle, which has no flag of its own.
            case AdventurerPackWithNoAdsId when !Player.IsNoAdsActive:
                Player.IsNoAdsActive = true;
                ShopBundle.AdventurerWithNoAds.Grant();
                break;
        }
    }

    /// <summary>What was paid for does not wait for the periodic save.</summary>
    private static void KeepGrants()
    {
        // The stats are saved before the report is sent, so the grant is stored first.
        PlayerStats.SaveDirtyStats();
        ZelGm.Reporting.SendRemotePlayerDataWhenPurchaseSuccessful();
    }

    /// <summary>
    /// It must run once, as the lists are appended to and a second run would show each pack twice.
    /// </summary>
    private void Initialize()
    {
        var (modules, skipIts, diamonds) = ShopConfigurationFactory.Configuration;
        NoAdsItem = new(NoAdsProductId);
        ExtraOxygenItem = new(ExtraOxygenPackId);
        AdventurerPackItem = new(AdventurerPackId);
        ExplorerPackItem = new(ExplorersPackId);
        CreateModuleItems(modules);
        CreateSkipItItems(skipIts);
        CreateDiamondItems(diamonds);
    }

    private void CreateModuleItems(IEnumerable<ShopModuleConfiguration> rows) =>
        _modules.AddRange(rows.Select(row => new ShopModuleItem(row.ProductId, row.Amount)));

    private void CreateSkipItItems(IEnumerable<ShopSkipItConfiguration> rows) =>
        _skipIts.AddRange(rows.Select(row => new ShopSkipItItem(row.ProductId, row.Amount)));

    private void CreateDiamondItems(IEnumerable<ShopDiamondConfiguration> rows) =>
        _diamonds.AddRange(rows.Select(row => new ShopDiamondItem(row.ProductId, row.Amount)));
}
