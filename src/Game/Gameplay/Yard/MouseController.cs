/*
 * Turns the pointer events of InputController into moves, merges, swaps and box openings. A drag
 * runs through PickUp, Carry and Drop, which share _draggingSubmarinePartItem; Carry and Drop do
 * nothing while it is null. Drop tries the storage grids first and the submarine's slots second,
 * then has the part's own grid settle it, so a refused drop returns it. Boxes have a separate
 * path, from PressBox to ReleaseBox. SellController listens to the drag events and reads the last
 * dragged part after the drop.
 */
using Velmora.Foundation;
using Velmora.Game.Scripts.Grid;
using Velmora.Game.Scripts.MysteryBox.Abstraction;
using Velmora.Model;
using Velmora.Tutorial.StepSystem;

namespace Velmora.Gameplay;

/// <summary>The player's hand on the yard: picks parts up, carries and drops them, and opens boxes.</summary>
public sealed class MouseController : Singleton<MouseController>
{
    private const float PickUpReach = 100;
    private const float CarryReach = 30;
    private const float DropReach = 50;

    private SubmarinePartItem? _draggingSubmarinePartItem;
    /// <summary>
    /// Outlives the drop, because SellController needs the part after _draggingSubmarinePartItem is
    /// null again. It stays until the next pick-up or NullDraggedSubmarine.
    /// </summary>
    private SubmarinePartItem? _lastDraggedSubmarinePart;
    private BaseMysteryBox? _openingMysteryBox;

    public static event Action? ItemDragStarted;

    /// <summary>Raised before the drop is resolved.</summary>
    public static event Action? ItemDragEnded;

    public required LayerMask GridLayer { get; init; }
    public required LayerMask AssemblyLayer { get; init; }

    /// <summary>Catches the ray of a part that is carried beyond the grids.</summary>
    public required BoxCollider FakePlane { get; init; }

    /// <summary>How far from the pointer, in screen pixels, a part is carried and dropped.</summary>
    public Vector3 DragOffset { get; init; }

    /// <summary>While set, the submarine refuses every drop.</summary>
    public bool IsAssemblingLocked { get; set; }

    /// <summary>
    /// Also vouches for the camera, which lets Carry use Camera.Main without a null check of its
    /// own.
    /// </summary>
    private static bool IsYardOpen => Camera.Main is not null && StateController.instance.IsIdle;
    private LayerMask CombinedGridAssemblyLayer => new(GridLayer.Bits | AssemblyLayer.Bits);

    public SubmarinePartItem? GetDraggedSubmarine() => _draggingSubmarinePartItem;

    public SubmarinePartItem? GetLastDraggedSubmarine() => _lastDraggedSubmarinePart;

    public void NullDraggedSubmarine() => _lastDraggedSubmarinePart = null;

    protected override void OnEnable()
    {
        InputController.DragBegin += PickUp;
        InputController.Dragging += Carry;
        InputController.DragEnd += Drop;
        InputController.PointerDown += PressBox;
        InputController.PointerUp += ReleaseBox;
    }

    protected override void OnDisable()
    {
        InputController.DragBegin -= PickUp;
        InputController.Dragging -= Carry;
        InputController.DragEnd -= Drop;
        InputController.PointerDown -= PressBox;
        InputController.PointerUp -= ReleaseBox;
    }

    /// <summary>
    /// Gives null without a camera, without a hit in reach, or when no Grid is found from the
    /// collider's owner.
    /// </summary>
    private static Grid? GridAt(Vector3 pointer, float reach, LayerMask layers) =>
        Camera.Main is { } camera
        && Physics.Raycast(camera.ScreenToRay(pointer.AsVector2()), reach, layers, out var hit)
            ? hit.Collider.Owner.Find<Grid>()
            : null;

    /// <summary>
    /// A part of level 0 or below counts as no part, so such a grid is treated as free of parts by
    /// the drop and cannot be picked from.
    /// </summary>
    private static SubmarinePartItem? PartOn(Grid? grid) =>
        grid is not null && grid.TryGetSubmarinePart(out var part) && part.PartLevel > 0 ? part : null;

    private static void Move(SubmarinePartItem part, Grid to)
    {
        // The old grid is remembered before the placement and cleared only if that succeeds; a
        // refused part keeps its place.
        var from = part.GetConnectedGrid();
        if (to.TryPlaceInsideGrid(part))
            from.ClearGrid();
    }

