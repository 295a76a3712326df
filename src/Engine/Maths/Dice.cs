namespace Velmora.Engine;

/// <summary>Seeded randomness. Looks draw from their own generator, so that they never change the course of a game.</summary>
public sealed class Dice
{
    private readonly Random _random;

    public Dice(int seed) => _random = new Random(seed);

    public static Dice Rules { get; private set; } = new(0);
    public static Dice Cosmetic { get; private set; } = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>; <paramref name="min"/> when there is none.</summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public float Range(float from, float to) => float.Lerp(from, to, _random.NextSingle());

    /// <summary>A point in the box of the given half size around the origin.</summary>
    public Vector3 Within(Vector3 extents) => extents * new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));

    internal static void Seed(int seed) => (Rules, Cosmetic) = (new(seed), new(~seed));
}
