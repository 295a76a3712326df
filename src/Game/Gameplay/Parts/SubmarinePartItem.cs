using System.Diagnostics.CodeAnalysis;
using Game.Scripts.Models;
using Velmora.Game.Scripts.Grid;
using Velmora.Model;
using Velmora.Scripts.Models;
using Velmora.Tutorial.StepSystem;
using Velmora.UI;
using ZelkorNavigation;

namespace Velmora.Gameplay;

/// <summary>A module on a storage grid, in hand or in a slot. At level 0 it is the unseen filling of an empty slot.</summary>
public sealed class SubmarinePartItem : SubmarinePart
{
    private static readonly Quaternion YardTilt = Rotations.Euler(33, 0, 0);

    private SceneObject? _mergeTableModel;
    private Grid? _connectedGrid;
    private bool _isOnHand;
    private bool _isMerging;
    private BoosterOfferPopupParams? _boosterOffer;

    public static event Action? Merged;
    public static event Action? Assembled;

    /// <summary>Shown together with the yard model: the level label.</summary>
    public required SceneObject YardTrim { get; init; }

    public PartType PartType { get; private set; }
    public int PartLevel { get; private set; }

    /// <summary>The level once a running merge is over. This is what is saved, as the other part has left its grid.</summary>
    public int SettledLevel => _isMerging ? PartLevel + 1 : PartLevel;

    /// <summary>Null unless the part is valid.</summary>
    public PartSO? Definition { get; private set; }

    /// <summary>The root of the submarine model; null unless the part is valid.</summary>
    public AnimatedPart? AnimatedPart { get; private set; }

    public IReadOnlyList<MeshRenderer> AssemblyModelMeshRenderers { get; private set; } = [];

    private static SubmarinePartLibrary Library => SubmarinePartLibrary.instance;

    public override int GetPartId() => PartIdUtility.GetPartId(PartType, PartLevel);

    public bool IsValid() => PartLevel > 0 && PartType != PartType.None;

    public bool TryGetNextPart([NotNullWhen(true)] out PartSO? asset) =>
        (asset = IsValid() ? Library.GetPartAssetByPartId(GetPartId() + 1) : null) is not null;

    public SceneObject? GetAnimatedPart() => AnimatedPart?.GetAnimatedPart();

    public void UpdatePartInfo(PartType partType, int partLevel)
    {
        (PartType, PartLevel) = (partType, partLevel);
        RebuildModels();
        GetConnectedGrid().ChangeGridPart();
    }

    public override void SetGrid(Grid grid)
    {
        _connectedGrid = grid;
        ChooseVisibleModel();
        grid.ChangeGridPart();
    }

    /// <summary>The grid on which the part was last placed, even after that grid has let it go.</summary>
    public override Grid GetConnectedGrid() =>
        _connectedGrid ?? throw new InvalidOperationException("The part has not been placed on a grid.");

    public void SetOnHand(bool toggle)
    {
        _isOnHand = toggle;
        ChooseVisibleModel();
    }

    public void Assemble() => Assembled?.Invoke();

    public override bool TryMerge(SubmarinePart submarinePart, bool isMergingWithMain)
    {
        if (submarinePart is not SubmarinePartItem other || !CanMerge(other))
            return false;
        _boosterOffer = FindBoosterOffer();
        _isMerging = true;
        // The grid record takes the merged level at once, and every save of the merge's frames must agree with it.
        CountTowardsHighestLevel();
        PlayerData.Instance.MergeSaveData.AddMergeData(PartType, SettledLevel);
        GetConnectedGrid().ChangeGridPart();
        other.GetConnectedGrid().ClearGrid();
        MergeAnimator.instance.AnimateMerge(this, other, Merge, isMergingWithMain);
        return true;
    }

    internal static SubmarinePartItem CreateOn(Grid grid, PartType partType, int partLevel)
    {
        var part = PrefabHolder.instance.PartItemPrefab.Instantiate();
        grid.TryPlaceInsideGrid(part);
        part.UpdatePartInfo(partType, partLevel);
        return part;
    }

    internal void CountTowardsHighestLevel() =>
        PlayerData.Instance.HighestPartLevel = Math.Max(PlayerData.Instance.HighestPartLevel, SettledLevel);

    private bool CanMerge(SubmarinePartItem other) =>
        other.GetPartId() == GetPartId() && (PartLevel == 0 || TryGetNextPart(out _));

    private void Merge()
    {
        if (_boosterOffer is not null)
            Nav.Popup.Register(_boosterOffer);
        _boosterOffer = null;
        _isMerging = false;
        PartLevel++;
        RebuildModels();
        Merged?.Invoke();
        GetConnectedGrid().ChangeGridPart();
    }

    /// <summary>Once for each new best engine that the player merges, judged before the merge is recorded.</summary>
    private BoosterOfferPopupParams? FindBoosterOffer()
    {
        if (!RemoteConfig.BoosterOfferEnabled.Value || PartType != PartType.Engine || !TryGetNextPart(out var next))
            return null;
        if (TutorialStepController.Instance.IsAnySequenceActive)
            return null;
        PlayerData.Instance.MergeSaveData.TryGetHighestLevelMergedPart(PartType, out var best);
        var isNewBest = next.PartLevel >= RemoteConfig.BoosterOfferMinimumLevel.Value && next.PartLevel > best;
        return isNewBest ? new BoosterOfferPopupParams(Definition!, next) : null;
    }

    private void RebuildModels()
    {
        _mergeTableModel?.Destroy();
        AnimatedPart?.Owner.Destroy();
        Definition = IsValid()
            ? Library.GetPartAssetByPartId(GetPartId())
                ?? throw new InvalidOperationException($"There is no {PartType} of level {PartLevel}.")
            : null;
        _mergeTableModel = Definition?.MergeModel.Instantiate(Owner, rotation: YardTilt);
        _mergeTableModel?.Find<MergeablePartLevelVisualController>()?.SetMaterialLevel(PartLevel);
        AnimatedPart = Definition?.AssemblyModel.Instantiate(Owner);
        AssemblyModelMeshRenderers = AnimatedPart?.Owner.FindAllInChildren<MeshRenderer>() ?? [];
        ChooseVisibleModel();
    }

    private void ChooseVisibleModel()
    {
        var showsYardModel = _isOnHand || _connectedGrid?.Owner.Layer == Grid.StorageLayer;
        YardTrim.Active = showsYardModel && IsValid();
        _mergeTableModel?.Active = showsYardModel;
        AnimatedPart?.Owner.Active = !showsYardModel;
        Owner.LocalScale = Vector3.One;
    }
}
