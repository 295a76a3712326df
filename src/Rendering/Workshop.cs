using System.Collections.Concurrent;

namespace Velmora.Rendering;

/// <summary>
/// Makes meshes or pictures on a thread of its own, one after the other, so that the first sight of a thing costs the
/// frame nothing. What is on the screen goes before what is only made ahead.
/// </summary>
internal sealed class Workshop : IDisposable
{
    private readonly BlockingCollection<Func<Action>>[] _queues =
    [
        [],
        [],
    ];
    private readonly BlockingCollection<Action> _finished = [];
    private readonly CancellationTokenSource _closing = new();
    private int _outstanding;

    public Workshop(string name) => new Thread(Work) { Name = name, IsBackground = true }.Start();

    public bool IsBusy => _outstanding > 0;

    /// <summary>Runs <paramref name="make"/> on the worker, and hands its result over during a later delivery.</summary>
    public void Order<T>(Func<T> make, Action<T> receive, bool isUrgent)
    {
        _outstanding++;
        _queues[isUrgent ? 0 : 1]
            .Add(() =>
            {
                try
                {
                    var made = make();
                    return () => receive(made);
                }
                catch (Exception exception)
                {
                    return () => EngineLog.Exception(exception);
                }
            });
    }

    /// <summary>Hands over what is finished or, when told to wait, all that was ordered.</summary>
    public void Deliver(bool wait)
    {
        while (IsBusy && _finished.TryTake(out var handOver, wait ? Timeout.Infinite : 0))
        {
            _outstanding--;
            handOver();
        }
    }

    /// <summary>Hands over what is finished, waiting for more until the condition holds or nothing is outstanding.</summary>
    public void DeliverUntil(Func<bool> isDone)
    {
        while (!isDone() && IsBusy && _finished.TryTake(out var handOver, Timeout.Infinite))
        {
            _outstanding--;
            handOver();
        }
    }

    public void Dispose() => _closing.Cancel();

    private void Work()
    {
        try
        {
            while (BlockingCollection<Func<Action>>.TakeFromAny(_queues, out var job, _closing.Token) >= 0)
                _finished.Add(job!());
        }
        catch (OperationCanceledException) when (_closing.IsCancellationRequested) { }
    }
}
