namespace Velmora.Content.Models;

/// <summary>The materials that models share. Their colours come from the vertices.</summary>
public static class Toon
{
    /// <summary>For what the player must see: outlined, and clear even in the dark.</summary>
    public static readonly Material Outlined = Tinted(Color.White);

    /// <summary>For small pieces of an outlined model, which a line of their own would swallow.</summary>
    public static readonly Material Plain = new() { Murk = Outlined.Murk };

    /// <summary>For the surroundings, which fade into the fog.</summary>
    public static readonly Material Scenery = new();

    /// <summary>Unlit, and as clear as its vertices' alpha: glass, veils, jelly.</summary>
    public static readonly Material Glass = SeeThrough(Blend.Alpha);

    /// <summary>Brightens what lies behind it: beams and halos.</summary>
    public static readonly Material Light = SeeThrough(Blend.Additive);

    /// <summary>A new outlined material that colours a white model.</summary>
    public static Material Tinted(Color color) =>
        new()
        {
            Color = color,
            Outline = 5,
            Murk = 0.25f,
        };

    private static Material SeeThrough(Blend blend) =>
        new()
        {
            Blend = blend,
            Lit = false,
            DoubleSided = true,
            Murk = Outlined.Murk,
        };
}