    private static void Swap(SubmarinePartItem part, SubmarinePartItem fitted)
    {
        // Both grids are read before either is cleared, and both are cleared before either is
        // filled, so that each part finds its new place empty.
        var (from, slot) = (part.GetConnectedGrid(), fitted.GetConnectedGrid());
        slot.ClearGrid();
        from.ClearGrid();
        slot.TryPlaceInsideGrid(part);
        from.TryPlaceInsideGrid(fitted);
    }

    private static void DropOnStorage(SubmarinePartItem part, Grid grid)
    {
        // A grid with a box also has no part, so Move is tried there and TryPlaceInsideGrid
        // decides. A part dropped on its own grid matches neither branch and is left for Drop to
        // reset.
        if (PartOn(grid) is not { } stored)
            Move(part, grid);
        else if (stored != part)
            stored.TryMerge(part, isMergingWithMain: false);
    }

    private static void DropOnSlot(SubmarinePartItem part, Grid slot)
    {
        // An occupied slot tries a merge first and a swap second. If the types match, a level 4
        // part dropped on a fitted level 2 part that will not merge takes the slot, and the level
        // 2 part goes to the grid the other came from. A weaker part, or one of another type,
        // changes nothing.
        if (PartOn(slot) is not { } fitted)
            Move(part, slot);
        else if (fitted != part && fitted.TryMerge(part, isMergingWithMain: true))
            part.Assemble();
        else if (fitted.PartType == part.PartType && fitted.PartLevel < part.PartLevel)
        {
            Swap(part, fitted);
            part.Assemble();
        }
    }

    private void PickUp(Vector3 pointer)
    {
        if (!IsYardOpen)
            return;
        // A tutorial counts on the fitted parts staying where they are.
        var layers = TutorialStepController.Instance.IsAnySequenceActive ? GridLayer : CombinedGridAssemblyLayer;
        var grid = GridAt(pointer, PickUpReach, layers);
        // A missing grid gives null, which is neither None nor Engine, so it ends here too. Parts
        // on grids predefined for other types cannot be lifted.
        if (grid?.PredefinedPartType is not (PartType.None or PartType.Engine) || PartOn(grid) is not { } part)
            return;
        _draggingSubmarinePartItem = _lastDraggedSubmarinePart = part;
        part.SetOnHand(true);
        ItemDragStarted?.Invoke();
    }

    private void Carry(Vector3 pointer)
    {
        if (_draggingSubmarinePartItem is null || !IsYardOpen)
            return;
        var ray = Camera.Main!.ScreenToRay((pointer + DragOffset).AsVector2());
        // Over a storage grid the part follows the grid's surface, elsewhere the plane. If both
        // rays miss, it stays where it was.
        if (Physics.Raycast(ray, CarryReach, GridLayer, out var hit) || FakePlane.Raycast(ray, PickUpReach, out hit))
            _draggingSubmarinePartItem.Owner.Position = hit.Point;
    }

    private void Drop(Vector3 pointer)
    {
        if (_draggingSubmarinePartItem is not { } part || !IsYardOpen)
            return;
        ItemDragEnded?.Invoke();
        pointer += DragOffset;
        if (GridAt(pointer, DropReach, GridLayer) is { } grid)
            DropOnStorage(part, grid);
        else if (!IsAssemblingLocked && GridAt(pointer, DropReach, AssemblyLayer) is { } slot)
            DropOnSlot(part, slot);

        // After a merge the part's grid is empty, and the animation keeps the part where it has put it.
        part.GetConnectedGrid().ResetGrid();
        part.SetOnHand(false);
        _draggingSubmarinePartItem = null;
    }

    private void PressBox(Vector3 pointer)
    {
        if (IsYardOpen)
            _openingMysteryBox = BoxAt(pointer);
    }

    private void ReleaseBox(Vector3 pointer)
    {
        (var box, _openingMysteryBox) = (_openingMysteryBox, null);
        // The box opens only if the pointer is released over the one it was pressed on; sliding
        // off cancels.
        if (box is not null && box == BoxAt(pointer))
            box.OpenBox();
    }

    private BaseMysteryBox? BoxAt(Vector3 pointer) =>
        GridAt(pointer, DropReach, GridLayer) is { } grid && grid.TryGetMysteryBox(out var box) ? box : null;
}
