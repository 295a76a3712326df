using Velmora.Model;

namespace Velmora.Gameplay;

/// <summary>The definition of one type and level of module: what it adds to the submarine and how it looks.</summary>
public sealed class PartSO
{
    public required PartType PartType { get; init; }
    public required int PartLevel { get; init; }
    public float PressureCoefficient { get; init; }
    public float Fuel { get; init; }
    public float Speed { get; init; }
    public int PartID => PartIdUtility.GetPartId(PartType, PartLevel);

    /// <summary>The model in a slot of the submarine.</summary>
    public required Template<AnimatedPart> AssemblyModel { get; init; }

    /// <summary>The model on the yard and in hand.</summary>
    public required Template<SceneObject> MergeModel { get; init; }

    public PartSO? NextLevelPart { get; init; }
    public required Sprite PartIcon { get; init; }
}
