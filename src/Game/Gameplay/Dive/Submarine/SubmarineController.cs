/*
 * Carries the submarine from its release to an empty tank. Release sets the falling state and
 * tweens the drop, whose completion starts the engine; the change to Underwater loads the stats
 * that the engine relies on. While the engine runs, each physics step records the depth, moves,
 * steers, and updates pressure before fuel, because pressure sets the burn rate. Pointer and skill
 * events only switch the submarine state, which selects a target speed and a pressure rule. An
 * empty tank ends the steps for good.
 */
using Velmora.Model;
using static Velmora.Gameplay.StateController;

namespace Velmora.Gameplay;

/// <summary>Runs the dive: the drop, thrust and steering, pressure, and the fuel that the player knows as oxygen.</summary>
public sealed class SubmarineController : Component
{
    public const float MaxPressure = 100;

    private const float TargetReleaseYPos = -5;
    private const float DropSeconds = 1.5f;
    private const float InputSensitivity = 5000;
    /// <summary>
    /// Makes steering depend on the share of the screen that was dragged across, not on the pixel
    /// count.
    /// </summary>
    private const float ScreenWidthFactor = InputSensitivity / Screen.Width;
    private const float RotationSpeed = 1.25f;
    private const float RotationRange = 40;
    private const float FuelConsumptionBase = 0.45f;
    private const float SpeedyMultiplier = 1.6f;
    private const float Acceleration = 50;

    /// <summary>What rounding can leave of a tank that should be empty.</summary>
    private const float Dregs = 0.01f;

    /// <summary>World units a physics step for each unit of speed.</summary>
    private const float SpeedBalanceCoef = 0.005f;

    private SubmarineState _currentSubmarineState;
    private bool _isEngineOn;
    /// <summary>
    /// Nothing here clears it, so the out-of-fuel event is raised once for each instance.
    /// </summary>
    private bool _ranOutOfFuel;
    private float _maxDepthSeen;

    private float _speed;
    private float _maxSpeed;
    private float _movementSpeed;
    private float _skillSpeedMultiplier;
    private bool _isSkillWaitingForWater;
    private Tween? _changeSpeedTween;

    private Vector3 _oldPos;
    private float _horizontalMove;
    /// <summary>
    /// The tilt being steered towards, in degrees; the actual tilt lags behind it.
    /// </summary>
    private float _zRotation;

    private float _pressure;
    private float _pressureCoefficient;

    private float _fuel;
    private float _maxFuel;
    private float _fuelConsumption;
    private float _fuelConsumptionMultiplier = 1;
    private float _environmentFuelConsumptionCoef = 1;

    private bool _invokedFuelPercentageEvent;
    private float _passedTime;
    private float _estimatedTime;

    public static event Action<SubmarineController>? SubmarineControllerInitialized;
    public static event Action<SubmarineController>? SubmarineReleased;
    public static event Action<SubmarineController>? SubmarineStatsInitialized;
    public static event Action<SubmarineState>? SubmarineStateChanged;

    /// <summary>Once in a dive, when it is time to offer more fuel.</summary>
    public static event Action? ReachedFuelBoostPercentage;

    public static event Action? RanOutOfFuel;

    public enum SubmarineState
    {
        Default,
        Speedy,
        OverPressure,
        SkillBoosted,
    }

    public required SubmarinePartsController SubmarinePartsController { private get; init; }
    public required SubmarineStat BaseStats { private get; init; }

    public SubmarinePartsController GetSubmarinePartsController() => SubmarinePartsController;

    public float GetPressure() => _pressure;

    public float GetSpeed() => _movementSpeed;

    /// <summary>
    /// Meaningful only once the stats are loaded, as the top speed is 0 before that. The top is
    /// three times the base speed, so cruising reads a third and Speedy settles at about 0.53.
    /// </summary>
    public float GetSpeedPercentage() => _movementSpeed / _maxSpeed;

    public float GetFuelConsumption() => _fuelConsumption;

    /// <summary>The share of the tank that is left; a boost can take it above 1.</summary>
    public float GetFuelPercentage() =>
        StateController.instance.CurrentState is PositionState.Idle or PositionState.Falling ? 1 : _fuel / _maxFuel;

    /// <summary>
    /// Heights above the surface are cut to 0, so the drop does not produce a negative depth.
    /// </summary>
    public float GetDepth() => DepthController.Instance.ConvertToRealDepth(Math.Min(Owner.Position.Y, 0));

    public float GetFurthestDepthSeen() => _maxDepthSeen;

    /// <summary>The depth in metres that a full tank reaches straight down at the base speed.</summary>
    public float CalculatePossibleDepth()
    {
        // Needs the stats from InitializeStats and the environment factor from Release. A tank of
        // 90 at factor 1 lasts 200 steps; at speed 40 each step covers 0.2 units, so the dive
        // reaches y -45 before conversion to metres.
        var steps = _maxFuel / (FuelConsumptionBase * _environmentFuelConsumptionCoef);
        return DepthController.Instance.ConvertToRealDepth(TargetReleaseYPos - _speed * SpeedBalanceCoef * steps);
    }

