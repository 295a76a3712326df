namespace Velmora.Rendering;

/// <summary>
/// Tells when a size of one sprite has been wanted for long enough to be worth painting. One that is wanted only for a
/// moment, as a popup springs open or a chest flies by, is not.
/// </summary>
internal sealed class SettleTimer
{
    /// <summary>Longer than a popup takes to spring open.</summary>
    private const double SettleSeconds = 0.4;

    // When each size was last asked for, and since when without a break.
    private readonly long[] _lastFrames = new long[HalfOctaves.Count];
    private readonly double[] _since = new double[HalfOctaves.Count];

    /// <summary>Notes that the size is wanted in this frame, and tells whether it has been without a break for a while.</summary>
    public bool WantAndHasSettled(int level)
    {
        if (_lastFrames[level] < Time.Frame - 1 || _lastFrames[level] == 0)
            _since[level] = Time.Real;
        _lastFrames[level] = Time.Frame;
        return Time.Real - _since[level] >= SettleSeconds;
    }
}
