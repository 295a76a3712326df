namespace Velmora.Gameplay;

/// <summary>The label of a slot: its level and, during a drag, whether the part in hand can go there.</summary>
public sealed class SubmarineComponentUI : Component
{
    /// <summary>Raised with the level on the label, for whatever dresses it.</summary>
    public event Action<int>? LevelShown;

    public required SceneObject Visuals { get; init; }
    public required Text DropText { get; init; }
    public required Text LevelText { get; init; }

    public void ShowDropUI(bool isGood)
    {
        DropText.Value = isGood ? "DROP\nHERE" : "UNABLE\nTO\nDROP";
        DropText.Owner.Active = true;
    }

    public void HideDropUI() => DropText.Owner.Active = false;

    public void ShowLevelText(int level)
    {
        LevelText.Value = level == 0 ? "EMPTY" : FormattableString.Invariant($"LVL\n{level}");
        LevelShown?.Invoke(level);
    }

    public void ToggleVisuals(bool isOn) => Visuals.TweenScale(isOn ? 1 : 0, 0.25f);

    protected override void OnEnable() => StateController.PositionStateChanged += OnPositionStateChanged;

    protected override void OnDisable() => StateController.PositionStateChanged -= OnPositionStateChanged;

    private void OnPositionStateChanged(StateController.PositionState state) =>
        ToggleVisuals(state == StateController.PositionState.Idle);
}
