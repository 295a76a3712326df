namespace Velmora.Rendering;

/// <summary>A texture of the atlas: a shared page, or a large picture's own.</summary>
internal sealed class Page(Texture texture)
{
    public Texture Texture { get; } = texture;

    /// <summary>The real time at which a picture on it was last drawn, or at which it was made.</summary>
    public double LastShown { get; set; } = Time.Real;
}

/// <summary>Where a picture lies on a texture.</summary>
/// <param name="Width">In texels.</param>
/// <param name="IsShrunk">Copied from a larger size of the picture, to show only until the picture is painted again.</param>
internal sealed record Region(Page Page, Rect Uv, int Width, bool IsShrunk = false)
{
    public Texture Texture => Page.Texture;
}

/// <summary>
/// Packs small pictures onto shared pages, shelf by shelf. A large one gets a texture of its own, which keeps a quarter of
/// the bytes when the picture is white throughout.
/// </summary>
internal sealed unsafe class Atlas
{
    private const int PageSize = 1024;
    private const int LargestShared = 256;

    // The driver clears a new page as it makes it, about a millisecond a megabyte. One made for a screen that is opening,
    // or for what a frame paints itself, is a strip as high as the largest picture it can hold.
    private const int StripHeight = LargestShared;

    private static readonly Vector2 Half = new(0.5f);

    private readonly List<Page> _pages = [];
    private readonly List<Shelf> _shelves = [];
    private Page? _page;
    private int _pageTop;
    private uint _reading;
    private uint _writing;

    public long Bytes { get; private set; }

    public IReadOnlyList<Page> Pages => _pages;

    /// <param name="isWanted">
    /// Whether a frame waits for it: a screen that is opening, within a few frames, or the frame that painted it itself.
    /// </param>
    public Region Add(Pixels pixels, bool isWanted)
    {
        var isWhite = IsAlone(pixels.Width, pixels.Height) && pixels.IsWhite();
        var (page, x, y) = Place(pixels.Width, pixels.Height, isWhite, isWanted);
        page.Texture.Write(x, y, pixels);
        return RegionOf(page, x, y, pixels.Width, pixels.Height, isShrunk: false);
    }

    /// <summary>A picture drawn on the card, copied there without a trip through memory.</summary>
    public Region Add(Surface picture)
    {
        var (page, x, y) = Place(picture.Width, picture.Height, isWhite: false, isWanted: false);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, picture.Framebuffer);
        Copy(
            picture.X,
            picture.Y,
            picture.X + picture.Width,
            picture.Y + picture.Height,
            page,
            x,
            y,
            picture.Width,
            picture.Height
        );
        return RegionOf(page, x, y, picture.Width, picture.Height, isShrunk: false);
    }

    /// <summary>A copy of a picture at another size, made on the card. A white one's copy is white too.</summary>
    public Region Shrink(Region from, int width, int height)
    {
        var source = from.Texture;
        var (page, x, y) = Place(width, height, source.IsWhite, isWanted: false);
        var size = new Vector2(source.Width, source.Height);
        var (min, end) = (Vector2.Round(from.Uv.Min * size - Half), Vector2.Round(from.Uv.Max * size + Half));
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Reading);
        Gl.FramebufferTexture2D(Gl.ReadFramebuffer, Gl.ColorAttachment, Gl.Texture2D, source.Name, 0);
        Copy((int)min.X, (int)min.Y, (int)end.X, (int)end.Y, page, x, y, width, height);
        return RegionOf(page, x, y, width, height, isShrunk: true);
    }

    /// <summary>Takes a page out, so that nothing more is placed on it; its texture is for the caller to dispose.</summary>
    public void Retire(Page page)
    {
        _pages.Remove(page);
        _shelves.RemoveAll(shelf => shelf.Page == page);
        if (_page == page)
            _page = null;
        Bytes -= page.Texture.Bytes;
    }

    public void Clear()
    {
        _pages.ForEach(page => page.Texture.Dispose());
        _pages.Clear();
        _shelves.Clear();
        (_page, Bytes) = (null, 0);
    }

    private uint Reading => _reading == 0 ? _reading = Gl.Create(Gl.GenFramebuffers) : _reading;

    // From what is bound for reading, filtered when the size changes.
    private void Copy(int left, int bottom, int right, int top, Page page, int x, int y, int width, int height)
    {
        if (_writing == 0)
            _writing = Gl.Create(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, _writing);
        Gl.FramebufferTexture2D(Gl.DrawFramebuffer, Gl.ColorAttachment, Gl.Texture2D, page.Texture.Name, 0);
        Gl.Switch(Gl.ScissorTest, false);
        var isSameSize = (right - left, top - bottom) == (width, height);
        Gl.BlitFramebuffer(
            left,
            bottom,
            right,
            top,
            x,
            y,
            x + width,
            y + height,
            Gl.ColorBit,
            isSameSize ? Gl.Nearest : Gl.Linear
        );
    }

    // From the middle of the first texel to the middle of the last, so that no neighbour bleeds in.
    private static Region RegionOf(Page page, int x, int y, int width, int height, bool isShrunk)
    {
        var (first, size) = (new Vector2(x + 0.5f, y + 0.5f), new Vector2(page.Texture.Width, page.Texture.Height));
        return new(page, new(first / size, (first + new Vector2(width - 1, height - 1)) / size), width, isShrunk);
    }

    // Whether a picture of this size gets a texture of its own.
    private static bool IsAlone(int width, int height) => Math.Max(width, height) > LargestShared;

    // A white picture is alone whatever its size, since the shared pages keep four bytes a texel.
    private (Page, int X, int Y) Place(int width, int height, bool isWhite, bool isWanted) =>
        isWhite || IsAlone(width, height)
            ? (NewPage(width, height, isWhite), 0, 0)
            : Reserve(width, (height + 15) / 16 * 16, isWanted);

    // Every page keeps its shelves, so that a small picture can still fill a gap on an older page.
    private (Page, int X, int Y) Reserve(int width, int height, bool isWanted)
    {
        var index = _shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= PageSize
        );
        if (index < 0)
        {
            if (_page is null || _pageTop + height > _page.Texture.Height)
                (_page, _pageTop) = (NewPage(PageSize, isWanted ? StripHeight : PageSize, isWhite: false), 0);
            index = _shelves.Count;
            _shelves.Add(new(_page, _pageTop, height, 0));
            _pageTop += height;
        }
        var shelf = _shelves[index];
        _shelves[index] = shelf with { Used = shelf.Used + width };
        return (shelf.Page, shelf.Used, shelf.Y);
    }

    private Page NewPage(int width, int height, bool isWhite)
    {
        _pages.Add(new(new(width, height, isWhite)));
        Bytes += _pages[^1].Texture.Bytes;
        return _pages[^1];
    }

    private readonly record struct Shelf(Page Page, int Y, int Height, int Used);
}
