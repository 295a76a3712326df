using Game.Scripts.Models;
using Hybrid.Template.Extensions;
using Velmora.Gameplay;

namespace Velmora.Model;

/// <summary>Draws the type or level of a new module.</summary>
public static class PartTypeUtility
{
    private static readonly PartType[] _parts = [PartType.Body, PartType.Engine, PartType.Head];

    /// <summary>The types that <see cref="GetRandomPart"/> draws from.</summary>
    public static IReadOnlyList<PartType> Parts => _parts;

    public static PartType GetRandomPart() => _parts.GetRandomElement();

    /// <summary>A level from 1 up to the highest at which that type is fitted.</summary>
    public static int GetRandomPartLevel(PartType partType, out int highestLevel)
    {
        highestLevel =
            PlayerData
                .Instance.AssemblySaveData.GetAssemblyPartIdsByPartType(partType)
                .Select(id => SubmarinePartLibrary.instance.GetPartAssetByPartId(id)?.PartLevel)
                .Max()
            ?? 1;
        return Dice.Rules.Range(1, highestLevel + 1);
    }
}
