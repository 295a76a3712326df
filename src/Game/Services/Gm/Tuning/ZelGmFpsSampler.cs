using ZelkorCoroutine;

namespace ZelkorGM;

/// <summary>Measures the frame rate, leaving hitches out.</summary>
public sealed class ZelGmFpsSampler
{
    // Two values that occur equally often lie exactly one deviation from their mean; rounding must not drop both.
    private const double Rounding = 1e-9;

    private readonly List<float> _snapshots = [];

    /// <summary>The items that lie within <paramref name="k"/> standard deviations of the mean.</summary>
    public static IEnumerable<T> SkipOutliers<T>(IEnumerable<T> enumerable, double k, Func<T, double> selector)
    {
        var items = enumerable.ToArray();
        var mean = items.Select(selector).DefaultIfEmpty().Average();
        var limit = k * StandardDeviation(items, selector) + Rounding;
        foreach (var item in items)
            if (Math.Abs(selector(item) - mean) <= limit)
                yield return item;
    }

    /// <summary>Of the whole population; 0 for no items.</summary>
    public static double StandardDeviation<T>(IEnumerable<T> enumerable, Func<T, double> selector)
    {
        var values = enumerable.Select(selector).DefaultIfEmpty().ToArray();
        var mean = values.Average();
        return Math.Sqrt(values.Average(value => (value - mean) * (value - mean)));
    }

    /// <summary>Takes <paramref name="sampleRate"/> samples a second and hands over their average.</summary>
    public void TakeSample(int sampleCount, int sampleRate, Action<float> onComplete)
    {
        _snapshots.Clear();
        CoroutineController.StartCoroutine(Sample(sampleCount, sampleRate, onComplete));
    }

    private IEnumerator<Wait> Sample(int sampleCount, int sampleRate, Action<float> onComplete)
    {
        while (_snapshots.Count < sampleCount)
        {
            yield return Wait.RealSeconds(1f / sampleRate);
            _snapshots.Add(1 / Time.RealDelta);
        }
        onComplete(SkipOutliers(_snapshots, k: 1, static fps => fps).Average());
    }
}
