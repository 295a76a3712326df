using Velmora.Gameplay;
using Velmora.Model;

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

    public static readonly SubmarineStat BareSubmarine = new(Speed: 9, Fuel: 36, PressureCoef: 1);

    /// <summary>Each sea burns fuel faster than the last, which keeps dives short as the tanks grow.</summary>
    public static readonly IReadOnlyList<float> EnvironmentCoefs = [0.6f, 1.5f, 2, 3.5f, 6.5f];

    public static readonly IReadOnlyList<int> ModulePrices =
    [
        .. Enumerable
            .Range(0, ListedPrices)
            .Select(static bought => 5 * (2 + bought + (bought * bought * bought + 20) / 40)),
    ];

    // By level. The steps follow the depths of the zones: small where they lie close together, large at the end.
    private static readonly float[] Speeds = [6, 8, 11, 14.7f, 19.5f, 27, 35, 45, 58, 70, 83, 102, 123, 154, 214];
    private static readonly float[] Fuels = [48, 66, 88, 117, 153, 200, 262, 348, 465, 565, 695, 840, 980, 1205, 1650];

    /// <summary>What a fitted module adds to the bare submarine.</summary>
    public static SubmarineStat Module(PartType type, int level)
    {
        var (speed, fuel) = (Speeds[level - 1], Fuels[level - 1]);
        return type switch
        {
            PartType.Engine => new(speed, Fuel: 0, PressureCoef: 0),
            PartType.Body => new(Speed: 0, fuel, PressureCoef: 0),
            // A longer boost alone would gain a few percent in the whole game, so a head is also half of each other type.
            _ => new(speed / 2, fuel / 2, UnitBoostSeconds / BoostSeconds(level) - BareSubmarine.PressureCoef),
        };
    }

    private static float BoostSeconds(int headLevel) =>
        ShortestBoost * MathF.Pow(LongestBoost / ShortestBoost, (headLevel - 1f) / (HighestModuleLevel - 1));
}
