namespace Velmora.Engine;

/// <summary>Tweens laid out on one time line. They follow the sequence's clock and are killed with it, not by their own targets.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Tween> _steps = [];
    private float _lastStart;

    public TweenSequence(object? target = null)
        : base(target, 0) => Ease = Ease.Linear;

    /// <summary>After everything so far.</summary>
    public TweenSequence Append(Tween step) => Insert(_lastStart = Duration, step);

    /// <summary>Together with the step appended last.</summary>
    public TweenSequence Join(Tween step) => Insert(_lastStart, step);

    public TweenSequence AppendCallback(Action callback) => Append(After(0, callback));

    public TweenSequence Insert(float at, Tween step)
    {
        step.Delayed(at).Adopt();
        _steps.Add(step);
        Duration = Math.Max(Duration, step.TotalDuration);
        return this;
    }

    private protected override float Begin() => Duration;

    private protected override void Apply(float progress)
    {
        for (var i = 0; i < _steps.Count && IsAlive; i++)
            _steps[i].AdvanceTo(progress >= 1 ? float.MaxValue : progress * Duration);
    }

    private protected override void BeginLoop()
    {
        Apply(1);
        _steps.ForEach(static step => step.Rewind());
    }
}
