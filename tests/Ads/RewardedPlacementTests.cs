/*
 * Tests the buttons that pay a reward for a watched ad or a skip ticket. Reach plays the game up
 * to one placement and returns its button together with a function that counts payments from game
 * state. The tests then tap, miss or watch ads through the player and compare that count.
 * Simulated ads are steered through Player.Ads, whose delays and fill setting must be changed at
 * the right moment, because ads are built ahead of the tap. AssertGameRuns checks afterwards that
 * the game has come back from the ad.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Scripts.Models;
using Velmora.Scripts.Utility;
using Velmora.StandIns;
using Velmora.UI;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Tests.Ads;

public class RewardedPlacementTests
{
    /// <summary>
    /// These names choose the case in Reach and are also the Reason values expected in telemetry,
    /// so a renamed reason must change in both places.
    /// </summary>
    private static readonly string[] Reasons =
    [
        "FreeModule",
        "FuelBoost",
        "BoosterOffer",
        "VipMysteryBox",
        "OfflineEarnings",
        "Skill",
        "RewardMultiply",
        "IncomeUpgrade",
        "DiamondUpgrade",
        "ModuleUpgrade",
    ];

    public static TheoryData<string> Placements => [.. Reasons];

    private static PlayerData Data => PlayerData.Instance;

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_placement_pays_nothing_for_any_mishap_and_once_for_a_watched_ad(string reason)
    {
        using var save = Veteran();
        save.Play(player =>
        {
            var (button, timesPaid) = Reach(player, reason);
            foreach (var mishap in Enum.GetValues<AdMishap>())
            {
                player.MissAd(button, mishap);
                // The mishap stands on both sides only so that a failed comparison names it.
                Assert.Equal((mishap, 0), (mishap, timesPaid()));
                AssertGameRuns();
            }
            player.WatchAd(button).Wait(6);
            Assert.Equal(1, timesPaid());
            AssertGameRuns();
        });
        // The list must match in full: however many mishaps were played, they leave a single
        // Aborted entry, followed by one Watched entry.
        Assert.Equal(
            [(reason, "Aborted"), (reason, "Watched")],
            save.Telemetry("attribution")
                .Where(sent => sent.Name == "RewardedVideoDetails")
                .Select(sent => ((string)sent.Values["Reason"]!, (string)sent.Values["Result"]!))
        );
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_ticket_pays_once_without_an_ad_even_offline(string reason)
    {
        using var save = Veteran().Set(StatKeys.SkipTickets, 3);
        save.StartsOffline = true;
        save.Play(player =>
        {
            var (button, timesPaid) = Reach(player, reason);
            Assert.Equal("SKIP-IT x3", Look(button));
            player.Tap(button).Wait(1);
            // One payment and one ticket spent, from 3 to 2. No ad could have helped, as the game
            // started offline.
            Assert.Equal((1, 2), (timesPaid(), Data.SkipTickets));
            AssertGameRuns();
        });
    }

    [Fact]
    public void Each_slot_holds_one_ad_built_ahead_through_every_mishap_an_expiry_and_a_watched_ad()
    {
        using var save = Veteran();
        save.Play(static player =>
        {
            var (button, _) = Reach(player.WaitForAds(), "FreeModule");
            var held = AdsBuiltAhead();
            // Without this, a game that never builds ads ahead would pass the final comparison as
            // zero equals zero.
            Assert.NotEqual(0, held);
            foreach (var mishap in Enum.GetValues<AdMishap>())
                player.MissAd(button, mishap).WaitForAds();
            Player.Ads.ExpireAds();
            player.WaitForAds().WatchAd(button).WaitForAds().Wait(1);
            Assert.Equal(held, AdsBuiltAhead());
        });
    }

    [Fact]
    public void A_late_ad_replaces_the_waiting_overlay_and_pays_although_the_next_one_does_not_fill()
    {
        using var save = Veteran();
        save.Play(static player =>
        {
            var (button, timesPaid) = Reach(player.WaitForAds(), "FreeModule");
            // The delay must be set before the ads expire, so that their replacements load slowly.
            // The tap then finds nothing ready, and after 2 of the 3 seconds the loading overlay
            // is still up.
            Player.Ads.LoadDelay = 3;
            Player.Ads.ExpireAds();
            player.Tap(button).Wait(2);
            Assert.True(Nav.Overlay.CompareActiveContentType(CommonContentTypes.LoadingOverlay));
            Assert.Null(Camera.Main);
            Player.Ads.LoadDelay = 0;
            // No button is passed, since the late ad must appear by itself from the earlier tap. A
            // second tap here would hide a lost request.
            player.Wait(4).WatchAd();
            Assert.Null(Nav.Overlay.ActiveView);

            player.WaitForAds();
            // Filling stops only after the next ad is already built, so this ad can still be
            // watched and brings the total to 2 although its successor fails to load.
            Player.Ads.Fills = false;
            player.WatchAd(button);
            Assert.Equal(2, timesPaid());
        });
    }

    [Fact]
    public void An_ad_that_has_not_started_by_the_remote_time_out_fails_unless_the_game_was_paused()
    {
        using var save = Veteran().Serve("""{"RewardedStartTimeout":2.5}""");
        save.Play(static player =>
        {
            List<RewardedStatus> results = [];
            RewardAdsUtility.Resulted += results.Add;
            // Ads now need 4 seconds to start, longer than the served limit of 2.5. Nothing may be
            // reported at 2.3 seconds, and the failure must be there at 2.6.
            Player.Ads.ShowDelay = 4;
            var (button, _) = Reach(player.WaitForAds(), "FreeModule");

            player.Tap(button).Tap(button).Wait(2.3f);
            Assert.Empty(results);
            player.Wait(0.3f);
            AssertGameRuns();
            // The late ad still opens after the failure and is closed here, without adding a
            // result. The next try is equally slow, but the pause in between lets it succeed.
            player.CloseAd().WaitForAds().Tap(button);
            GameLoop.SetPaused(true);
            GameLoop.SetPaused(false);
            player.WatchAd();
            Assert.Equal([RewardedStatus.Failed, RewardedStatus.Success], results);
        });
    }

    [Fact]
    public void Four_free_modules_come_between_dives_and_tickets_pay_only_the_first_two()
    {
        using var save = Veteran().Set(StatKeys.SkipTickets, 5);
        save.Play(static player =>
        {
            var button = Scene.Find<FreeModuleButton>()!;
            // The offer is noted before the taps, because the button's own values may change once
            // it has paid.
            var offer = new PartData(button.PartType, button.ItemLevel);
            player.Tap(button).Tap(button);
            Assert.Equal((offer, "FREE"), (player.PartsOnGrids[0], Look(button)));
            player.WatchAd(button).WatchAd(button).Tap(button).Wait(1);
            // Two tapped tickets and two watched ads make four modules. The fifth tap gives
            // nothing and spends no ticket, so 3 of 5 remain.
            Assert.Equal((4, 3, "LOCKED"), (player.PartsOnGrids.Count, Data.SkipTickets, Look(button)));
            AssertGameRuns();

            player.PlayRound();
            Assert.Equal("SKIP-IT x3", Look(button));
            Assert.True(button.Owner.Get<Button>().Interactable);
        });
    }

    [Theory]
    [InlineData(3, 7, 9)]
    [InlineData(14, 19, 15)]
    public void The_free_offer_rolls_within_its_levels_and_a_best_offer_lasts_twice_as_long(int low, int zone, int high)
    {
        using var save = SaveFolder.With(discoveryLevel: zone).Set(StatKeys.ModuleBaseLevel, low);
        save.Play(player =>
        {
            var button = Scene.Find<FreeModuleButton>()!;
            SortedSet<int> levels = [];
            for (var roll = 0; roll < 300; roll++)
            {
                button.Close();
                button.Open();
                levels.Add(button.ItemLevel);
                // With a low of 3, levels 5 to 9 are best offers. With a low of 14 and a high of
                // 15 none is, so that case checks ordinary offers alone.
                var isBest = button.ItemLevel > low + 1;
                player.Step(seconds: 0.2f);
                Assert.Equal(isBest, button.BestOffer.Active);
                // A step of 0.2 seconds uses 4 to 8 percent of an ordinary offer's time and half
                // that share of a best offer's, which is what lasting twice as long means here.
                Assert.InRange(1 - button.DisappearTimerImage.FillAmount, isBest ? 0.02 : 0.04, isBest ? 0.041 : 0.081);
            }
            // Equality needs each level in the range to turn up at least once, hence the 300
            // rolls.
            Assert.Equal(Enumerable.Range(low, high - low + 1), levels);
        });
    }

    [Fact]
    public void The_oxygen_pack_makes_the_first_boost_free_and_the_second_is_smaller_and_the_last()
    {
        using var save = Veteran().Set(StatKeys.IsFreeOxygenPurchased, true);
        save.Play(static player =>
        {
            var (button, _) = Reach(player, "FuelBoost");
            var fuel = Fuel();
            Assert.Equal("FREE USE", Look(button));
            player.Tap(button);
            // The free use adds 0.2 to the fuel and the watched ad only another 0.1, giving 0.3
            // over the start.
            Assert.Equal(fuel + 0.2, Fuel(), 0.001);
            player.WatchAd(button);
            Assert.Equal(fuel + 0.3, Fuel(), 0.001);
            Assert.False(button.Owner.Active);
        });
    }

    /// <summary>
    /// Counts ads that exist but are not on display. Inactive objects must be included in the
    /// search, or none would be found.
    /// </summary>
    private static int AdsBuiltAhead() =>
        Scene.FindAll<SimulatedAd>(includeInactive: true).Count(static ad => !ad.Owner.IsActive);

    private static SaveFolder Veteran() =>
        SaveFolder
            .With(discoveryLevel: 4)
            .Set(StatKeys.DiveCount, 6)
            .Set(StatKeys.ActiveSkill, (int)SkillType.SuperDive);

    private static float Fuel() => InLevelController.instance.GetSubmarineController()!.GetFuelPercentage();

    /// <summary>
    /// The ticket count is added only while it is visible, so a button reads SKIP-IT x3 with
    /// tickets and plain FREE otherwise.
    /// </summary>
    private static string Look(RewardedButtonBase button) =>
        button.Face.RewardedText.Value
        + (button.Face.SkipTicketCountText is { Owner.Active: true } count ? " " + count.Value : "");

    private static void AssertGameRuns() =>
        Assert.Equal((true, 1f, null), (Camera.Main is not null, Time.Scale, Player.Ad));

    /// <summary>Plays up to the placement's button, and tells how to count its payments.</summary>
    private static (RewardedButtonBase Button, Func<int> TimesPaid) Reach(Player player, string reason)
    {
        // Most counters compare with a baseline taken here, before payment, and must read 0 at
        // first. The three upgrade reasons match no case and continue below the switch.
        switch (reason)
        {
            case "FreeModule":
                return (Scene.Find<FreeModuleButton>()!, () => player.PartsOnGrids.Count);
            case "FuelBoost":
                player.Go().WaitUntil(static () => Scene.Find<FuelBoostButton>() is not null);
                InLevelController.instance.GetSubmarineController()!.StopEngine();
                var fuel = Fuel();
                // Rounding up over 0.21 turns a gain of 0.2 into 1 and a gain of 0.3, from two
                // boosts, into 2. No gain stays 0.
                return (Scene.Find<FuelBoostButton>()!, () => (int)MathF.Ceiling((Fuel() - fuel) / 0.21f));
            case "BoosterOffer":
                ItemSpawner.instance.SpawnItem(PartType.Engine, 3);
                ItemSpawner.instance.SpawnItem(PartType.Engine, 3);
                // Moving one of the two equal parts onto the other leaves a single part, which the
                // counter subtracts.
                var offer = player.Step(2).MovePart(player.Grid(1), player.Grid(0)).AwaitPopup<BoosterOfferPopup>();
                return (offer.AdsButton, () => player.PartsOnGrids.Count - 1);
            case "VipMysteryBox":
                ItemSpawner.instance.SpawnVipMysteryBox();
                var chest = player.Step(2).OpenVipChest();
                player.Tap(chest.ModuleElement);
                return (chest.ClaimAllButton, () => Data.DiamondAmount / chest.HardCurrencyElement.Reward.Amount);
            case "OfflineEarnings":
                OfflineEarningsController.Instance.SetDiscoveryEarnMax(1);
                // Worked out before the popup opens, as the expected payment. Dividing the money
                // by it and cutting off the fraction gives 1 once the doubled sum has arrived.
                var doubled = 2 * Data.OfflineEarningsSaveData.CalculateTotalEarning();
                player.OpenMenu<OfflineEarningsButton, OfflineEarningsPopup>();
                return (Scene.Find<OfflineClaimAllRewardedButton>()!, () => (int)(Data.MoneyAmount / doubled));
            case "Skill":
                var skill = InGamePanel.View.InGameSkillButton;
                player.Dive().Submarine.StopEngine();
                // The first use comes before the counter subscribes, so it is not counted. Waiting
                // until the button can be pressed again leads to the use that must be paid for.
                player.Tap(skill).WaitUntil(() => skill.Button.Interactable);
                var uses = 0;
                SkillSystemController.OnSkillActivated += _ => uses++;
                return (skill, () => uses);
            case "RewardMultiply":
                player.Go().WaitForResult();
                // The reward of this very round is the unit, so whole multiples of it in the
                // diamond balance are payments.
                var diamonds = RewardCalculationUtility.CalculateEndGameDiamondReward();
                return (Scene.Find<GameOverRewardedClaimButton>()!, () => Data.DiamondAmount / diamonds);
        }
        Nav.Popup.Register(GameContentTypes.UpgradePopup, NavigationType.Stack);
        player.Wait(1);
        // The three levels start at 1 in a fresh save, so the level less one is the number of
        // upgrades paid. The last arm takes any name not listed before it.
        return reason switch
        {
            "IncomeUpgrade" => (Scene.Find<IncomeUpgradeRewardedButton>()!, static () => Data.IncomeLevel - 1),
            "DiamondUpgrade" => (Scene.Find<DiamondUpgradeRewardedButton>()!, static () => Data.DiamondIncomeLevel - 1),
            _ => (Scene.Find<ModuleUpgradeRewardedButton>()!, static () => Data.ModuleBaseLevel - 1),
        };
    }
}
