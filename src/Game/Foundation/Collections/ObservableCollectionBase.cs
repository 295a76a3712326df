using System.Collections;

namespace ZelkorUtils;

/// <summary>A collection that reports its own changes, and those of the models in it, through one event.</summary>
public abstract class ObservableCollectionBase : IDisposable
{
    public event Action? Changed;

    protected abstract IEnumerable Items { get; }

    /// <summary>Stops watching the items, which may outlive the collection.</summary>
    public void Dispose() => UnwatchAll();

    protected void RaiseChanged() => Changed?.Invoke();

    protected void Watch(object? item)
    {
        if (item is IObservableModel model)
            model.PropertyChanged += RaiseChanged;
    }

    protected void Unwatch(object? item)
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
