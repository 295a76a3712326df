namespace Velmora.Rendering;

internal sealed class GpuMesh(MeshData data) : IDisposable
{
    private readonly VertexArray<SkinVertex> _skin = new(data.Skin, data.Indices);
    private readonly VertexArray<HullVertex> _hull = new(data.Hull.Vertices, data.Hull.Indices);
    private readonly HullPiece[] _pieces = data.Hull.Pieces;

    public Bounds Bounds { get; } = data.Bounds;

    /// <summary>Where the vertices are, for framing a portrait: the geometry itself is not kept.</summary>
    public Vector3[] Points { get; } = data.Points;
    public bool Sways { get; } = Array.Exists(data.Skin, vertex => vertex.Sway != 0);
    public int Triangles { get; } = data.Indices.Length / 3;

    public void DrawSkin() => _skin.Draw();

    public void Dispose()
    {
        _skin.Dispose();
        _hull.Dispose();
    }

    /// <summary>Leaves out the pieces that are smaller than that.</summary>
    public void DrawHull(float smallestPiece)
    {
        var indexCount = 0;
        for (var i = 0; i < _pieces.Length && _pieces[i].Size >= smallestPiece; i++)
            indexCount = _pieces[i].End;
        _hull.Draw(indexCount);
    }
}
