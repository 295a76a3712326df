namespace Velmora.Rendering;

/// <summary>
/// The pixels of sprites, each painted in the half-octave size at which it is shown; until that is done, the nearest
/// size that exists shows in its place. A size that is wanted only for a moment is not painted at all.
/// </summary>
internal sealed class SpriteStore(Workshop painter, PortraitStudio studio, Making making)
{
    /// <summary>
    /// The levels between the size of a large picture that is made ahead and its draft, which is all that is painted of
    /// it then: a quarter of its texels. Its own size is painted at once when it is first shown, and the draft shows for
    /// that frame or two.
    /// </summary>
    private const int DraftLevels = 2;

    /// <summary>
    /// The share of its settled size from which a picture of the screen is drawn in full as it springs open. A popup
    /// passes it in its fourth frame; before that, it is too small and quick to tell.
    /// </summary>
    public const float HalfGrown = 0.5f;

    /// <summary>
    /// In texels: a picture of the screen this small is made in the frame that wants it, as letters are. A sparkle
    /// that twinkles would otherwise never be shown in its own size.
    /// </summary>
    private const int TinySide = 128;

    private readonly Atlas _atlas = new();
    private readonly Queue<Sitting> _sittings = new();
    private Dictionary<Sprite, SpriteSizes> _sprites = [];

    // What is painted on this thread goes on the card at once, so the next picture can be painted in the same bytes.
    private byte[] _painting = [];

    /// <summary>While true, every size is painted as soon as it is asked for, so that the frame is exact.</summary>
    public bool IsThorough { get; set; }

    /// <summary>
    /// Gives what to draw the sprite from in this frame, and has its own size painted unless it is wanted only for a
    /// moment. A larger size, or the next smaller one, shows in its place until then, but a shrunk copy does not wait.
    /// </summary>
    /// <param name="density">The pixels that one logical pixel of the sprite covers.</param>
    /// <returns>Null while no size of it exists yet.</returns>
    public Region? Show(Sprite sprite, float density)
    {
        var (sizes, level) = (SizesOf(sprite), HalfOctaves.Level(sprite, density));
        var wanted = sizes.Regions[level];
        if (wanted is { IsShrunk: false })
            return Shown(wanted);
        var near = wanted is null ? sizes.Nearest(level) : level;
        var canWait = wanted is null && near >= Math.Max(0, level - 1) && !sizes.Regions[near]!.IsShrunk && !IsThorough;
        if (!sizes.IsOrdered[level] && (!canWait || sizes.Settling.WantAndHasSettled(level)))
            Order(sprite, sizes, level, isUrgent: true);
        return near < 0 ? null : Shown(sizes.Regions[near]!);
    }

    /// <summary>
    /// Gives what to draw a picture of the screen from, as <see cref="Show"/> does. One that would show blank, from a
    /// shrunk copy or from a size more than one smaller is made in this frame, and so is a tiny one in every size, as
    /// letters are; one that grows by itself shows the size before until its own has settled, as in the world.
    /// </summary>
    /// <param name="growth">The share of its settled size at which it is drawn.</param>
    public Region? ShowOnScreen(Sprite sprite, float density, float growth)
    {
        var (sizes, level) = (SizesOf(sprite), HalfOctaves.Level(sprite, density));
        if (sizes.Regions[level] is { IsShrunk: false } exact)
            return Shown(exact);
        if (IsThorough)
            return Show(sprite, density);
        if (growth != 1)
            return Springing(sprite, sizes, density, growth);
        if (sprite is PaintedSprite && IsTiny(sprite, level))
            return Shown(MakeNow(sprite, sizes, level));
        var shown = Show(sprite, density);
        return HalfOctaves.IsEnough(shown, sprite, density) || CanStandIn(shown, sprite, level)
            ? shown
            : Shown(MakeNow(sprite, sizes, level));
    }

    /// <summary>
    /// Has a sprite painted that was never asked for, when there is time. A large one gets only its draft, since most
    /// screens made ahead are never opened.
    /// </summary>
    public void Prepare(PaintedSprite sprite, float density)
    {
        if (density <= 0 || _sprites.ContainsKey(sprite))
            return;
        var (sizes, level) = (SizesOf(sprite), HalfOctaves.Level(sprite, density));
        if (Atlas.IsAlone(HalfOctaves.Side(sprite.Size.X, level), HalfOctaves.Side(sprite.Size.Y, level)))
            level = Math.Max(0, level - DraftLevels);
        Order(sprite, sizes, level, isUrgent: false);
    }

