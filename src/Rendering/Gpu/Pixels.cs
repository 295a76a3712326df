using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Rendering;

/// <summary>A picture in memory: premultiplied RGBA, the bottom row first.</summary>
internal sealed record Pixels(int Width, int Height, byte[] Bytes)
{
    /// <summary>Any thread may call this.</summary>
    public static Pixels Paint(PaintedSprite sprite, int width, int height) =>
        Paint(sprite, width, height, new byte[width * height * 4]);

    /// <summary>
    /// Paints into bytes that serve one picture after another, each handed on before the next is painted. They may be
    /// longer than the picture.
    /// </summary>
    public static Pixels Paint(PaintedSprite sprite, int width, int height, ref byte[] reused)
    {
        var length = width * height * 4;
        if (reused.Length < length)
            reused = new byte[length];
        else
            Array.Clear(reused, 0, length);
        return Paint(sprite, width, height, reused);
    }

    /// <summary>Whether every texel is white, or a part of white as far as it covers: its colour the same as its alpha.</summary>
    public bool IsWhite()
    {
        var texels = MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan(0, Width * Height * 4));
        var white = new Vector<uint>(0x01010101);
        var whole = texels.Length - texels.Length % Vector<uint>.Count;
        for (var i = 0; i < whole; i += Vector<uint>.Count)
        {
            var texel = new Vector<uint>(texels[i..]);
            if (Vector.ShiftRightLogical(texel, 24) * white != texel)
                return false;
        }
        for (var i = whole; i < texels.Length; i++)
            if ((texels[i] >> 24) * 0x01010101 != texels[i])
                return false;
        return true;
    }

    public byte[] ToOpaquePng()
    {
        using var image = SKImage.FromPixelCopy(new(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque), Bytes);
        using var upright = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        upright.Canvas.Scale(1, -1, 0, Height / 2f);
        upright.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        using var pixels = upright.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    private static unsafe Pixels Paint(PaintedSprite sprite, int width, int height, byte[] bytes)
    {
        fixed (byte* first = bytes)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888), (nint)first);
            surface.Canvas.Translate(0, height);
            surface.Canvas.Scale(width / sprite.Size.X, -height / sprite.Size.Y);
            sprite.Paint(surface.Canvas);
        }
        return new(width, height, bytes);
    }
}
