/*
 * Holds shared assets in one singleton, so that code such as SubmarinePartItem and
 * MergeablePartLevelVisualController reaches them through PrefabHolder.instance; the two lookups
 * at the end read their lists by index.
 */
using Velmora.Foundation;

namespace Velmora.Gameplay;

/// <summary>The templates, materials and pictures that the rules ask for by role.</summary>
public sealed class PrefabHolder : Singleton<PrefabHolder>
{
    public required Template<SubmarinePartItem> PartItemPrefab { get; init; }
    public required Template<MysteryBox> MysteryBox { get; init; }
    public required Template<VipMysteryBox> VipMysteryBox { get; init; }
    public required Template<MultiModuleBox> MultiModuleBox { get; init; }
    public required Template<DiscoveryPointer> DiscoveryPointer { get; init; }
    public required Template<Pointer> MysteryBoxPointer { get; init; }
    public required Template<Pointer> VipMysteryBoxPointer { get; init; }
    public required Material RedMat { get; init; }
    public required Material GreenMat { get; init; }
    public required Sprite SkipSprite { get; init; }
    public required Sprite RewardedSprite { get; init; }
    /// <summary>
    /// Level 1 takes entry 0 and levels past the end start over: with 5 materials, level 6 takes
    /// entry 0 again. An empty list would make that remainder a division by zero.
    /// </summary>
    public required IReadOnlyList<Material> FuelBarLevelColoredMats { get; init; }

    /// <summary>The submarine of each discovery level, from level 1 on.</summary>
    public required IReadOnlyList<Sprite> SubmarineSprites { get; init; }

    public required IReadOnlyList<Template<SceneObject>> Environments { get; init; }
    public required IReadOnlyList<Sky> SkyboxMaterials { get; init; }

    /// <summary>
    /// Counts from 0 and does not wrap, so an index of Count or more throws.
    /// </summary>
    public Template<SceneObject> GetEnvironmentAtIndex(int index) => Environments[index];

    public Sky GetSkyboxMaterialAtIndex(int index) => SkyboxMaterials[index];
}
