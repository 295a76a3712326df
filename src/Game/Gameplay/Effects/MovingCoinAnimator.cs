namespace Velmora.Gameplay;

/// <summary>Bursts a handful of coins from a start point and flies them, one after the other, into a counter.</summary>
public sealed class MovingCoinAnimator : Component
{
    private const int BurstReach = 150;
    private const float FlightSeconds = 1;

    private SceneObject? _target;
    private SceneObject? _start;
    private float _duration;

    /// <summary>Children of the animator's object.</summary>
    public required IReadOnlyList<SceneObject> Coins { get; init; }

    public Vector3 TargetPositionOffset { get; init; }
    public bool HasTarget => _target is not null;

    public void SetTarget(SceneObject target) => _target = target;

    public void SetInitialTransform(SceneObject start) => _start = start;

    /// <summary>The length of a coin's flight, once one has flown.</summary>
    public float GetDuration() => _duration;

    public void Move(Action? onFirstCoinCollected = null, Action? onLastCoinCollected = null)
    {
        if (_start is not null)
            Owner.Position = _start.Position;
        for (var i = 0; i < Coins.Count; i++)
        {
            var onArrived =
                (i == 0 ? onFirstCoinCollected : null) + (i == Coins.Count - 1 ? onLastCoinCollected : null);
            Burst(Coins[i], delay: 0.05f * (i + 1), onArrived);
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var coin in Coins)
            coin.Active = false;
    }

    private void Burst(SceneObject coin, float delay, Action? onArrived)
    {
        coin.KillTweens();
        (coin.LocalPosition, coin.LocalScale, coin.Active) = (Vector3.Zero, new(2), true);
        var dice = Dice.Cosmetic;
        coin.TweenLocalPosition(new(dice.Range(-BurstReach, BurstReach), dice.Range(-BurstReach, BurstReach), 0), 0.5f)
            .Delayed(delay)
            .OnComplete(() => FlyToTarget(coin, onArrived));
    }

    private void FlyToTarget(SceneObject coin, Action? onArrived)
    {
        var target = _target ?? throw new InvalidOperationException($"{this} has no target.");
        _duration = FlightSeconds;
        coin.TweenPosition(target.Position + TargetPositionOffset, FlightSeconds)
            .Delayed(0.2f)
            .Eased(Ease.InSine)
            .OnComplete(() => coin.Active = false)
            .OnComplete(onArrived);
    }
}
