namespace Velmora.Rendering;

/// <summary>Turns an image into quads: whole, sliced in nine, cut off as a bar, or swept as a ring.</summary>
internal sealed class ImagePainter(SpriteStore sprites, Shortfall shortfall)
{
    /// <summary>The pixels that one logical pixel of the sprite covers when the image is drawn at that density.</summary>
    public static float SpriteDensity(Image image, Sprite sprite, float density)
    {
        var box = Box(image);
        var stretch = box.Size / sprite.Size;
        return density
            * (sprite.Border == default ? MathF.Sqrt(stretch.X * stretch.Y) : BorderScale(sprite.Border, box));
    }

    /// <param name="growth">For an image of the screen, the share of its settled size at which it is drawn.</param>
    public void Draw(Image image, in Pen pen, float alpha, float? growth)
    {
        var box = Box(image);
        if (box is not { Width: > 0, Height: > 0 })
            return;
        Region? region = null;
        if (image.Sprite is { } sprite)
        {
            var density = SpriteDensity(image, sprite, pen.Density);
            var share = growth ?? 1;
            region = growth is null ? sprites.Show(sprite, density) : sprites.ShowOnScreen(sprite, density, share);
            // A picture that springs past its size is drawn from its settled size meanwhile.
            if (
                share >= SpriteStore.HalfGrown
                && (region is null || IsSoft(region, sprite, box, pen.Density / Math.Max(1, share)))
            )
                shortfall.MissPicture(image);
            if (region is null)
                return;
        }
        var color = image.Color.WithAlpha(alpha).Premultiplied();
        var uv = region?.Uv ?? default;
        if (image is { Fill: ImageFill.Clockwise, FillAmount: < 1 })
            Sweep(pen, box, region?.Texture, uv, color, image.FillAmount);
        else if (image.Sprite is { } sliced && sliced.Border != default)
            Slice(pen, box, Shown(image, box), sliced, region!, color);
        else if (region is null && pen.IsSlanted)
            pen.FillSoftly(Shown(image, box), color);
        else
            Cut(pen, box, Shown(image, box), region?.Texture, uv, color);
    }

    /// <summary>
    /// Whether the texels that the picture's quads take from its page are fewer than the pixels that they cover, and
    /// than its largest size has. A sliced picture is judged by its rim, since only its middle stretches.
    /// </summary>
    /// <param name="density">The pixels that one unit of the image's space covers, at most once it has settled.</param>
    private static bool IsSoft(Region region, Sprite sprite, Rect box, float density)
    {
        // The quads run from the middle of the first texel to the middle of the last.
        var texels = region.Uv.Size * new Vector2(region.Texture.Width, region.Texture.Height) + Vector2.One;
        var covered = density * (sprite.Border == default ? box.Size : sprite.Size * BorderScale(sprite.Border, box));
        var least = covered * HalfOctaves.LeastDetail;
        var largest = HalfOctaves.Side(sprite.Size.X, HalfOctaves.Level(sprite, float.PositiveInfinity));
        return texels.X * texels.Y < MathF.Floor(least.X) * MathF.Floor(least.Y) && texels.X < largest;
    }

    private static Rect Box(Image image)
    {
        var box = image.Rect.LocalRect;
        if (image is not { KeepsAspect: true, Sprite: { } sprite })
            return box;
        var half = sprite.Size * Math.Min(box.Width / sprite.Size.X, box.Height / sprite.Size.Y) / 2;
        return new(box.Center - half, box.Center + half);
    }

    private static Rect Shown(Image image, Rect box) =>
        image.Fill switch
        {
            ImageFill.FromLeft => Part(box, new(Vector2.Zero, new(image.FillAmount, 1))),
            ImageFill.FromRight => Part(box, new(new(1 - image.FillAmount, 0), Vector2.One)),
            ImageFill.FromBottom => Part(box, new(Vector2.Zero, new(1, image.FillAmount))),
            _ => box,
        };

    private static Rect Part(Rect whole, Rect shares) =>
        new(whole.Min + whole.Size * shares.Min, whole.Min + whole.Size * shares.Max);

    // In a box too small for it the whole rim shrinks alike, so that round corners stay round.
    private static float BorderScale(Edges border, Rect box) =>
        Math.Min(1, Math.Min(box.Width / (border.Left + border.Right), box.Height / (border.Bottom + border.Top)));

    private static void Cut(in Pen pen, Rect area, Rect shown, Texture? texture, Rect uv, Vector4 color)
    {
        var left = area.Intersect(shown);
        pen.Fill(
            left,
            texture,
            Part(uv, new((left.Min - area.Min) / area.Size, (left.Max - area.Min) / area.Size)),
            color
        );
    }

    private static void Slice(in Pen pen, Rect box, Rect shown, Sprite sprite, Region region, Vector4 color)
    {
        var (border, scale) = (sprite.Border, BorderScale(sprite.Border, box));
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var middle = Part(region.Uv, new(low / sprite.Size, Vector2.One - high / sprite.Size));
        ReadOnlySpan<Vector2> at = [box.Min, box.Min + low * scale, box.Max - high * scale, box.Max];
        ReadOnlySpan<Vector2> uv = [region.Uv.Min, middle.Min, middle.Max, region.Uv.Max];
        for (var cell = 0; cell < 9; cell++)
            Cut(pen, Cell(at, cell % 3, cell / 3), shown, region.Texture, Cell(uv, cell % 3, cell / 3), color);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    private static void Sweep(Pen pen, Rect box, Texture? texture, Rect uv, Vector4 color, float amount)
    {
        var hub = pen.Corner(box.Center, uv.Center);
        for (var turn = 0f; turn < amount; turn += 0.25f)
            pen.Quads.Add(texture, color, hub, Rim(turn), Rim(turn + 0.125f), Rim(turn + 0.25f));

        Corner Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(Math.Min(turn, amount) * MathF.Tau);
            var reach = new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
            return pen.Corner(box.Center + box.Size * reach, uv.Center + uv.Size * reach);
        }
    }
}
