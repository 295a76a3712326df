namespace Velmora.Rendering;

/// <summary>
/// The pixels of sprites, each painted in the half-octave size at which it is shown; until that is done, the nearest
/// size that exists shows in its place. A size that is wanted only for a moment is not painted at all.
/// </summary>
internal sealed class SpriteStore
{
    /// <summary>
    /// The share of its settled size from which a picture of the screen is drawn in full as it springs open. A popup
    /// passes it in its fourth frame; before that, it is too small and quick to tell.
    /// </summary>
    public const float HalfGrown = 0.5f;

    /// <summary>In texels: a picture of the screen this small is painted sooner than another size stands in for it.</summary>
    private const int TinySide = 128;

    private readonly Workshop _painter;
    private readonly Making _making;
    private readonly PortraitQueue _portraits;
    private readonly Atlas _atlas = new();
    private Dictionary<Sprite, SpriteSizes> _sprites = [];

    // What is painted on this thread goes on the card at once, so the next picture can be painted in the same bytes.
    private byte[] _painting = [];

    public SpriteStore(Workshop painter, PortraitStudio studio, Making making)
    {
        (_painter, _making) = (painter, making);
        _portraits = new(studio, making);
    }

    /// <summary>Whether no portrait waits to be taken.</summary>
    public bool HasNoPortraitsWaiting => _portraits.IsEmpty;

    /// <summary>While true, every size is painted as soon as it is asked for, so that the frame is exact.</summary>
    public bool IsThorough { get; set; }

    /// <summary>
    /// Gives what to draw a sprite of the world from in this frame. Its own size is painted on a worker once it has
    /// been wanted for a while, or at once when what is there does not fit; what is there shows meanwhile.
    /// </summary>
    /// <param name="density">The pixels that one logical pixel of the sprite covers.</param>
    /// <returns>Null while no size of it exists yet.</returns>
    public Region? Show(Sprite sprite, float density) => Find(sprite, density, growth: 1, Place.World);

    /// <summary>
    /// Gives what to draw a picture or letter of the screen from. Where its own size is not there, the size it settles
    /// in does once it is half grown, and otherwise the best size there if it fits. Failing those it is made in this
    /// frame if the frame's budget allows, or if nothing of it is there at all; a spring orders only the size that it
    /// settles in, never one that it passes through.
    /// </summary>
    /// <param name="growth">The share of its settled size at which it is drawn.</param>
    public Region? ShowOnScreen(Sprite sprite, float density, float growth) =>
        Find(sprite, density, growth, Place.Screen);

    /// <summary>
    /// As <see cref="ShowOnScreen"/>, for a letter: so small that it is painted sooner than waited for, even when the
    /// frame is to be exact. It never shows blank.
    /// </summary>
    public Region ShowLetter(PaintedSprite sprite, float density, float growth) =>
        Find(sprite, density, growth, Place.Letter)!;

    /// <summary>
    /// Has a sprite made that is not shown yet, when there is time, and keeps it while it is asked for. A picture that
    /// springs open and is not tiny gets only a quarter of its texels, since most screens made ahead are never opened,
    /// and the painter has its own size by the time the spring is half grown. What shows whole from its first frame,
    /// and a portrait, which cannot be taken in the frame that wants it, get their own size.
    /// </summary>
    /// <param name="springs">Whether it lies under a spring.</param>
    public void Prepare(Sprite sprite, float density, bool springs) =>
        Prepare(sprite, density, springs, isLetter: false);

    /// <summary>
    /// As <see cref="Prepare"/>, for a letter. On a settled screen a letter is drawn from its own size alone, painted in
    /// the frame that wants it where that is not there, so a larger size made for another text does not stand in for
    /// it. Under a spring, the size it settles in is ordered as the spring begins, and others show until then.
    /// </summary>
    public void PrepareLetter(PaintedSprite sprite, float density, bool springs) =>
        Prepare(sprite, density, springs, isLetter: true);

