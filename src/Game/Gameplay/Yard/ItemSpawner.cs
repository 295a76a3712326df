/*
 * Puts parts and boxes on the storage grids and raises SpawnedItem for each one it places or
 * enlarges. The overloads without a grid ask GridsController for an empty one and then do nothing,
 * or return null, if there is none. SpawnMultiModuleBox differs: it enlarges a box that already
 * lies there, or else falls back to a fixed grid. Boxes are initialized first and then go through
 * Place, while parts are built on their grid by SubmarinePartItem.CreateOn.
 */
using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Game.Scripts.Grid;
using Velmora.Game.Scripts.MysteryBox.Abstraction;
using Velmora.Model;

namespace Velmora.Gameplay;

/// <summary>Creates all that lies on the storage grids. Without a grid named, it takes the first free one, if any.</summary>
public sealed class ItemSpawner : Singleton<ItemSpawner>
{
    private const int GridThatMakesRoom = 11;

    public static event Action? SpawnedItem;
    public static event Action? BoughtItem;

    private static GridsController Yard => GridsController.instance;
    private static PrefabHolder Prefabs => PrefabHolder.instance;

    /// <summary>Buys a module.</summary>
    public void SpawnItem()
    {
        // The grid is checked first because TryBuyPart already takes the money; the other way
        // round, a full yard would charge for a module with nowhere to go.
        if (!Yard.GetHasEmptyGrid() || !MoneyController.instance.TryBuyPart())
            return;
        SpawnFreeItem();
        BoughtItem?.Invoke();
    }

    public void SpawnFreeItem() => SpawnItem(PartTypeUtility.GetRandomPart(), PlayerData.Instance.ModuleBaseLevel);

    public void SpawnItem(PartType partType, int itemLevel)
    {
        if (Yard.GetEmptyGrid() is not { } grid)
            return;
        // Only this overload counts the part towards the highest level; the one that is given a
        // grid does not.
        SubmarinePartItem.CreateOn(grid, partType, itemLevel).CountTowardsHighestLevel();
        SpawnedItem?.Invoke();
    }

    public void SpawnItem(Grid grid, PartType partType, int partLevel)
    {
        SubmarinePartItem.CreateOn(grid, partType, partLevel);
        SpawnedItem?.Invoke();
    }

    public MysteryBox? SpawnMysteryBox(PartType partType, int partLevel) =>
        Yard.GetEmptyGrid() is { } grid ? SpawnMysteryBox(grid, partType, partLevel) : null;

    public MysteryBox SpawnMysteryBox(Grid grid, PartType partType, int partLevel)
    {
        var chest = Prefabs.MysteryBox.Instantiate();
        chest.Initialize(partType, partLevel);
        Place(chest, grid);
        return chest;
    }

    public void SpawnVipMysteryBox()
    {
        if (Yard.GetEmptyGrid() is { } grid)
            SpawnVipMysteryBox(grid);
    }

    public void SpawnVipMysteryBox(Grid grid) => Place(Prefabs.VipMysteryBox.Instantiate(), grid);

    /// <summary>Adds to the yard's one multi-module box. These modules were paid for, so a full yard makes room.</summary>
    public void SpawnMultiModuleBox(int moduleCount)
    {
        if (Yard.TryGetMultiModuleBox(out var box))
        {
            // No box is placed on this path, so Place does not raise the event and it is raised
            // here.
            box.IncreaseModulesLeft(moduleCount);
            SpawnedItem?.Invoke();
            return;
        }
        var grid = Yard.GetEmptyGrid() ?? Yard.GetGridAtIndex(GridThatMakesRoom);
        // This matters for the fallback grid, whose content is lost to make room.
        if (grid.GetIsFull())
            grid.RemoveGridContent();
        SpawnMultiModuleBox(grid, moduleCount);
    }

    public void SpawnMultiModuleBox(Grid grid, int remainingModules)
    {
        var box = Prefabs.MultiModuleBox.Instantiate();
        box.Initialize(remainingModules);
        Place(box, grid);
    }

    private static void Place(BaseMysteryBox box, Grid grid)
    {
        grid.TryPlaceInsideGrid(box);
        SpawnedItem?.Invoke();
    }
}
