/*
 * Supplies the balancing tables in code, both as an object and as the JSON that RemoteConfig uses
 * as its default text. Each Generate method builds one table, and GenerateDefaultConfiguration
 * joins them. Upgrade rows are looked up from 0: soft currency level 0 has multiplier 1 and costs
 * 800 to leave, level 1 has multiplier 3, and the last row costs 0 because nothing follows it.
 * Zones are keyed from 1: the deposit of zone 1 is capped at 2400 on earning level 0 and at 2400 +
 * 1.5 * 1450 = 4575 on level 1.
 */
using Newtonsoft.Json;

namespace ConfigurationSystem;

/// <summary>The built-in balancing, which holds whenever the server sends none that is usable.</summary>
public static class ConfigurationGenerator
{
    /// <summary>
    /// Builds new tables on each call. RemoteConfig takes this object as it is when parsing fails,
    /// without running the IsUsable checks on it, so edits must keep their rules by hand: no empty
    /// table, no negative cost or reward, every zone's depth and cooldown above 0, and finite
    /// factors of at least 0.
    /// </summary>
    public static Configuration GenerateDefaultConfiguration() =>
        new(GenerateRewardConfiguration(), GenerateIncrementalUpgradeConfiguration(), GenerateDiscoveryConfiguration());

    /// <summary>
    /// When this text serves as the remote default, it goes through Configuration.Parse like a
    /// server's text, so it has to survive the round trip. The property names of the records become
    /// the JSON keys, and a renamed property therefore no longer matches text written with the old
    /// name. The zone numbers become string keys such as "1" and are read back as integers.
    /// </summary>
    public static string GenerateDefaultConfigurationJson() =>
        JsonConvert.SerializeObject(GenerateDefaultConfiguration());

    /// <summary>
    /// RewardConfiguration.IsUsable accepts 0 for each of the three values but refuses negative
    /// ones, and for the two coefficients also NaN and infinity. The arguments are named because
    /// the two coefficients are both floats, and swapping them would still compile.
    /// </summary>
    public static RewardConfiguration GenerateRewardConfiguration() =>
        new(
            EndGameBaseHardCurrencyValue: 500,
            EndGameSoftCurrencyDistanceCoefficient: 2,
            EndGameSoftCurrencyPartCoefficient: 1.4f
        );

    // Each row: the multiplier at that level, and the diamonds that the step to the next one costs.
    public static IncrementalUpgradeConfigurationContainer GenerateIncrementalUpgradeConfiguration() =>
        new(
            SoftCurrencyIncomeConfigurations:
            [
                new(1, 800),
                new(3, 1200),
                new(6, 1700),
                new(10, 2200),
                new(15, 2800),
                new(20, 3400),
                new(25, 4100),
                new(31, 4800),
                new(37, 5600),
                new(43, 6500),
                new(49, 7500),
                new(55, 8500),
                new(62, 9500),
                new(70, 11_000),
                new(78, 13_000),
                new(86, 15_000),
                new(95, 17_000),
                new(105, 20_000),
                new(115, 23_000),
                new(125, 26_000),
                new(135, 29_000),
                new(150, 32_000),
                new(165, 35_000),
                new(180, 39_000),
                new(195, 43_000),
                new(210, 47_000),
                new(230, 51_000),
                new(250, 55_000),
                new(270, 60_000),
                new(300, 70_000),
                new(330, 80_000),
                new(360, 90_000),
                new(390, 100_000),
                new(420, 110_000),
                new(450, 120_000),
                new(480, 130_000),
                new(520, 140_000),
                new(560, 150_000),
                new(600, 165_000),
                new(650, 180_000),
                new(700, 0),
            ],
            HardCurrencyIncomeConfigurations:
            [
                new(1, 1200),
                new(2, 1800),
                new(3, 2400),
                new(4, 3000),
                new(5, 3600),
                new(6, 4500),
                new(7, 5500),
                new(8, 6500),
                new(9, 9000),
                new(10, 10_500),
                new(11, 13_500),
                new(12, 16_500),
                new(13, 20_000),
                new(14, 25_000),
                new(15, 30_000),
                new(16, 35_000),
                new(17, 45_000),
                new(18, 55_000),
                new(19, 65_000),
                new(20, 80_000),
                new(22, 95_000),
                new(24, 110_000),
                new(26, 125_000),
                new(28, 140_000),
                new(30, 150_000),
                new(32, 160_000),
                new(34, 170_000),
                new(36, 185_000),
                new(38, 200_000),
                new(40, 0),
            ],
            ModuleConfigurations:
            [
                new(1, 7000),
                new(2, 11_000),
                new(3, 18_000),
                new(4, 25_000),
                new(5, 34_000),
                new(6, 44_000),
                new(7, 55_000),
                new(8, 66_000),
                new(9, 78_000),
                new(10, 90_000),
                new(11, 105_000),
                new(12, 200_000),
                new(13, 0),
            ]
        );

    // Each row: depth, seconds to fill the deposit, its first cap, upgrade step, cap coefficient, explore reward.
    public static DiscoveryConfigurationContainer GenerateDiscoveryConfiguration() =>
        new(
            new Dictionary<int, DiscoveryConfiguration>
            {
                [1] = new(117, 180, 2400, 1450, 1.5f, 500),
                [2] = new(220, 360, 5200, 3160, 1.5f, 1500),
                [3] = new(400, 720, 10_800, 5520, 1.5f, 3000),
                [4] = new(850, 1260, 19_000, 8540, 1.5f, 5000),
                [5] = new(1500, 1440, 27_800, 12_280, 1.5f, 7500),
                [6] = new(2700, 2100, 49_500, 16_730, 1.5f, 14_000),
                [7] = new(4300, 3600, 97_370, 21_900, 1.5f, 25_000),
                [8] = new(6000, 4320, 123_860, 27_860, 1.5f, 29_000),
                [9] = new(8500, 5040, 154_000, 34_650, 1.5f, 65_000),
                [10] = new(12_000, 5760, 187_480, 42_180, 1.5f, 85_000),
                [11] = new(16_000, 7200, 224_890, 50_600, 1.5f, 120_000),
                [12] = new(20_000, 9000, 262_300, 59_100, 1.5f, 150_000),
                [13] = new(25_000, 10_800, 299_710, 80_230, 1.5f, 180_000),
                [14] = new(30_000, 12_800, 337_120, 105_320, 1.5f, 210_000),
                [15] = new(40_000, 14_800, 380_050, 132_560, 1.5f, 250_000),
                [16] = new(50_000, 16_800, 430_280, 173_520, 1.5f, 300_000),
                [17] = new(60_000, 18_800, 480_320, 210_620, 1.5f, 350_000),
                [18] = new(100_000, 20_800, 525_680, 242_580, 1.5f, 400_000),
                [19] = new(150_000, 22_800, 621_890, 294_520, 1.5f, 500_000),
            }
        );
}
