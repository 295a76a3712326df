using Velmora.Game.Scripts.Grid;
using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Playtest;

public sealed partial class Player
{
    /// <summary>Whether a level stands, restored, with the fade gone and gameplay input on. A popup may lie over it.</summary>
    public bool IsOnYard =>
        SubmarinePartsController.AreAssemblyPartsInitialized
        && StateController.instance.IsIdle
        && !CrossfadeBehaviour.Instance.IsCovering
        && InputController.instance.IsActive;

    /// <summary>In the order of the grids; those that hold no part are left out.</summary>
    public List<PartData> PartsOnGrids => [.. GridsController.instance.Grids.Select(PartOn).OfType<PartData>()];

    /// <summary>Heads, bodies, then engines; empty slots are left out.</summary>
    public List<PartData> FittedParts => [.. Slots.Select(PartOn).OfType<PartData>()];

    public List<Grid> Slots => [.. Scene.Find<SubmarinePartsController>()!.Slots.Select(slot => slot.GetPartGrid())];

    public static PartData? PartOn(Grid grid) =>
        grid.TryGetSubmarinePart(out var part) && part.IsValid() ? new(part.PartType, part.PartLevel) : null;

    public Grid Grid(int id) => GridsController.instance.GetGridAtIndex(id);

    public Grid Slot(PartType type, int id = 0) => Slots.Where(slot => slot.PredefinedPartType == type).ElementAt(id);

    public Player WaitForYard() => WaitUntil(() => IsOnYard);

    /// <summary>Drags a part from one grid or slot to another and waits until a merge has played and all is announced.</summary>
    public Player MovePart(Grid from, Grid to) => Drag(from, to).WaitForYard().Step(2);

    /// <summary>Drags the part onto the sell area.</summary>
    public Player Sell(Grid from) => Drag(from, Scene.Find<SellController>()!).Step(2);

    /// <summary>Opens every box that needs no choice, merges all that merges and fits the best parts.</summary>
    public Player TidyYard()
    {
        while (NextYardMove() is { } move)
            move();
        return this;
    }

    private Func<Player>? NextYardMove()
    {
        var (grids, slots) = (GridsController.instance.Grids, Slots);
        foreach (var from in grids)
        {
            if (from.TryGetMysteryBox(out var box))
            {
                if (box is MysteryBox || (box is MultiModuleBox && GridsController.instance.GetHasEmptyGrid()))
                    return () => Played(from, () => Tap(from).Step(2));
                continue;
            }
            if (!from.TryGetSubmarinePart(out var part))
                continue;
            var target =
                slots.Find(slot =>
                    slot.PredefinedPartType == part.PartType && (PartOn(slot)?.Level ?? 0) < part.PartLevel
                )
                ?? slots
                    .Concat(grids)
                    .FirstOrDefault(to => to != from && PartOn(to) == PartOn(from) && part.TryGetNextPart(out _));
            if (target is not null)
                return () => Played(from, () => MovePart(from, target));
        }
        return null;
    }

    // A move that changes nothing would be chosen for ever.
    private Player Played(Grid grid, Action move)
    {
        var changed = false;
        void Notice() => changed = true;
        grid.ContentChanged += Notice;
        ClosePopups();
        move();
        grid.ContentChanged -= Notice;
        return changed ? this : throw Failure("The yard did not answer the pointer.");
    }
}
