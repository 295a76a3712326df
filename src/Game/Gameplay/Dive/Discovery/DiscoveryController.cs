using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Scripts.Models;
using Velmora.Services;

namespace Velmora.Gameplay;

/// <summary>Places the creature of the player's zone for every round, and moves the player on once it is found.</summary>
public sealed class DiscoveryController : Singleton<DiscoveryController>
{
    private DiscoveryUnit? _targetDiscovery;

    /// <summary>At every level start, whether or not there was a creature to place.</summary>
    public static event Action? TargetDiscoveryUpdated;

    /// <summary>By discovery level.</summary>
    public IReadOnlyDictionary<int, Template<DiscoveryUnit>> Creatures { get; init; } =
        new Dictionary<int, Template<DiscoveryUnit>>();

    /// <summary>Its x and z place the creature.</summary>
    public required SceneObject BaseDiscoveryTransform { get; init; }

    /// <summary>The creature of this round; none past the last zone.</summary>
    public DiscoveryUnit? GetCurrentDiscoveryUnit() => _targetDiscovery;

    /// <summary>A dormant copy of a zone's creature, for its name and picture; none for a zone that has no creature.</summary>
    public DiscoveryUnit? GetDiscoveryUnitByIndex(int index) => Creatures.GetValueOrDefault(index)?.Prototype;

    public void IncreaseDiscoveryLevel()
    {
        var player = PlayerData.Instance;
        ZelAnalyticsController.Report(
            "DiscoveryReached",
            parameters: new() { ["Discoveries"] = player.DiscoveryLevel }
        );
        player.DiveCountInDiscovery = 0;
        player.DiscoveryLevel++;
        ZelFirebaseController.SendLevelReachedEvent(player.DiscoveryLevel);
        ZelGMAppsFlyerController.Instance.SendLevelReachedEvent(player.DiscoveryLevel);
        UpdateMergeLevelCap();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameController.DoAfterInitialized(Initialize);
    }

    private static void UpdateMergeLevelCap() =>
        PlayerData.Instance.MergeLevelCap = PlayerData.Instance.DiscoveryLevel + 1;

    private void Initialize()
    {
        UpdateMergeLevelCap();
        LevelBehaviour.Started += PlaceCreature;
        SubmarineController.SubmarineControllerInitialized += submarine =>
            _targetDiscovery?.SetTargetTransform(submarine.Owner);
    }

    private void PlaceCreature()
    {
        _targetDiscovery?.Owner.Destroy();
        _targetDiscovery = null;
        var level = PlayerData.Instance.DiscoveryLevel;
        var zones = RemoteConfig.Configuration.DiscoveryConfigurationContainer;
        if (zones.TryGetConfigurationByIndex(level, out var zone) && Creatures.TryGetValue(level, out var creature))
        {
            var height = DepthController.Instance.ConvertRealDepthToYpos(zone.Depth);
            _targetDiscovery = creature.Instantiate(position: BaseDiscoveryTransform.Position with { Y = height });
        }
        TargetDiscoveryUpdated?.Invoke();
    }
}
