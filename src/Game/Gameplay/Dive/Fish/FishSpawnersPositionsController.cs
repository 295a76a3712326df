/*
 * Keeps the activators in a queue and moves the one at its head to 25 units below the submarine,
 * then puts it back at the tail. This happens once when a submarine is initialized, and again
 * whenever FishSpawnActivator reports that the submarine has left its stretch. The ending clears
 * the submarine, after which exits move nothing.
 */
using Velmora.Foundation;

namespace Velmora.Gameplay;

/// <summary>Keeps the fish activators leapfrogging below the submarine.</summary>
public sealed class FishSpawnersPositionsController : Singleton<FishSpawnersPositionsController>
{
    private const float DistanceBetweenSpawners = 25;

    private SceneObject? _submarineTransform;

    public IReadOnlyList<FishSpawnActivator> FishActivators { get; init; } = [];

    /// <summary>
    /// Built on first use, when FishActivators has been set; the list itself keeps its order, as
    /// only the queue is turned.
    /// </summary>
    private Queue<FishSpawnActivator> FishActivatorQueue => field ??= new(FishActivators);

    public void OnExitCollider() => PlaceNextActivator();

    protected override void OnFirstFrame()
    {
        SubmarineController.SubmarineControllerInitialized += Follow;
        SubmarineAnimationController.EndingPlaying += StopFollowing;
        LevelBehaviour.Completed += StopSpawners;
    }

    protected override void OnDisable()
    {
        SubmarineController.SubmarineControllerInitialized -= Follow;
        SubmarineAnimationController.EndingPlaying -= StopFollowing;
        LevelBehaviour.Completed -= StopSpawners;
    }

    private void Follow(SubmarineController submarine)
    {
        _submarineTransform = submarine.Owner;
        PlaceNextActivator();
    }

    private void StopFollowing() => _submarineTransform = null;

    // A dive that ends inside an activator never leaves it: a submarine that is destroyed raises no trigger exit.
    private void StopSpawners()
    {
        foreach (var activator in FishActivators)
            activator.StopSpawner();
    }

    private void PlaceNextActivator()
    {
        if (!_submarineTransform.IsLive())
            return;
        // There must be at least one activator, as Dequeue throws on an empty queue.
        var activator = FishActivatorQueue.Dequeue();
        activator.Owner.Position = _submarineTransform.Position - Vector3.UnitY * DistanceBetweenSpawners;
        FishActivatorQueue.Enqueue(activator);
    }
}
