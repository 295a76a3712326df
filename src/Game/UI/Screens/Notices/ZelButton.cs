namespace Game.ZelkorTemplates.UI.Common.Scripts;

/// <summary>Shrinks while it is pressed, and clicks once it has grown back, wherever the pointer was released.</summary>
public sealed class ZelButton : Button
{
    private const float Duration = 0.2f;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        Owner.TweenScale(0.9f, Duration);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        Owner.TweenScale(1, Duration).OnComplete(() => base.OnClick(pointer));
    }

    public override void OnClick(PointerEvent pointer) { }
}
