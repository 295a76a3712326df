namespace Velmora.Rendering;

internal readonly record struct Corner(Vector3 Position, Vector2 Uv);

/// <summary>
/// Gathers quads into runs that share a texture, a transform and a clip, and draws them all when told. Laying quads out
/// costs no drawing, so a software driver can go on filling the scene under them meanwhile.
/// </summary>
internal sealed class QuadBatch
{
    /// <summary>The most quads that one draw takes.</summary>
    private const int Capacity = 2048;

    private readonly Shader _plain = new("Quad");
    private readonly Shader _textured = new("Quad", "TEXTURED");
    private readonly VertexArray<QuadVertex> _array = new(
        [],
        [
            .. Enumerable
                .Range(0, Capacity)
                .SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => quad * 4 + corner)),
        ]
    );
    private readonly List<Run> _runs = [];
    private QuadVertex[] _vertices = new QuadVertex[Capacity * 4];
    private int _count;
    private Run _open;

    /// <summary>Lays the quads that follow out in this space.</summary>
    public void Begin(in Matrix4x4 toClip, bool testsDepth = false)
    {
        Close();
        _open = _open with { ToClip = toClip, TestsDepth = testsDepth };
    }

    /// <summary>Confines the quads that follow to a part of the logical screen, as drawn on that surface.</summary>
    public void Clip(Surface surface, Rect area)
    {
        Close();
        _open = _open with { Clip = (surface, area) };
    }

    /// <param name="texture">Null for a plain colour.</param>
    /// <param name="color">Premultiplied.</param>
    public void Add(Texture? texture, Vector4 color, Corner a, Corner b, Corner c, Corner d)
    {
        if (texture != _open.Texture || _count - _open.First == Capacity * 4)
        {
            Close();
            _open = _open with { Texture = texture };
        }
        if (_count == _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);
        foreach (var corner in (ReadOnlySpan<Corner>)[a, b, c, d])
            _vertices[_count++] = new(new(corner.Position, 1), color, corner.Uv.AsVector4());
    }

    /// <summary>Draws all that was laid out, in order, and forgets it.</summary>
    public void Draw()
    {
        Close();
        Gl.Switch(Gl.Blending, true);
        Gl.Switch(Gl.Culling, false);
        // One upload for all the runs: a software driver copies the buffer whole at every upload.
        if (_count > 0)
            _array.Stream(_vertices.AsSpan(0, _count));
        foreach (var run in _runs)
        {
            Gl.Switch(Gl.DepthTest, run.TestsDepth);
            if (run.Clip is var (surface, area))
                surface.Clip(area);
            if (run.Count == 0)
                continue;
            (run.Texture is null ? _plain : _textured).Use(run.ToClip);
            run.Texture?.Bind();
            _array.Draw(run.Count / 4 * 6, run.First);
        }
        _runs.Clear();
        _count = 0;
        _open = _open with { First = 0, Clip = null };
    }

    private void Close()
    {
        if (_count > _open.First || _open.Clip is not null)
            _runs.Add(_open with { Count = _count - _open.First });
        _open = _open with { First = _count, Clip = null };
    }

    /// <param name="Clip">Set before the run's quads, when it changes.</param>
    private readonly record struct Run(
        Matrix4x4 ToClip,
        bool TestsDepth,
        Texture? Texture,
        (Surface Surface, Rect Area)? Clip,
        int First,
        int Count
    );

    private readonly record struct QuadVertex(Vector4 Position, Vector4 Color, Vector4 Uv);
}
