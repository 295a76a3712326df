namespace Velmora.Rendering;

/// <summary>A rectangle of a framebuffer, in pixels from its bottom left. Framebuffer 0 is the window.</summary>
internal readonly unsafe record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(X, Y, Width, Height);
    }

    /// <summary>Clears the whole framebuffer, and not only this rectangle.</summary>
    public void Clear(Color color)
    {
        Bind();
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    /// <summary>Confines all drawing to a part of the logical screen, until it is called with the whole.</summary>
    public void Clip(Rect area)
    {
        var scale = new Vector2(Width, Height) / Screen.Size;
        var (min, max) = (Vector2.Round(area.Min * scale), Vector2.Round(area.Max * scale));
        Gl.Switch(Gl.ScissorTest, area != Screen.Bounds);
        Gl.Scissor(X + (int)min.X, Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public void CopyTo(Surface to)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, to.Framebuffer);
        var filter = (Width, Height) == (to.Width, to.Height) ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(
            X,
            Y,
            X + Width,
            Y + Height,
            to.X,
            to.Y,
            to.X + to.Width,
            to.Y + to.Height,
            Gl.ColorBit,
            filter
        );
    }

    public Pixels Read()
    {
        Bind();
        var bytes = new byte[Width * Height * 4];
        fixed (byte* first = bytes)
            Gl.ReadPixels(X, Y, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);
        return new(Width, Height, bytes);
    }
}
