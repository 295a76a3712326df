namespace Velmora.Rendering;

internal sealed unsafe class Texture : IDisposable
{
    public Texture(int width, int height)
    {
        (Width, Height) = (width, height);
        Bind();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        Sample(Gl.Linear, Gl.ClampToEdge);
    }

    public uint Name { get; } = Gl.Create(Gl.GenTextures);
    public int Width { get; }
    public int Height { get; }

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
