namespace Velmora.Gameplay;

/// <summary>Paints one piece of a yard model in the colour of its level.</summary>
public sealed class MergeablePartLevelVisualController : Component
{
    public required MeshRenderer Renderer { get; init; }

    public void SetMaterialLevel(int level)
    {
        var materials = PrefabHolder.instance.FuelBarLevelColoredMats;
        if (level != 0)
            Renderer.Material = materials[(level - 1) % materials.Count];
    }
}
