namespace Velmora.Rendering;

/// <summary>A picture to draw into: a plain one, or for 3D one with depth and four samples to the pixel.</summary>
internal sealed unsafe class Target : IDisposable
{
    private const int Samples = 4;

    private readonly Texture? _plain;
    private readonly uint _color;
    private readonly uint _depth;

    public Target(int width, int height, bool multisampled = false)
    {
        Surface = new(Gl.Create(Gl.GenFramebuffers), 0, 0, width, height);
        Surface.Bind();
        if (multisampled)
        {
            _color = Attach(Gl.ColorAttachment, Gl.Rgba8);
            _depth = Attach(Gl.DepthAttachment, Gl.Depth24);
        }
        else
        {
            _plain = new(width, height);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, _plain.Name, 0);
        }
    }

    public Surface Surface { get; }

    /// <summary>Keeps the target if it has that size, and otherwise replaces it.</summary>
    public static Target Fit(ref Target? target, int width, int height, bool multisampled = false)
    {
        if (target?.Surface.Width == width && target.Surface.Height == height)
            return target;
        target?.Dispose();
        return target = new(width, height, multisampled);
    }

    /// <summary>Keeps the target if it is at least that large, and otherwise replaces it with one of that size.</summary>
    public static Target AtLeast(ref Target? target, int width, int height, bool multisampled = false)
    {
        if (target?.Surface.Width >= width && target.Surface.Height >= height)
            return target;
        target?.Dispose();
        return target = new(width, height, multisampled);
    }

    public void BindSamples() => Gl.BindTexture(Gl.Texture2DMultisample, _color);

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, Surface.Framebuffer);
        Gl.Delete(Gl.DeleteTextures, _color);
        Gl.Delete(Gl.DeleteTextures, _depth);
        _plain?.Dispose();
    }

    private uint Attach(uint attachment, uint format)
    {
        var texture = Gl.Create(Gl.GenTextures);
        Gl.BindTexture(Gl.Texture2DMultisample, texture);
        Gl.TexImage2DMultisample(Gl.Texture2DMultisample, Samples, format, Surface.Width, Surface.Height, 1);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2DMultisample, texture, 0);
        return texture;
    }
}
