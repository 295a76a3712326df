using Velmora.Gameplay;

namespace Velmora.Content.Tuning;

/// <summary>The numbers that decide how deep a submarine gets and what it costs to improve it.</summary>
public static class Pace
{
    public const int HighestModuleLevel = 15;
    public const int Zones = 19;

    // A boost fills the pressure gauge in this many seconds at a coefficient of 1.
    private const float UnitBoostSeconds = 1.25f;
    private const float ShortestBoost = 1.5f;
    private const float LongestBoost = 8;

    public static readonly SubmarineStat BareSubmarine = new(Speed: 8, Fuel: 130, PressureCoef: 1);
    public static readonly IReadOnlyList<float> EnvironmentCoefs = [1, 1.5f, 2.2f, 3.5f, 6];
    public static readonly IReadOnlyList<int> ModulePrices = [10, 15, 20, 30, 40, 55, 70, 90, 110, 140, 170, 200];

    public static float EngineSpeed(int level) => 5 * MathF.Pow(1.33f, level - 1);

    public static float BodyFuel(int level) => 50 * MathF.Pow(1.32f, level - 1);

    /// <summary>Negative: a better head takes more off the bare submarine's coefficient, and so holds a boost longer.</summary>
    public static float HeadPressure(int level)
    {
        var seconds = ShortestBoost * MathF.Pow(LongestBoost / ShortestBoost, (level - 1f) / (HighestModuleLevel - 1));
        return UnitBoostSeconds / seconds - BareSubmarine.PressureCoef;
    }
}
