namespace Velmora.Engine;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    // Frame lengths are single-precision, so a sum of them falls just short of the round figure it stands for.
    private const double Tolerance = 1e-5;

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }

    private double GameDeadline { get; init; }
    private double RealDeadline { get; init; }
    private Func<bool>? Condition { get; init; }

    /// <summary>Seconds of game time from this call.</summary>
    public static Wait Seconds(float seconds) => new() { GameDeadline = Time.Game + seconds - Tolerance };

    /// <summary>Seconds of real time from this call.</summary>
    public static Wait RealSeconds(float seconds) => new() { RealDeadline = Time.Real + seconds - Tolerance };

    /// <summary>Asks once per frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    internal bool IsOver() => Time.Game >= GameDeadline && Time.Real >= RealDeadline && (Condition?.Invoke() ?? true);
}
