namespace Velmora.Rendering;

/// <summary>The sizes of one sprite that are painted or ordered, by half-octave level.</summary>
internal sealed class SpriteSizes
{
    public Region?[] Regions { get; } = new Region?[HalfOctaves.Count];
    public bool[] IsOrdered { get; } = new bool[HalfOctaves.Count];
    public SettleTimer Settling { get; } = new();

    public bool HasAny => Array.Exists(Regions, static region => region is not null);

    /// <summary>The level of the nearest size that exists, a larger one first; -1 when none does.</summary>
    public int Nearest(int level)
    {
        for (var step = 1; step < HalfOctaves.Count; step++)
            if (At(level + step) is not null)
                return level + step;
            else if (At(level - step) is not null)
                return level - step;
        return -1;
    }

    private Region? At(int level) => level is >= 0 and < HalfOctaves.Count ? Regions[level] : null;
}
