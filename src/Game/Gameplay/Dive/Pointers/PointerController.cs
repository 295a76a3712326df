/*
 * Puts arrows on the HUD in answer to static events from the chest spawner and the creature
 * controller. The start of a set resets a counter; each chest placed after that gets an arrow
 * cloned from a prefab and aimed at it, and the counter decides which arrows are flagged as
 * middle. A creature update takes a similar path but stops when there is no creature. The event
 * handlers drop the arrow that the public spawn methods return.
 */
using Velmora.Foundation;

namespace Velmora.Gameplay;

/// <summary>Gives every chest and the creature an arrow on the HUD.</summary>
public sealed class PointerController : Singleton<PointerController>
{
    /// <summary>
    /// Counts ordinary and VIP chests together, so with indexes 0, 1, 2, 3 the first and the fourth
    /// chest are flagged, whatever their kind.
    /// </summary>
    private int _spawnIndex;

    public required SceneObject PointersParentTransform { get; init; }
    public PointLimit MainMenuDiscoveryLimits { get; init; }
    public PointLimit InGameDiscoveryLimits { get; init; }
    public PointLimit InGamePointerLimits { get; init; }

    public Pointer SpawnPointerWithMysteryTarget(SceneObject box, bool isVIP)
    {
        var templates = PrefabHolder.instance;
        var pointer = (isVIP ? templates.VipMysteryBoxPointer : templates.MysteryBoxPointer).Instantiate(
            PointersParentTransform
        );
        pointer.SetTargetTransform(box);
        // A set's middle chest is announced first.
        pointer.SetIsMiddleBox(_spawnIndex++ % 3 == 0);
        return pointer;
    }

    /// <summary>None when the round has no creature.</summary>
    public Pointer? SpawnPointerWithDiscoveryTarget()
    {
        if (DiscoveryController.instance.GetCurrentDiscoveryUnit() is not { } creature)
            return null;
        var pointer = PrefabHolder.instance.DiscoveryPointer.Instantiate(PointersParentTransform);
        pointer.SetTargetTransform(creature.Owner);
        return pointer;
    }

    protected override void OnEnable()
    {
        MysteryBoxSpawner.SpawningMysteryBoxes += OnSetBegins;
        MysteryBoxSpawner.SpawnedMysteryBox += OnChestPlaced;
        MysteryBoxSpawner.SpawnedVIPMysteryBox += OnVipChestPlaced;
        DiscoveryController.TargetDiscoveryUpdated += OnCreaturePlaced;
    }

    protected override void OnDisable()
    {
        MysteryBoxSpawner.SpawningMysteryBoxes -= OnSetBegins;
        MysteryBoxSpawner.SpawnedMysteryBox -= OnChestPlaced;
        MysteryBoxSpawner.SpawnedVIPMysteryBox -= OnVipChestPlaced;
        DiscoveryController.TargetDiscoveryUpdated -= OnCreaturePlaced;
    }

    /// <summary>
    /// Without this reset, a set that ended after two chests would leave the counter at 2, and the
    /// first chest of the next set would not be flagged.
    /// </summary>
    private void OnSetBegins() => _spawnIndex = 0;

    private void OnChestPlaced(SceneObject box) => SpawnPointerWithMysteryTarget(box, isVIP: false);

    private void OnVipChestPlaced(SceneObject box) => SpawnPointerWithMysteryTarget(box, isVIP: true);

    private void OnCreaturePlaced() => SpawnPointerWithDiscoveryTarget();

    /// <summary>The screen coordinates between which an arrow stays.</summary>
    public readonly record struct PointLimit(float LowerLimit, float UpperLimit, float RightLimit, float LeftLimit);
}
