namespace Velmora.Tutorial;

/// <summary>The lift of one element, with what it takes to undo it.</summary>
public sealed class SortingOrderWorker(UiObject rect, int sortingOrder)
{
    private Canvas? _canvas;
    private PointerCatcher? _graphicRaycaster;
    private bool _hasCanvas;
    private bool _hasGraphicRayCaster;
    private bool _oldOverrideSorting;
    private int _oldSortingOrder;

    // Not in the constructor: what an earlier lift added stays on the element until the end of that frame.
    public void Lift()
    {
        (_canvas, _graphicRaycaster) = (rect.Find<Canvas>(), rect.Find<PointerCatcher>());
        (_hasCanvas, _hasGraphicRayCaster) = (_canvas is not null, _graphicRaycaster is not null);
        _canvas ??= rect.Add(new Canvas());
        _graphicRaycaster ??= rect.Add(new PointerCatcher());
        (_oldOverrideSorting, _oldSortingOrder) = (_canvas.OverrideSorting, _canvas.SortingOrder);
        Change();
    }

    public void Change()
    {
        _canvas?.OverrideSorting = true;
        _canvas?.SortingOrder = sortingOrder;
    }

    public void Reset()
    {
        if (!_hasGraphicRayCaster)
            _graphicRaycaster?.Remove();
        if (_hasCanvas)
            (_canvas!.OverrideSorting, _canvas.SortingOrder) = (_oldOverrideSorting, _oldSortingOrder);
        else
            _canvas?.Remove();
    }
}
