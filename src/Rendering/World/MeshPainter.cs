using System.Runtime.InteropServices;

namespace Velmora.Rendering;

/// <summary>Draws the meshes in view: solid ones from the front, so that hidden pixels cost little, then clear ones from the back.</summary>
/// <param name="shaders">Those of another painter, to share; each draw sets up its shaders anew.</param>
/// <param name="isForScene">False for the portraits' painter, whose meshes are not kept for the scene.</param>
internal sealed unsafe class MeshPainter(
    MeshStore store,
    Shortfall shortfall,
    Shader?[]? shaders = null,
    bool isForScene = true
)
{
    /// <summary>A thing with a smaller radius on the screen gets a thinner line, which would otherwise swallow it.</summary>
    private const float FullOutlineRadius = 45;

    /// <summary>In widths of the outline: the size across from which a piece of a mesh has a line of its own.</summary>
    private const float SmallestLinedPiece = 3;

    private const int TrianglesPerFlush = 10_000;

    /// <summary>Every wave of the shader's sway repeats after this many seconds.</summary>
    private const double SwayPeriod = 20 * Math.PI;

    private readonly Shader?[] _shaders = shaders ?? new Shader?[(int)Features.Outline + 1];
    private readonly List<Entry> _solid = [];
    private readonly List<Entry> _clear = [];
    private MeshPass _pass;
    private Shader? _current;
    private int _unflushed;

    [Flags]
    private enum Features
    {
        Lit = 1,
        Textured = 2,
        Emissive = 4,
        Blended = 8,
        Outline = 16,
    }

    /// <summary>
    /// A painter of its own for the portraits: the same meshes and shaders, with draws that may come between this one's.
    /// </summary>
    public MeshPainter Twin() => new(store, shortfall, _shaders, isForScene: false);

    /// <summary>Takes in what is in view, for the draws that follow.</summary>
    /// <param name="thinnestOutline">Widens the lines of the materials that have one.</param>
    /// <param name="swayTime">In seconds of the sway; the game's time when none is given.</param>
    public void Begin(
        IReadOnlyList<MeshRenderer> renderers,
        in View view,
        in Grade grade,
        float thinnestOutline = 0,
        double? swayTime = null
    )
    {
        Collect(renderers, view, thinnestOutline);
        _pass = new(
            view.ToClip,
            grade.Gloom,
            grade.FogStart,
            grade.FogScale,
            (float)((swayTime ?? Time.Game) % SwayPeriod),
            1 / view.Focal
        );
    }

    /// <summary>Adds what is nearer than that.</summary>
    public void List(float reach, HashSet<Sighting> sightings)
    {
        foreach (var entries in (ReadOnlySpan<List<Entry>>)[_solid, _clear])
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
            if (entry.Depth < reach)
                sightings.Add(entry.Sighting);
    }

    public void Draw() => Draw(new(new(Vector2.NegativeInfinity, Vector2.PositiveInfinity)));

    /// <summary>A mesh that reaches into the patch, or into the one beside it, is drawn whole.</summary>
    public void Draw(Patch patch, Patch? beside = null)
    {
        (_current, _unflushed) = (null, 0);
        Gl.Switch(Gl.DepthTest, true);
        Gl.Switch(Gl.Blending, false);
        Gl.DepthMask(1);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(_solid))
            if (Shows(entry, patch, beside))
                DrawSkin(entry.Sighting);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(_solid))
            if (entry.Sighting.Item.OutlineWidth > 0 && Shows(entry, patch, beside))
                DrawOutline(entry.Sighting);
        Gl.Switch(Gl.Blending, true);
        Gl.DepthMask(0);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(_clear))
            if (Shows(entry, patch, beside))
                DrawSkin(entry.Sighting);

        static bool Shows(in Entry entry, in Patch patch, in Patch? beside) =>
            Reaches(entry, patch) || (beside is { } other && Reaches(entry, other));

        static bool Reaches(in Entry entry, in Patch patch) =>
            entry.Depth < patch.Reach && entry.Area.Overlaps(patch.Area);
    }

    private void Collect(IReadOnlyList<MeshRenderer> renderers, in View view, float thinnestOutline)
    {
        _solid.Clear();
        _clear.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            var material = renderers[i].Material;
            var isSolid = material.Blend == Blend.Opaque;
            if (!isSolid && material.Color.A <= 0)
                continue;
            if (!store.TryFind(renderers[i], out var mesh, out var texture, isForScene: isForScene))
            {
                shortfall.MissMesh();
                continue;
            }
            var pose = view.Relative(renderers[i].Owner.ToWorld);
            if (!view.Sees(pose, mesh.Bounds))
                continue;
            var depth = view.Depth(Vector3.Transform(mesh.Bounds.Center, pose));
            var radius =
                Vector3.TransformNormal(mesh.Bounds.Extent, pose).Length() * view.Focal / Math.Max(depth, view.Near);
            var outline = material.Outline > 0 ? Math.Max(material.Outline, thinnestOutline) : 0;
            outline *= Math.Min(1, radius / FullOutlineRadius);
            var smallestLined = SmallestLinedPiece * outline * mesh.Bounds.Extent.Length() / radius;
            var sighting = new Sighting(mesh, texture, material, MeshItem.Of(pose, material, outline), smallestLined);
            (isSolid ? _solid : _clear).Add(new(depth, i, sighting.AreaIn(view), sighting));
        }
        _solid.Sort(static (a, b) => (a.Depth, a.Age).CompareTo((b.Depth, b.Age)));
        _clear.Sort(static (a, b) => (b.Depth, a.Age).CompareTo((a.Depth, b.Age)));
    }

    private void DrawSkin(in Sighting sighting)
    {
        var material = sighting.Material;
        var features = (material.Lit ? Features.Lit : 0) | (material.Blend == Blend.Opaque ? 0 : Features.Blended);
        if (sighting.Texture is not null)
        {
            features |= Features.Textured | (material.Emission is { R: 0, G: 0, B: 0 } ? 0 : Features.Emissive);
            sighting.Texture.Bind();
        }
        Gl.Switch(Gl.Culling, !material.DoubleSided);
        Gl.CullFace(Gl.Back);
        Prepare(features, sighting.Item);
        sighting.Mesh.DrawSkin();
        Pace(sighting.Mesh);
    }

    private void DrawOutline(in Sighting sighting)
    {
        Gl.Switch(Gl.Culling, true);
        Gl.CullFace(Gl.Front);
        Prepare(Features.Outline, sighting.Item);
        sighting.Mesh.DrawHull(sighting.SmallestLined);
        Pace(sighting.Mesh);
    }

    // A software driver fills no pixel until it is told to, and its other threads can fill while this one goes on. Each
    // flush hands over a scene of its own, which costs more than it overlaps when the machine has no core to spare.
    private void Pace(GpuMesh drawn)
    {
        _unflushed += drawn.Triangles;
        if (_unflushed < TrianglesPerFlush)
            return;
        _unflushed = 0;
        Gl.Flush();
    }

    private void Prepare(Features features, in MeshItem item)
    {
        var shader = _shaders[(int)features] ??= new(
            "Mesh",
            features == 0 ? [] : features.ToString().ToUpperInvariant().Split(", ")
        );
        if (shader != _current)
            (_current = shader).Use(_pass);
        Gl.FrontFace(item.Handedness > 0 ? Gl.Clockwise : Gl.CounterClockwise);
        shader.SetItem(item);
    }

    private readonly record struct Entry(float Depth, int Age, Rect Area, Sighting Sighting);

    private readonly record struct MeshPass(
        Matrix4x4 ToClip,
        Color Gloom,
        float FogStart,
        float FogScale,
        float Time,
        float UnitsPerPixel
    );
}
