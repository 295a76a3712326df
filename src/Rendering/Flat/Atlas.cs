namespace Velmora.Rendering;

/// <summary>Where a picture lies on a texture.</summary>
internal sealed record Region(Texture Texture, Rect Uv);

/// <summary>Packs small pictures onto shared pages, shelf by shelf. A large one gets a texture of its own.</summary>
internal sealed class Atlas
{
    private const int PageSize = 1024;
    private const int LargestShared = 256;

    private readonly List<Texture> _textures = [];
    private readonly List<Shelf> _shelves = [];
    private Texture? _page;
    private int _pageTop;

    public long Bytes { get; private set; }

    public Region Add(Pixels pixels)
    {
        var (texture, x, y) = IsAlone(pixels.Width, pixels.Height)
            ? (NewTexture(pixels.Width, pixels.Height), 0, 0)
            : Reserve(pixels.Width, (pixels.Height + 15) / 16 * 16);
        texture.Write(x, y, pixels);

        // From the middle of the first texel to the middle of the last, so that no neighbour bleeds in.
        var (first, size) = (new Vector2(x + 0.5f, y + 0.5f), new Vector2(texture.Width, texture.Height));
        return new(texture, new(first / size, (first + new Vector2(pixels.Width - 1, pixels.Height - 1)) / size));
    }

    /// <summary>Whether a picture of this size gets a texture of its own.</summary>
    public static bool IsAlone(int width, int height) => Math.Max(width, height) > LargestShared;

    public void Clear()
    {
        _textures.ForEach(texture => texture.Dispose());
        _textures.Clear();
        _shelves.Clear();
        (_page, Bytes) = (null, 0);
    }

    // Every page keeps its shelves, so that a small picture can still fill a gap on an older page.
    private (Texture, int X, int Y) Reserve(int width, int height)
    {
        var index = _shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= PageSize
        );
        if (index < 0)
        {
            if (_page is null || _pageTop + height > PageSize)
                (_page, _pageTop) = (NewTexture(PageSize, PageSize), 0);
            index = _shelves.Count;
            _shelves.Add(new(_page, _pageTop, height, 0));
            _pageTop += height;
        }
        var shelf = _shelves[index];
        _shelves[index] = shelf with { Used = shelf.Used + width };
        return (shelf.Page, shelf.Used, shelf.Y);
    }

    private Texture NewTexture(int width, int height)
    {
        Bytes += 4L * width * height;
        _textures.Add(new(width, height));
        return _textures[^1];
    }

    private readonly record struct Shelf(Texture Page, int Y, int Height, int Used);
}
