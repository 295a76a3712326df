using Hybrid.Template.Extensions;

namespace Velmora.Model;

/// <summary>Draws the type or level of a new module.</summary>
public static class PartTypeUtility
{
    private static readonly PartType[] _parts = [PartType.Body, PartType.Engine, PartType.Head];

    public static PartType GetRandomPart() => _parts.GetRandomElement();
}
