namespace Velmora.Rendering;

/// <summary>
/// The meshes and material textures on the card. Asking for one that is not there yet has it made; one that nobody has
/// asked for in a long while, such as the scenery of a sea left behind, is let go. Nothing is made twice.
/// </summary>
internal sealed class MeshStore(Workshop modeller, Workshop painter, Making making)
{
    private readonly Dictionary<Mesh, Made<GpuMesh>> _meshes = [];
    private readonly Dictionary<PaintedSprite, Made<Texture>> _textures = [];

    /// <summary>The meshes on the card, or being made for it.</summary>
    public int MeshCount => _meshes.Count;

    /// <summary>False while the renderer's mesh or texture is still being made.</summary>
    /// <param name="isForScene">
    /// False for a portrait's model: what only portraits ask for is let go as soon as they are taken.
    /// </param>
    public bool TryFind(
        MeshRenderer renderer,
        out GpuMesh mesh,
        out Texture? texture,
        bool isUrgent = true,
        bool isForScene = true
    )
    {
        if (!_meshes.TryGetValue(renderer.Mesh, out var madeMesh))
            madeMesh = Order(renderer.Mesh, isUrgent);
        mesh = Asked(madeMesh, isForScene)!;
        texture = null;
        if (renderer.Material.Texture is not { } sprite)
            return mesh is not null;
        if (!_textures.TryGetValue(sprite, out var madeTexture))
            madeTexture = Order(sprite, isUrgent);
        texture = Asked(madeTexture, isForScene);
        return mesh is not null && texture is not null;
    }

    /// <summary>
    /// Has a portrait's part by the time it returns: what a worker has in hand is waited for, and what it has not
    /// begun is taken back and made on this thread.
    /// </summary>
    public void MakeNow(MeshRenderer renderer)
    {
        TryFind(renderer, out _, out _, isForScene: false);
        var mesh = _meshes[renderer.Mesh];
        if (IsLeftToThisThread(mesh, modeller))
        {
            mesh.Thing = new(new MeshData(renderer.Mesh.Build()));
            making.Built();
        }
        if (renderer.Material.Texture is { } sprite && IsLeftToThisThread(_textures[sprite], painter))
        {
            var (width, height) = ((int)sprite.Size.X, (int)sprite.Size.Y);
            _textures[sprite].Thing = Texture.Tiled(Pixels.Paint(sprite, width, height));
            making.Painted(width, height);
        }
    }

    /// <summary>
    /// Lets go of what is finished and has not been asked for in a long while. The scout asks for all that the scene
    /// holds, shown or not, many times in that while.
    /// </summary>
    public void Forget()
    {
        var before = Time.Real - Unused.Seconds;
        Forget(_meshes, before);
        Forget(_textures, before);
    }

    /// <summary>Lets go of what of a portrait's parts no scene has asked for, but for what the others still need.</summary>
    public void LetGoOfPosed(IEnumerable<MeshRenderer> parts, IEnumerable<MeshRenderer> stillPosed)
    {
        var (meshes, textures) = (new HashSet<Mesh>(), new HashSet<PaintedSprite>());
        foreach (var part in stillPosed)
        {
            meshes.Add(part.Mesh);
            if (part.Material.Texture is { } sprite)
                textures.Add(sprite);
        }
        foreach (var part in parts)
        {
            if (!meshes.Contains(part.Mesh))
                LetGoOfPosed(_meshes, part.Mesh);
            if (part.Material.Texture is { } sprite && !textures.Contains(sprite))
                LetGoOfPosed(_textures, sprite);
        }
    }

    private static T? Asked<T>(Made<T> made, bool isForScene)
        where T : class
    {
        made.LastAsked = Time.Real;
        made.IsForScene |= isForScene;
        return made.Thing;
    }

    // One still being made is left to be forgotten in time.
    private static void LetGoOfPosed<TKey, T>(Dictionary<TKey, Made<T>> store, TKey key)
        where TKey : notnull
        where T : class, IDisposable
    {
        if (store.TryGetValue(key, out var made) && !made.IsForScene && made.Thing is { } thing)
        {
            thing.Dispose();
            store.Remove(key);
        }
    }

    private static void Forget<TKey, T>(Dictionary<TKey, Made<T>> store, double before)
        where TKey : notnull
        where T : class, IDisposable
    {
        foreach (var (key, made) in store)
            if (made.LastAsked < before && made.Thing is { } thing)
            {
                thing.Dispose();
                store.Remove(key);
            }
    }

    // One that the worker could not make is made here, where its fault shows.
    private static bool IsLeftToThisThread<T>(Made<T> made, Workshop workshop)
        where T : class
    {
        if (made.Thing is not null)
            return false;
        if (made.Ticket!.TakeBack())
            return true;
        workshop.DeliverUntil(() => made.Thing is not null);
        return made.Thing is null;
    }

    private Made<GpuMesh> Order(Mesh mesh, bool isUrgent)
    {
        var made = _meshes[mesh] = new();
        made.Ticket = modeller.Order(() => new MeshData(mesh.Build()), data => made.Thing = new(data), isUrgent);
        return made;
    }

    private Made<Texture> Order(PaintedSprite sprite, bool isUrgent)
    {
        var made = _textures[sprite] = new();
        made.Ticket = painter.Order(
            () => Pixels.Paint(sprite, (int)sprite.Size.X, (int)sprite.Size.Y),
            pixels => made.Thing = Texture.Tiled(pixels),
            isUrgent
        );
        return made;
    }

    /// <summary>Null until it has been made.</summary>
    private sealed class Made<T>
        where T : class
    {
        public T? Thing { get; set; }
        public double LastAsked { get; set; }

        /// <summary>Whether anything but a portrait has asked for it.</summary>
        public bool IsForScene { get; set; }
        public Workshop.Ticket? Ticket { get; set; }
    }
}
