/*
 * Photographs the shop at several products, and the offers and chest that appear in the yard.
 * InShop opens the shop, brings up one product and may act on its price button. Every save starts
 * from Veteran, which marks both one-time offers as seen; the two offer shots clear one mark each
 * and then only wait in the yard.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Scripts.Models;
using Velmora.UI;
using static ShopSystem.Constants.Shop;

namespace Velmora.Playtest;

/// <summary>The shop's tabs, the store's confirmation, the offers and the VIP chest.</summary>
internal sealed class ShopShots : IAlbum
{
    public IEnumerable<Shot> Shots =>
        [
            InShop(GameContentTypes.ShopPopup, NoAdsProductId),
            InShop($"{GameContentTypes.ShopPopup}-tickets", SkipIt1Id),
            InShop($"{GameContentTypes.ShopPopup}-diamonds", DiamondPack1Id),
            InShop(
                $"{GameContentTypes.ShopPopup}-sheet",
                AdventurerPackId,
                static (player, price) => player.Tap(price)
            ),
            InShop(
                $"{GameContentTypes.ShopPopup}-bought",
                ExplorersPackId,
                static (player, price) => player.Purchase(price)
            ),
            new(GameContentTypes.OneTimeOfferPopup, static player => player.WaitForYard().Wait(1))
            {
                Save = static save => Veteran(save).Set(StatKeys.IsOneTimeOfferSeen, false),
            },
            new(GameContentTypes.OneTimeAdventurerPopup, static player => player.WaitForYard().Wait(1))
            {
                Save = static save => Veteran(save).Set(StatKeys.IsOneTimeAdventurerOfferSeen, false),
            },
            new(
                GameContentTypes.BoosterOfferPopup,
                static player => player.WaitForYard().MovePart(player.Grid(1), player.Grid(0)).Wait(1)
            )
            {
                // Two equal engines lie in the first two cells, and the script drags the second
                // onto the first.
                Save = static save => Veteran(save).SetGrids(Modules.Engine(5), Modules.Engine(5)),
            },
            new(
                GameContentTypes.VIPMysteryBoxPopup,
                static player =>
                {
                    // The chest is spawned, given a moment to appear and opened, all before the
                    // tap on its module. The wait ends a tenth of a second after the delay of the
                    // rewarded button, so that button is in the picture.
                    player.WaitForYard();
                    ItemSpawner.instance.SpawnVipMysteryBox();
                    player
                        .Tap(player.Step(2).OpenVipChest().ModuleElement)
                        .Wait(VipMysteryBoxPopup.RewardedButtonDelay + 0.1f);
                }
            )
            {
                Save = static save => Veteran(save),
            },
        ];

    /// <summary>
    /// The optional step gets the price button: a tap leaves the store's sheet open, while Purchase
    /// goes through with buying. Without it, the shop is shown as FindInShop leaves it.
    /// </summary>
    private static Shot InShop(string name, string productId, Action<Player, Button>? then = null) =>
        new(
            name,
            player =>
            {
                player.WaitForYard().OpenShop();
                var price = player.FindInShop(productId)!;
                then?.Invoke(player, price);
                player.Wait(1.2f);
            }
        )
        {
            // Veteran returns the folder for chaining, so it needs a lambda here: a method with a
            // result does not convert to an Action.
            Save = static save => Veteran(save),
        };

    /// <summary>
    /// Overrides are chained after this call. Set before it, a cleared offer mark would be set to
    /// true again.
    /// </summary>
    private static SaveFolder Veteran(SaveFolder save) =>
        save.Set(StatKeys.DiscoveryLevel, 6)
            .Set(StatKeys.MoneyAmount, 2400)
            .Set(StatKeys.DiamondAmount, 1500)
            .Set(StatKeys.ModuleLevel, 60)
            .Set(StatKeys.ModuleBaseLevel, 3)
            .Set(StatKeys.IsOneTimeOfferSeen, true)
            .Set(StatKeys.IsOneTimeAdventurerOfferSeen, true)
            .SetTutorialsDone(Enum.GetValues<Tutorial.StepSystem.Data.TutorialSequenceType>());
}
