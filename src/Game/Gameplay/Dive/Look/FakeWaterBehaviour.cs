using static Velmora.Gameplay.StateController;

namespace Velmora.Gameplay;

/// <summary>Swaps what belongs above the water for what belongs below it.</summary>
public sealed class FakeWaterBehaviour : Component
{
    /// <summary>Shown from the plunge until the next round.</summary>
    public required SceneObject WaterModel { get; init; }

    /// <summary>Hidden for as long.</summary>
    public IReadOnlyList<SceneObject> Models { get; init; } = [];

    protected override void OnCreate() => PositionStateChanged += OnPositionStateChanged;

    protected override void OnDisable() => PositionStateChanged -= OnPositionStateChanged;

    private void OnPositionStateChanged(PositionState state)
    {
        if (state is not (PositionState.Idle or PositionState.Underwater))
            return;
        WaterModel.Active = state == PositionState.Underwater;
        foreach (var model in Models)
            model.Active = state == PositionState.Idle;
    }
}
