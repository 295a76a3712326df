namespace Velmora.Tutorial;

internal static class Fades
{
    /// <summary>Replaces any running fade with one on real time. Without a duration it is done on return.</summary>
    public static void FadeTo(
        this Image image,
        float alpha,
        float seconds,
        Action? onComplete = null,
        Ease ease = Ease.OutQuad
    )
    {
        image.KillTweens();
        var fade = image.TweenAlpha(alpha, seconds).Eased(ease).Unscaled().OnComplete(onComplete);
        if (seconds <= 0)
            fade.Kill(complete: true);
    }
}
