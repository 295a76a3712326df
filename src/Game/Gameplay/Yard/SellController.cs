namespace Velmora.Gameplay;

/// <summary>The area on which a dropped part is sold. It needs a pointer-blocking graphic and must lie over no grid.</summary>
public sealed class SellController : Component, IHoverHandler
{
    private const float DraggingScale = 1.15f;
    private const float SellingScale = DraggingScale * 1.1f;

    private Vector3 _startingScale;
    private bool _isSelling;

    /// <summary>While false the area ignores drags and hovering.</summary>
    public bool IsEnabled { get; set; } = true;

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!IsEnabled || MouseController.instance.GetDraggedSubmarine() is null)
            return;
        _isSelling = true;
        ScaleTo(SellingScale, 0.15f);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (!_isSelling)
            return;
        _isSelling = false;
        ScaleTo(DraggingScale, 0.15f);
    }

    protected override void OnCreate() => _startingScale = Owner.LocalScale;

    // Enabled after the hand has subscribed, so a drop has put the part back on its grid before it is sold.
    protected override void OnEnable()
    {
        InputController.DragEnd += OnDragEnd;
        MouseController.ItemDragStarted += OnItemDragStarted;
        MouseController.ItemDragEnded += OnItemDragEnded;
    }

    protected override void OnDisable()
    {
        InputController.DragEnd -= OnDragEnd;
        MouseController.ItemDragStarted -= OnItemDragStarted;
        MouseController.ItemDragEnded -= OnItemDragEnded;
    }

    private static void Sell()
    {
        // A part that the drop has merged away is no longer on its grid.
        if (
            MouseController.instance.GetLastDraggedSubmarine() is not { } part
            || !part.GetConnectedGrid().TryGetSubmarinePart(out _)
        )
            return;
        part.Owner.Active = false;
        part.GetConnectedGrid().RemoveGridContent();
        MouseController.instance.NullDraggedSubmarine();
        MoneyController.instance.SellPart();
    }

    private void OnItemDragStarted()
    {
        if (IsEnabled)
            ScaleTo(DraggingScale, 0.2f);
    }

    private void OnItemDragEnded()
    {
        if (IsEnabled)
            ScaleTo(1, 0.2f);
    }

    private void OnDragEnd(Vector3 pointer)
    {
        if (!_isSelling)
            return;
        Sell();
        _isSelling = false;
        ScaleTo(1, 0.15f);
    }

    private void ScaleTo(float factor, float seconds)
    {
        Owner.KillTweens();
        Owner.TweenScale(_startingScale * factor, seconds);
    }
}
