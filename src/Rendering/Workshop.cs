using System.Collections.Concurrent;

namespace Velmora.Rendering;

/// <summary>
/// Makes meshes or pictures on threads of its own, so that the first sight of a thing costs the frame nothing. What is
/// on the screen goes before what is only made ahead; what is made is handed over on the game thread.
/// </summary>
internal sealed class Workshop : IDisposable
{
    private readonly BlockingCollection<Func<Action>>[] _queues =
    [
        [],
        [],
    ];
    private static readonly Action Nothing = static () => { };

    private readonly BlockingCollection<Action> _finished = [];
    private readonly CancellationTokenSource _closing = new();
    private int _outstanding;

    /// <param name="hands">The threads that make side by side.</param>
    public Workshop(string name, int hands = 1)
    {
        for (var hand = 0; hand < hands; hand++)
            new Thread(Work) { Name = hands == 1 ? name : $"{name} {hand + 1}", IsBackground = true }.Start();
    }

    public bool IsBusy => _outstanding > 0;

    /// <summary>
    /// Runs <paramref name="make"/> on the worker, and hands its result over during a later delivery, unless it is taken
    /// back before the worker begins it.
    /// </summary>
    public Ticket Order<T>(Func<T> make, Action<T> receive, bool isUrgent)
    {
        _outstanding++;
        var ticket = new Ticket();
        _queues[isUrgent ? 0 : 1]
            .Add(() =>
            {
                if (!ticket.Begin())
                    return Nothing;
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
        return ticket;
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

    /// <summary>An order that either the worker begins or its caller takes back, never both.</summary>
    public sealed class Ticket
    {
        private int _isClaimed;

        /// <summary>True when the caller is to make it itself; false when the worker has it in hand or has made it.</summary>
        public bool TakeBack() => Interlocked.Exchange(ref _isClaimed, 1) == 0;

        internal bool Begin() => Interlocked.Exchange(ref _isClaimed, 1) == 0;
    }
}
