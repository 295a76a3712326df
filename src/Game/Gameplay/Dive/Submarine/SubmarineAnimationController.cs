/*
 * Drives what the submarine shows during a dive and how the dive ends. Entering the water collects
 * the moving parts of the fitted modules and starts them; any other position state stops them.
 * Each frame maps the fuel share to a texture offset and a warning blink. A discovered creature or
 * an empty tank starts an ending, which stops the engine, raises its playing event, marks the
 * state as animating and later raises its finished event. The surfacing ending does not start
 * while that mark is set.
 */
using Game.Scripts.Models;
using Velmora.Model;
using static Velmora.Gameplay.StateController;
using static Velmora.Gameplay.SubmarineController;

namespace Velmora.Gameplay;

/// <summary>Spins the propellers, shows the fuel in the tank, and plays whichever of the two endings comes first.</summary>
public sealed class SubmarineAnimationController : Component
{
    private const float FuelTankCriticalColorOffset = 1.03f;
    private const float FuelTankFullOffset = 1;
    private const float FuelTankEmptyOffset = 1.5f;
    private const float FuelTankCriticalActivePercent = 0.2f;
    private const float MinGoToSurfaceDistance = 40;
    private const float SpeedyCoef = 2.5f;
    private const float DiscoverSeconds = 3;

    private static readonly float[] FuelTankColorOffsetByLevel = [1, 0.97f, 0.94f];
    private static readonly Color FuelTankCriticalEmissionColor1 = Color.Black;
    private static readonly Color FuelTankCriticalEmissionColor2 = new(1.6f, 0, 0);
    private static readonly Vector3 NoseUp = new(0, 0, -180);

    private IReadOnlyList<SceneObject> _rotators = [];
    private IReadOnlyList<ParticleEffect> _movementParticles = [];
    private Tween? _rotateTween;
    private Tween? _emissionColorAnim;

    /// <summary>The fuel ran out and the submarine turns back.</summary>
    public static event Action? ArriveAnimationPlaying;
    public static event Action? ArriveAnimationFinished;

    /// <summary>The submarine found the creature and moves to look at it.</summary>
    public static event Action? DiscoverAnimationPlaying;
    public static event Action? DiscoverAnimationFinished;

    /// <summary>Either ending starts.</summary>
    public static event Action EndingPlaying
    {
        add
        {
            ArriveAnimationPlaying += value;
            DiscoverAnimationPlaying += value;
        }
        remove
        {
            ArriveAnimationPlaying -= value;
            DiscoverAnimationPlaying -= value;
        }
    }

    /// <summary>Either ending is over.</summary>
    public static event Action EndingFinished
    {
        add
        {
            ArriveAnimationFinished += value;
            DiscoverAnimationFinished += value;
        }
        remove
        {
            ArriveAnimationFinished -= value;
            DiscoverAnimationFinished -= value;
        }
    }

    /// <summary>Turns of a propeller in two seconds.</summary>
    public required float RotatorSpeed { get; init; }

    /// <summary>Its texture runs from full to empty along u, with a row for each colour along v.</summary>
    public required Material FuelTankMaterial { get; init; }

    public required SceneObject Model { get; init; }

    private SubmarineController Submarine => field ??= Owner.Get<SubmarineController>();

    /// <summary>
    /// Assigns the value as the rate itself, without multiplying the old one. It reaches only the
    /// effects that StartPropellers last collected.
    /// </summary>
    public void SetMovementParticleRate(float effectMultiplier)
    {
        foreach (var particles in _movementParticles)
            particles.Rate = effectMultiplier;
    }

