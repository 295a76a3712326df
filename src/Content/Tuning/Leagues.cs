using Velmora.UI;

namespace Velmora.Content.Tuning;

public static class Leagues
{
    // Each row: ranks, and the depth that wins it. Those are the depths of zones 3, 5, 8, 12, 17 and 19.
    public static readonly IReadOnlyList<LeagueData> All =
    [
        new("BRONZE", 100, 400),
        new("SILVER", 250, 1500),
        new("GOLD", 500, 6000),
        new("EMERALD", 800, 20_000),
        new("DIAMOND", 1000, 60_000),
        new("LEGEND", 1000, 150_000),
    ];
}
