namespace Velmora.Rendering;

/// <summary>
/// Draws the 3D scene, but for the parts of it that the interface hides or that have not changed. The scene is given to
/// the driver first and finished after, so that other work can be done while a software driver fills it.
/// </summary>
internal sealed unsafe class WorldPainter(MeshPainter meshes, ParticlePainter particles)
{
    private readonly Backdrop _backdrop = new();
    private readonly Foreground _foreground = new(meshes);
    private Target? _reduced;
    private Target? _kept;
    private Part? _unfinished;
    private Surface _surface;

    /// <param name="samples">Its size is the scene's resolution.</param>
    /// <param name="covered">The height of the screen up to which nothing of the scene will be seen.</param>
    public void Fill(Target samples, Surface surface, View view, Grade grade, float covered)
    {
        var (width, height) = (samples.Surface.Width, samples.Surface.Height);
        var pixel = (float)Screen.Height / height;
        meshes.Begin(MeshRenderer.All, view, grade);
        if (covered >= Screen.Height)
            return;

        var finished = height == surface.Height ? surface : Target.Fit(ref _reduced, width, height).Surface;
        var open = Screen.Bounds with { Min = new(0, Math.Max(0, covered - 2 * pixel)) };
        samples.Surface.Clear(Color.Clear);
        Patch? beside = null;
        if (Foreground.Find(view, open) is { } near)
        {
            var kept = Target.Fit(ref _kept, width, height);
            if (_foreground.FindChanged(near, view, grade, kept, pixel) is { } changed)
            {
                var part = new Part(samples, changed, kept.Surface, view, grade);
                Fill(part, pixel);
                Finish(part);
                finished.Clip(near.Area);
                kept.Surface.CopyTo(finished);
            }
            else
                beside = near;
            open = open with { Min = new(0, near.Area.Max.Y) };
        }
        _unfinished = new Part(samples, new(open), finished, view, grade, beside);
        _surface = surface;
        Fill(_unfinished.Value, pixel);

        // A software driver now fills the last of the meshes while the interface is laid out.
        Gl.Flush();
    }

    /// <summary>Lays the backdrop behind what <see cref="Fill"/> gave the driver, and puts the picture on the surface.</summary>
    public void Finish()
    {
        if (_unfinished is not { } rest)
            return;
        _unfinished = null;
        Finish(rest);
        rest.To.Clip(Screen.Bounds);
        if (rest.To != _surface)
            rest.To.CopyTo(_surface);

        // The driver can finish the picture while the interface is being drawn.
        Gl.Flush();
    }

    private void Fill(in Part part, float pixel)
    {
        if (part.Area is not { Width: > 0, Height: > 0 } area)
            return;
        part.Samples.Surface.Bind();
        part.Samples.Surface.Clip(area);
        meshes.Draw(
            part.Patch with
            {
                Area = part.Patch.Area.Inflate(pixel),
            },
            part.Beside is { } beside ? beside with { Area = beside.Area.Inflate(pixel) } : null
        );
        particles.Draw(part.View, part.Grade, part.Patch.Reach, 1 / pixel);
    }

    private void Finish(in Part part)
    {
        if (part.Area is not { Width: > 0, Height: > 0 } area)
            return;
        part.To.Clip(area);
        _backdrop.Draw(part.Samples, part.To, part.View, part.Grade);
    }

    /// <summary>A patch of the scene, drawn in the samples and finished on <paramref name="To"/>.</summary>
    /// <param name="Beside">A patch drawn with it, in which only what is nearer than its reach can be seen.</param>
    private readonly record struct Part(
        Target Samples,
        Patch Patch,
        Surface To,
        View View,
        Grade Grade,
        Patch? Beside = null
    )
    {
        public Rect Area => Beside is { } beside ? Patch.Area.Union(beside.Area) : Patch.Area;
    }
}
