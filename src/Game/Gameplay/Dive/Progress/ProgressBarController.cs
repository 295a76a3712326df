/*
 * Supplies depth and distance figures for views of the dive. A creature update stores the
 * creature's position, and the submarine's initialised event stores the submarine. Entering the
 * water then fixes the starting distance and tells listeners that it can be read. From there each
 * frame refreshes the remaining distance, until a finished ending drops the submarine.
 */
using static Velmora.Gameplay.StateController;

namespace Velmora.Gameplay;

/// <summary>Measures how far the submarine has come towards the creature.</summary>
public sealed class ProgressBarController : Component
{
    /// <summary>How far above the creature the submarine is when it finds it.</summary>
    public const float DiscoveryReach = 14.8f;

    private SubmarineController? _submarineController;
    private Vector3 _discoveryUnitPosition;
    private float _initialDistanceToDiscover;
    private float _distanceToDiscoveryUnit;

    public static event Action? ProgressBarInitialized;

    private static DiscoveryUnit? Creature => DiscoveryController.instance.GetCurrentDiscoveryUnit();

    /// <summary>
    /// Falls back to 0 while no submarine is held, which is the case before the first round and
    /// after an ending has finished.
    /// </summary>
    public float GetMaxDepth() => _submarineController?.GetFurthestDepthSeen() ?? 0;

    public float GetCurrentDepth() => _submarineController?.GetDepth() ?? 0;

    /// <summary>The creature's depth in metres; endless when there is none.</summary>
    public float GetInitialDistanceToDiscover() => _initialDistanceToDiscover;

    /// <summary>The world units still to go; endless when there is no creature.</summary>
    public float GetDistanceToUnit() => _distanceToDiscoveryUnit;

    protected override void OnEnable()
    {
        DiscoveryController.TargetDiscoveryUpdated += OnCreaturePlaced;
        PositionStateChanged += OnPositionStateChanged;
        SubmarineAnimationController.EndingFinished += ForgetSubmarine;
        SubmarineController.SubmarineControllerInitialized += RememberSubmarine;
    }

    protected override void OnFrame()
    {
        // With the submarine at y -20 and the creature at -100, 65.2 units remain: 80 less the
        // reach. The value turns negative below that point, and keeps its last reading once the
        // submarine is gone.
        if (_submarineController.IsLive())
            _distanceToDiscoveryUnit =
                _submarineController.Owner.Position.Y - _discoveryUnitPosition.Y - DiscoveryReach;
    }

    protected override void OnDisable()
    {
        DiscoveryController.TargetDiscoveryUpdated -= OnCreaturePlaced;
        PositionStateChanged -= OnPositionStateChanged;
        SubmarineAnimationController.EndingFinished -= ForgetSubmarine;
        SubmarineController.SubmarineControllerInitialized -= RememberSubmarine;
    }

    /// <summary>
    /// Negative infinity as the creature's height makes the subtraction in OnFrame come out as
    /// positive infinity, so no special case is needed there.
    /// </summary>
    private void OnCreaturePlaced() =>
        _discoveryUnitPosition = Creature?.GetPosition() ?? new(0, float.NegativeInfinity, 0);

    private void RememberSubmarine(SubmarineController submarine) => _submarineController = submarine;

    private void ForgetSubmarine() => _submarineController = null;

    private void OnPositionStateChanged(PositionState state)
    {
        if (state != PositionState.Underwater)
            return;
        // Must be set before the event, because ProgressBarUI reads it inside its handler.
        _initialDistanceToDiscover = Creature?.GetDepth() ?? float.PositiveInfinity;
        ProgressBarInitialized?.Invoke();
    }
}