    public void Release()
    {
        // Fetched before the drop, since every burn rate of the coming dive is multiplied by it.
        _environmentFuelConsumptionCoef = InLevelController.instance.GetEnvironmentMultiplier();
        StateController.instance.ChangeState(PositionState.Falling);
        Owner.TweenY(TargetReleaseYPos, DropSeconds).Eased(Ease.InQuad).OnPhysicsStep().OnComplete(StartEngine);
        SubmarineReleased?.Invoke(this);
    }

    /// <summary>
    /// The first boost adds 20% of a full tank and later ones 10%, with no cap. A tank of 100 that
    /// holds 95 goes to 115.
    /// </summary>
    public void BoostFuel(int boostedTimes) => _fuel += _maxFuel * (boostedTimes == 0 ? 0.2f : 0.1f);

    public void StopEngine() => SetIsEngineOn(false);

    public void SetIsEngineOn(bool isOn) => _isEngineOn = isOn;

    protected override void OnCreate()
    {
        PositionStateChanged += OnPositionStateChanged;
        InputController.PointerDown += OnPointerDown;
        InputController.PointerUp += OnPointerUp;
        InputController.Dragging += OnDragging;
        SkillSystemController.OnSkillActivated += OnSkillActivated;
        SkillSystemController.OnSkillDeactivated += OnSkillDeactivated;
        LevelBehaviour.Started += OnLevelStarted;
    }

    protected override void OnDisable()
    {
        PositionStateChanged -= OnPositionStateChanged;
        InputController.PointerDown -= OnPointerDown;
        InputController.PointerUp -= OnPointerUp;
        InputController.Dragging -= OnDragging;
        SkillSystemController.OnSkillActivated -= OnSkillActivated;
        SkillSystemController.OnSkillDeactivated -= OnSkillDeactivated;
        LevelBehaviour.Started -= OnLevelStarted;
        _changeSpeedTween?.Kill();
    }

    protected override void OnPhysicsStep()
    {
        if (!_isEngineOn || _ranOutOfFuel)
            return;
        // Recorded before the move, so the value is the depth at which this step began.
        _maxDepthSeen = Math.Max(_maxDepthSeen, GetDepth());
        // Thrust runs against the object's own up axis, so the tilt from Steer also carries the
        // submarine sideways.
        Owner.Position -= Owner.Up * (_movementSpeed * SpeedBalanceCoef);
        Steer();
        UpdatePressure();
        BurnFuel();
        OfferFuelBoostWhenDue();
    }

    private void OnLevelStarted() => SubmarineControllerInitialized?.Invoke(this);

    private void OnPositionStateChanged(PositionState state)
    {
        if (state == PositionState.Underwater)
            InitializeStats();
        else
            StopEngine();
    }

    private void InitializeStats()
    {
        _pressureCoefficient = BaseStats.PressureCoef + SubmarinePartsController.GetPressureCoef();
        _fuel = _maxFuel = BaseStats.Fuel + SubmarinePartsController.GetFuel();
        _movementSpeed = _speed = BaseStats.Speed + SubmarinePartsController.GetSpeed();
        _maxSpeed = 3 * _speed;
        // The time a full tank lasts at the base rate: with a step of 0.02 s, 225 units give 10 s.
        // OfferFuelBoostWhenDue uses it to choose its rule.
        _estimatedTime = _maxFuel / FuelConsumptionBase * Time.FixedStep;
        // Raised after all the stats are set, so that listeners can read them.
        SubmarineStatsInitialized?.Invoke(this);
        if (!_isSkillWaitingForWater)
            return;
        _isSkillWaitingForWater = false;
        // Must follow the assignment of the base speed, which the boost multiplies.
        ChangeSubmarineState(SubmarineState.SkillBoosted);
    }

    private void StartEngine()
    {
        // A creature just under the surface ends the dive during the drop.
        if (StateController.instance.GetIsAnimatingState())
            return;
        MatchSpeedToState();
        _isEngineOn = true;
    }

    private void OnPointerDown(Vector3 position)
    {
        // Stored on every press, even with the engine off, so that the first drag is measured from
        // the point of touch.
        _oldPos = position;
        if (_isEngineOn && _currentSubmarineState != SubmarineState.SkillBoosted)
            ChangeSubmarineState(SubmarineState.Speedy);
    }

    private void OnPointerUp(Vector3 position)
    {
        // A skill boost is left out, so lifting the finger does not cut it short.
        if (_currentSubmarineState is SubmarineState.Speedy or SubmarineState.OverPressure)
            ChangeSubmarineState(SubmarineState.Default);
    }

    private void OnDragging(Vector3 position)
    {
        // Dragging a module across the yard must not set the dive's course.
        _horizontalMove = _isEngineOn ? position.X - _oldPos.X : 0;
        _oldPos = position;
    }

    private void OnSkillActivated(SkillType skill)
    {
        _skillSpeedMultiplier = SkillSystemController.instance.GetBoostSkillEffectAmountBySkillType(skill);
        // The button shows from the drop on: a skill fired in the air boosts the dive for what is left of its time.
        _isSkillWaitingForWater = StateController.instance.CurrentState == PositionState.Falling;
        // Has no effect outside the water; the flag set above lets InitializeStats apply the boost
        // later.
        ChangeSubmarineState(SubmarineState.SkillBoosted);
    }

