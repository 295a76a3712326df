namespace Velmora.Rendering;

/// <summary>
/// What the last frame drew short while its looks were still being made: pictures shown from fewer texels than they
/// cover, or not at all, but for those of the interface that spring open and are not yet half their size; and meshes
/// left out.
/// </summary>
public sealed class Shortfall
{
    private readonly List<Image> _pictures = [];

    public IReadOnlyList<Image> Pictures => _pictures;
    public int Meshes { get; private set; }

    internal void Clear()
    {
        _pictures.Clear();
        Meshes = 0;
    }

    internal void MissPicture(Image image) => _pictures.Add(image);

    internal void MissMesh() => Meshes++;
}
