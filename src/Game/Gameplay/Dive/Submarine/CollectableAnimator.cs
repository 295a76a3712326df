/*
 * Moves a collectable a little each frame through three independent effects, each with its own
 * switch. Spin has no state beyond the rotation itself, while drift and pulse each keep a timer
 * and a direction flag that flips when a phase ends. Switching the animation off freezes the
 * timers too, so it resumes in mid-phase.
 */
namespace Velmora.Gameplay;

/// <summary>The idle spin, drift and pulse of something that can be collected.</summary>
public sealed class CollectableAnimator : Component
{
    private bool _goingUp = true;
    private bool _scalingUp = true;
    private float _floatTimer;
    private float _scaleTimer;

    public bool IsAnimated { get; set; } = true;

    public bool IsRotating { get; init; }
    public Vector3 RotationAngle { get; init; }
    public float RotationSpeed { get; init; }

    public bool IsFloating { get; init; }

    /// <summary>Units a frame along the object's own z.</summary>
    public float FloatSpeed { get; set; }

    /// <summary>The seconds that one phase of the drift lasts.</summary>
    public float FloatRate { get; init; }

    public bool IsScaling { get; init; }
    public Vector3 StartScale { get; init; }
    public Vector3 EndScale { get; init; }
    public float ScaleSpeed { get; init; }

    /// <summary>The seconds that growing, and then shrinking, lasts.</summary>
    public float ScaleRate { get; init; }

    protected override void OnFrame()
    {
        if (!IsAnimated)
            return;
        // Normalizing keeps rounding errors from building up in a quaternion that is multiplied
        // again every frame.
        if (IsRotating)
            Owner.LocalRotation = Quaternion.Normalize(
                Owner.LocalRotation * Rotations.Euler(RotationAngle * (RotationSpeed * Time.Delta))
            );
        if (IsFloating)
            Drift();
        if (IsScaling)
            Pulse();
    }

    private void Drift()
    {
        _floatTimer += Time.Delta;
        Owner.Position += Owner.Forward * FloatSpeed;
        if (_floatTimer < FloatRate)
            return;
        // The sign flips only at the end of every other phase, so the phases run +, -, -, +, +, -,
        // and so on. The object thus swings one phase's travel to either side of its starting
        // point.
        if (_goingUp)
            FloatSpeed = -FloatSpeed;
        (_goingUp, _floatTimer) = (!_goingUp, 0);
    }

    private void Pulse()
    {
        _scaleTimer += Time.Delta;
        var goal = _scalingUp ? EndScale : StartScale;
        // Covers a share of the remaining gap, so the change slows near the goal: a speed of 3 and
        // a frame of 0.02 s close 6% of it. The clamp prevents overshoot on a long frame.
        Owner.LocalScale = Vector3.Lerp(Owner.LocalScale, goal, Math.Clamp(ScaleSpeed * Time.Delta, 0, 1));
        if (_scaleTimer >= ScaleRate)
            (_scalingUp, _scaleTimer) = (!_scalingUp, 0);
    }
}
