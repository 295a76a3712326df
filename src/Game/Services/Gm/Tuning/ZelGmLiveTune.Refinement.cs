/*
 * Searches for a quality by comparing the frame rates of the last two snapshots. TakeSnapshot
 * stores a rate that Measure found too slow, and ApplyResult then moves to what NextQuality
 * proposes or settles on the current quality. Until ApplyResult has run, Measure refuses further
 * measurements.
 */
namespace ZelkorGM;

// The search for a quality to keep, which a game drives by taking snapshots of its busiest moments.
public partial class ZelGmLiveTune
{
    private const int SampleRate = 10;
    private const int MinInitialFpsLimit = 20;

    private float _fpsOnPreviousSnapshot = -1;
    private float _fpsOnLastSnapshot = -1;
    private bool _waitingForApplyResult;

    /// <summary>Measures the current quality for <paramref name="duration"/> seconds.</summary>
    public void TakeSnapshot(int duration, bool applyOnCompleted) =>
        Measure(
            duration * SampleRate,
            SampleRate,
            fps =>
            {
                if (_fpsOnLastSnapshot <= 0 && _initialFps == -1)
                    _initialFps = (int)fps;
                (_fpsOnPreviousSnapshot, _fpsOnLastSnapshot) = (_fpsOnLastSnapshot, fps);
                _waitingForApplyResult = true;
                if (applyOnCompleted)
                    ApplyResult();
            }
        );

    /// <summary>Moves to the next quality to try, or settles on the current one, by the last two snapshots.</summary>
    public void ApplyResult()
    {
        if (IsTuningCompleted || !_waitingForApplyResult)
            return;
        _waitingForApplyResult = false;
        // A saved or received quality is judged only once there are two snapshots to compare.
        if (_isConfigApplied && _fpsOnPreviousSnapshot < 0)
            return;
        // The limit is 40 fps up to quality 5 and 20 above it: quality 4 at 35 fps lowers a target
        // of 60 to 30.
        if (_fpsOnLastSnapshot <= MinInitialFpsLimit * (_currentQualitySetting <= 5 ? 2 : 1))
            _targetFps /= 2;
        if (NextQuality() is { } next)
            SetQualitySetting(next);
        else
            SetFinalQualitySetting(_currentQualitySetting);
    }

    private int? NextQuality()
    {
        var current = _currentQualitySetting;
        var share = _fpsOnLastSnapshot / _targetFps;
        var gain = (_fpsOnLastSnapshot - _fpsOnPreviousSnapshot) / _targetFps;
        // Measure passes on at most 0.75 of the target, so a share this high means that the target
        // was lowered since.
        if (share > 0.9f)
            return _fpsOnPreviousSnapshot >= 0 && gain > 0.3f && share > 0.95f
                ? HalfwayBack(orElse: current + 1)
                : null;
        // Null settles. At quality 10 with a first snapshot of 30 fps and a target of 60, the last
        // arm gives 6.
        return gain switch
        {
            > -0.05f and < 0.05f => null,
            < -0.2f => HalfwayBack(orElse: current - 1),
            < -0.05f => _previousQualitySetting,
            _ => Math.Min(CalculateQualitySetting(_fpsOnLastSnapshot), current - 1),
        };
    }

    private int HalfwayBack(int orElse)
    {
        // Halves round to even: from 4 with 7 before, 5.5 gives 6; with 5 before, 4.5 gives 4, so
        // orElse decides.
        var middle = (int)MathF.Round((_currentQualitySetting + _previousQualitySetting) * 0.5f);
        return middle == _currentQualitySetting ? orElse : middle;
    }
}
