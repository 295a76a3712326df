namespace Velmora.Rendering;

/// <summary>What the sky, the exposure and the fog do to the colours of one frame.</summary>
internal readonly struct Grade(Sky sky, LookProfile look)
{
    private const float DarkestExposure = -1;

    private static readonly Color Night = Color.Hex(0x0C1444);
    private static readonly Sky NoSky = new(Night, Night, Night, Night);
    private static readonly LookProfile PlainLook = new();

    public static Grade Neutral { get; } = new(NoSky, new() { FogStart = 1e6f, FogEnd = 2e6f });

    public Sky Sky => sky;
    public float FogStart => look.FogStart;
    public float FogScale => 1 / Math.Max(look.FogEnd - look.FogStart, 1e-3f);

    // A deep dive spends nearly all its time at the darkest exposure, so even that keeps much of the bright water.
    public Color Shallow => Color.Lerp(sky.WaterTop, sky.WaterBottom, 0.42f * Darkness);
    public Color Deep => Color.Lerp(sky.WaterTop, sky.WaterBottom, 0.9f + 0.1f * Darkness).Darker(0.12f * Darkness);

    /// <summary>
    /// What a colour is multiplied by where the dark takes full hold, and as alpha how much of the water is then mixed in.
    /// Darkening alone would turn warm colours to mud.
    /// </summary>
    public Color Gloom => Color.Lerp(Color.White.WithAlpha(0), new(0.72f, 0.72f, 0.9f, 0.3f), Darkness);

    private float Darkness =>
        Math.Clamp((LookProfile.FullExposure - look.Exposure) / (LookProfile.FullExposure - DarkestExposure), 0, 1);

    public static Grade Of(Camera camera) =>
        new(
            Atmosphere.Sky ?? NoSky,
            camera.Owner.Find<LookVolume>() is { Enabled: true } volume ? volume.Profile : PlainLook
        );

    public float Fog(float depth) => Math.Clamp((depth - FogStart) * FogScale, 0, 1);
}
