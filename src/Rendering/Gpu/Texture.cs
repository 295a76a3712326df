namespace Velmora.Rendering;

internal sealed unsafe class Texture : IDisposable
{
    /// <param name="isWhite">
    /// For pictures that are white in every texel, but for how much they cover: it keeps one byte a texel, the alpha,
    /// and gives it back in all four channels, as a premultiplied white.
    /// </param>
    public Texture(int width, int height, bool isWhite = false)
    {
        (Width, Height, IsWhite) = (width, height, isWhite);
        Bind();
        Gl.TexImage2D(Gl.Texture2D, 0, isWhite ? Gl.R8 : Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        Sample(Gl.Linear, Gl.ClampToEdge);
        if (isWhite)
            for (var channel = 0u; channel < 4; channel++)
                Gl.TexParameteri(Gl.Texture2D, Gl.TextureSwizzleR + channel, Gl.Red);
    }

    public uint Name { get; } = Gl.Create(Gl.GenTextures);
    public int Width { get; }
    public int Height { get; }
    public bool IsWhite { get; }
    public long Bytes => (IsWhite ? 1L : 4L) * Width * Height;

    /// <summary>A texture that repeats, and stays calm in the distance.</summary>
    public static Texture Tiled(Pixels pixels)
    {
        var texture = new Texture(pixels.Width, pixels.Height);
        texture.Write(0, 0, pixels);
        Gl.GenerateMipmap(Gl.Texture2D);
        Sample(Gl.LinearMipmapNearest, Gl.Repeat);
        return texture;
    }

    public void Bind() => Gl.BindTexture(Gl.Texture2D, Name);

    /// <summary>Of a white texture, only the red of each texel is kept, which is its alpha.</summary>
    public void Write(int x, int y, Pixels pixels)
    {
        Bind();
        fixed (byte* bytes = pixels.Bytes)
            Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, pixels.Width, pixels.Height, Gl.Rgba, Gl.UnsignedByte, bytes);
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Name);

    private static void Sample(uint shrinking, uint wrap)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, shrinking);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
    }
}
