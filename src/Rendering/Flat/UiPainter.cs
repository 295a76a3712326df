namespace Velmora.Rendering;

/// <summary>Draws the canvases over the finished 3D picture, always at the full resolution: no label hides behind a model.</summary>
internal sealed unsafe class UiPainter(QuadBatch quads, SpriteStore sprites)
{
    private static readonly Matrix4x4 ScreenToClip = Matrix4x4.CreateOrthographicOffCenter(
        0,
        Screen.Width,
        0,
        Screen.Height,
        0,
        1
    ) with
    {
        M33 = 0,
    };

    private readonly DrawList _list = new();
    private readonly ImagePainter _images = new(sprites);
    private readonly TextPainter _texts = new(sprites);
    private Rect _clip = Screen.Bounds;

    public void Draw(Surface surface, View? camera)
    {
        var pixelScale = (float)surface.Height / Screen.Height;
        var items = _list.Collect();
        var next = 0;
        surface.Bind();
        quads.Begin(camera?.ToClip ?? default);
        for (; next < items.Length && items[next].IsInWorld; next++)
            if (camera is { } view)
            {
                var pose = view.Relative(items[next].Graphic.Owner.ToWorld);
                var depth = view.Depth(pose.Translation);
                if (depth > view.Near && depth < view.Far)
                    Draw(items[next], pose, pixelScale * view.Focal / depth);
            }
        quads.Begin(ScreenToClip);
        foreach (ref readonly var item in items[next..])
            if (item.Clip is { Width: > 0, Height: > 0 })
            {
                Clip(surface, item.Clip, pixelScale);
                Draw(item, item.Graphic.Owner.ToWorld, pixelScale);
            }
        Clip(surface, Screen.Bounds, pixelScale);
        quads.Flush();
    }

    private void Draw(in DrawItem item, in Matrix4x4 pose, float pixelScale)
    {
        var alpha = item.Alpha * item.Graphic.Alpha;
        var pen = new Pen(quads, pose, pixelScale * Math.Max(pose.X.Length(), pose.Y.Length()));
        if (alpha < 0.004f || !(pen.Density > 0))
            return;
        if (item.Graphic is Image image)
            _images.Draw(image, pen, alpha);
        else if (item.Graphic is Text text)
            _texts.Draw(text, pen, alpha);
    }

    private void Clip(Surface surface, Rect clip, float pixelScale)
    {
        if (clip == _clip)
            return;
        quads.Flush();
        _clip = clip;
        var (min, max) = (Vector2.Round(clip.Min * pixelScale), Vector2.Round(clip.Max * pixelScale));
        Gl.Switch(Gl.ScissorTest, clip != Screen.Bounds);
        Gl.Scissor(surface.X + (int)min.X, surface.Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
