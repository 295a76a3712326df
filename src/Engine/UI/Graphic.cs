namespace Velmora.Engine;

/// <summary>Something drawn in a UI object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer hits it, however transparent it is, and so nothing behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the masks above it clip it.</summary>
    public bool IsMaskable { get; set; } = true;
}

public enum ImageFill
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    Clockwise,
}

/// <summary>A sprite, sliced when it has a border, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public bool KeepsAspect { get; init; }

    /// <summary>How the image is cut off at <see cref="FillAmount"/>. A ring starts at the top.</summary>
    public ImageFill Fill { get; init; }

    /// <summary>Kept from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;
}
