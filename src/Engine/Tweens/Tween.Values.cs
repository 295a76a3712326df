/*
 * Builds the ready-made tweens, which all end in From and its ValueTween. Begin reads the start
 * value on the first advance past the delay, and every later Apply blends from that stored value
 * instead of reading the target again. The progress passed on can leave 0 to 1, through a Back
 * ease or an incremental loop, so the blend may run past its end value.
 */
namespace Velmora.Engine;

public abstract partial class Tween
{
    /// <summary>Calls back once, after a delay.</summary>
    public static Tween After(float seconds, Action? callback) =>
        Progress(null, seconds, static _ => { }).OnComplete(callback);

    /// <summary>Hands its eased progress, from 0 to 1, to <paramref name="apply"/>.</summary>
    public static Tween Progress(object? target, float duration, Action<float> apply) =>
        Value(target, static () => 0, apply, 1, duration);

    /// <summary>
    /// The distance turns a speed into a duration: from 2 to 10 at speed 4 takes 8 / 4 = 2 seconds.
    /// </summary>
    public static Tween Value(object? target, Func<float> get, Action<float> set, float to, float duration) =>
        From(target, duration, get, (from, t) => set(float.Lerp(from, to, t)), from => Math.Abs(to - from));

    public static Tween Value(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        From(target, duration, get, (from, t) => set(Vector3.Lerp(from, to, t)), from => Vector3.Distance(from, to));

    /// <summary>
    /// Without a distance Begin reports 1, so a speed-based fade at speed 4 lasts a quarter of a
    /// second.
    /// </summary>
    public static Tween Value(object? target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        From(target, duration, get, (from, t) => set(Color.Lerp(from, to, t)));

    /// <summary>Counts in whole numbers and ends exactly on <paramref name="to"/>.</summary>
    public static Tween Count(object? target, long from, long to, float duration, Action<long> show) =>
        Progress(
            target,
            duration,
            t => show(t >= 1 ? to : long.CreateSaturating(Math.Round(double.Lerp(from, to, t))))
        );

    /// <summary>The general form: <paramref name="apply"/> gets the start value and the eased progress.</summary>
    internal static Tween From<T>(
        object? target,
        float duration,
        Func<T> start,
        Action<T, float> apply,
        Func<T, float>? distance = null
    ) => new ValueTween<T>(target, duration, start, apply, distance);

    private sealed class ValueTween<T>(
        object? target,
        float duration,
        Func<T> start,
        Action<T, float> apply,
        Func<T, float>? distance
    ) : Tween(target, duration)
    {
        /// <summary>
        /// Holds no real value until Begin has run, which AdvanceTo ensures before its first Apply.
        /// Rewind keeps it, so a replay starts from the same value.
        /// </summary>
        private T _from = default!;

        private protected override float Begin()
        {
            _from = start();
            return distance?.Invoke(_from) ?? 1;
        }

        private protected override void Apply(float progress) => apply(_from, progress);
    }
}
