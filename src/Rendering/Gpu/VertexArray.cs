namespace Velmora.Rendering;

/// <summary>
/// Triangles on the graphics card. A vertex is a run of vectors of four floats, one for each attribute. Indices take two
/// bytes where they fit in them.
/// </summary>
internal sealed unsafe class VertexArray<T> : IDisposable
    where T : unmanaged
{
    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint _indices = Gl.Create(Gl.GenBuffers);
    private readonly int _indexCount;
    private readonly uint _indexType;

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
        if (Narrowed(indices) is { } narrow)
        {
            _indexType = Gl.UnsignedShort;
            Fill<ushort>(Gl.IndexBuffer, narrow, Gl.StaticDraw);
        }
        else
        {
            _indexType = Gl.UnsignedInt;
            Fill(Gl.IndexBuffer, indices, Gl.StaticDraw);
        }
        _indexCount = indices.Length;
    }

    public void Draw() => Draw(_indexCount);

    /// <summary>Replaces the vertices, for draws that follow.</summary>
    public void Stream(ReadOnlySpan<T> vertices) => Write(vertices, Gl.StreamDraw);

    public void Draw(int indexCount)
    {
        Gl.BindVertexArray(_array);
        Gl.DrawElements(Gl.Triangles, indexCount, _indexType, 0);
    }

    /// <summary>Draws with that many of the indices, each of which counts from the first vertex.</summary>
    public void Draw(int indexCount, int firstVertex)
    {
        Gl.BindVertexArray(_array);
        Gl.DrawElementsBaseVertex(Gl.Triangles, indexCount, _indexType, 0, firstVertex);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, _array);
        Gl.Delete(Gl.DeleteBuffers, _vertices);
        Gl.Delete(Gl.DeleteBuffers, _indices);
    }

    /// <summary>The indices in half the room, if every one of them fits.</summary>
    private static ushort[]? Narrowed(ReadOnlySpan<int> indices)
    {
        var narrow = new ushort[indices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            if ((uint)indices[i] > ushort.MaxValue)
                return null;
            narrow[i] = (ushort)indices[i];
        }
        return narrow;
    }

    private void Write(ReadOnlySpan<T> vertices, uint usage)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Fill(Gl.ArrayBuffer, vertices, usage);
    }

    /// <summary>Fills the buffer bound to the target with the items.</summary>
    private static void Fill<TItem>(uint target, ReadOnlySpan<TItem> items, uint usage)
        where TItem : unmanaged
    {
        fixed (TItem* first = items)
            Gl.BufferData(target, items.Length * sizeof(TItem), first, usage);
    }
}
