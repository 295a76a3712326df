using SkiaSharp;
using static Velmora.Content.Models.Shapes;

namespace Velmora.Content.Models;

/// <summary>The arc and the needle on a body's dial. Both show where the shared material's texture has been slid to.</summary>
internal sealed class FuelGauge : Component
{
    // The arc covers half the texture's width, so sliding it by that much shows only the empty half.
    private const float Span = 0.5f;
    private const float RowHeight = 0.03f;
    private const float EmptyAngle = -35;
    private const float FullAngle = 215;
    private const int TextureSize = 200;

    // From the top: a tank that is nearly dry, then the three that levels take in turn, the first in the texture's middle.
    private static readonly SKColor[] Rows = [new(0xFFFF3347), new(0xFF43D33A), new(0xFF22B8FF), new(0xFFFFB020)];

    public static readonly Material Tank = new()
    {
        Texture = new PaintedSprite(TextureSize, TextureSize, PaintTexture),
        TextureOffset = Vector2.One,
        EmissionOffset = Vector2.One,
        Lit = false,
        Murk = 0,
    };

    private static readonly Mesh LiveArc = Meshes.Of(() =>
        Sweep(0, 1).MapTexture(p => new(float.Lerp(0.01f, Span - 0.01f, ShareAt(p)), 0.5f))
    );

    private static readonly Mesh Needle = Meshes.Of(NeedleShape);

    private static readonly Mesh Still = Meshes.Of(() =>
        (
            Sweep(0, 0.33f).Paint(0x43D33A)
            + Sweep(0.33f, 0.67f).Paint(Palette.Coin)
            + Sweep(0.67f, 1).Paint(Palette.Alert)
        ).Glow(0.7f) + NeedleShape().Turn(0, 0, 130)
    );

    /// <summary>Puts a working gauge on the dial.</summary>
    public static void Fit(SceneObject dial, float radius)
    {
        var arc = dial.AddModel("Fuel", LiveArc, Tank);
        arc.LocalScale = new(radius);
        arc.AddModel("Needle", Needle, Toon.Plain).Add(new FuelGauge()).PointAtLevel();
    }

    /// <summary>Paints a gauge on the dial of a body that is not in use.</summary>
    public static void Draw(SceneObject dial, float radius) =>
        dial.AddModel("Gauge", Still, Toon.Plain).LocalScale = new(radius);

    protected override void OnLateFrame() => PointAtLevel();

    private static Shape Sweep(float from, float to) =>
        Sheet(
            (int)MathF.Ceiling(15 * (to - from)),
            1,
            (u, v) =>
            {
                var (sin, cos) = float.SinCosPi(float.Lerp(EmptyAngle, FullAngle, float.Lerp(from, to, u)) / 180);
                return new(new Vector2(cos, sin) * float.Lerp(0.9f, 0.48f, v), 0.05f);
            }
        );

    private static float ShareAt(Vector3 p) =>
        (90 - float.RadiansToDegrees(MathF.Atan2(p.X, p.Y)) - EmptyAngle) / (FullAngle - EmptyAngle);

    private static Shape NeedleShape() =>
        (Extrude([(0, -0.13f), (0.8f, 0), (0, 0.13f)], 0.02f) + Disc(0.22f, 10).Move(0, 0, 0.02f))
            .Paint(Palette.Outline)
            .Move(0, 0, 0.1f);

    private static void PaintTexture(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xFF8E9AB8));
        canvas.Scale(TextureSize);
        using var paint = new SKPaint();
        for (var row = 0; row < Rows.Length; row++)
        {
            paint.Color = Rows[row];
            canvas.DrawRect(0, 0.5f + (row - 1.5f) * RowHeight, Span, RowHeight, paint);
        }
    }

    private void PointAtLevel() =>
        Owner.LocalEulerAngles = new(0, 0, float.Lerp(FullAngle, EmptyAngle, (Tank.TextureOffset.X - 1) / Span));
}
