using Velmora.Model;

namespace Velmora.Playtest;

/// <summary>Names for modules. Import it statically below the namespace line, or the engine's namespace hides <c>Engine</c>.</summary>
public static class Modules
{
    public static PartData Head(int level) => new(PartType.Head, level);

    public static PartData Body(int level) => new(PartType.Body, level);

    public static PartData Engine(int level) => new(PartType.Engine, level);
}
