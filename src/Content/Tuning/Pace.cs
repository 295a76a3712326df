using Velmora.Gameplay;

namespace Velmora.Content.Tuning;

/// <summary>The numbers that decide how deep a submarine gets and what it costs to improve it.</summary>
/// <remarks>
/// A tank carries a submarine speed x fuel / 36 metres in any environment. After a change here or beside this file, run
/// Playtest's campaign on a few seeds.
/// </remarks>
public static class Pace
{
    public const int HighestModuleLevel = 15;
    public const int Zones = 19;

    // At this purchase the cubic prices grow by as little as the fixed rate that takes over from them.
    private const int ListedPrices = 120;

    // A boost fills the pressure gauge in this many seconds at a coefficient of 1.
    private const float UnitBoostSeconds = 1.25f;
    private const float ShortestBoost = 1.25f;
    private const float LongestBoost = 8;

    public static readonly SubmarineStat BareSubmarine = new(Speed: 9, Fuel: 60, PressureCoef: 1);

    /// <summary>Each sea burns fuel faster than the last, which keeps dives short as the tanks grow.</summary>
    public static readonly IReadOnlyList<float> EnvironmentCoefs = [0.6f, 1.4f, 2.3f, 3.7f, 6.5f];

    public static readonly IReadOnlyList<int> ModulePrices =
    [
        .. Enumerable
            .Range(0, ListedPrices)
            .Select(static bought => 5 * (2 + bought + (bought * bought * bought + 20) / 40)),
    ];

    // By level. The steps follow the depths of the zones: small where they lie close together, large at the end.
    private static readonly float[] Speeds = [6, 8.5f, 12, 15, 20, 27, 35, 45, 57, 69, 82, 98, 118, 154, 196];
    private static readonly float[] Fuels =
    [
        48,
        72,
        108,
        155,
        215,
        295,
        390,
        510,
        635,
        770,
        930,
        1100,
        1310,
        1620,
        2080,
    ];

    public static float EngineSpeed(int level) => Speeds[level - 1];

    public static float BodyFuel(int level) => Fuels[level - 1];

    /// <summary>A sharper nose is worth half an engine, so a head pays even for a player who never boosts.</summary>
    public static float HeadSpeed(int level) => EngineSpeed(level) / 2;

    /// <summary>Negative: a better head takes more off the bare submarine's coefficient, and so holds a boost longer.</summary>
    public static float HeadPressure(int level)
    {
        var seconds = ShortestBoost * MathF.Pow(LongestBoost / ShortestBoost, (level - 1f) / (HighestModuleLevel - 1));
        return UnitBoostSeconds / seconds - BareSubmarine.PressureCoef;
    }
}
