namespace Velmora.Content.Tuning;

/// <summary>Where a dive's sets of chests float.</summary>
internal static class ChestSets
{
    /// <summary>The least and greatest depth of each set, in percent of what a full tank reaches.</summary>
    public static List<Vector2> DepthPercentages => [new(6, 12), new(22, 28), new(38, 44), new(54, 60)];
}
