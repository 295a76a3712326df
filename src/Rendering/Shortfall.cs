namespace Velmora.Rendering;

/// <summary>
/// What the last frame drew short while its looks were still being made: pictures shown from fewer texels than they
/// cover, or not at all, and meshes left out.
/// </summary>
public sealed class Shortfall
{
    public int Pictures { get; private set; }
    public int Meshes { get; private set; }

    internal void Clear() => (Pictures, Meshes) = (0, 0);

    internal void MissPicture() => Pictures++;

    internal void MissMesh() => Meshes++;
}
