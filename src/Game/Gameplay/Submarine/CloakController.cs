namespace Velmora.Gameplay;

/// <summary>Colours a slot green or red during a drag: its part or, when it is empty, a ghost of one.</summary>
public sealed class CloakController : Component
{
    public const float ShownScale = 1.5f;

    private readonly Dictionary<MeshRenderer, Material> _materialHistoryDict = [];

    /// <summary>The ghost, scaled to nothing while it is not shown.</summary>
    public required SceneObject RootTransform { get; init; }

    public required IReadOnlyList<MeshRenderer> CloakRenderers { get; init; }

    /// <param name="activeObjects">The renderers of the slot's part; null for an empty slot.</param>
    public void SetCloak(bool isCloaked, bool isGreen, IReadOnlyList<MeshRenderer>? activeObjects)
    {
        if (!isCloaked)
        {
            Uncloak();
            return;
        }
        if (!StateController.instance.IsIdle)
            return;
        if (activeObjects is null)
            ScaleGhost(ShownScale);
        foreach (var renderer in activeObjects ?? CloakRenderers)
        {
            _materialHistoryDict.TryAdd(renderer, renderer.Material);
            renderer.Material = isGreen ? PrefabHolder.instance.GreenMat : PrefabHolder.instance.RedMat;
        }
    }

    // The drop may have moved the coloured part out of the slot, so all that was coloured is restored.
    private void Uncloak()
    {
        ScaleGhost(0);
        foreach (var (renderer, material) in _materialHistoryDict)
            renderer.Material = material;
        _materialHistoryDict.Clear();
    }

    private void ScaleGhost(float scale)
    {
        RootTransform.KillTweens();
        RootTransform.TweenScale(scale, 0.1f);
    }
}
