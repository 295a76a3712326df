namespace Velmora.Rendering;

/// <summary>A part of the screen to draw, with all that is nearer than <paramref name="Reach"/>.</summary>
internal readonly record struct Patch(Rect Area, float Reach = float.PositiveInfinity);

/// <summary>
/// Keeps track of what stands before an <see cref="Occluder"/>. It is mostly at rest, so most of that part of the
/// picture can stay as the last frame left it.
/// </summary>
internal sealed class Foreground(MeshPainter meshes)
{
    private static readonly Rect Nowhere = new(new(float.MaxValue), new(float.MinValue));

    private HashSet<Sighting> _before = [];
    private HashSet<Sighting> _now = [];
    private Rect _particles = Nowhere;
    private (Patch, Matrix4x4, Color, float, float, Target?) _setting;
    private bool _isDrawn;

    /// <summary>The part of <paramref name="shown"/> that an occluder fills, if any does.</summary>
    public static Patch? Find(in View view, Rect shown)
    {
        for (var i = 0; i < Occluder.All.Count; i++)
        {
            var edge = Occluder.All[i].Owner.Position - view.Eye;
            if (view.Depth(edge) > view.Near && view.Project(edge).Y is var top && top > shown.Min.Y)
                return new(shown.Intersect(new(default, new(Screen.Width, top))), view.Depth(edge));
        }
        return null;
    }

    /// <summary>
    /// What has to be redrawn of the patch, given that <paramref name="picture"/> holds it as last drawn. Null while the
    /// view or the grade moves: then the picture would be drawn anew every frame for nothing, and the meshes that reach
    /// over the patch's edge would be drawn twice, so the patch is to be drawn with the rest of the scene.
    /// </summary>
    /// <param name="pixel">The picture's pixel, in logical ones.</param>
    public Patch? FindChanged(Patch whole, in View view, in Grade grade, Target picture, float pixel)
    {
        var setting = (whole, view.ToClip, grade.Gloom, grade.FogStart, grade.FogScale, picture);
        var isSteady = setting == _setting;
        _setting = setting;
        if (!isSteady)
        {
            _isDrawn = false;
            return null;
        }

        (_before, _now) = (_now, _before);
        _now.Clear();
        meshes.List(whole.Reach, _now);

        // Particles are never at rest, and where they were must be redrawn too.
        var changed = _particles;
        _particles = ParticlePainter.AreaOf(view, whole.Reach) ?? Nowhere;
        foreach (var sighting in _now)
            if (sighting.Mesh.Sways || !_before.Remove(sighting))
                changed = changed.Union(sighting.AreaIn(view));
        foreach (var sighting in _before)
            changed = changed.Union(sighting.AreaIn(view));
        changed = changed.Union(_particles).Inflate(pixel).Intersect(whole.Area);

        var isKept = _isDrawn;
        _isDrawn = true;
        return isKept ? whole with { Area = changed } : whole;
    }
}
