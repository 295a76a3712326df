namespace Velmora.Rendering;

/// <summary>
/// Walks through the scene, a little every frame, and has the looks of what is still hidden made ahead. Since it asks
/// for every mesh in the scene on each walk, a mesh that has long gone unasked belongs to no scene any more.
/// </summary>
internal sealed class Scout(MeshStore meshes, SpriteStore sprites, Letters letters)
{
    private const int ObjectsPerFrame = 60;

    // With whether it lies under a spring.
    private readonly Stack<(SceneObject Node, bool Springs)> _unvisited = new();
    private SceneObject? _upcoming;

    /// <summary>
    /// Walks the whole scene at once, for a scene's first frame, and orders the looks of all it holds: ordering is
    /// cheap, and the workers and the frames to come make them before a player can open much.
    /// </summary>
    public void WalkAll(float pixelScale)
    {
        _unvisited.Clear();
        PushRoots();
        while (_unvisited.TryPop(out var next))
            Visit(next.Node, next.Springs, pixelScale);
    }

    public void Advance(float pixelScale)
    {
        if (_unvisited.Count == 0)
        {
            meshes.Forget();
            PushRoots();
        }
        for (var i = 0; i < ObjectsPerFrame && _unvisited.TryPop(out var next); i++)
            Visit(next.Node, next.Springs, pixelScale);
        if (Scene.Upcoming is { } upcoming && upcoming != _upcoming)
            OrderMeshes(_upcoming = upcoming);
    }

    private void PushRoots()
    {
        foreach (var root in Scene.Roots)
            _unvisited.Push((root, false));
    }

    // A scene built ahead has the meshes of what will be active in it made while the scene before it shows: all at
    // once, since ordering them takes a fraction of a millisecond. Only those, because its first frame waits for all
    // that is ordered; the rest is left to the walk above. Its sprites are left, because the atlas forgets everything
    // when the scene changes.
    private void OrderMeshes(SceneObject node)
    {
        if (!node.Active)
            return;
        foreach (var component in node.Components)
            if (component is MeshRenderer renderer)
                meshes.TryFind(renderer, out _, out _, isUrgent: false);
        foreach (var child in node.Children)
            OrderMeshes(child);
    }

    private void Visit(SceneObject node, bool springs, float pixelScale)
    {
        springs |= node.Find<Spring>() is not null;
        foreach (var child in node.Children)
            _unvisited.Push((child, springs));
        foreach (var component in node.Components)
            Prepare(component, springs, pixelScale);
    }

    private void Prepare(Component component, bool springs, float pixelScale)
    {
        if (component is MeshRenderer renderer)
            meshes.TryFind(renderer, out _, out _, isUrgent: false);
        else if (component is ParticleEffect effect)
            sprites.Prepare(effect.Sprite, pixelScale, springs);
        else if (component is Image { Sprite: { } sprite } image)
            sprites.Prepare(sprite, ImagePainter.SpriteDensity(image, sprite, pixelScale), springs);
        else if (component is Text text)
            PrepareLetters(text, springs, pixelScale);
    }

    // A popup's texts are laid out here too, before its first frame.
    private void PrepareLetters(Text text, bool springs, float pixelScale)
    {
        var layout = text.Layout;
        var density = Letter.SpriteDensity(pixelScale, layout.FontSize);
        var isOutlined = text.OutlineColor.A > 0;
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            if (letters.Of(text.Font, glyph.Character, glyph.Style.Bold, isOutline: false) is { } letter)
                sprites.PrepareLetter(letter.Sprite, density, springs);
            if (isOutlined && letters.Of(text.Font, glyph.Character, glyph.Style.Bold, isOutline: true) is { } outline)
                sprites.PrepareLetter(outline.Sprite, density, springs);
        }
    }
}
