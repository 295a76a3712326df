using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A picture. The renderer makes the pixels of each instance once: keep sprites in static fields or caches.</summary>
public abstract class Sprite(int width, int height)
{
    /// <summary>In logical pixels.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The rim that keeps its size when the picture is stretched as a sliced image.</summary>
    public Edges Border { get; init; }
}

/// <summary>A picture drawn in code, perhaps on another thread, on a clear canvas of its size with y running down.</summary>
public sealed class PaintedSprite(int width, int height, Action<SKCanvas> paint) : Sprite(width, height)
{
    public void Paint(SKCanvas canvas) => paint(canvas);
}

/// <summary>A square picture of a model on a clear ground, seen from +z and framed to fit.</summary>
public sealed class PortraitSprite(int size, Func<SceneObject> model) : Sprite(size, size)
{
    /// <summary>The Euler angles by which the model is turned for its picture.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>The least width of an outline, as a share of the picture's. A model with much detail wants less.</summary>
    public float Outline { get; init; } = 0.016f;

    /// <summary>A dormant copy of the model.</summary>
    public SceneObject BuildModel() => model();
}
