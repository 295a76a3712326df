namespace ZelkorUtils;

/// <summary>A collection that reports its own changes, and those of the models in it, through one event.</summary>
public abstract class ObservableCollectionBase<TItem> : IDisposable
{
    public event Action? Changed;

    protected abstract IEnumerable<TItem> Items { get; }

    /// <summary>Stops watching the items, which may outlive the collection.</summary>
    public void Dispose() => UnwatchAll();

    protected void RaiseChanged() => Changed?.Invoke();

    protected void Watch(TItem item)
    {
        if (item is IObservableModel model)
            model.PropertyChanged += RaiseChanged;
    }

    protected void Unwatch(TItem item)
    {
        if (item is IObservableModel model)
            model.PropertyChanged -= RaiseChanged;
    }

    protected void UnwatchAll()
    {
        foreach (var item in Items)
            Unwatch(item);
    }
}
