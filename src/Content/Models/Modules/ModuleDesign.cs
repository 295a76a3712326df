namespace Velmora.Content.Models;

/// <summary>The shapes of one type of module, at the size it has on a submarine. It gains fittings with every tier.</summary>
internal abstract class ModuleDesign
{
    private const int LevelsPerTier = 3;
    private const int FirstGildedTier = 3;

    /// <summary>A darker tone of the level's colour, on the shell.</summary>
    protected static readonly Color Shade = new(0.86f, 0.82f, 0.88f);

    private readonly MeshCache<int> _shells;
    private readonly MeshCache<int> _trims;
    private readonly MeshCache<int> _movers;

    protected ModuleDesign()
    {
        // A little glow keeps the level's colour bright on the side that faces away from the sun.
        _shells = new(tier => Shell(tier).Glow(0.3f));
        _trims = new(tier => Trim(tier, MetalOf(tier)));
        _movers = new(tier => Mover(tier, MetalOf(tier)));
        Ghost = Meshes.Of(() => Silhouette().Scale(1 / ModuleModels.GhostScale));
    }

    public Mesh Ghost { get; }

    /// <summary>Where the piece that can move is mounted.</summary>
    protected abstract Vector3 MoverPosition { get; }

    public (SceneObject Root, SceneObject Mover) Build(string name, int level)
    {
        var tier = (level - 1) / LevelsPerTier;
        var root = _shells[tier].ToObject(name, ModuleModels.MaterialOf(level));
        root.AddModel("Trim", _trims[tier]);
        return (root, root.AddModel("Mover", _movers[tier], MoverMaterial, MoverPosition));
    }

    protected virtual Material MoverMaterial => Toon.Plain;

    /// <summary>The white plating that takes the level's colour.</summary>
    protected abstract Shape Shell(int tier);

    /// <summary>The fittings, which keep their own colours.</summary>
    protected abstract Shape Trim(int tier, Color metal);

    protected abstract Shape Mover(int tier, Color metal);

    /// <summary>What an empty slot shows while a module is dragged.</summary>
    protected abstract Shape Silhouette();

    /// <summary>The riveted plate that closes a hull section from above.</summary>
    protected static Shape Bulkhead(Color metal) =>
        Shapes.Lathe([(1.5f, -0.02f), (0, -0.02f)], Hardware.HullSides).Paint(Palette.Steel)
        + Shapes
            .Lathe([(0.72f, 0), (0.48f, 0.01f), (0, 0.01f)], 12)
            .PaintFaces(p => p.Length() > 0.45f ? metal : Hardware.Iron);

    protected static Shape Plus(float size) =>
        (Shapes.Box(size, size * 0.3f, 0.1f) + Shapes.Box(size * 0.3f, size, 0.1f)).Glow();

    private static Color MetalOf(int tier) => tier >= FirstGildedTier ? Hardware.Gold : Hardware.Chrome;
}
