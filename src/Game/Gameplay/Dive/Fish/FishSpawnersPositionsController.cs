using Velmora.Foundation;

namespace Velmora.Gameplay;

/// <summary>Keeps the fish activators leapfrogging below the submarine.</summary>
public sealed class FishSpawnersPositionsController : Singleton<FishSpawnersPositionsController>
{
    private const float DistanceBetweenSpawners = 25;

    private int _next;
    private SceneObject? _submarine;

    public IReadOnlyList<FishSpawnActivator> FishActivators { get; init; } = [];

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
        _submarine = submarine.Owner;
        PlaceNextActivator();
    }

    private void StopFollowing() => _submarine = null;

    private void PlaceNextActivator()
    {
        if (!_submarine.IsLive())
            return;
        FishActivators[_next].Owner.Position = _submarine.Position - Vector3.UnitY * DistanceBetweenSpawners;
        _next = (_next + 1) % FishActivators.Count;
    }
}
