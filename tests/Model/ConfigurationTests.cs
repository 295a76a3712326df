using ConfigurationSystem;
using Newtonsoft.Json;
using Velmora.Scripts.Models;
using Velmora.Tests.Stats;

namespace Velmora.Tests.Model;

public class ConfigurationTests
{
    private static string BuiltIn => ConfigurationGenerator.GenerateDefaultConfigurationJson();

    [Fact]
    public void The_built_in_document_has_the_form_that_the_server_uses()
    {
        Assert.StartsWith(
            """{"RewardConfiguration":{"EndGameBaseHardCurrencyValue":500,"EndGameSoftCurrencyDistanceCoefficient":2.0,"EndGameSoftCurrencyPartCoefficient":1.4},"IncrementalUpgradeConfigurationContainer":{"SoftCurrencyIncomeConfigurations":[{"Coefficient":1.0,"Costs":800},""",
            BuiltIn
        );
        Assert.EndsWith(
            """
            "19":{"Depth":150000,"EarningCooldown":22800,"EarningBase":621890,"UpgradeBase":294520,"MaxEarningCoefficient":1.5,"ExploreReward":500000}}}}
            """,
            BuiltIn
        );

        var (_, (money, diamonds, modules), zones) = Configuration.Parse(BuiltIn);
        Assert.Equal((41, 30, 13, 19), (money.Count, diamonds.Count, modules.Count, zones.Configurations.Count));
        Assert.Equal(
            (35_025, 14_500),
            (zones.Configurations[1].GetMaxEarning(5), zones.Configurations[1].GetUpgradePrice(9))
        );
    }

    [Fact]
    public void A_deposit_s_price_and_cap_stop_at_the_maximum()
    {
        var zone = ConfigurationGenerator.GenerateDiscoveryConfiguration().Configurations[1] with
        {
            UpgradeBase = 1_000_000_000,
        };
        Assert.Equal((int.MaxValue, int.MaxValue), (zone.GetUpgradePrice(2), zone.GetMaxEarning(3)));
    }

    [Theory]
    [InlineData("750", 750)]
    [InlineData("-1", 500)]
    public void The_servers_document_holds_when_it_is_usable(string diamonds, int expected) =>
        Bare.Run(player =>
        {
            BareClient.Create();
            Assert.Throws<InvalidOperationException>(() => RemoteConfig.Configuration);
            BareClient.Handshake(
                new()
                {
                    ["Configuration"] = BuiltIn.Replace("Value\":500", "Value\":" + diamonds),
                    ["sideBoxSpawnEnabled"] = true,
                }
            );
            player.Step(5);
            RemoteConfig.LoadConfiguration();

            if (diamonds == "-1")
                player.ExpectError("Configuration is unusable");
            Assert.Equal(expected, RemoteConfig.Configuration.RewardConfiguration.EndGameBaseHardCurrencyValue);
            Assert.True(RemoteConfig.SideBoxSpawnEnabled.Value);
        });

    [Theory]
    [InlineData("500000}}}}", "500000}}")]
    [InlineData("\"RewardConfiguration\"", "\"Other\"")]
    [InlineData("\"ModuleConfigurations\"", "\"Other\"")]
    [InlineData("\"Configurations\"", "\"Configurations\":{},\"Other\"")]
    [InlineData("\"EarningCooldown\":360,", "\"EarningCooldown\":0,")]
    [InlineData("\"Costs\":7000}", "\"Costs\":-1}")]
    [InlineData("\"Costs\":7000}", "\"Costs\":99999999999}")]
    [InlineData("\"Costs\":7000}", "\"Costs\":99999999999999999999999}")]
    [InlineData("\"Costs\":7000}", "\"Costs\":[1]}")]
    [InlineData("\"Costs\":7000}", "\"Costs\":7000},null")]
    [InlineData("\"Coefficient\":700.0", "\"Coefficient\":1e99")]
    public void An_unusable_document_is_refused(string sound, string broken) =>
        Assert.ThrowsAny<JsonException>(() => Configuration.Parse(BuiltIn.Replace(sound, broken)));
}
