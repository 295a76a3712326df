/*
 * Turns the events of the round into a choice of view, each handler ending in ChangeCamTo, which
 * switches the former camera off and the new one on. Position and speed states choose among the
 * idle, diving and speed views, while the surfacing and discovery animations bring their own. The
 * handlers stay subscribed from creation to destruction, so disabling the component does not stop
 * them.
 */
using static Velmora.Gameplay.StateController;
using static Velmora.Gameplay.SubmarineAnimationController;
using static Velmora.Gameplay.SubmarineController;

namespace Velmora.Gameplay;

/// <summary>Chooses among the five views of a round.</summary>
public sealed class CameraController : Component
{
    private VirtualCamera? _activatedCam;

    /// <summary>Whether there are views to choose from.</summary>
    public static event Action<bool>? CameraControllerToggle;

    public required VirtualCamera IdleCam { get; init; }
    public required VirtualCamera DivingCam { get; init; }
    public required VirtualCamera SpeedCam { get; init; }
    public required VirtualCamera AnimCam { get; init; }
    public required VirtualCamera DiscoverCam { get; init; }

    protected override void OnCreate()
    {
        PositionStateChanged += OnPositionStateChanged;
        SubmarineStateChanged += OnSubmarineStateChanged;
        ArriveAnimationPlaying += OnSurfacing;
        DiscoverAnimationPlaying += OnDiscovering;
    }

    protected override void OnEnable() => CameraControllerToggle?.Invoke(true);

    protected override void OnDisable() => CameraControllerToggle?.Invoke(false);

    protected override void OnDestroy()
    {
        PositionStateChanged -= OnPositionStateChanged;
        SubmarineStateChanged -= OnSubmarineStateChanged;
        ArriveAnimationPlaying -= OnSurfacing;
        DiscoverAnimationPlaying -= OnDiscovering;
    }

    private static float FastYDamping(float speed) =>
        speed switch
        {
            > 300 => 0.1f,
            > 160 => 0.3f,
            _ => 0.4f,
        };

    private void OnPositionStateChanged(PositionState state)
    {
        ChangeCamTo(state == PositionState.Idle ? IdleCam : DivingCam);
        if (state == PositionState.Idle)
            return;
        // The speed is read only at a change of position state, and counts as 0 without a
        // submarine. Both cameras get the same damping, so switching between them does not change
        // how closely they follow: 80 gives 1, 120 gives 0.4, 200 gives 0.3 and 350 gives 0.1.
        var speed = InLevelController.instance.GetSubmarineController()?.GetSpeed() ?? 0;
        var damping = speed > 100 ? FastYDamping(speed) : 1;
        DivingCam.Damping = DivingCam.Damping with { Y = damping };
        SpeedCam.Damping = SpeedCam.Damping with { Y = damping };
    }

    private void OnSubmarineStateChanged(SubmarineState state)
    {
        // A change of speed during an animation must not take the view away from that animation's
        // camera.
        if (!StateController.instance.GetIsAnimatingState())
            ChangeCamTo(state == SubmarineState.Default ? DivingCam : SpeedCam);
    }

    private void OnSurfacing() => ChangeCamTo(AnimCam);

    private void OnDiscovering() => ChangeCamTo(DiscoverCam);

    private void ChangeCamTo(VirtualCamera camera)
    {
        // Off comes before on, so that asking for the camera already in use leaves it enabled.
        _activatedCam?.Enabled = false;
        camera.Enabled = true;
        _activatedCam = camera;
    }
}
