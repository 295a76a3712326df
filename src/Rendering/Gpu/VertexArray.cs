namespace Velmora.Rendering;

/// <summary>Triangles on the graphics card. A vertex is a run of vectors of four floats, one for each attribute.</summary>
internal sealed unsafe class VertexArray<T> : IDisposable
    where T : unmanaged
{
    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint _indices = Gl.Create(Gl.GenBuffers);
    private readonly int _indexCount;

    public VertexArray(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices)
    {
        Gl.BindVertexArray(_array);
        Write(vertices, Gl.StaticDraw);
        for (var i = 0; i < sizeof(T) / sizeof(Vector4); i++)
        {
            Gl.EnableVertexAttribArray((uint)i);
            Gl.VertexAttribPointer((uint)i, 4, Gl.Float, 0, sizeof(T), i * sizeof(Vector4));
        }
        Gl.BindBuffer(Gl.IndexBuffer, _indices);
        fixed (int* first = indices)
            Gl.BufferData(Gl.IndexBuffer, indices.Length * sizeof(int), first, Gl.StaticDraw);
        _indexCount = indices.Length;
    }

    public void Draw() => Draw(_indexCount);

    /// <summary>Replaces the vertices, for draws that follow.</summary>
    public void Stream(ReadOnlySpan<T> vertices) => Write(vertices, Gl.StreamDraw);

    public void Draw(int indexCount)
    {
        Gl.BindVertexArray(_array);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, 0);
    }

    /// <summary>Draws with that many of the indices, each of which counts from the first vertex.</summary>
    public void Draw(int indexCount, int firstVertex)
    {
        Gl.BindVertexArray(_array);
        Gl.DrawElementsBaseVertex(Gl.Triangles, indexCount, Gl.UnsignedInt, 0, firstVertex);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, _array);
        Gl.Delete(Gl.DeleteBuffers, _vertices);
        Gl.Delete(Gl.DeleteBuffers, _indices);
    }

    private void Write(ReadOnlySpan<T> vertices, uint usage)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        fixed (T* first = vertices)
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(T), first, usage);
    }
}
