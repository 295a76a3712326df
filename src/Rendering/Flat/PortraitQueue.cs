namespace Velmora.Rendering;

/// <summary>
/// The portraits ordered and not yet taken. Each is taken on this thread once its meshes are ready, a few in a frame,
/// what is on the screen before what is only made ahead. A model is posed once and its pose kept for every size; one
/// made ahead is posed only a few turns before it is taken, and every model's meshes that nothing else needs are let
/// go once its portraits are taken, so that the models of a whole backlog are never on the card together.
/// </summary>
internal sealed class PortraitQueue(PortraitStudio studio, Making making)
{
    /// <summary>Models made ahead that are posed at once: enough to keep every mesh worker busy.</summary>
    private const int PosedAhead = 4;

    private readonly Queue<Sitting>[] _queues = [new(), new()];
    private readonly Dictionary<PortraitSprite, List<MeshRenderer>?> _poses = [];

    public bool IsEmpty => Array.TrueForAll(_queues, static queue => queue.Count == 0);

    public void Order(PortraitSprite sprite, SpriteSizes sizes, int level, bool isUrgent)
    {
        if (_poses.TryGetValue(sprite, out var parts) && parts is null)
            return;
        if (isUrgent && PoseOf(sprite, isUrgent) is null)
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

    /// <summary>
    /// Takes the waiting portraits whose meshes are ready, while the frame's budget lasts; or all of them, making
    /// whatever of their models is not ready.
    /// </summary>
    /// <param name="lent">Multisampled pictures that hold nothing needed until the portraits are taken.</param>
    public void Shoot(Atlas atlas, bool isAll, Target lent)
    {
        PoseAhead();
        foreach (var queue in _queues)
            for (var waiting = queue.Count; waiting > 0 && (isAll || making.HasRoomForPortrait); waiting--)
            {
                var sitting = queue.Dequeue();
                var (sprite, sizes, level) = sitting;
                // Taken meanwhile, as the interface could not wait for it.
                if (sizes.Regions[level] is { IsShrunk: false })
                {
                    Dismiss(sprite);
                    continue;
                }
                var parts = isAll ? PoseOf(sprite, isUrgent: true) : _poses.GetValueOrDefault(sprite);
                var size = HalfOctaves.Side(sprite.Size.X, level);
                if (parts is not null && (isAll || studio.IsReady(parts)))
                {
                    sizes.Regions[level] = atlas.Add(
                        isAll ? studio.ShootNow(sprite, parts, size, lent) : studio.Shoot(sprite, parts, size, lent)
                    );
                    making.Shot();
                    Dismiss(sprite);
                }
                // A model that cannot be built has no portrait.
                else if (_poses.ContainsKey(sprite) && parts is null)
                    sizes.Orders[level] = null;
                else
                    queue.Enqueue(sitting);
            }
        if (IsEmpty)
            LetGoOfPoses();
    }

    public void Clear()
    {
        Array.ForEach(_queues, static queue => queue.Clear());
        LetGoOfPoses();
        _poses.Clear();
    }

    // The first few models made ahead are posed, which orders their meshes from the workers.
    private void PoseAhead()
    {
        var posed = 0;
        foreach (var (sprite, _, _) in _queues[1])
        {
            if (posed == PosedAhead)
                return;
            var parts = _poses.TryGetValue(sprite, out var pose) ? pose : PoseOf(sprite, isUrgent: false);
            if (parts is not null)
                posed++;
        }
    }

    // A model whose pictures are all taken is let go: kept, its tree and meshes would weigh on memory until the scene
    // changes.
    private void Dismiss(PortraitSprite sprite)
    {
        foreach (var queue in _queues)
        foreach (var sitting in queue)
            if (sitting.Sprite == sprite)
                return;
        if (_poses.GetValueOrDefault(sprite) is not { } parts)
            return;
        _poses.Remove(sprite);
        studio.Strike(parts, _poses.Values.SelectMany(static pose => pose ?? []));
    }

    // Once nothing waits, also the models posed for a portrait that was then taken by other means. A model that
    // cannot be built stays known, so that its fault is not logged again.
    private void LetGoOfPoses()
    {
        foreach (var (sprite, parts) in _poses)
            if (parts is not null)
            {
                studio.Strike(parts, []);
                _poses.Remove(sprite);
            }
        studio.PutAway();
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
