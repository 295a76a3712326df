namespace Velmora.Rendering;

/// <summary>The meshes and material textures on the card. Asking for one that is not there yet has it made.</summary>
internal sealed class MeshStore(Workshop modeller, Workshop painter)
{
    private readonly Dictionary<Mesh, GpuMesh?> _meshes = [];
    private readonly Dictionary<PaintedSprite, Texture?> _textures = [];

    /// <summary>False while the renderer's mesh or texture is still being made.</summary>
    public bool TryFind(MeshRenderer renderer, out GpuMesh mesh, out Texture? texture, bool isUrgent = true)
    {
        if (!_meshes.TryGetValue(renderer.Mesh, out mesh!))
            Order(renderer.Mesh, isUrgent);
        texture = null;
        if (renderer.Material.Texture is not { } sprite)
            return mesh is not null;
        if (!_textures.TryGetValue(sprite, out texture))
            Order(sprite, isUrgent);
        return mesh is not null && texture is not null;
    }

    private void Order(Mesh mesh, bool isUrgent)
    {
        _meshes[mesh] = null;
        modeller.Order(() => new MeshData(mesh.Build()), data => _meshes[mesh] = new(data), isUrgent);
    }

    private void Order(PaintedSprite sprite, bool isUrgent)
    {
        _textures[sprite] = null;
        painter.Order(
            () => Pixels.Paint(sprite, (int)sprite.Size.X, (int)sprite.Size.Y),
            pixels => _textures[sprite] = Texture.Tiled(pixels),
            isUrgent
        );
    }
}
