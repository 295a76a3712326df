namespace Velmora.Rendering;

/// <summary>Draws the 3D scene, but for the parts of it that the interface hides or that have not changed.</summary>
internal sealed unsafe class WorldPainter(MeshPainter meshes, ParticlePainter particles)
{
    private readonly Backdrop _backdrop = new();
    private readonly Foreground _foreground = new(meshes);
    private Target? _reduced;
    private Target? _kept;

    /// <param name="samples">Its size is the scene's resolution.</param>
    /// <param name="covered">The height of the screen up to which nothing of the scene will be seen.</param>
    public void Draw(Target samples, Surface surface, View view, Grade grade, float covered)
    {
        var (width, height) = (samples.Surface.Width, samples.Surface.Height);
        var pixel = (float)Screen.Height / height;
        meshes.Begin(MeshRenderer.All, view, grade);
        if (covered >= Screen.Height)
            return;

        var finished = height == surface.Height ? surface : Target.Fit(ref _reduced, width, height).Surface;
        var open = Screen.Bounds with { Min = new(0, Math.Max(0, covered - 2 * pixel)) };
        samples.Surface.Clear(Color.Clear);
        if (Foreground.Find(view, open) is { } near)
        {
            var kept = Target.Fit(ref _kept, width, height);
            Paint(_foreground.FindChanged(near, view, grade, kept, pixel), kept.Surface);
            finished.Clip(near.Area);
            kept.Surface.CopyTo(finished);
            open = open with { Min = new(0, near.Area.Max.Y) };
        }
        Paint(new(open), finished);
        finished.Clip(Screen.Bounds);
        if (finished != surface)
            finished.CopyTo(surface);

        // A software driver can now finish the scene while the interface is being laid out. Flushing more often, in the
        // middle of the meshes, costs it more than the work it overlaps: each flush hands over a scene of its own.
        Gl.Flush();

        void Paint(Patch patch, Surface to)
        {
            if (patch.Area is not { Width: > 0, Height: > 0 })
                return;
            samples.Surface.Bind();
            samples.Surface.Clip(patch.Area);
            meshes.Draw(patch with { Area = patch.Area.Inflate(pixel) });
            particles.Draw(view, grade, patch.Reach, 1 / pixel);
            to.Clip(patch.Area);
            _backdrop.Draw(samples, to, view, grade);
        }
    }
}
