using ZelkorCoroutine;

namespace Velmora.Tutorial;

/// <summary>Lifts UI elements out of their canvas to another sorting order, and puts them back.</summary>
public static class SortingOrderUtility
{
    private static readonly Dictionary<UiObject, SortingOrderWorker> WorkerDictionaryByRect = [];

    /// <summary>Takes effect a moment later, unless it is reset before. An element that is lifted keeps its first order.</summary>
    public static void ChangeSortingOrder(UiObject rect, int sortingOrder)
    {
        if (WorkerDictionaryByRect.TryGetValue(rect, out var worker))
        {
            worker.Change();
            return;
        }
        WorkerDictionaryByRect[rect] = worker = new(rect, sortingOrder);
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            if (WorkerDictionaryByRect.GetValueOrDefault(rect) == worker)
                worker.Lift();
        });
    }

    public static void ResetSortingOrder(UiObject rect)
    {
        if (WorkerDictionaryByRect.Remove(rect, out var worker))
            worker.Reset();
    }

    public static void ReleaseAll()
    {
        foreach (var worker in WorkerDictionaryByRect.Values)
            worker.Reset();
        WorkerDictionaryByRect.Clear();
    }
}
