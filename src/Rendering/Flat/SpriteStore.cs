namespace Velmora.Rendering;

/// <summary>
/// The pixels of sprites. Each is made anew for every doubling of the area at which it is shown, which keeps it crisp
/// in any window; until that is done, the nearest size that exists stands in. A size that is wanted only for a moment
/// is not made at all, and a page of them that has long gone unseen is let go.
/// </summary>
internal sealed class SpriteStore(Workshop painter, PortraitStudio studio)
{
    private const int Levels = 17;

    /// <summary>The level with one texel to the logical pixel.</summary>
    private const int NaturalLevel = 10;

    private const float LeastOversampling = 1.2f;
    private const float LargestSide = 2048;

    /// <summary>Beyond this side, in pixels, a picture is not worth more texels than the screen has.</summary>
    private const float LargestOversampled = 200;

    /// <summary>The fewest texels to the pixel that a picture is painted with: a large one, which is not oversampled.</summary>
    public const float LeastDetail = 0.9f;

    private const long Budget = 96 << 20;

    /// <summary>Longer than a popup takes to spring open.</summary>
    private const double SettleSeconds = 0.4;

    /// <summary>
    /// The levels between the size of a large picture that is made ahead and the stand-in painted for it: a quarter of
    /// its texels. Its own size is painted at once when it is first shown, and the stand-in shows for that frame or two.
    /// </summary>
    private const int StandInLevels = 2;

    /// <summary>
    /// How long a page of the atlas may go undrawn before it is let go: longer than a dive, so that the yard's pictures
    /// are still there when it returns. What was on it and is not kept in another size shrinks to a stand-in, so that
    /// it still shows at once when it is wanted again, while its own size is painted anew.
    /// </summary>
    private const double UnseenSeconds = 90;

    private readonly Atlas _atlas = new();
    private readonly Queue<Sitting> _sittings = new();
    private Dictionary<Sprite, Sizes> _sprites = [];

    // What is painted on this thread goes on the card at once, so the next picture can be painted in the same bytes.
    private byte[] _painting = [];

    /// <summary>While true, every size is painted as soon as it is asked for, so that the frame is exact.</summary>
    public bool IsThorough { get; set; }

    /// <param name="density">The pixels that one logical pixel of the sprite covers.</param>
    /// <returns>Null while no size of it exists yet.</returns>
    public Region? Find(Sprite sprite, float density)
    {
        var (sizes, level) = (SizesOf(sprite), Level(sprite, density));
        var wanted = sizes.Regions[level];
        if (wanted is { IsStandIn: false })
            return Shown(wanted);
        var near = wanted is null ? sizes.Nearest(level) : level;

        // A larger size, or the next smaller one, stands in well enough until this one has been wanted for a while. A
        // picture shrunk when it went unseen does not.
        var canWait =
            wanted is null && near >= Math.Max(0, level - 1) && !sizes.Regions[near]!.IsStandIn && !IsThorough;
        if (!sizes.IsOrdered[level] && (!canWait || sizes.HasSettledOn(level)))
            Order(sprite, sizes, level, isUrgent: true);
        return near < 0 ? null : Shown(sizes.Regions[near]!);
    }

    /// <summary>
    /// Has a sprite painted that was never asked for, when there is time. A large one gets only its stand-in, since
    /// most screens made ahead are never opened.
    /// </summary>
    public void Prepare(PaintedSprite sprite, float density)
    {
        if (density <= 0 || _sprites.ContainsKey(sprite))
            return;
        var (sizes, level) = (SizesOf(sprite), Level(sprite, density));
        if (Atlas.IsAlone(Side(sprite.Size.X, level), Side(sprite.Size.Y, level)))
            level = Math.Max(0, level - StandInLevels);
        Order(sprite, sizes, level, isUrgent: false);
    }

    /// <summary>For a picture so small that it is painted sooner than it is waited for.</summary>
    public Region FindNow(PaintedSprite sprite, float density)
    {
        var (sizes, level) = (SizesOf(sprite), Level(sprite, density));
        if (sizes.Regions[level] is not { IsStandIn: false })
            sizes.Regions[level] = _atlas.Add(
                Pixels.Paint(sprite, Side(sprite.Size.X, level), Side(sprite.Size.Y, level), ref _painting)
            );
        return Shown(sizes.Regions[level]!);
    }

    /// <summary>Takes the waiting portraits whose meshes are ready, but no more than that many.</summary>
    public void ShootPortraits(int most)
    {
        for (var waiting = _sittings.Count; waiting > 0 && most > 0; waiting--)
        {
            var sitting = _sittings.Dequeue();
            var (sprite, parts, sizes, level) = sitting;
            if (studio.IsReady(parts))
            {
                sizes.Regions[level] = _atlas.Add(studio.Shoot(sprite, parts, Side(sprite.Size.X, level)));
                most--;
            }
            else
                _sittings.Enqueue(sitting);
        }
    }

