namespace Velmora.Tutorial;

/// <summary>The lift of one element, with what it takes to undo it.</summary>
public sealed class SortingOrderWorker(UiObject rect, int sortingOrder)
{
    private Canvas? _canvas;
    private PointerCatcher? _addedCatcher;
    private (bool OverrideSorting, int SortingOrder)? _ownSorting;

    // Not in the constructor: what an earlier lift added stays on the element until the end of that frame.
    public void Lift()
    {
        if (rect.Find<Canvas>() is { } own)
            (_canvas, _ownSorting) = (own, (own.OverrideSorting, own.SortingOrder));
        else
            _canvas = rect.Add(new Canvas());
        if (rect.Find<PointerCatcher>() is null)
            _addedCatcher = rect.Add(new PointerCatcher());
        Change();
    }

    public void Change()
    {
        _canvas?.OverrideSorting = true;
        _canvas?.SortingOrder = sortingOrder;
    }

    public void Reset()
    {
        _addedCatcher?.Remove();
        if (_canvas is not null && _ownSorting is { } own)
            (_canvas.OverrideSorting, _canvas.SortingOrder) = own;
        else
            _canvas?.Remove();
    }
}
