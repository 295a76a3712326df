namespace Velmora.Engine;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh is shaded. A change shows on every renderer that shares the material.</summary>
public sealed class Material
{
    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Added after lighting; where there is a texture, scaled by its value at <see cref="EmissionOffset"/>.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Repeats in both directions.</summary>
    public PaintedSprite? Texture { get; init; }

    public Vector2 TextureOffset { get; set; }
    public Vector2 EmissionOffset { get; set; }

    /// <summary>The width of the dark outline in logical pixels; 0 for none.</summary>
    public float Outline { get; init; }

    public Blend Blend { get; init; }
    public bool Lit { get; init; } = true;
    public bool DoubleSided { get; init; }

    /// <summary>From 0 to 1: how much fog and a dark exposure take hold. What the player must see stays low.</summary>
    public float Murk { get; init; } = 1;
}