    /// <summary>
    /// Forgets everything once sizes that are no longer shown have piled up, or when a scene has gone with all that
    /// only it showed. True when it did. Otherwise lets go of a page that has long gone unseen.
    /// </summary>
    public bool Trim(float pixelScale, bool isNewScene)
    {
        if (!isNewScene && _atlas.Bytes < Budget * Math.Max(1, pixelScale * pixelScale * 2))
        {
            LetGoOfUnseen();
            return false;
        }
        _atlas.Clear();
        _sprites = [];
        _sittings.Clear();
        return true;
    }

    private static Region Shown(Region region)
    {
        region.Page.LastShown = Time.Real;
        return region;
    }

    // One page at a time, which is seldom more than one.
    private void LetGoOfUnseen()
    {
        var pages = _atlas.Pages;
        for (var i = 0; i < pages.Count; i++)
            if (Time.Real - pages[i].LastShown > UnseenSeconds)
            {
                LetGo(pages[i]);
                return;
            }
    }

    private void LetGo(Page page)
    {
        _atlas.Retire(page);
        foreach (var (sprite, sizes) in _sprites)
        {
            var (lost, lostLevel) = ((Region?)null, 0);
            for (var level = 0; level < Levels; level++)
                if (sizes.Regions[level] is { } region && region.Page == page)
                {
                    (sizes.Regions[level], sizes.IsOrdered[level]) = (null, false);
                    (lost, lostLevel) = (region, level);
                }
            var standIn = lostLevel - StandInLevels;
            if (lost is not null && standIn >= 0 && !sizes.HasAny)
                sizes.Regions[standIn] = _atlas.Shrink(
                    lost,
                    Side(sprite.Size.X, standIn),
                    Side(sprite.Size.Y, standIn)
                );
        }
        page.Texture.Dispose();
    }

    private static int Level(Sprite sprite, float density)
    {
        var side = Math.Max(sprite.Size.X, sprite.Size.Y);
        var wanted = density * (side * density > LargestOversampled ? LeastDetail : LeastOversampling);
        var level = Math.Min(MathF.Ceiling(2 * MathF.Log2(wanted)), MathF.Floor(2 * MathF.Log2(LargestSide / side)));
        return Math.Clamp((int)(level + NaturalLevel), 0, Levels - 1);
    }

    private static int Side(float logical, int level) =>
        Math.Max(2, (int)MathF.Ceiling(logical * float.Exp2((level - NaturalLevel) / 2f)));

    private static Pixels Paint(PaintedSprite sprite, int level) =>
        Pixels.Paint(sprite, Side(sprite.Size.X, level), Side(sprite.Size.Y, level));

    private Sizes SizesOf(Sprite sprite) =>
        _sprites.TryGetValue(sprite, out var sizes) ? sizes : _sprites[sprite] = new();

    private void Order(Sprite sprite, Sizes sizes, int level, bool isUrgent)
    {
        sizes.IsOrdered[level] = true;
        if (sprite is PaintedSprite painted)
            painter.Order(() => Paint(painted, level), pixels => sizes.Regions[level] = _atlas.Add(pixels), isUrgent);
        else if (sprite is PortraitSprite portrait)
            EngineLog.Guard(() => _sittings.Enqueue(new(portrait, studio.Pose(portrait), sizes, level)));
    }

    private sealed record Sitting(PortraitSprite Sprite, List<MeshRenderer> Parts, Sizes Sizes, int Level);

    /// <summary>
    /// The sizes of one sprite. One that is wanted only for a moment, as a popup springs open or a chest flies by, is
    /// stood in for by a larger one or by the next smaller one, which the eye cannot tell apart in motion. Only a size
    /// that stays is painted and kept.
    /// </summary>
    private sealed class Sizes
    {
        public Region?[] Regions { get; } = new Region?[Levels];
        public bool[] IsOrdered { get; } = new bool[Levels];

        // When each size was last asked for, and since when without a break.
        private readonly long[] _lastFrames = new long[Levels];
        private readonly double[] _since = new double[Levels];

        /// <summary>The level of the nearest size that exists, a larger one first; -1 when none does.</summary>
        public int Nearest(int level)
        {
            for (var step = 1; step < Levels; step++)
                if (At(level + step) is not null)
                    return level + step;
                else if (At(level - step) is not null)
                    return level - step;
            return -1;
        }

        public bool HasSettledOn(int level)
        {
            if (_lastFrames[level] < Time.Frame - 1 || _lastFrames[level] == 0)
                _since[level] = Time.Real;
            _lastFrames[level] = Time.Frame;
            return Time.Real - _since[level] >= SettleSeconds;
        }

        public bool HasAny => Array.Exists(Regions, static region => region is not null);

        private Region? At(int level) => level is >= 0 and < Levels ? Regions[level] : null;
    }
}
