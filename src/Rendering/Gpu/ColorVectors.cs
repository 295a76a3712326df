namespace Velmora.Rendering;

internal static class ColorVectors
{
    public static Vector4 ToVector(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>All blending is premultiplied, so a colour that hides nothing behind it is an additive one.</summary>
    public static Vector4 Premultiplied(this Color color, Blend blend = Blend.Alpha)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        return new(new Vector3(color.R, color.G, color.B) * alpha, blend == Blend.Additive ? 0 : alpha);
    }
}
