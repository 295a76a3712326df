namespace Velmora.Tutorial;

/// <summary>The darkness around something in the 3D scene. It swallows presses and reports clicks on itself.</summary>
public sealed class BackgroundBlacken : DarkeningOverlay<BackgroundBlacken>, IPressHandler, IClickHandler
{
    private int _defaultSortOrder;

    public static event Action? Clicked;

    /// <summary>Holds until the overlay is disposed of.</summary>
    public static void SetSortOrder(int order)
    {
        foreach (var overlay in All)
            overlay.Canvas.SortingOrder = order;
    }

    public void OnPress(PointerEvent pointer) { }

    public void OnRelease(PointerEvent pointer) { }

    public void OnClick(PointerEvent pointer) => Clicked?.Invoke();

    protected override void OnCreate() => _defaultSortOrder = Canvas.SortingOrder;

    protected override void OnDisposed() => Canvas.SortingOrder = _defaultSortOrder;
}
