namespace Velmora.Rendering;

/// <summary>Draws in the space of one UI object.</summary>
/// <param name="Density">The pixels that one unit of that space covers.</param>
internal readonly record struct Pen(QuadBatch Quads, Matrix4x4 Pose, float Density)
{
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

    public Corner Corner(Vector2 local, Vector2 uv) => new(Vector3.Transform(new Vector3(local, 0), Pose), uv);
}