    /// <summary>Paints a picture so small that it is painted sooner than it is waited for, unless it is there.</summary>
    public Region ShowAtOnce(PaintedSprite sprite, float density)
    {
        var (sizes, level) = (SizesOf(sprite), HalfOctaves.Level(sprite, density));
        return Shown(sizes.Regions[level] is { IsShrunk: false } region ? region : MakeNow(sprite, sizes, level));
    }

    /// <summary>Takes the waiting portraits whose meshes are ready, but no more than that many.</summary>
    public void ShootPortraits(int most)
    {
        for (var waiting = _sittings.Count; waiting > 0 && most > 0; waiting--)
        {
            var sitting = _sittings.Dequeue();
            var (sprite, parts, sizes, level) = sitting;
            // Shot meanwhile, as the interface could not wait for it.
            if (sizes.Regions[level] is { IsShrunk: false })
                continue;
            if (studio.IsReady(parts))
            {
                sizes.Regions[level] = _atlas.Add(studio.Shoot(sprite, parts, Side(sprite, level).X));
                making.Shot();
                most--;
            }
            else
                _sittings.Enqueue(sitting);
        }
    }

    /// <summary>
    /// Forgets everything once the atlas has spent its budget, or when a scene has gone with all that only it showed.
    /// True when it did. Otherwise lets go of a page that has long gone unseen.
    /// </summary>
    public bool Trim(float pixelScale, bool isNewScene)
    {
        if (!isNewScene && !AtlasBudget.IsSpent(_atlas.Bytes, pixelScale))
        {
            UnseenPages.LetGoOfOne(_atlas, _sprites);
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

    private static (int X, int Y) Side(Sprite sprite, int level) =>
        (HalfOctaves.Side(sprite.Size.X, level), HalfOctaves.Side(sprite.Size.Y, level));

    // As a size that is still to be painted may be, for a while.
    private static bool CanStandIn(Region? shown, Sprite sprite, int level) =>
        shown is { IsShrunk: false } && shown.Width >= Side(sprite, Math.Max(0, level - 1)).X;

    private static bool IsTiny(Sprite sprite, int level) =>
        Math.Max(Side(sprite, level).X, Side(sprite, level).Y) <= TinySide;

    private SpriteSizes SizesOf(Sprite sprite) =>
        _sprites.TryGetValue(sprite, out var sizes) ? sizes : _sprites[sprite] = new();

    private void Order(Sprite sprite, SpriteSizes sizes, int level, bool isUrgent)
    {
        sizes.IsOrdered[level] = true;
        if (sprite is PaintedSprite painted)
            painter.Order(
                () => Pixels.Paint(painted, Side(painted, level).X, Side(painted, level).Y),
                pixels =>
                {
                    if (sizes.Regions[level] is not { IsShrunk: false })
                        sizes.Regions[level] = _atlas.Add(pixels);
                },
                isUrgent
            );
        else if (sprite is PortraitSprite portrait)
            EngineLog.Guard(() => _sittings.Enqueue(new(portrait, studio.Pose(portrait), sizes, level)));
    }

    // A picture that is being painted is waited for; a portrait is shot at once, with its meshes if they are not ready.
    // What is ordered of either is not made again when it comes.
    private Region MakeNow(Sprite sprite, SpriteSizes sizes, int level)
    {
        if (sprite is PaintedSprite && sizes.IsOrdered[level])
            painter.DeliverUntil(() => sizes.Regions[level] is { IsShrunk: false });
        if (sizes.Regions[level] is { IsShrunk: false } painted)
            return painted;
        var (width, height) = Side(sprite, level);
        sizes.IsOrdered[level] = true;
        if (sprite is PortraitSprite portrait)
        {
            making.Shot();
            return sizes.Regions[level] = _atlas.Add(studio.ShootNow(portrait, width));
        }
        making.Painted(width, height);
        return sizes.Regions[level] = _atlas.Add(Pixels.Paint((PaintedSprite)sprite, width, height, ref _painting));
    }

    // One that springs into sight has the size in which it settles ordered at once and, from half of that, is drawn
    // from it, made in this frame if it is not there yet.
    private Region? Springing(Sprite sprite, SpriteSizes sizes, float density, float growth)
    {
        var (shown, settled) = (Show(sprite, density), HalfOctaves.Level(sprite, density / growth));
        if (sizes.Regions[settled] is not { IsShrunk: false } && !sizes.IsOrdered[settled])
            Order(sprite, sizes, settled, isUrgent: true);
        return growth < HalfGrown || HalfOctaves.IsEnough(shown, sprite, density / Math.Max(1, growth))
            ? shown
            : Shown(MakeNow(sprite, sizes, settled));
    }

    private sealed record Sitting(PortraitSprite Sprite, List<MeshRenderer> Parts, SpriteSizes Sizes, int Level);
}
