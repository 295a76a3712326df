namespace Velmora.Rendering;

/// <summary>
/// Lets go of the pages of the atlas that have long gone undrawn. A picture that was on one and is not kept in another
/// size keeps a shrunk copy, so that it still shows at once when it is wanted again while its own size is painted anew.
/// </summary>
internal static class UnseenPages
{
    /// <summary>One page at a time, which is seldom more than one.</summary>
    public static void LetGoOfOne(Atlas atlas, Dictionary<Sprite, SpriteSizes> sprites)
    {
        var pages = atlas.Pages;
        for (var i = 0; i < pages.Count; i++)
            if (Time.Real - pages[i].LastShown > Unused.Seconds)
            {
                LetGo(atlas, pages[i], sprites);
                return;
            }
    }

    private static void LetGo(Atlas atlas, Page page, Dictionary<Sprite, SpriteSizes> sprites)
    {
        atlas.Retire(page);
        foreach (var (sprite, sizes) in sprites)
        {
            var (lost, lostLevel) = ((Region?)null, 0);
            for (var level = 0; level < HalfOctaves.Count; level++)
                if (sizes.Regions[level] is { } region && region.Page == page)
                {
                    sizes.Regions[level] = null;
                    sizes.Orders[level] = null;
                    (lost, lostLevel) = (region, level);
                }
            var shrunk = lostLevel - HalfOctaves.QuarterLevels;
            if (lost is not null && shrunk >= 0 && !sizes.HasAny)
                sizes.Regions[shrunk] = atlas.Shrink(
                    lost,
                    HalfOctaves.Side(sprite.Size.X, shrunk),
                    HalfOctaves.Side(sprite.Size.Y, shrunk)
                );
        }
        page.Texture.Dispose();
    }
}
