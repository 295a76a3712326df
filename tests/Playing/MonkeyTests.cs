using Velmora.Tests.GameManager;
using ZelkorGM;

namespace Velmora.Tests.Playing;

/// <summary>The monkey must count what the game does wrong, and nothing that the game is right to do.</summary>
public class MonkeyTests
{
    // Seeds that once failed on what the game was right to do.
    [Theory]
    [InlineData(232362, 0.6)] // cuts the network in the splash, before the attribution upload of a new install
    [InlineData(216101, 120)] // starts the skill lesson while the player follows the swerve hint, finger down
    [InlineData(5, 30)] // lays out a dive's chests as a round starts, and the offline lesson then saves in mid-frame
    public void The_monkey_counts_no_fault_where_the_game_does_right(int seed, double seconds) =>
        Assert.Empty(MonkeyRun.Play(seed, seconds).Errors);

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_failed_upload_is_excused_only_while_the_network_is_lost(bool isOn, int counted) =>
        ClientOnly.Run(
            (player, server) =>
            {
                LostNetwork.ExcuseIn(player);
                player.Authorize();
                ZelGm.Config.AdvertisingId = "5f0c4d2e-8b1a-4c7e-9d3f-2a6b7c8d9e01";
                server.Reply("updatePlayerAdvertiserId", "", status: 500);
                Network.IsSwitchedOn = isOn;
                ZelGm.Reporting.UpdatePlayerAdvertisingId(skipAdvertisingIdUpdated: true);
                player.Wait(1);
                Network.IsSwitchedOn = true;
                Assert.Equal(counted, player.TakeErrors().Count);
            }
        );
}