    private void Prepare(Sprite sprite, float density, bool springs, bool isLetter)
    {
        if (density <= 0)
            return;
        var (sizes, level) = (SizesOf(sprite), HalfOctaves.Level(sprite, density));
        if (springs && sprite is PaintedSprite && !IsTiny(sprite, level))
            level = Math.Max(0, level - HalfOctaves.QuarterLevels);
        // A picture may show from a larger size until its own is made; a settled letter has only its own.
        var isOwnSizeOnly = isLetter && !springs;
        var largest = isOwnSizeOnly ? level : HalfOctaves.Count - 1;
        for (var at = level; at <= largest; at++)
            if (sizes.Regions[at] is { IsShrunk: false } made)
            {
                made.Page.LastShown = Time.Real;
                return;
            }
        if (isOwnSizeOnly ? !sizes.Has(level) : !sizes.HasFrom(level))
            Order(sprite, sizes, level, isUrgent: false);
    }

    /// <summary>Takes the waiting portraits whose meshes are ready: within the frame's budget, or all of them.</summary>
    /// <param name="lent">Multisampled pictures that hold nothing needed until the portraits are taken.</param>
    public void ShootPortraits(bool isAll, Target lent) => _portraits.Shoot(_atlas, isAll, lent);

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
        _portraits.Clear();
        return true;
    }

    private static Region Shown(Region region)
    {
        region.Page.LastShown = Time.Real;
        return region;
    }

    private static (int X, int Y) Side(Sprite sprite, int level) =>
        (HalfOctaves.Side(sprite.Size.X, level), HalfOctaves.Side(sprite.Size.Y, level));

    // The one path of every sprite: its own size; once half grown, the size it settles in; the best size there, if it
    // fits; and otherwise, on the screen, made within the frame's budget.
    private Region? Find(Sprite sprite, float density, float growth, Place place)
    {
        var (sizes, level) = (SizesOf(sprite), HalfOctaves.Level(sprite, density));
        var (isSpringing, isHalfGrown) = (growth != 1, growth >= HalfGrown);
        var settled = isSpringing ? HalfOctaves.Level(sprite, density / growth) : level;
        // From a spring's first frame, even while it passes exactly through a size made ahead, so that the painter has
        // the size it settles in by when it is half grown.
        if (isSpringing && !IsThorough && !sizes.Has(settled))
            Order(sprite, sizes, settled, isUrgent: true, isWanted: true);
        if (sizes.Regions[level] is { IsShrunk: false } exact)
            return Shown(exact);
        if (isSpringing && isHalfGrown && sizes.Regions[settled] is { IsShrunk: false } settling)
            return Shown(settling);
        if (IsThorough)
            return place == Place.Letter
                ? Shown(MakeNow(sprite, sizes, level))
                : OrderAndShow(sprite, sizes, level, sizes.Best(level));
        // A letter or a tiny picture of a settled screen is made at once while the budget allows: a sparkle that
        // twinkles would otherwise never show in its own size.
        var isSmall = place == Place.Letter || place == Place.Screen && IsTiny(sprite, level);
        if (isSmall && !isSpringing && CanMakeNow(sprite, level))
            return Shown(MakeNow(sprite, sizes, level));
        var best = sizes.Best(level);
        var fits = isHalfGrown ? Fitness.Fits(best, sprite, density / Math.Max(1, growth)) : best is not null;
        // A settled screen is drawn at one size, so its own is ordered at once; the world's sizes come and go.
        if (fits)
            return isSpringing ? Shown(best!)
                : place == Place.World ? Settle(sprite, sizes, level, best!)
                : OrderAndShow(sprite, sizes, level, best)!;
        if (place == Place.World)
            return OrderAndShow(sprite, sizes, level, best);
        // Below half grown only a picture with nothing there is made, in the small size that it passes through. One
        // with nothing there is never left blank: if the budget has no room for its size, a quarter of it is made.
        var made = isHalfGrown ? settled : level;
        if (CanMakeNow(sprite, made))
            return Shown(MakeNow(sprite, sizes, made));
        if (best is null)
            return Shown(MakeNow(sprite, sizes, Math.Max(0, made - HalfOctaves.QuarterLevels)));
        OrderAndShow(sprite, sizes, made, best);
        return Shown(sprite is PaintedSprite && isHalfGrown ? AwaitPainter(sizes, made) ?? best : best);
    }

    // What fits meanwhile shows while its own size settles, so that a size wanted only for a moment is never painted.
    private Region Settle(Sprite sprite, SpriteSizes sizes, int level, Region best)
    {
        if (sizes.Settling.WantAndHasSettled(level) && !sizes.Has(level))
            Order(sprite, sizes, level, isUrgent: true);
        return Shown(best);
    }

    private Region? OrderAndShow(Sprite sprite, SpriteSizes sizes, int level, Region? best)
    {
        if (!sizes.Has(level))
            Order(sprite, sizes, level, isUrgent: true);
        return best is null ? null : Shown(best);
    }

    // A picture of a half-open screen that is too large for what is left of the frame's budget is waited for from the
    // painter, which has had it since the spring began or the picture first showed, rather than drawn soft.
    private Region? AwaitPainter(SpriteSizes sizes, int level)
    {
        _making.Waited();
        _painter.DeliverUntil(() => sizes.Regions[level] is { IsShrunk: false });
        return sizes.Regions[level] is { IsShrunk: false } painted ? painted : null;
    }

    private SpriteSizes SizesOf(Sprite sprite) =>
        _sprites.TryGetValue(sprite, out var sizes) ? sizes : _sprites[sprite] = new();

    /// <param name="isWanted">Whether a screen that is opening is to be drawn from it within a few frames.</param>
    private void Order(Sprite sprite, SpriteSizes sizes, int level, bool isUrgent, bool isWanted = false)
    {
        if (sprite is PortraitSprite portrait)
        {
            _portraits.Order(portrait, sizes, level, isUrgent);
            return;
        }
        var (painted, (width, height)) = ((PaintedSprite)sprite, Side(sprite, level));
        sizes.Orders[level] = _painter.Order(
            () => Pixels.Paint(painted, width, height),
            pixels =>
            {
                if (sizes.Regions[level] is not { IsShrunk: false })
                    sizes.Regions[level] = _atlas.Add(pixels, isWanted);
            },
            isUrgent
        );
    }

    private static bool IsTiny(Sprite sprite, int level) =>
        sprite is PaintedSprite && Math.Max(Side(sprite, level).X, Side(sprite, level).Y) <= TinySide;

    private bool CanMakeNow(Sprite sprite, int level) =>
        sprite is PortraitSprite portrait
            ? _portraits.CanShootNow(portrait)
            : _making.HasRoomFor((long)Side(sprite, level).X * Side(sprite, level).Y);

    // A picture that the painter has in hand is waited for, and one that it has not begun is taken back and painted
    // here; a portrait is taken at once, with its meshes if they are not ready.
    private Region MakeNow(Sprite sprite, SpriteSizes sizes, int level)
    {
        var (width, height) = Side(sprite, level);
        if (sprite is PortraitSprite portrait)
            return sizes.Regions[level] = _atlas.Add(_portraits.ShootNow(portrait, width));
        if (sizes.Orders[level] is { } order && !order.TakeBack())
            _painter.DeliverUntil(() => sizes.Regions[level] is { IsShrunk: false });
        if (sizes.Regions[level] is { IsShrunk: false } painted)
            return painted;
        _making.Painted(width, height);
        return sizes.Regions[level] = _atlas.Add(
            Pixels.Paint((PaintedSprite)sprite, width, height, ref _painting),
            isWanted: !IsThorough
        );
    }

    private enum Place
    {
        World,
        Screen,
        Letter,
    }
}
