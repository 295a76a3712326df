namespace Velmora.Rendering;

/// <summary>The sizes of one sprite that are painted or ordered, by half-octave level.</summary>
internal sealed class SpriteSizes
{
    /// <summary>What stands for a portrait's order, which is never taken back.</summary>
    public static readonly Workshop.Ticket Queued = new();

    public Region?[] Regions { get; } = new Region?[HalfOctaves.Count];

    /// <summary>Null for a size that is not ordered.</summary>
    public Workshop.Ticket?[] Orders { get; } = new Workshop.Ticket?[HalfOctaves.Count];

    public SettleTimer Settling { get; } = new();

    public bool HasAny => Array.Exists(Regions, static region => region is not null);

    /// <summary>Whether the size is painted as itself, or ordered.</summary>
    public bool Has(int level) => Regions[level] is { IsShrunk: false } || Orders[level] is not null;

    /// <summary>Whether that size or a larger one is painted as itself, or ordered.</summary>
    public bool HasFrom(int level)
    {
        for (var at = level; at < HalfOctaves.Count; at++)
            if (Has(at))
                return true;
        return false;
    }

    /// <summary>
    /// The nearest size that was painted as itself, from that level up and then down, since a larger size is as sharp;
    /// else the nearest shrunk copy. Null when no size exists.
    /// </summary>
    public Region? Best(int level)
    {
        for (var at = level; at < HalfOctaves.Count; at++)
            if (Regions[at] is { IsShrunk: false } larger)
                return larger;
        for (var at = level - 1; at >= 0; at--)
            if (Regions[at] is { IsShrunk: false } smaller)
                return smaller;
        for (var step = 0; step < HalfOctaves.Count; step++)
            foreach (var at in (ReadOnlySpan<int>)[level + step, level - step])
                if (at is >= 0 and < HalfOctaves.Count && Regions[at] is { } shrunk)
                    return shrunk;
        return null;
    }
}
