using Velmora.Content.Models;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Dive;

/// <summary>Flat patches of light that face the camera.</summary>
internal static class Lights
{
    private const float BeamLength = 13;

    /// <summary>A headlight's cone, from the origin down.</summary>
    public static readonly Mesh Beam = Meshes.Of(() =>
        Sheet(1, 6, (u, v) => new((2 * u - 1) * float.Lerp(0.35f, 4.2f, v), -v * BeamLength, 0))
            .Paint(p => Color.Hex(0xC8F4FF).WithAlpha(0.3f * (1 + p.Y / BeamLength)))
    );

    /// <summary>A soft disc of radius 1.</summary>
    public static readonly Mesh Halo = Glow(Color.Hex(0xBDF1FF), 0.35f);

    /// <inheritdoc cref="Halo"/>
    public static readonly Mesh GoldenHalo = Glow(Color.Hex(0xFFE45C), 1);

    private static Mesh Glow(Color color, float strength) =>
        Meshes.Of(() =>
            Sheet(24, 5, (u, v) => new Vector3(float.CosPi(2 * u), float.SinPi(2 * u), 0) * v)
                .Paint(p => color.WithAlpha(strength * (1 - Ease.InOutSine.At(p.Length()))))
        );
}
