/*
 * Checks the balancing document: that the generator still yields the agreed tables, that computed
 * prices stay within an int, and that unusable documents are refused. Most cases start from the
 * generated JSON and break it by replacing text. One test takes the document through the handshake
 * to see which configuration the game ends up with.
 */
using ConfigurationSystem;
using Newtonsoft.Json;
using Velmora.Scripts.Models;
using Velmora.Tests.Stats;

namespace Velmora.Tests.Model;

public class ConfigurationTests
{
    private static string BuiltIn => ConfigurationGenerator.GenerateDefaultConfigurationJson();

    // The balancing tables as the designers wrote them, kept apart from the code that builds them.
    private static string Expected =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Model", "BalancingDocument.json")).TrimEnd();

    [Fact]
    public void The_built_in_document_holds_every_number_of_the_balancing_tables()
    {
        // Compares text, so order and number format count as well as the values.
        Assert.Equal(Expected, BuiltIn);

        var zone = Configuration.Parse(BuiltIn).DiscoveryConfigurationContainer.Configurations[1];
        Assert.Equal((35_025, 14_500), (zone.GetMaxEarning(5), zone.GetUpgradePrice(9)));
    }

    [Fact]
    public void A_deposit_s_price_and_cap_stop_at_the_maximum()
    {
        // The copy changes one field and keeps the rest. With a base of a billion the results pass
        // 2,147,483,647 and must stop there, not wrap to a negative number.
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
            // Reading the configuration before it is loaded is an error, not a silent default.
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
            // With -1 the whole document is given up and the built-in 500 applies, while the flag
            // from the same handshake still holds.
            Assert.Equal(expected, RemoteConfig.Configuration.RewardConfiguration.EndGameBaseHardCurrencyValue);
            Assert.True(RemoteConfig.SideBoxSpawnEnabled.Value);
        });

    /// <summary>
    /// The long costs exceed an int, and the longest a 64-bit integer too; 1e99 exceeds a float.
    /// All must surface as JSON errors. If a text to replace vanished from the document, Replace
    /// would change nothing and the case would fail, so it cannot pass by accident.
    /// </summary>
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
