namespace Velmora.Content.Sea;

/// <summary>Lets a see-through material swell and fade: stars, glints, shafts of light.</summary>
internal sealed class Shimmer(Material material, float period, float phase, float faintest) : Component
{
    protected override void OnFrame()
    {
        var swell = 0.5f + 0.5f * (float)double.SinPi(2 * (Time.Game / period + phase));
        material.Color = material.Color.WithAlpha(float.Lerp(faintest, 1, swell));
    }
}
