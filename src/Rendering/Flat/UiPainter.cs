namespace Velmora.Rendering;

/// <summary>
/// Draws the canvases over the finished 3D picture, always at the full resolution: no label hides behind a model. They
/// are laid out first, while the scene may still be filling, and drawn once it is finished.
/// </summary>
internal sealed class UiPainter(QuadBatch quads, SpriteStore sprites, Letters letters, Shortfall shortfall)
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

    private readonly ImagePainter _images = new(sprites, shortfall);
    private readonly TextPainter _texts = new(sprites, letters);
    private Rect _clip = Screen.Bounds;

    /// <summary>The height up to which the screen is hidden from side to side: by the banner, a fade or an ad.</summary>
    public static float CoveredHeight(ReadOnlySpan<DrawItem> items)
    {
        var height = 0f;
        foreach (ref readonly var item in items)
            if (
                item is { IsInWorld: false, Alpha: >= 1 }
                && item.Graphic is Image { Sprite: null, Alpha: >= 1, FillAmount: >= 1 } image
                && image.Owner.ToWorld.M12 == 0
                && image.Rect.ScreenRect.Intersect(item.Clip) is { Min.Y: <= 0, Width: >= Screen.Width } area
            )
                height = Math.Max(height, area.Max.Y);
        return height;
    }

    /// <summary>Lays the items out for the next <see cref="Draw"/> on that surface.</summary>
    public void Lay(ReadOnlySpan<DrawItem> items, Surface surface, View? camera)
    {
        var pixelScale = (float)surface.Height / Screen.Height;
        var next = 0;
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
                Clip(surface, item.Clip);
                Draw(item, item.Graphic.Owner.ToWorld, pixelScale);
            }
        Clip(surface, Screen.Bounds);
    }

    public void Draw(Surface surface)
    {
        surface.Bind();
        quads.Draw();
    }

    private void Draw(in DrawItem item, in Matrix4x4 pose, float pixelScale)
    {
        var alpha = item.Alpha * item.Graphic.Alpha;
        var pen = new Pen(quads, pose, pixelScale * Math.Max(pose.X.Length(), pose.Y.Length()));
        if (alpha < 0.004f || !(pen.Density > 0))
            return;
        if (item.Graphic is Image image)
            _images.Draw(image, pen, alpha, item.IsInWorld ? null : item.Growth);
        else if (item.Graphic is Text text)
            _texts.Draw(text, pen, alpha, item.IsInWorld ? 1 : item.Growth);
    }

    private void Clip(Surface surface, Rect clip)
    {
        if (clip == _clip)
            return;
        _clip = clip;
        quads.Clip(surface, clip);
    }
}
