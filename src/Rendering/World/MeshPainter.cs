using System.Runtime.InteropServices;

namespace Velmora.Rendering;

/// <summary>Draws the meshes in view: solid ones from the front, so that hidden pixels cost little, then clear ones from the back.</summary>
internal sealed unsafe class MeshPainter(MeshStore store)
{
    /// <summary>A thing with a smaller radius on the screen gets a thinner line, which would otherwise swallow it.</summary>
    private const float FullOutlineRadius = 45;

    /// <summary>In widths of the outline: the size across from which a piece of a mesh has a line of its own.</summary>
    private const float SmallestLinedPiece = 3;

    private const int TrianglesPerFlush = 6000;

    /// <summary>Every wave of the shader's sway repeats after this many seconds.</summary>
    private const double SwayPeriod = 20 * Math.PI;

    private readonly Shader?[] _shaders = new Shader?[(int)Features.Outline + 1];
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

    /// <param name="thinnestOutline">Widens the lines of the materials that have one.</param>
    public void Draw(IReadOnlyList<MeshRenderer> renderers, in View view, in Grade grade, float thinnestOutline = 0)
    {
        Collect(renderers, view, thinnestOutline);
        _pass = new(
            view.ToClip,
            grade.Gloom,
            grade.FogStart,
            grade.FogScale,
            (float)(Time.Game % SwayPeriod),
            1 / view.Focal
        );
        _current = null;
        Gl.Switch(Gl.DepthTest, true);
        Gl.Switch(Gl.Blending, false);
        Gl.DepthMask(1);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(_solid))
            DrawSkin(entry);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(_solid))
            if (entry.OutlineWidth > 0)
                DrawOutline(entry);
        Gl.Switch(Gl.Blending, true);
        Gl.DepthMask(0);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(_clear))
            DrawSkin(entry);
    }

    private void Collect(IReadOnlyList<MeshRenderer> renderers, in View view, float thinnestOutline)
    {
        _solid.Clear();
        _clear.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            var material = renderers[i].Material;
            var isSolid = material.Blend == Blend.Opaque;
            if (!store.TryFind(renderers[i], out var mesh, out var texture) || (!isSolid && material.Color.A <= 0))
                continue;
            var pose = view.Relative(renderers[i].Owner.ToWorld);
            if (!view.Sees(pose, mesh.Bounds))
                continue;
            var depth = view.Depth(Vector3.Transform(mesh.Bounds.Center, pose));
            var radius =
                Vector3.TransformNormal(mesh.Bounds.Extent, pose).Length() * view.Focal / Math.Max(depth, view.Near);
            var outline = material.Outline > 0 ? Math.Max(material.Outline, thinnestOutline) : 0;
            outline *= Math.Min(1, radius / FullOutlineRadius);
            var smallestLined = SmallestLinedPiece * outline * mesh.Bounds.Extent.Length() / radius;
            (isSolid ? _solid : _clear).Add(
                new(isSolid ? depth : -depth, i, mesh, texture, material, pose, outline, smallestLined)
            );
        }
        _solid.Sort(InOrder);
        _clear.Sort(InOrder);

        static int InOrder(Entry a, Entry b) => (a.Order, a.Age).CompareTo((b.Order, b.Age));
    }

    private void DrawSkin(in Entry entry)
    {
        var material = entry.Material;
        var features = (material.Lit ? Features.Lit : 0) | (material.Blend == Blend.Opaque ? 0 : Features.Blended);
        if (entry.Texture is not null)
        {
            features |= Features.Textured | (material.Emission is { R: 0, G: 0, B: 0 } ? 0 : Features.Emissive);
            entry.Texture.Bind();
        }
        Gl.Switch(Gl.Culling, !material.DoubleSided);
        Gl.CullFace(Gl.Back);
        Prepare(features, entry);
        entry.Mesh.DrawSkin();
        Pace(entry.Mesh);
    }

    private void DrawOutline(in Entry entry)
    {
        Gl.Switch(Gl.Culling, true);
        Gl.CullFace(Gl.Front);
        Prepare(Features.Outline, entry);
        entry.Mesh.DrawHull(entry.SmallestLined);
        Pace(entry.Mesh);
    }

    // A software driver fills no pixel until it is told to, and its other threads can fill while this one goes on.
    private void Pace(GpuMesh drawn)
    {
        _unflushed += drawn.Triangles;
        if (_unflushed < TrianglesPerFlush)
            return;
        _unflushed = 0;
        Gl.Flush();
    }

    private void Prepare(Features features, in Entry entry)
    {
        var shader = _shaders[(int)features] ??= new(
            "Mesh",
            features == 0 ? [] : features.ToString().ToUpperInvariant().Split(", ")
        );
        if (shader != _current)
            (_current = shader).Use(_pass);

        // The cross products are the inverse transpose up to a factor, which is negative in a mirrored pose.
        var (pose, material) = (entry.Pose, entry.Material);
        var (x, y, z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        var handedness = Vector3.Dot(Vector3.Cross(x, y), z) < 0 ? -1 : 1;
        Gl.FrontFace(handedness > 0 ? Gl.Clockwise : Gl.CounterClockwise);
        shader.SetItem(
            new MeshItem(
                pose,
                Vector3.Cross(y, z).AsVector4() * handedness,
                Vector3.Cross(z, x).AsVector4() * handedness,
                Vector3.Cross(x, y).AsVector4() * handedness,
                material.Color,
                material.Emission,
                material.TextureOffset,
                material.EmissionOffset,
                material.Murk,
                entry.OutlineWidth,
                Cover: material.Blend == Blend.Additive ? 0 : 1
            )
        );
    }

    private readonly record struct Entry(
        float Order,
        int Age,
        GpuMesh Mesh,
        Texture? Texture,
        Material Material,
        Matrix4x4 Pose,
        float OutlineWidth,
        float SmallestLined
    );

    private readonly record struct MeshPass(
        Matrix4x4 ToClip,
        Color Gloom,
        float FogStart,
        float FogScale,
        float Time,
        float UnitsPerPixel
    );

    private readonly record struct MeshItem(
        Matrix4x4 ToCamera,
        Vector4 NormalX,
        Vector4 NormalY,
        Vector4 NormalZ,
        Color Tint,
        Color Emission,
        Vector2 TextureOffset,
        Vector2 EmissionOffset,
        float Murk,
        float OutlineWidth,
        float Cover,
        float Padding = 0
    );
}
