namespace Velmora.Rendering;

/// <summary>Draws in the space of one UI object.</summary>
/// <param name="Density">The pixels that one unit of that space covers.</param>
internal readonly record struct Pen(QuadBatch Quads, Matrix4x4 Pose, float Density)
{
    public bool IsSlanted => Math.Abs(Pose.M11 * Pose.M12) > 1e-3f * Pose.X.LengthSquared();

    public void Fill(Rect area, Texture? texture, Rect uv, Vector4 color)
    {
        if (area is { Width: > 0, Height: > 0 })
            Quads.Add(
                texture,
                color,
                Corner(area.Min, uv.Min),
                Corner(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y)),
                Corner(area.Max, uv.Max),
                Corner(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y))
            );
    }

    /// <summary>A plain rectangle whose edges fade over a pixel, which keeps a slanted one from showing steps.</summary>
    public void FillSoftly(Rect area, Vector4 color)
    {
        const int layers = 3;
        var (covered, pixel) = (0f, 1 / Density);
        for (var layer = 1; layer <= layers; layer++)
        {
            // Each layer is a little smaller, and adds what is missing to the next third of the colour.
            var (rim, share) = (new Vector2(pixel * (2 - layer) / layers), (float)layer / layers);
            Fill(
                new(area.Min - rim, area.Max + rim),
                null,
                default,
                color * ((share - covered) / (1 - covered * color.W))
            );
            covered = share;
        }
    }

    public Corner Corner(Vector2 local, Vector2 uv) => new(Vector3.Transform(new Vector3(local, 0), Pose), uv);
}
