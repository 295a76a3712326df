namespace Velmora.Rendering;

/// <summary>
/// The portraits ordered and not yet taken. Each is taken on this thread once its meshes are ready, a few in a frame,
/// what is on the screen before what is only made ahead. A model is posed once and its pose kept for every size.
/// </summary>
internal sealed class PortraitQueue(PortraitStudio studio, Making making)
{
    private readonly Queue<Sitting>[] _queues = [new(), new()];
    private readonly Dictionary<PortraitSprite, List<MeshRenderer>?> _poses = [];

    public bool IsEmpty => Array.TrueForAll(_queues, static queue => queue.Count == 0);

    public void Order(PortraitSprite sprite, SpriteSizes sizes, int level, bool isUrgent)
    {
        if (PoseOf(sprite, isUrgent) is null)
            return;
        sizes.Orders[level] = SpriteSizes.Queued;
        _queues[isUrgent ? 0 : 1].Enqueue(new(sprite, sizes, level));
    }

    /// <summary>Whether the portrait can be taken within what is left of the frame's budget.</summary>
    public bool CanShootNow(PortraitSprite sprite) =>
        making.HasRoomForPortrait && PoseOf(sprite, isUrgent: true) is { } parts && studio.IsReady(parts);

    /// <summary>Takes the portrait in this frame, making whatever of its model is not ready.</summary>
    public Surface ShootNow(PortraitSprite sprite, int size)
    {
        making.Shot();
        var parts = PoseOf(sprite, isUrgent: true) ?? studio.Pose(sprite, isUrgent: true);
        var picture = studio.ShootNow(sprite, parts, size);
        Dismiss(sprite);
        return picture;
    }

    /// <summary>Takes the waiting portraits whose meshes are ready, while the frame's budget lasts or all of them.</summary>
    public void Shoot(Atlas atlas, bool isAll)
    {
        foreach (var queue in _queues)
            for (var waiting = queue.Count; waiting > 0 && (isAll || making.HasRoomForPortrait); waiting--)
            {
                var sitting = queue.Dequeue();
                var (sprite, sizes, level) = sitting;
                // Taken meanwhile, as the interface could not wait for it.
                if (sizes.Regions[level] is { IsShrunk: false })
                    continue;
                if (_poses[sprite] is { } parts && studio.IsReady(parts))
                {
                    sizes.Regions[level] = atlas.Add(
                        studio.Shoot(sprite, parts, HalfOctaves.Side(sprite.Size.X, level))
                    );
                    making.Shot();
                    Dismiss(sprite);
                }
                else
                    queue.Enqueue(sitting);
            }
    }

    public void Clear()
    {
        Array.ForEach(_queues, static queue => queue.Clear());
        _poses.Clear();
    }

    // A model whose pictures are all taken is let go: kept, its tree would weigh on memory until the scene changes.
    private void Dismiss(PortraitSprite sprite)
    {
        foreach (var queue in _queues)
        foreach (var sitting in queue)
            if (sitting.Sprite == sprite)
                return;
        _poses.Remove(sprite);
    }

    // Null for a model that cannot be built: its fault is logged once.
    private List<MeshRenderer>? PoseOf(PortraitSprite sprite, bool isUrgent)
    {
        if (_poses.TryGetValue(sprite, out var parts))
            return parts;
        EngineLog.Guard(() => parts = studio.Pose(sprite, isUrgent));
        return _poses[sprite] = parts;
    }

    private sealed record Sitting(PortraitSprite Sprite, SpriteSizes Sizes, int Level);
}
