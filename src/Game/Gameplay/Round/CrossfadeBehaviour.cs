namespace Velmora.Gameplay;

/// <summary>The full-screen fade between rounds and panels. It holds the pointer off only while it can be seen.</summary>
public sealed class CrossfadeBehaviour : Component
{
    /// <summary>
    /// Under this alpha the fade moves no channel of an 8-bit screen by half a step, so no pixel shows it. The exponential
    /// fade back after a level load spends its last tenth there.
    /// </summary>
    private const float Unseen = 0.5f / 255;

    private static CrossfadeBehaviour? _instance;

    public static CrossfadeBehaviour Instance =>
        _instance ?? throw new InvalidOperationException("The scene has no cross-fade.");

    /// <summary>The seconds back to clear.</summary>
    public required float CrossfadeIn { get; init; }

    /// <summary>The seconds to opaque.</summary>
    public required float CrossfadeOut { get; init; }

    public bool IsCovering => Image.BlocksPointer;

    private Image Image => field ??= Owner.Get<Image>();

    /// <param name="isHidden">Something else covers the screen, so the fade turns opaque at once.</param>
    public void BeginTransition(Action? transitionActiveCallback, bool isHidden = false)
    {
        Image.Alpha = 0;
        FadeToOpaque(isHidden ? 0 : CrossfadeOut).OnComplete(transitionActiveCallback);
    }

    public void EndTransition(Action? transitionCompleteCallback = null) =>
        FadeToClear().Eased(Ease.InOutExpo).Unscaled().OnComplete(transitionCompleteCallback);

    /// <summary>Fades to opaque, calls back there and fades back.</summary>
    public void FullTransition(Action? transitionCompleteCallback) =>
        FadeToOpaque(CrossfadeOut)
            .OnComplete(() =>
            {
                EngineLog.Guard(transitionCompleteCallback);
                FadeToClear();
            });

    /// <summary>Turns opaque at once and fades back.</summary>
    public void TransitionPartTwo() => FadeToOpaque(0).OnComplete(() => FadeToClear());

    protected override void OnCreate()
    {
        if (_instance.IsLive())
            Owner.Destroy();
        else
            _instance = this;
    }

    private Tween FadeToOpaque(float seconds)
    {
        Image.KillTweens();
        Owner.Active = Image.BlocksPointer = true;
        return Image.TweenAlpha(1, seconds).Unscaled();
    }

    private Tween FadeToClear()
    {
        Image.KillTweens();
        return Image
            .TweenAlpha(0, CrossfadeIn)
            .OnUpdate(() => Image.BlocksPointer &= Image.Alpha >= Unseen)
            .OnComplete(() => Image.BlocksPointer = false);
    }
}
