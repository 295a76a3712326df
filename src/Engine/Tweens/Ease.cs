/*
 * Bends linear progress into eased progress; At pins both ends, and Out and InOut derive further
 * curves by mirroring an ease-in.
 */
namespace Velmora.Engine;

public enum Ease
{
    Linear,
    InSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutExpo,
    InBack,
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// Takes the Back curves outside 0 to 1: InBack at 0.5 is about -0.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased value of a progress from 0 to 1.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.InOutExpo => t < 0.5f ? MathF.Pow(2, 20 * t - 11) : 1 - MathF.Pow(2, 9 - 20 * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Out(Ease.InBack, t),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };

    /// <summary>
    /// Reverses both time and value: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Each half runs the ease-in at double speed and half height, and both meet at 0.5.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
