using System.Collections.Concurrent;
using Velmora.Model;

namespace Velmora.Content.Models;

/// <param name="Paint">The renderer that takes one of the <see cref="ModuleModels.LevelMaterials"/>.</param>
public sealed record YardModel(SceneObject Root, MeshRenderer Paint);

/// <param name="Animated">The propeller, which spins about its y axis, the gauge or the porthole.</param>
/// <param name="Exhaust">Where an engine's bubbles leave, along +y.</param>
public sealed record FittedModel(SceneObject Root, SceneObject Animated, SceneObject? Exhaust);

/// <summary>Every way in which a module is shown. Its colour tells its level, and its shape grows every three levels.</summary>
public static class ModuleModels
{
    /// <summary>The scale at which a ghost is as large as its module.</summary>
    public const float GhostScale = 1.5f;

    private static readonly HeadDesign FittedHead = new(stretch: 1, porthole: 0.64f);
    private static readonly HeadDesign LooseHead = new(stretch: 1.25f, porthole: 0.76f);
    private static readonly BodyDesign FittedBody = new(BodyDesign.FittedHeight, gauge: 0.64f, wing: 0.36f);
    private static readonly BodyDesign LooseBody = new(height: 2.7f, gauge: 0.86f, wing: 0.62f);
    private static readonly EngineDesign Motor = new();
    private static readonly ConcurrentDictionary<(PartType, int), Sprite> Icons = [];

    public static IReadOnlyList<Material> LevelMaterials { get; } = [.. Palette.ModuleLevels.Select(Toon.Tinted)];

    /// <summary>Drives the gauge of every fitted body.</summary>
    public static Material FuelTank => FuelGauge.Tank;

    /// <summary>About 1.5 units across.</summary>
    public static YardModel Yard(PartType type, int level)
    {
        var root = new SceneObject($"{type} {level}");
        var model = root.AddChild(Loose(type, level));
        model.LocalScale = new(
            type switch
            {
                PartType.Head => 0.45f,
                PartType.Body => 0.39f,
                _ => 0.74f,
            }
        );
        return new(root, model.Get<MeshRenderer>());
    }

    public static FittedModel Fitted(PartType type, int level)
    {
        var (root, mover) = DesignOf(type, isFitted: true).Build($"{type} {level}", level);
        if (type == PartType.Body)
            FuelGauge.Fit(mover, FittedBody.DialRadius);
        return new(
            root,
            mover,
            type == PartType.Engine ? root.AddChild("Exhaust", new(0, EngineDesign.Height / 2, 0)) : null
        );
    }

    public static Sprite Icon(PartType type, int level) =>
        Icons.GetOrAdd((type, level), _ => new PortraitSprite(256, () => Loose(type, level)) { Turn = new(9, 0, 0) });

    /// <summary>The shape that invites a module into an empty slot.</summary>
    public static SceneObject Ghost(PartType type) => DesignOf(type, isFitted: true).Ghost.ToObject("Ghost");

    internal static Material MaterialOf(int level) => LevelMaterials[(level - 1) % LevelMaterials.Count];

    private static SceneObject Loose(PartType type, int level)
    {
        var (root, mover) = DesignOf(type, isFitted: false).Build("Model", level);
        if (type == PartType.Body)
            FuelGauge.Draw(mover, LooseBody.DialRadius);
        return root;
    }

    private static ModuleDesign DesignOf(PartType type, bool isFitted) =>
        type switch
        {
            PartType.Head => isFitted ? FittedHead : LooseHead,
            PartType.Body => isFitted ? FittedBody : LooseBody,
            PartType.Engine => Motor,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No module is of this type."),
        };
}
