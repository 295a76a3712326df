namespace ZelkorGM;

/// <summary>One step of the funnel: a run of it that is being timed, or the sum of finished runs with one status.</summary>
public sealed class PlayerProgress
{
    public string stepName = "";
    public int stepCount;

    /// <summary>Seconds, over all the runs.</summary>
    public int stepDuration;

    /// <summary>1 succeeded, 0 failed.</summary>
    public int status;

    private readonly ElapsedTimer _stopwatch = new();
    private float _duration;

    public PlayerProgress() { }

    /// <summary>Starts the clock. The duration is counted on top of what it measures.</summary>
    public PlayerProgress(string stepName, float duration)
    {
        (this.stepName, _duration) = (stepName, duration);
        _stopwatch.Start();
    }

    public string Key => FormattableString.Invariant($"{stepName}{status}");

    public void Pause() => _stopwatch.Stop();

    public void Resume() => _stopwatch.Start();

    /// <summary>Stops the clock and moves its time into <see cref="stepDuration"/>.</summary>
    public void SaveDuration()
    {
        stepDuration += (int)MathF.Round((float)_stopwatch.Elapsed.TotalSeconds) + (int)MathF.Round(_duration);
        _duration = 0;
        _stopwatch.Reset();
    }

    public void Finalize(int targetStatus)
    {
        (status, stepCount) = (targetStatus, 1);
        SaveDuration();
    }
}
