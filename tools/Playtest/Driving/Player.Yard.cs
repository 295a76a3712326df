using Velmora.Desktop;
using Velmora.Game.Scripts.Grid;
using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Playtest;

public sealed partial class Player
{
    /// <inheritdoc cref="Readiness.IsOnYard"/>
    public bool IsOnYard => Readiness.IsOnYard;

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
        while (NextYardMove() is var (from, to))
        {
            var changed = false;
            void Notice() => changed = true;
            from.ContentChanged += Notice;
            ClosePopups();
            if (to is null)
                Tap(from).Step(2);
            else
                MovePart(from, to);
            from.ContentChanged -= Notice;

            // A move that changes nothing would be chosen for ever.
            if (!changed)
                throw Failure("The yard did not answer the pointer.");
        }
        return this;
    }

    /// <summary>A part to drag to a slot or to its equal, or, with no target, a box to tap. None on a tidy yard.</summary>
    public (Grid From, Grid? To)? NextYardMove()
    {
        var (grids, slots) = (GridsController.instance.Grids, Slots);
        foreach (var from in grids)
        {
            if (from.TryGetMysteryBox(out var box))
            {
                if (box is MysteryBox || (box is MultiModuleBox && GridsController.instance.GetHasEmptyGrid()))
                    return (from, null);
                continue;
            }
            if (!from.TryGetSubmarinePart(out var part))
                continue;
            var weakest = slots
                .Where(slot => slot.PredefinedPartType == part.PartType)
                .MinBy(slot => PartOn(slot)?.Level ?? 0)!;
            var target =
                (PartOn(weakest)?.Level ?? 0) < part.PartLevel
                    ? weakest
                    : slots
                        .Concat(grids)
                        .FirstOrDefault(to => to != from && PartOn(to) == PartOn(from) && part.TryGetNextPart(out _));
            if (target is not null)
                return (from, target);
        }
        return null;
    }
}
