namespace Velmora.Engine;

public enum LoopKind
{
    Restart,
    BackAndForth,
    Incremental,
}

/// <summary>
/// A change over time. It runs from the moment it is made, on game time and eased out-quad unless told otherwise, reads
/// its start value when its delay is over, and ends quietly when its target is destroyed.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private const double Tolerance = 1e-5;

    private static readonly List<Tween> Running = [];

    private object? _target;
    private float _delay;
    private int _loops = 1;
    private LoopKind _loopKind;
    private bool _isUnscaled;
    private bool _onPhysicsStep;
    private bool _isSpeedBased;
    private bool _hasBegun;
    private bool _hasFinished;
    private bool _isKilled;
    private double _elapsed;
    private int _loop;
    private Action? _onUpdate;
    private Action? _onComplete;

    private protected Tween(object? target, float duration)
    {
        (_target, Duration) = (target, duration);
        Running.Add(this);
    }

    /// <summary>Whether anything is on its way to an end: all that runs is a loop without one, or nothing.</summary>
    public static bool IsAnyGoing => Running.Exists(static tween => tween.IsAlive && tween._loops != Forever);

    /// <summary>Neither complete nor killed.</summary>
    public bool IsAlive => !_isKilled && !_hasFinished && _target is not IDestroyable { IsDestroyed: true };

    public bool IsPaused { get; set; }
    public float TimeScale { get; set; } = 1;

    internal float TotalDuration => _delay + Duration * _loops;

    private protected float Duration { get; set; }
    private protected Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>Kills every tween of the target; with <paramref name="complete"/>, each jumps to its end first.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i]._target == target)
                Running[i].Kill(complete);
    }

    public static void KillEverything() => Running.ForEach(static tween => tween.Kill());

    public Tween Eased(Ease ease) => With(Ease = ease);

    public Tween Delayed(float seconds) => With(_delay += seconds);

    public Tween Looped(int times, LoopKind kind = LoopKind.Restart) => With((_loops, _loopKind) = (times, kind));

    /// <summary>Runs on real time.</summary>
    public Tween Unscaled() => With(_isUnscaled = true);

    public Tween OnPhysicsStep() => With(_onPhysicsStep = true);

    /// <summary>Reads the duration as a speed in units per second.</summary>
    public Tween SpeedBased() => With(_isSpeedBased = true);

    /// <summary>Names the target by which the tween is killed and with which it ends.</summary>
    public Tween For(object target) => With(_target = target);

    public Tween OnUpdate(Action callback) => With(_onUpdate += callback);

    public Tween OnComplete(Action? callback) => With(_onComplete += callback);

    /// <summary>An endless tween has no end to jump to, and stops where it is.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsAlive && _loops != Forever)
            AdvanceGuarded(float.MaxValue);
        _isKilled = true;
    }

    internal static void AdvanceAll(bool physicsStep)
    {
        Running.RemoveAll(static tween => !tween.IsAlive);
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween._onPhysicsStep == physicsStep && !tween.IsPaused)
                tween.AdvanceGuarded(
                    (tween._isUnscaled && !physicsStep ? Time.RealDelta : Time.Delta) * tween.TimeScale
                );
        }
    }

    /// <summary>Hands the tween over to a sequence, which alone advances it from then on.</summary>
    internal void Adopt() => Running.Remove(this);

    internal void Rewind() => (_hasFinished, _elapsed, _loop) = (false, 0, 0);

    internal void AdvanceTo(double elapsed)
    {
        _elapsed = elapsed;
        var time = elapsed - _delay + Tolerance;
        if (!IsAlive || time < 0)
            return;
        if (!_hasBegun)
        {
            _hasBegun = true;
            var distance = Begin();
            if (_isSpeedBased)
                Duration = distance / Duration;
        }

        var passes = Duration > 0 ? time / Duration : double.PositiveInfinity;
        var finished = Duration <= 0 || (_loops != Forever && passes >= _loops);
        var loop = finished ? Math.Max(_loops, 1) - 1 : (int)passes;
        if (loop != _loop)
        {
            _loop = loop;
            BeginLoop();
        }
        var progress = finished ? 1 : (float)(passes - loop);
        if (_loopKind == LoopKind.BackAndForth && loop % 2 == 1)
            progress = 1 - progress;
        Apply(Ease.At(progress) + (_loopKind == LoopKind.Incremental ? loop : 0));
        EngineLog.Guard(_onUpdate);
        if (!finished || !IsAlive)
            return;
        _hasFinished = true;
        EngineLog.Guard(_onComplete);
    }

    /// <summary>Reads the start value and returns the distance to go.</summary>
    private protected abstract float Begin();

    private protected abstract void Apply(float progress);

    private protected virtual void BeginLoop() { }

    private void AdvanceGuarded(float seconds)
    {
        if (!EngineLog.Guard((Tween: this, To: _elapsed + seconds), static step => step.Tween.AdvanceTo(step.To)))
            _isKilled = true;
    }

    private Tween With<T>(T _) => this;
}
