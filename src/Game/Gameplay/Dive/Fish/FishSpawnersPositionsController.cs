using Velmora.Foundation;

namespace Velmora.Gameplay;

/// <summary>Keeps the fish activators leapfrogging below the submarine.</summary>
public sealed class FishSpawnersPositionsController : Singleton<FishSpawnersPositionsController>
{
    private const float DistanceBetweenSpawners = 25;

    private SceneObject? _submarineTransform;

    public IReadOnlyList<FishSpawnActivator> FishActivators { get; init; } = [];

    private Queue<FishSpawnActivator> FishActivatorQueue => field ??= new(FishActivators);

    public void OnExitCollider() => PlaceNextActivator();

    protected override void OnFirstFrame()
    {
        SubmarineController.SubmarineControllerInitialized += Follow;
        SubmarineAnimationController.EndingPlaying += StopFollowing;
    }

    protected override void OnDisable()
    {
        SubmarineController.SubmarineControllerInitialized -= Follow;
        SubmarineAnimationController.EndingPlaying -= StopFollowing;
    }

    private void Follow(SubmarineController submarine)
    {
        _submarineTransform = submarine.Owner;
        PlaceNextActivator();
    }

    private void StopFollowing() => _submarineTransform = null;

    private void PlaceNextActivator()
    {
        if (!_submarineTransform.IsLive())
            return;
        var activator = FishActivatorQueue.Dequeue();
        activator.Owner.Position = _submarineTransform.Position - Vector3.UnitY * DistanceBetweenSpawners;
        FishActivatorQueue.Enqueue(activator);
    }
}
