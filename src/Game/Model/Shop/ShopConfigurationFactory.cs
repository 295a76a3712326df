/*
 * Fixes which repeatable packs are sold and how much each grants; ShopController turns every row
 * into an item when it initializes.
 */
using static ShopSystem.Constants.Shop;

namespace ShopSystem;

public static class ShopConfigurationFactory
{
    private static readonly ShopModuleConfiguration[] _modules = [new(SpecialModulePackProductId, 30)];

    private static readonly ShopSkipItConfiguration[] _skipIts =
    [
        new(SkipIt1Id, 8),
        new(SkipIt2Id, 20),
        new(SkipIt3Id, 60),
        new(SkipIt4Id, 100),
        new(SkipIt5Id, 250),
        new(SkipIt6Id, 500),
    ];

    private static readonly ShopDiamondConfiguration[] _diamonds =
    [
        new(DiamondPack1Id, 7_500),
        new(DiamondPack2Id, 22_500),
        new(DiamondPack3Id, 90_000),
        new(DiamondPack4Id, 150_000),
        new(DiamondPack5Id, 500_000),
        new(DiamondPack6Id, 1_000_000),
    ];

    /// <summary>
    /// This must stay below the three arrays: static fields are initialized from top to bottom, and
    /// higher up it would capture nulls.
    /// </summary>
    public static readonly ShopConfiguration Configuration = new(_modules, _skipIts, _diamonds);
}
