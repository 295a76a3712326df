using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>Brings awaited work, and whatever other threads post, back to the start of a frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    private MainThread() { }

    /// <summary>Runs the action at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    internal static void Claim() => SetSynchronizationContext(new MainThread());

    internal static void RunPosted()
    {
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
            EngineLog.Guard(action);
    }
}
