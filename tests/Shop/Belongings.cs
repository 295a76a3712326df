/*
 * Captures what the player owns as a value, so that purchase tests can compare states by record
 * equality and add an expected grant to an earlier snapshot.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;

namespace Velmora.Tests.Shop;

/// <summary>All that a purchase can give.</summary>
internal sealed record Belongings(
    int Modules = 0,
    int Tickets = 0,
    int Diamonds = 0,
    bool NoAds = false,
    bool Oxygen = false
)
{
    public static Belongings Now
    {
        get
        {
            var data = PlayerData.Instance;
            // Counts the modules still inside the box on the grids, or 0 when there is no box.
            var modules = GridsController.instance.TryGetMultiModuleBox(out var box) ? box.GetModulesLeft() : 0;
            return new(modules, data.SkipTickets, data.DiamondAmount, data.IsNoAdsActive, data.IsFreeOxygenPurchased);
        }
    }

    /// <summary>
    /// Amounts add up, while a permanent right stays owned once either side has it.
    /// </summary>
    public static Belongings operator +(Belongings a, Belongings b) =>
        new(
            a.Modules + b.Modules,
            a.Tickets + b.Tickets,
            a.Diamonds + b.Diamonds,
            a.NoAds || b.NoAds,
            a.Oxygen || b.Oxygen
        );
}
