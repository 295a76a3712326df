/*
 * Runs the offer's button only while it is enabled: enabling subscribes, binds the inner
 * NoAdsElement and starts the shine, and disabling reverses all three.
 */
namespace Game.Scripts.Views.Elements;

/// <summary>The button that offers the no-ads product, in front of a turning shine.</summary>
public sealed class NoAdsButtonElement : Component
{
    /// <summary>
    /// A full turn of 360 degrees in 3 seconds is 120 degrees per second.
    /// </summary>
    private const float SecondsPerTurn = 3;

    private Tween? _shineTween;

    public required Button Button { get; init; }
    public required NoAdsElement Element { get; init; }
    public required SceneObject ShineTransform { get; init; }

    protected override void OnEnable()
    {
        Button.Clicked += OnPurchaseClicked;
        Element.Initialize();
        ShineTransform.LocalRotation = Quaternion.Identity;
        _shineTween = ShineTransform.TweenSpin(new(0, 0, 360), SecondsPerTurn).Eased(Ease.Linear).Looped(Tween.Forever);
    }

    protected override void OnDisable()
    {
        // The tween loops forever, so it must be killed here; otherwise each enabling would add
        // another.
        _shineTween?.Kill();
        Button.Clicked -= OnPurchaseClicked;
        Element.Dispose();
    }

    private void OnPurchaseClicked() => Element.TryPurchase();
}
