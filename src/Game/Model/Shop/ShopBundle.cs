/*
 * Hands a product's goods to the player, skipping any kind whose amount is zero, so a bundle
 * without modules spawns no box.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;

namespace ShopSystem;

/// <summary>The goods in a product. Its modules come in one box.</summary>
public sealed record ShopBundle(int Modules = 0, int Tickets = 0, int Diamonds = 0)
{
    public static readonly ShopBundle Adventurer = new(20, 25, 90_000);
    /// <summary>
    /// The copy keeps 25 tickets and 90,000 diamonds. It must stay below Adventurer, as static
    /// fields are initialized in textual order.
    /// </summary>
    public static readonly ShopBundle AdventurerWithNoAds = Adventurer with { Modules = 0 };
    public static readonly ShopBundle Explorer = new(100, 100, 150_000);

    public void Grant()
    {
        var player = PlayerData.Instance;
        if (Modules > 0)
            ItemSpawner.instance.SpawnMultiModuleBox(Modules);
        if (Tickets > 0)
            player.SkipTickets = int.CreateSaturating((long)player.SkipTickets + Tickets);
        if (Diamonds > 0)
            player.EarnDiamond(Diamonds);
    }
}
