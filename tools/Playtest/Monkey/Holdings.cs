using Game.Scripts.Models;
using Velmora.Content.Tuning;
using Velmora.Game.Scripts.Grid;
using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Playtest;

/// <summary>Amounts of all that can be gained and lost.</summary>
/// <param name="Parts">In level-1 parts, plain chests included, so that no move, merge or opening changes it.</param>
/// <param name="Boxed">The modules that wait in a multi-module box.</param>
internal readonly record struct Goods(
    long Money = 0,
    long Diamonds = 0,
    long Tickets = 0,
    long Parts = 0,
    long Boxed = 0,
    long VipChests = 0
)
{
    public static Goods operator +(Goods a, Goods b) =>
        new(
            a.Money + b.Money,
            a.Diamonds + b.Diamonds,
            a.Tickets + b.Tickets,
            a.Parts + b.Parts,
            a.Boxed + b.Boxed,
            a.VipChests + b.VipChests
        );

    public static Goods operator -(Goods a, Goods b) =>
        a + new Goods(-b.Money, -b.Diamonds, -b.Tickets, -b.Parts, -b.Boxed, -b.VipChests);

    public static Goods Part(int level) => new(Parts: level == 0 ? 0 : 1L << (level - 1));

    public static Goods On(Grid grid) =>
        grid.TryGetMysteryBox(out var box)
            ? box switch
            {
                MysteryBox chest => Part(chest.PartLevel),
                MultiModuleBox modules => new(Boxed: modules.GetModulesLeft()),
                _ => new(VipChests: 1),
            }
            : Part(grid.TryGetSubmarinePart(out var part) ? part.SettledLevel : 0);
}

/// <summary>All that the player owns at the end of a frame, which is what a restart has to bring back.</summary>
/// <param name="Layout">A digest of what lies on which grid and in which slot.</param>
/// <param name="Levels">What the money, the diamonds and the dives have gone into.</param>
/// <param name="Owed">What finished dives still owe: the claim that a start pays, and the chests for the next round.</param>
internal readonly record struct Holdings(
    Goods Goods,
    long Layout,
    (int Zone, int Bought, int Income, int DiamondIncome, int Modules, int Deposits) Levels,
    (DiveClaim? Claim, int Chests, int VipChests) Owed
)
{
    private static readonly PartType[] SlotTypes = [PartType.Head, PartType.Body, PartType.Engine];

    public static Holdings Take()
    {
        var data = PlayerData.Instance;
        var (goods, layout) = (new Goods(data.MoneyAmount, data.DiamondAmount, data.SkipTickets), 0L);
        foreach (var grid in GridsController.instance.Grids)
            Add(Goods.On(grid), KindOn(grid));
        foreach (var type in SlotTypes)
            for (var id = 0; id < SlotCounts.Of(type, Pace.Zones); id++)
                Add(Goods.Part(FittedLevel(type, id)), (int)type);
        var deposits = data.OfflineEarningsSaveData.Discoveries.Values.Sum(static deposit => deposit.Level);
        var owed = data.DiveOutcomeSaveData;
        return new(
            goods,
            layout,
            (
                data.DiscoveryLevel,
                data.ModuleLevel,
                data.IncomeLevel,
                data.DiamondIncomeLevel,
                data.ModuleBaseLevel,
                deposits
            ),
            (owed.Claim, owed.Chests, owed.VipChests)
        );

        void Add(Goods content, int kind) =>
            (goods, layout) = (goods + content, (layout * 31 + kind) * 65_599 + content.Parts + content.Boxed);
    }

    /// <summary>As a start finds them that pays the claim left unpaid, before its first level is chosen.</summary>
    public Holdings WithClaimPaid()
    {
        if (Owed.Claim is not { } claim)
            return this;
        var zone = Levels.Zone + (claim.IsSuccess ? 1 : 0);
        return this with
        {
            Goods = Goods + new Goods(claim.Money, claim.Diamonds),
            Levels = Levels with { Zone = zone },
            Owed = (null, Owed.Chests + claim.BonusChests, Owed.VipChests),
        };
    }

    private static int KindOn(Grid grid) =>
        grid.TryGetSubmarinePart(out var part) ? (int)part.PartType
        : !grid.TryGetMysteryBox(out var box) ? -1
        : box is MysteryBox chest ? 10 + (int)chest.PartType
        : 20;

    private static int FittedLevel(PartType type, int id)
    {
        if (
            SubmarinePartsController.AreAssemblyPartsInitialized
            && InLevelController.instance.GetSubmarineController() is { } submarine
        )
            return submarine
                    .GetSubmarinePartsController()
                    .Containers[type]
                    .Components.ElementAtOrDefault(id)
                    ?.SubmarinePartItem?.SettledLevel
                ?? 0;

        // Between two rounds there is no submarine. The first slot of each type comes with a part.
        return PlayerData.Instance.AssemblySaveData.TryGetPartLevel(type, id, out var level) ? level
            : id == 0 ? 1
            : 0;
    }
}
