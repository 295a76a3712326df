namespace Velmora.Rendering;

internal readonly record struct Corner(Vector3 Position, Vector2 Uv);

/// <summary>Gathers quads and draws each run with one texture at once.</summary>
internal sealed class QuadBatch
{
    private const int Capacity = 2048;

    private readonly Shader _plain = new("Quad");
    private readonly Shader _textured = new("Quad", "TEXTURED");
    private readonly QuadVertex[] _vertices = new QuadVertex[Capacity * 4];
    private readonly VertexArray<QuadVertex> _array = new(
        [],
        [
            .. Enumerable
                .Range(0, Capacity)
                .SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => quad * 4 + corner)),
        ]
    );
    private Matrix4x4 _toClip;
    private Texture? _texture;
    private int _count;

    public void Begin(in Matrix4x4 toClip, bool testsDepth = false)
    {
        Flush();
        _toClip = toClip;
        Gl.Switch(Gl.DepthTest, testsDepth);
        Gl.Switch(Gl.Blending, true);
        Gl.Switch(Gl.Culling, false);
    }

    /// <param name="texture">Null for a plain colour.</param>
    /// <param name="color">Premultiplied.</param>
    public void Add(Texture? texture, Vector4 color, Corner a, Corner b, Corner c, Corner d)
    {
        if (texture != _texture || _count == _vertices.Length)
            Flush();
        _texture = texture;
        foreach (var corner in (ReadOnlySpan<Corner>)[a, b, c, d])
            _vertices[_count++] = new(new(corner.Position, 1), color, corner.Uv.AsVector4());
    }

    public void Flush()
    {
        if (_count == 0)
            return;
        (_texture is null ? _plain : _textured).Use(_toClip);
        _texture?.Bind();
        _array.Stream(_vertices.AsSpan(0, _count), _count / 4 * 6);
        _count = 0;
    }

    private readonly record struct QuadVertex(Vector4 Position, Vector4 Color, Vector4 Uv);
}
