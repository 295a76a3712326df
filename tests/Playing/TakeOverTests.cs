/*
 * Checks that SensiblePlayer can take over a running game and play it sensibly. The first test
 * leaves the game in one awkward state after another, hands it over, and expects the round to be
 * finished each time without a purchase. The second gives it a day's deposits and a choice of
 * skills and looks at what it did before diving.
 */
using Game.Scripts.Models;
using ShopSystem;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.UI;

namespace Velmora.Tests.Playing;

public class TakeOverTests
{
    [Fact]
    public void The_sensible_player_finishes_the_round_from_wherever_it_is_left_and_pays_for_nothing()
    {
        using var save = SaveFolder.With(discoveryLevel: 13);
        save.Launch(static player =>
        {
            // These are delegates so that each state is set up just before its takeover. Built
            // earlier, the shop or an ad would disturb the rounds before it.
            Action[] interruptions =
            [
                () => player.Step(),
                () => player.Press(Player.ScreenPosition(player.Slot(PartType.Engine).Owner)).MoveTo(new(300, 700)),
                () => player.Tap(PriceInShop()).Step(),
                () =>
                    player
                        .WaitForAds()
                        .Tap(Scene.Find<FreeModuleButton>()!)
                        .WaitUntil(static () => Player.Ad is not null),
                () => player.SetConnected(false).Tap(Scene.Find<FreeModuleButton>()!),
                () => player.Dive().Press(Player.OpenWater).MoveTo(new(1000, 900)).Wait(2),
                () => player.Go().WaitForResult(),
                () => player.Go().Claim(),
                () => GameLoop.SetPaused(true),
            ];
            foreach (var (done, interrupt) in interruptions.Index())
            {
                interrupt();
                new SensiblePlayer(player).PlayRound();
                // One dive per takeover: an interruption that has already dived must have that
                // dive finished, not followed by another.
                Assert.Equal(done + 1, PlayerData.Instance.DiveCount);
                player.ClosePopups();
            }
            Assert.False(PlayerData.Instance.IsNoAdsActive);

            Button PriceInShop()
            {
                player.OpenShop();
                return player.FindInShop(Constants.Shop.NoAdsProductId)!;
            }
        });
    }

    [Fact]
    public void It_scrolls_down_to_the_last_deposit_and_chooses_the_strongest_skill()
    {
        using var save = SaveFolder.With(discoveryLevel: 19);
        save.Play(static player =>
        {
            player.Clock.Jump(TimeSpan.FromDays(1));
            player.Wait(2).PlayUntil(static () => !StateController.instance.IsIdle);
            // A total of zero means that even the last deposit, which needs scrolling to reach,
            // was claimed before the dive began.
            Assert.Equal(0, PlayerData.Instance.OfflineEarningsSaveData.CalculateTotalEarning());
            Assert.Equal(SkillType.MegaDive, SkillSystemController.instance.ActiveSkillType);
        });
    }
}
