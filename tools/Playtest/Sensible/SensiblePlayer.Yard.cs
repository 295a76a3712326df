/*
 * Picks one yard action per call, working down a fixed list of priorities until one applies. Move
 * calls WorkOnYard when the yard is free, and every call judges the live game state afresh, so no
 * plan is carried from one call to the next.
 */
using Game.Scripts.Models;
using Velmora.Game.Scripts.Grid;
using Velmora.Gameplay;
using Velmora.UI;
using ZelkorNavigation;

namespace Velmora.Playtest;

// What it does between two dives.
public sealed partial class SensiblePlayer
{
    private const int GridsKeptForChests = 4;

    private static IReadOnlyList<Grid> Grids => GridsController.instance.Grids;

    private static bool AreEarningsWorthAModule =>
        PlayerData.Instance.OfflineEarningsSaveData.CalculateTotalEarning()
        >= MoneyController.instance.GetNextPartPrice();

    private static bool HoldsVipChest(Grid grid) => grid.TryGetMysteryBox(out var box) && box is VipMysteryBox;

    private void WorkOnYard()
    {
        // The order matters: a spare is considered for sale only when no part can be bought, and
        // the go button is reached only when nothing above it applies.
        if (Nav.Panel.ActiveView is not InGamePanel hud)
            Glance();
        else if (player.NextYardMove() is var (from, to))
            MoveOrOpen(from, to);
        else if (Grids.FirstOrDefault(HoldsVipChest) is { } chest)
            MoveOrOpen(chest, to: null);
        else if (IsOffered(hud.OfflineEarningsButton.Button) && AreEarningsWorthAModule)
            TapOrGlance(hud.OfflineEarningsButton.Button);
        else if (IsOffered(hud.SkillButton.Button) && BetterSkill is not null)
            TapOrGlance(hud.SkillButton.Button);
        else if (IsOffered(hud.BuyPartButton))
            TapOrGlance(hud.BuyPartButton);
        else if (PartToSell() is { } spare)
            player.Sell(spare);
        else
            TapOrGlance(hud.GoButton);
    }

    private void MoveOrOpen(Grid from, Grid? to)
    {
        if (to is null)
            player.Tap(from);
        else
            player.Drag(from, to);
        // Lets go of a pointer still held and advances the game 0.1 s before the next decision.
        Glance();
    }

    /// <summary>A part that can never be fitted, or else the weakest one while the yard is crowded.</summary>
    private Grid? PartToSell()
    {
        var fitted = player.Slots;
        var spares = Grids.Where(static grid => Player.PartOn(grid) is not null).ToList();
        // With 4 grids not full nothing counts as crowded; with 3, the lowest-level spare may go.
        var isCrowded = Grids.Count(static grid => !grid.GetIsFull()) < GridsKeptForChests;
        return spares.Find(IsUseless)
            ?? (isCrowded ? spares.MinBy(static grid => Player.PartOn(grid)!.Value.Level) : null);

        // All is true on an empty sequence, so a part whose type matches no slot is useless too.
        // One matching slot that is empty or can still be upgraded keeps it.
        bool IsUseless(Grid grid) =>
            fitted
                .Where(slot => slot.PredefinedPartType == Player.PartOn(grid)!.Value.PartType)
                .All(static slot =>
                    slot.TryGetSubmarinePart(out var part) && part.IsValid() && !part.TryGetNextPart(out _)
                );
    }
}
