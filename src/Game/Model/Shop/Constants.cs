/*
 * Names the store products in one place for the shop's items, its pack tables and the switch that
 * grants completed purchases. An id must match the store's own, as Store.Get throws for one it
 * cannot find.
 */
namespace ShopSystem;

public static class Constants
{
    /// <summary>The ids under which the store knows the products.</summary>
    public static class Shop
    {
        public const string NoAdsProductId = "brinvale_noads_pack";
        public const string SpecialModulePackProductId = "brinvale_specialmodulepack_pack2";
        public const string ExtraOxygenPackId = "brinvale_extraoxygenpack";
        public const string ExplorersPackId = "brinvale_explorerspack";
        /// <summary>
        /// ShopController creates no item for this id and grants it directly when the purchase
        /// completes.
        /// </summary>
        public const string AdventurerPackWithNoAdsId = "brinvale_adventurerpackwithnoads";
        public const string AdventurerPackId = "brinvale_adventurerpack";
        /// <summary>
        /// The number in a ticket id repeats the amount in ShopConfigurationFactory, but the amount
        /// granted comes from there; the diamond ids carry just a position.
        /// </summary>
        public const string SkipIt1Id = "brinvale_8xskipit";
        public const string SkipIt2Id = "brinvale_20xskipit";
        public const string SkipIt3Id = "brinvale_60xskipit";
        public const string SkipIt4Id = "brinvale_100xskipit";
        public const string SkipIt5Id = "brinvale_250xskipit";
        public const string SkipIt6Id = "brinvale_500xskipit";
        public const string DiamondPack1Id = "brinvale_diamondpack1";
        public const string DiamondPack2Id = "brinvale_diamondpack2";
        public const string DiamondPack3Id = "brinvale_diamondpack3";
        public const string DiamondPack4Id = "brinvale_diamondpack4";
        public const string DiamondPack5Id = "brinvale_diamondpack5";
        public const string DiamondPack6Id = "brinvale_diamondpack6";
    }
}
