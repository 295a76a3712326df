namespace Velmora.Engine;

/// <summary>The logical screen: one size whatever the window, with its origin at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = new(Vector2.Zero, Size);

    /// <summary>A window has no notches.</summary>
    public static Rect SafeArea => Bounds;

    public static int TargetFrameRate { get; set; } = 60;
    public static bool VerticalSync { get; set; } = true;

    /// <summary>The share of the window's resolution at which the 3D scene is drawn.</summary>
    public static float RenderScale { get; private set; } = 1;

    public static void SetResolution(int width, int height) =>
        RenderScale = Math.Clamp(Math.Max((float)width / Width, (float)height / Height), 0.25f, 1);
}
