namespace Velmora.Engine;

/// <summary>
/// Scrolls its content up and down by drag and wheel. Its object is the viewport, with a mask and a pointer-blocking
/// image; the content hangs from the top by its anchor and pivot.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float PixelsPerNotch = 140;
    private const float Friction = 4;

    private bool _isHeld;
    private float _lastOffset;
    private float _velocity;

    public required UiObject Content { get; set; }

    /// <summary>How far the content has moved up, kept from 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, MaxOffset) };
    }

    public float MaxOffset => Math.Max(0, Content.Size.Y - Rect.Size.Y);

    /// <summary>The offset that brings something in the content as near to the middle of the view as it can come.</summary>
    public float OffsetToCenter(UiObject item)
    {
        var center = Content.WorldToLocal(item.LocalToWorld(new(item.LocalRect.Center, 0))).Y;
        return Math.Clamp(Content.LocalRect.Max.Y - center - Rect.Size.Y / 2, 0, MaxOffset);
    }

    public void OnDragBegin(PointerEvent pointer) => (_isHeld, _velocity) = (true, 0);

    public void OnDrag(PointerEvent pointer) => Offset += pointer.Delta.Y / Owner.Scale.Y;

    public void OnDragEnd(PointerEvent pointer) => _isHeld = false;

    public void OnWheel(float notches) => (Offset, _velocity) = (Offset - notches * PixelsPerNotch, 0);

    protected internal override void OnDisable() => (_isHeld, _velocity) = (false, 0);

    protected internal override void OnLateFrame()
    {
        if (!_isHeld)
        {
            Offset += _velocity * Time.RealDelta;
            _velocity *= MathF.Exp(-Friction * Time.RealDelta);
        }
        else if (Time.RealDelta > 0)
            _velocity = float.Lerp(_velocity, (Offset - _lastOffset) / Time.RealDelta, 0.4f);
        _lastOffset = Offset;
    }
}
