namespace Velmora.Gameplay;

/// <summary>A stretch of water whose spawner runs while the submarine is in it.</summary>
public sealed class FishSpawnActivator(FishSpawner targetFishSpawner) : Component
{
    public void StopSpawner() => targetFishSpawner.ToggleSpawnFish(false);

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.Owner.Tag == DiveTags.Submarine)
            targetFishSpawner.ToggleSpawnFish(true);
    }

    protected override void OnTriggerExit(BoxCollider other)
    {
        if (other.Owner.Tag != DiveTags.Submarine)
            return;
        targetFishSpawner.ToggleSpawnFish(false);
        FishSpawnersPositionsController.instance.OnExitCollider();
    }
}