    private void OnSkillDeactivated(SkillType skill)
    {
        _isSkillWaitingForWater = false;
        // Thrust does not resume by itself if the finger is still down; Speedy needs a new press.
        ChangeSubmarineState(SubmarineState.Default);
    }

    private void Steer()
    {
        // Dragging across a tenth of the screen gives 500 times the step length: 10 degrees at
        // 0.02 s.
        var turn = _horizontalMove * Time.FixedStep * ScreenWidthFactor;
        _zRotation = Math.Clamp(_zRotation - turn, -RotationRange, RotationRange);
        // Each movement is used once; otherwise a resting finger would keep turning the submarine.
        _horizontalMove = 0;
        var tilt = Owner.EulerAngles.Z;
        // Closes a fixed share of the gap to the target tilt each step, 2.5% at 0.02 s. From 0
        // towards 40 the first step turns one degree.
        Owner.EulerAngles = new(0, 0, tilt + Rotations.Delta(tilt, _zRotation) * Time.FixedStep * RotationSpeed);
    }

    private void UpdatePressure()
    {
        // OverPressure has no case: pressure stays at its maximum and the burn factor set on entry
        // holds until the state changes. At environment factor 1, the burn per step is 0.45 in
        // Default, 0.648 in Speedy, 0.864 in OverPressure and 0 under a skill.
        switch (_currentSubmarineState)
        {
            case SubmarineState.Default:
                _pressure -= 3;
                _fuelConsumptionMultiplier = _environmentFuelConsumptionCoef;
                break;
            case SubmarineState.Speedy when _pressure < MaxPressure:
                _pressure += _pressureCoefficient * 1.6f;
                _fuelConsumptionMultiplier = SpeedyMultiplier * 0.9f * _environmentFuelConsumptionCoef;
                break;
            case SubmarineState.Speedy:
                // Reached on the step after the clamp has brought pressure to its maximum.
                ChangeSubmarineState(SubmarineState.OverPressure);
                _fuelConsumptionMultiplier = SpeedyMultiplier * 1.2f * _environmentFuelConsumptionCoef;
                break;
            case SubmarineState.SkillBoosted:
                _pressure = _fuelConsumptionMultiplier = 0;
                break;
        }
        _pressure = Math.Clamp(_pressure, 0, MaxPressure);
    }

    private void BurnFuel()
    {
        _fuelConsumption = FuelConsumptionBase * _fuelConsumptionMultiplier;
        _fuel -= _fuelConsumption;
        if (_fuel > Dregs)
            return;
        _fuel = 0;
        // Listeners run before the score is compared, so they still find the record from before
        // this dive. The cast then drops the fraction: 123.9 counts as 123.
        RanOutOfFuel?.Invoke();
        _ranOutOfFuel = true;
        InLevelController.instance.CompareAndSetHighScore((int)_maxDepthSeen);
    }

    private void OfferFuelBoostWhenDue()
    {
        if (_invokedFuelPercentageEvent)
            return;
        // The clock runs 1.8 times as fast as the physics, so the limit of 2 passes after about
        // 1.1 s with the engine on. A tank of 225 or more at 0.02 s a step waits for less than 40%
        // instead.
        _passedTime += Time.FixedStep * 1.8f;
        // A small tank is empty too soon to wait for its level to drop.
        _invokedFuelPercentageEvent = _estimatedTime < 10 ? _passedTime > 2 : _fuel < 0.4f * _maxFuel;
        if (_invokedFuelPercentageEvent)
            ReachedFuelBoostPercentage?.Invoke();
    }

    private void ChangeSubmarineState(SubmarineState state)
    {
        // A repeated state is ignored, so listeners hear of real changes only and the speed tween
        // is not restarted for nothing.
        if (StateController.instance.CurrentState != PositionState.Underwater || state == _currentSubmarineState)
            return;
        _currentSubmarineState = state;
        SubmarineStateChanged?.Invoke(state);
        MatchSpeedToState();
    }

    private void MatchSpeedToState()
    {
        // OverPressure is absent because it follows Speedy and keeps that speed; what it costs is
        // fuel.
        if (_currentSubmarineState == SubmarineState.Default)
            ChangeSpeed(_speed);
        else if (_currentSubmarineState == SubmarineState.Speedy)
            ChangeSpeed(_speed * SpeedyMultiplier);
        else if (_currentSubmarineState == SubmarineState.SkillBoosted)
            ChangeSpeed(_speed * _skillSpeedMultiplier * SpeedyMultiplier);
    }

    private void ChangeSpeed(float target)
    {
        // Two live tweens would both write the speed, so the old one goes first. The new one
        // starts from the current speed, and its last argument is a rate rather than a duration:
        // from 20 to 32 takes 0.24 s.
        _changeSpeedTween?.Kill();
        _changeSpeedTween = Tween
            .Value(this, () => _movementSpeed, speed => _movementSpeed = speed, target, Acceleration)
            .SpeedBased()
            .Eased(Ease.Linear);
    }
}
