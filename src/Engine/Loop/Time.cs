namespace Velmora.Engine;

/// <summary>The frame clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame loses the rest as game time, which bounds the physics steps that catch up on it.</summary>
    private const float LongestFrame = 0.2f;

    private static float _frameDelta;
    private static double _unsimulated;

    public static float Scale { get; set; } = 1;
    public static long Frame { get; private set; }
    public static double Game { get; private set; }
    public static double Real { get; private set; }
    public static float RealDelta { get; private set; }

    /// <summary>The game time of this frame or, inside a physics step, of that step.</summary>
    public static float Delta { get; private set; }

    /// <summary>How far this frame lies from the last physics step towards the next, from 0 to 1.</summary>
    internal static float StepFraction => Math.Clamp((float)_unsimulated / FixedStep, 0, 1);

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Real += realSeconds;
        Delta = _frameDelta = Math.Min(realSeconds, LongestFrame) * Scale;
        Game += Delta;
        _unsimulated += Delta;
    }

    internal static bool TryBeginPhysicsStep()
    {
        var due = _unsimulated >= FixedStep;
        if (due)
            _unsimulated -= FixedStep;
        Delta = due ? FixedStep : _frameDelta;
        return due;
    }
}