    protected override void OnCreate()
    {
        DiscoveryUnit.UnitDiscovered += PlayDiscovery;
        RanOutOfFuel += PlaySurfacing;
        PositionStateChanged += OnPositionStateChanged;
        SubmarineStateChanged += OnSubmarineStateChanged;
        FuelTankMaterial.Emission = FuelTankCriticalEmissionColor1;
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.A))
            PlaySurfacing();
        ShowFuel();
    }

    protected override void OnDisable() => StopBlink();

    protected override void OnDestroy()
    {
        DiscoveryUnit.UnitDiscovered -= PlayDiscovery;
        RanOutOfFuel -= PlaySurfacing;
        PositionStateChanged -= OnPositionStateChanged;
        SubmarineStateChanged -= OnSubmarineStateChanged;
        // Tweens on the owner do not cover the propellers, which are separate objects with tweens
        // of their own, so those are stopped by the next call.
        Owner.KillTweens();
        StopPropellers();
    }

    private void OnPositionStateChanged(PositionState state)
    {
        if (state == PositionState.Underwater)
            StartPropellers();
        else
            StopPropellers();
    }

    /// <summary>
    /// Scaling the running tween's time changes the pace without restarting the turn. Each state
    /// but Default uses the factor 2.5. Before the first dive there is no tween and nothing
    /// happens.
    /// </summary>
    private void OnSubmarineStateChanged(SubmarineState state) =>
        _rotateTween?.TimeScale = state == SubmarineState.Default ? 1 : SpeedyCoef;

    private void StartPropellers()
    {
        // Read on entering the water rather than at creation, so that the lists match the modules
        // fitted by then.
        var parts = Submarine.GetSubmarinePartsController();
        _rotators = parts.GetAnimatedPartByType(PartType.Engine);
        _movementParticles = parts.GetMoveParticleByType();
        // One full turn takes 2 / RotatorSpeed seconds: at 4 that is half a second. Linear easing
        // keeps the endless loop free of a pause at each turn.
        foreach (var rotator in _rotators)
            _rotateTween = rotator.TweenSpin(new(0, 360, 0), 2 / RotatorSpeed).Eased(Ease.Linear).Looped(Tween.Forever);
        foreach (var particles in _movementParticles)
            particles.Play();
    }

    private void StopPropellers()
    {
        // Both lists are empty until the first dive, so stopping before that does nothing.
        foreach (var rotator in _rotators)
            rotator.KillTweens();
        foreach (var particles in _movementParticles)
            particles.Stop();
    }

    private void ShowFuel()
    {
        // Without a body module of level 1 or more there is no tank to show, and the material is
        // left untouched.
        if (!PlayerData.Instance.AssemblySaveData.TryGetPartLevel(PartType.Body, 0, out var level) || level <= 0)
            return;
        var fuel = Submarine.GetFuelPercentage();
        var isCritical = fuel <= FuelTankCriticalActivePercent;
        // Along u, a full tank gives 1, half gives 1.25 and empty gives 1.5; the clamp holds a
        // boosted tank at 1. Along v, levels 1, 2 and 3 give 1, 0.97 and 0.94, and level 4 wraps
        // round to 1. At a fifth of the tank or less the critical row replaces the level's colour.
        FuelTankMaterial.TextureOffset = FuelTankMaterial.EmissionOffset = new(
            float.Lerp(FuelTankEmptyOffset, FuelTankFullOffset, Math.Clamp(fuel, 0, 1)),
            isCritical
                ? FuelTankCriticalColorOffset
                : FuelTankColorOffsetByLevel[(level - 1) % FuelTankColorOffsetByLevel.Length]
        );

        if (fuel <= 0 && _emissionColorAnim is not null)
            _emissionColorAnim.Kill();
        else if (isCritical)
            _emissionColorAnim ??= StartBlink();
        else
            StopBlink();
    }

    private Tween StartBlink()
    {
        var tank = FuelTankMaterial;
        tank.Emission = FuelTankCriticalEmissionColor1;
        return Tween
            .Value(this, () => tank.Emission, color => tank.Emission = color, FuelTankCriticalEmissionColor2, 0.2f)
            .Looped(Tween.Forever, LoopKind.BackAndForth);
    }

    private void StopBlink()
    {
        if (_emissionColorAnim is null)
            return;
        FuelTankMaterial.Emission = FuelTankCriticalEmissionColor1;
        _emissionColorAnim.Kill();
    }

    private void PlayDiscovery(DiscoveryUnit creature)
    {
        // The state changes first, so listeners to the playing event already find the dive in
        // Discovery.
        StateController.instance.ChangeState(PositionState.Discovery);
        BeginEnding(DiscoverAnimationPlaying);
        // The model turns while its owner travels. Both take the same time, so the finished event
        // finds the two at rest together.
        Model.TweenRotation(NoseUp, DiscoverSeconds);
        Owner
            .TweenPosition(creature.GetSpectatorPosition(), DiscoverSeconds)
            .Eased(Ease.Linear)
            .OnPhysicsStep()
            .OnComplete(static () => DiscoverAnimationFinished?.Invoke());
    }

    private void PlaySurfacing()
    {
        // A discovery may already be playing when the tank empties; its ending then keeps control
        // of the submarine.
        if (StateController.instance.GetIsAnimatingState())
            return;
        BeginEnding(ArriveAnimationPlaying);
        // The half turn goes through -90 to -180 in two linear legs of two seconds, which makes
        // four seconds at an even pace.
        new TweenSequence(Owner)
            .Append(Owner.TweenRotation(NoseUp / 2, 2).Eased(Ease.Linear))
            .Append(Owner.TweenRotation(NoseUp, 2).Eased(Ease.Linear))
            .OnPhysicsStep();

        var height = Owner.Position.Y;
        // Near the surface the rise equals the furthest depth reached: with that at y -30 and the
        // submarine at -28, it ends at 2. Deeper down the rise is a fixed 40 units, so from -100
        // it ends at -60.
        var rise =
            height >= -MinGoToSurfaceDistance
                ? -DepthController.Instance.ConvertRealDepthToYpos(Submarine.GetFurthestDepthSeen())
                : MinGoToSurfaceDistance;
        Owner.TweenY(height + rise, 5).OnPhysicsStep();
        StartRoutine(FinishSurfacing());
    }

    /// <summary>
    /// The caller passes the event's current delegate, which is null without subscribers. Its
    /// handlers run before the animating mark is set.
    /// </summary>
    private void BeginEnding(Action? playing)
    {
        Submarine.StopEngine();
        playing?.Invoke();
        StateController.instance.SetAnimatingState(true);
    }

    private static IEnumerator<Wait> FinishSurfacing()
    {
        // The wait is in real seconds and shorter than the four-second turn and the five-second
        // rise, so listeners are told while both are still under way.
        yield return Wait.RealSeconds(2.5f);
        ArriveAnimationFinished?.Invoke();
    }
}
