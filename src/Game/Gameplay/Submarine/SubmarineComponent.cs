/*
 * Joins a submarine slot's grid, part, label and cloak. Part values are read through the grid on
 * each call, so they follow its content without being cached, and a slot without a part answers 0
 * for level, fuel, speed and pressure. SubmarinePartsController sets the colours and drop texts
 * during a drag. Changes of the grid refresh the label, and any state other than Idle clears the
 * colours.
 */
using Velmora.Game.Scripts.Grid;
using Velmora.Model;

namespace Velmora.Gameplay;

/// <summary>One slot of the submarine. Its object also carries the grid that holds the fitted part.</summary>
public sealed class SubmarineComponent : Component
{
    private SubmarineComponentUI? _submarineComponentUI;

    public required PartType PartType { get; init; }
    public required SceneObject Pivot { get; init; }

    /// <summary>Unless one is given, the first one in the slot; a slot without any is never coloured.</summary>
    public CloakController? CloakController
    {
        // The slot is searched on the first read, and again on each later read as long as nothing
        // is found.
        get => field ??= Owner.FindInChildren<CloakController>();
        init;
    }

    public SubmarinePartsController? MainSubmarine { get; private set; }
    /// <summary>
    /// In a grid with a predefined type this can also be a part of level 0, which stands for an
    /// empty place, so a non-null result does not prove that a part is fitted.
    /// </summary>
    public SubmarinePartItem? SubmarinePartItem => PartGrid.TryGetSubmarinePart(out var part) ? part : null;

    private Grid PartGrid => field ??= Owner.Get<Grid>();

    public Grid GetPartGrid() => PartGrid;

    public int GetPartLevel() => SubmarinePartItem?.PartLevel ?? 0;

    public float GetFuel() => SubmarinePartItem?.Definition?.Fuel ?? 0;

    public float GetSpeed() => SubmarinePartItem?.Definition?.Speed ?? 0;

    public float GetPressureCoef() => SubmarinePartItem?.Definition?.PressureCoefficient ?? 0;

    public bool HasNextPart() => SubmarinePartItem?.TryGetNextPart(out _) ?? true;

    public SceneObject? GetAnimatedPart() => SubmarinePartItem?.GetAnimatedPart();

    public void UpdatePartInfo(PartType partType, int partLevel) =>
        SubmarinePartItem?.UpdatePartInfo(partType, partLevel);

    public void SetSubmarine(SubmarinePartsController submarine) => MainSubmarine = submarine;

    public void SetComponentUI(SubmarineComponentUI label)
    {
        _submarineComponentUI = label;
        // Shown at once, since OnGridChanged refreshes the label only after a later change.
        label.ShowLevelText(GetPartLevel());
    }

    public void SetSubmarineMaterial(bool isGreen) => SetCloak(isCloaked: true, isGreen);

    public void ResetSubmarineMaterial() => SetCloak(isCloaked: false, isGreen: false);

    public void ShowDropUI(bool isGood) => _submarineComponentUI?.ShowDropUI(isGood);

    public void ResetDropText() => _submarineComponentUI?.HideDropUI();

    protected override void OnEnable()
    {
        Grid.GridChanged += OnGridChanged;
        StateController.PositionStateChanged += OnPositionStateChanged;
    }

    protected override void OnDisable()
    {
        Grid.GridChanged -= OnGridChanged;
        StateController.PositionStateChanged -= OnPositionStateChanged;
    }

    private void OnGridChanged(Grid grid)
    {
        // The event is static and comes from storage tiles and other slots too, so only this
        // slot's own grid may refresh the label.
        if (grid == PartGrid)
            _submarineComponentUI?.ShowLevelText(GetPartLevel());
    }

    private void OnPositionStateChanged(StateController.PositionState state)
    {
        // CloakController refuses to colour outside Idle but still restores materials there, so
        // this works although the state has already changed.
        if (state != StateController.PositionState.Idle)
            ResetSubmarineMaterial();
    }

    /// <summary>
    /// A part of level 0 is passed as null, which makes the cloak show its ghost instead of
    /// colouring the part.
    /// </summary>
    private void SetCloak(bool isCloaked, bool isGreen) =>
        CloakController?.SetCloak(
            isCloaked,
            isGreen,
            SubmarinePartItem is { PartLevel: > 0 } part ? part.AssemblyModelMeshRenderers : null
        );
}
