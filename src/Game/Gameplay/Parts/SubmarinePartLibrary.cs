/*
 * Finds part definitions by scanning one list, by id or by type and level, and names a default for
 * each of three types.
 */
using System.ComponentModel;
using Velmora.Foundation;
using Velmora.Model;

namespace Velmora.Gameplay;

/// <summary>Every part definition. A part merges as long as the next level is in here.</summary>
public sealed class SubmarinePartLibrary : Singleton<SubmarinePartLibrary>
{
    public required IReadOnlyList<PartSO> SubmarineParts { get; init; }
    public required PartSO DefaultHeadType { get; init; }
    public required PartSO DefaultBodyType { get; init; }
    public required PartSO DefaultEngineType { get; init; }

    /// <summary>
    /// Null when no definition has the id, which SubmarinePartItem takes as the end of the merge
    /// chain. Of two with the same id, the first in the list wins.
    /// </summary>
    public PartSO? GetPartAssetByPartId(int partId) => SubmarineParts.FirstOrDefault(part => part.PartID == partId);

    public bool Holds(PartType type, int level) =>
        SubmarineParts.Any(part => part.PartType == type && part.PartLevel == level);

    /// <summary>
    /// PartType.None has no default and throws.
    /// </summary>
    public PartSO GetDefaultPartAsset(PartType type) =>
        type switch
        {
            PartType.Head => DefaultHeadType,
            PartType.Body => DefaultBodyType,
            PartType.Engine => DefaultEngineType,
            _ => throw new InvalidEnumArgumentException(nameof(type), (int)type, typeof(PartType)),
        };
}
