using System.Diagnostics.CodeAnalysis;
using Velmora.Game.Scripts.MysteryBox.Abstraction;
using Velmora.Gameplay;
using Velmora.Model;
using ZelkorCoroutine;

namespace Velmora.Game.Scripts.Grid;

/// <summary>A place for one part or box: a storage tile of the yard or, with a predefined type, a submarine slot.</summary>
public sealed class Grid : Component
{
    public const int StorageLayer = 6;

    private SubmarinePartItem? _gridSubmarinePartItem;
    private BaseMysteryBox? _gridMysteryBox;
    private bool _isFull;

    /// <summary>Raised one physics step after each change, when the action that caused it is over.</summary>
    public static event Action<Grid>? GridChanged;

    /// <summary>Raised at once. The save records follow this, so that no frame ends with half an action in them.</summary>
    public event Action? ContentChanged;

    /// <summary>The anchor on which the content sits.</summary>
    public required SceneObject ItemPositionTransform { get; init; }

    /// <summary>A part that is held from the start without making the grid full.</summary>
    public SubmarinePartItem? PresetPart
    {
        init => _gridSubmarinePartItem = value;
    }

    public PartType PredefinedPartType { get; private set; }

    public void SetPredefinedType(PartType type) => PredefinedPartType = type;

    public bool GetIsFull() => _isFull;

    public bool TryPlaceInsideGrid(SubmarinePartItem part)
    {
        if (_isFull || (PredefinedPartType != PartType.None && part.PartType != PredefinedPartType))
            return false;
        (_gridSubmarinePartItem, _isFull) = (part, true);
        Seat(part.Owner);
        part.SetGrid(this);
        part.UpdatePartInfo(part.PartType, part.PartLevel);
        return true;
    }

    public bool TryPlaceInsideGrid(BaseMysteryBox box)
    {
        if (_isFull)
            return false;
        (_gridMysteryBox, _isFull) = (box, true);
        Seat(box.Owner);
        box.SetGrid(this);
        var scale = box.Owner.LocalScale;
        box.Owner.LocalScale = Vector3.Zero;
        box.Owner.TweenScale(scale, 0.25f);
        return true;
    }

    /// <summary>A part of level 0 counts only in a slot, where it stands for the empty place.</summary>
    public bool TryGetSubmarinePart([NotNullWhen(true)] out SubmarinePartItem? part)
    {
        part = _gridSubmarinePartItem;
        return part is not null && (part.PartLevel != 0 || PredefinedPartType != PartType.None);
    }

    public bool TryGetMysteryBox([NotNullWhen(true)] out BaseMysteryBox? box) => (box = _gridMysteryBox) is not null;

    public bool TryGetMultiModuleBox([NotNullWhen(true)] out MultiModuleBox? box) =>
        (box = _gridMysteryBox as MultiModuleBox) is not null;

    public void ChangeGridPart()
    {
        ContentChanged?.Invoke();
        CoroutineController.DoAfterFixedUpdate(() => GridChanged?.Invoke(this));
    }

    /// <summary>Puts a dragged part back on the anchor.</summary>
    public void ResetGrid() => _gridSubmarinePartItem?.Owner.Position = ItemPositionTransform.Position;

    /// <summary>Forgets the content without destroying it.</summary>
    public void ClearGrid()
    {
        (_gridSubmarinePartItem, _gridMysteryBox, _isFull) = (null, null, false);
        ChangeGridPart();
    }

    public void RemoveGridContent()
    {
        (_gridSubmarinePartItem?.Owner ?? _gridMysteryBox?.Owner)?.Destroy();
        ClearGrid();
    }

    protected override void OnCreate()
    {
        if (_gridSubmarinePartItem is null)
            return;
        Seat(_gridSubmarinePartItem.Owner);
        _gridSubmarinePartItem.SetGrid(this);
    }

    private void Seat(SceneObject content)
    {
        ItemPositionTransform.AddChild(content);
        (content.LocalPosition, content.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
