namespace Velmora.Engine;

/// <summary>The colours behind everything: the sky above the water, and the water, which is also the fog, below it.</summary>
public sealed record Sky(Color Zenith, Color Horizon, Color WaterTop, Color WaterBottom);

public static class Atmosphere
{
    public static Sky? Sky { get; set; }
}

/// <summary>How the picture is graded.</summary>
public sealed class LookProfile
{
    /// <summary>The exposure at which colours show as they were chosen.</summary>
    public const float FullExposure = 1.5f;

    /// <summary>The scene darkens from <see cref="FullExposure"/> down to -1.</summary>
    public float Exposure { get; set; } = FullExposure;

    /// <summary>The distances from the camera between which fog takes over.</summary>
    public float FogStart { get; init; } = 40;

    /// <inheritdoc cref="FogStart"/>
    public float FogEnd { get; init; } = 400;
}

/// <summary>Sits beside a camera and grades its picture.</summary>
public sealed class LookVolume : Component
{
    public LookProfile Profile { get; set; } = new();
}
