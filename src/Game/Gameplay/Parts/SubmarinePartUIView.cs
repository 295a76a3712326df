/*
 * Keeps a part's level label and background current while the component is enabled. Merges, grid
 * changes and state changes arrive through static events, so an enabled badge also refreshes for
 * changes to other parts, but reads the level from its own.
 */
using Velmora.Game.Scripts.Grid;

namespace Velmora.Gameplay;

/// <summary>The level badge of a part on the yard.</summary>
public sealed class SubmarinePartUIView : Component
{
    /// <summary>Raised with the level on the badge, for whatever dresses it.</summary>
    public event Action<int>? LevelShown;

    public required SceneObject BackGround { get; init; }
    public required Text LevelText { get; init; }
    public required SubmarinePartItem SubmarinePartItem { get; init; }

    protected override void OnEnable()
    {
        SubmarinePartItem.Merged += ShowLevel;
        Grid.GridChanged += OnGridChanged;
        StateController.PositionStateChanged += OnPositionStateChanged;
        // Events raised while the badge was disabled were missed, so level and state are read
        // afresh.
        ShowLevel();
        OnPositionStateChanged(StateController.instance.CurrentState);
    }

    protected override void OnDisable()
    {
        // The static events would otherwise keep the disabled badge referenced and updating.
        SubmarinePartItem.Merged -= ShowLevel;
        Grid.GridChanged -= OnGridChanged;
        StateController.PositionStateChanged -= OnPositionStateChanged;
    }

    private void OnGridChanged(Grid grid) => ShowLevel();

    private void OnPositionStateChanged(StateController.PositionState state) =>
        BackGround.Active = state == StateController.PositionState.Idle;

    private void ShowLevel()
    {
        LevelText.Value = FormattableString.Invariant($"Lv.{SubmarinePartItem.PartLevel}");
        // Raised on each refresh, even when the level is unchanged.
        LevelShown?.Invoke(SubmarinePartItem.PartLevel);
    }
}
