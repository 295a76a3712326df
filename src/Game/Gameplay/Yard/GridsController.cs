/*
 * Keeps the storage grids and their saved record in step. On the first frame it drops entries with
 * unknown parts, attaches a save handler to each grid, and recreates the recorded content through
 * ItemSpawner. After that, each ContentChanged rewrites the entry of its grid. The searches read
 * the live grids and not the record, and go through them in list order, so the first match is the
 * one with the lowest id.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Game.Scripts.Grid;
using Velmora.Model;

namespace Velmora.Gameplay;

/// <summary>The yard's storage grids: searches them, restores them from their record and keeps that record current.</summary>
public sealed class GridsController : Singleton<GridsController>
{
    public static event Action? Initialized;

    /// <summary>A grid's place in this list is its id in the record.</summary>
    public required IReadOnlyList<Grid> Grids { get; init; }

    public bool IsInitialized { get; private set; }

    private static GridSaveData Record => PlayerData.Instance.GridSaveData;

    /// <summary>
    /// Goes by the full flag, so a grid that holds only its preset part still counts as empty. Null
    /// means that all are full.
    /// </summary>
    public Grid? GetEmptyGrid() => Grids.FirstOrDefault(static grid => !grid.GetIsFull());

    public bool GetHasEmptyGrid() => GetEmptyGrid() is not null;

    public Grid GetGridAtIndex(int index) => Grids[index];

    public bool TryFindPart(PartType type, [NotNullWhen(true)] out SubmarinePartItem? part) =>
        (part = GetPartOfType(type)) is not null;

    public SubmarinePartItem? GetPartOfType(PartType type) => FindParts(type).FirstOrDefault();

    /// <summary>
    /// The list is complete before it is returned, so a caller can clear grids while walking
    /// through it.
    /// </summary>
    public List<SubmarinePartItem> FindParts(PartType type) =>
        [
            .. Grids
                .Select(grid => grid.TryGetSubmarinePart(out var part) && part.PartType == type ? part : null)
                .OfType<SubmarinePartItem>(),
        ];

    /// <summary>The first plain chest that holds a part of the type.</summary>
    public MysteryBox? FindBox(PartType type) => Boxes<MysteryBox>().FirstOrDefault(box => box.PartType == type);

    public bool TryGetMultiModuleBox([NotNullWhen(true)] out MultiModuleBox? box) =>
        (box = Boxes<MultiModuleBox>().FirstOrDefault()) is not null;

    protected override void OnFirstFrame()
    {
        DropUnknownParts();
        // All handlers are attached before anything is restored, because restoring one entry may
        // put a box into another grid, and that change must be saved too.
        foreach (var (id, grid) in Grids.Index())
            grid.ContentChanged += () => Save(id, grid);
        foreach (var (id, grid) in Grids.Index())
            Restore(id, grid);
        // Set before the event, so a listener that checks it already sees the yard as ready.
        IsInitialized = true;
        Initialized?.Invoke();
    }

    private static void DropUnknownParts()
    {
        var library = SubmarinePartLibrary.instance;
        // Copied to a list first, since clearing entries while the query still reads the record
        // would disturb the enumeration.
        var unknown = Record.Parts.Where(entry => !library.Holds(entry.Value.PartType, entry.Value.Level)).ToList();
        // The record is kept aside before the unknown entries are removed from it.
        if (unknown.Count > 0)
            PlayerData.KeepAside(StatKeys.GridSaveData, "A grid holds a part that the game does not know.");
        unknown.ForEach(static entry => Record.ClearGridByGridId(entry.Key));
    }

    private static void Restore(int id, Grid grid)
    {
        if (!Record.TryGetItemTypeByGridId(id, out var type))
            return;
        var spawner = ItemSpawner.instance;
        switch (type)
        {
            // The guards decide by what data the entry has, so their order matters: a chest with a
            // part entry is a plain one, and only without it does the next case make a VIP chest.
            // A Part entry without part data matches no case and leaves the grid as it is.
            case ItemType.Part when Record.TryGetPartByGridId(id, out var part):
                spawner.SpawnItem(grid, part.PartType, part.Level);
                break;
            case ItemType.MysteryBox when Record.TryGetPartByGridId(id, out var content):
                spawner.SpawnMysteryBox(grid, content.PartType, content.Level);
                break;
            case ItemType.MysteryBox:
                spawner.SpawnVipMysteryBox(grid);
                break;
            case ItemType.MultiModuleBox when Record.TryGetRemainingModulesByGridId(id, out var modules):
                spawner.SpawnMultiModuleBox(grid, modules);
                break;
            case ItemType.MultiModuleBox:
                // The grant may land elsewhere; an entry left here would grant it again at every start.
                Record.ClearGridByGridId(id);
                // Runs after the entry is cleared, because the box may land in this same grid and
                // its new entry must not be wiped.
                spawner.SpawnMultiModuleBox(MultiModuleBox.DefaultCount);
                break;
        }
    }

    private static void Save(int id, Grid grid)
    {
        // The result can be ignored, as box is null when there is none and the branches below test
        // for that.
        grid.TryGetMysteryBox(out var box);
        // A part takes precedence over a box, and one that is no longer valid is not recorded.
        if (grid.TryGetSubmarinePart(out var part) && part.IsValid())
        {
            Record.UpdateGridType(id, ItemType.Part);
            Record.UpdatePartData(id, new(part.PartType, part.SettledLevel));
        }
        else if (box is MultiModuleBox modules)
        {
            Record.UpdateGridType(id, ItemType.MultiModuleBox);
            // The number left is stored so that Restore can bring back a partly used box instead
            // of granting a new one.
            Record.UpdateRemainingModules(id, modules.GetModulesLeft());
        }
        else if (box is not null)
        {
            // A VIP chest is known by having no part entry.
            Record.UpdateGridType(id, ItemType.MysteryBox);
            if (box is MysteryBox chest)
                Record.UpdatePartData(id, new(chest.PartType, chest.PartLevel));
        }
        else
            Record.ClearGridByGridId(id);
    }

    /// <summary>
    /// OfType drops the nulls of grids without a box as well as boxes of other types, so callers
    /// get only matching boxes.
    /// </summary>
    private IEnumerable<T> Boxes<T>() =>
        Grids.Select(static grid => grid.TryGetMysteryBox(out var box) ? box : null).OfType<T>();
}
