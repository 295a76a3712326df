/*
 * Plays a coin reward in tweened steps. Move sets the start and the callbacks and bursts each
 * coin; when a burst ends, FlyToTarget sends that coin to the target, and on landing Collect hides
 * it and reports the first and last coins of the list. SetTarget has to be called before the first
 * burst ends, since FlyToTarget throws without a target.
 */
namespace Velmora.Gameplay;

/// <summary>Bursts a handful of coins from a start point and flies them, one after the other, into a counter.</summary>
public sealed class MovingCoinAnimator : Component
{
    private const int BurstReach = 150;
    private const float FlightSeconds = 1;

    private SceneObject? _targetPosition;
    private SceneObject? _initialTransform;
    private float _duration;

    private event Action? FirstCoinCollected;
    private event Action? LastCoinCollected;

    /// <summary>Children of the animator's object.</summary>
    public required IReadOnlyList<SceneObject> Coins { get; init; }

    public Vector3 TargetPositionOffset { get; init; }
    public bool HasTarget => _targetPosition is not null;

    public void SetTarget(SceneObject target) => _targetPosition = target;

    public void SetInitialTransform(SceneObject start) => _initialTransform = start;

    /// <summary>The length of a coin's flight, once one has flown.</summary>
    public float GetDuration() => _duration;

    /// <summary>
    /// Replaces the callbacks of an earlier call. With no coins, neither callback runs.
    /// </summary>
    public void Move(Action? onFirstCoinCollected = null, Action? onLastCoinCollected = null)
    {
        if (_initialTransform is not null)
            Owner.Position = _initialTransform.Position;
        (FirstCoinCollected, LastCoinCollected) = (onFirstCoinCollected, onLastCoinCollected);
        // Delays grow by 0.05 per coin: the first waits 0.05 and the tenth 0.5, so they set off in
        // list order.
        foreach (var (i, coin) in Coins.Index())
            Burst(coin, delay: 0.05f * (i + 1));
    }

    protected override void OnFirstFrame()
    {
        foreach (var coin in Coins)
            coin.Active = false;
    }

    private void Burst(SceneObject coin, float delay)
    {
        // The coin may still be moving from an earlier Move, and its old tweens would work against
        // the reset position.
        coin.KillTweens();
        (coin.LocalPosition, coin.LocalScale, coin.Active) = (Vector3.Zero, new(2), true);
        var dice = Dice.Cosmetic;
        coin.TweenLocalPosition(new(dice.Range(-BurstReach, BurstReach), dice.Range(-BurstReach, BurstReach), 0), 0.5f)
            .Delayed(delay)
            .OnComplete(() => FlyToTarget(coin));
    }

    private void FlyToTarget(SceneObject coin)
    {
        var target = _targetPosition ?? throw new InvalidOperationException($"{this} has no target.");
        _duration = FlightSeconds;
        coin.TweenPosition(target.Position + TargetPositionOffset, FlightSeconds)
            .Delayed(0.2f)
            .Eased(Ease.InSine)
            .OnComplete(() => Collect(coin));
    }

    private void Collect(SceneObject coin)
    {
        coin.Active = false;
        // The ends of the list have the shortest and longest delays. A single coin is both and
        // raises both callbacks, the first one first.
        if (coin == Coins[0])
            FirstCoinCollected?.Invoke();
        if (coin == Coins[^1])
            LastCoinCollected?.Invoke();
    }
}
