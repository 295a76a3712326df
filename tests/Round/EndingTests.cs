/*
 * Plays a dive to its end, kills the run at a chosen moment and launches the same save twice more.
 * The first launch must show the dive paid, and the second that nothing is paid again. Locals such
 * as paid and carriedChests carry what is expected from one launch to the next, since only the
 * save folder links the runs. OpenedOnTheWayToTheYard brings a new launch to the yard and must run
 * before anything else there, because it has to be listening before the popups open.
 */
using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Game.Scripts.MysteryBox.Abstraction;
using Velmora.Gameplay;
using Velmora.Scripts.Models;
using Velmora.Tests.Ads;
using Velmora.UI;
using ZelkorGM;
using ZelkorNavigation;

namespace Velmora.Tests.Round;

using static Modules;

/// <summary>A finished dive is paid exactly once, however abruptly the run ends after it.</summary>
public class EndingTests
{
    private const int Zone = 3;
    private const int DiamondReward = 500;
    private const int DiscoveryChests = 2;

    /// <summary>
    /// Declared in the order in which a run passes them. The test compares with moment &lt;
    /// OnPanel, so a new moment must be put in at its place in time.
    /// </summary>
    public enum Moment
    {
        /// <summary>The submarine has just stopped, to turn back or to look at the creature.</summary>
        ClosingAnimation,

        /// <summary>The screen fades to show the panel.</summary>
        BeforePanel,
        OnPanel,

        /// <summary>In the very frame that took the plain claim.</summary>
        AtClaim,
    }

    /// <summary>
    /// Looked up at each use and not kept, so a later launch does not read the data of a killed
    /// one.
    /// </summary>
    private static PlayerData Data => PlayerData.Instance;
    private static InLevelController Session => InLevelController.instance;

    [Theory]
    [InlineData(true, Moment.ClosingAnimation)]
    [InlineData(false, Moment.ClosingAnimation)]
    [InlineData(true, Moment.BeforePanel)]
    [InlineData(false, Moment.BeforePanel)]
    [InlineData(true, Moment.OnPanel)]
    [InlineData(false, Moment.OnPanel)]
    [InlineData(true, Moment.AtClaim)]
    [InlineData(false, Moment.AtClaim)]
    public void A_kill_after_the_end_of_a_dive_leaves_it_paid_once_from_the_next_start_on(bool isSuccess, Moment moment)
    {
        // The fitted parts of a success reach the creature of the zone; the free ones run dry long before it.
        using var save = SaveFolder.With(fitted: isSuccess ? [Engine(12), Body(12)] : [], discoveryLevel: Zone);
        // The text stays empty when the run is killed before the panel, which later tells the
        // check of the money to pass over it.
        var (shownMoney, carriedChests) = ("", 0);
        save.Play(player =>
        {
            player.Dive();
            if (isSuccess)
                player.SkipToCreature();
            else
                player.WaitForEnding();
            if (moment == Moment.ClosingAnimation)
                player.Step();
            else if (moment == Moment.BeforePanel)
                player.WaitUntil(static () => CrossfadeBehaviour.Instance.IsCovering, timeout: 10);
            else
            {
                player.WaitForResult();
                var panel = Scene.Find<GameOverPanel>()!;
                // Read before the claim is tapped, while the panel is sure to be there.
                shownMoney = panel.UiGroupWithAd.EarnedAmountText.Value;
                // Long enough for the stats to be saved on their schedule, as a player who looks at the panel lets them.
                if (moment == Moment.OnPanel)
                    player.Wait(16);
                else
                    player
                        .WaitUntil(() =>
                            Player.CanReach(panel.RejectButton) && panel.RejectButton.Owner.LocalScale.X == 1
                        )
                        .Tap(panel.RejectButton);
            }
            // The discovery's chests reach the session's counts only with the panel. A success
            // killed before it with one chest collected must thus carry 1 + 2 = 3, while from the
            // panel on the counts already hold them and adding them again would ask for too many.
            var bonus = isSuccess && moment < Moment.OnPanel ? DiscoveryChests : 0;
            carriedChests = Session.GetCollectedMysteryBox() + Session.GetCollectedVipBox() + bonus;
            // Follows the tap with no step between them, so in the AtClaim case no further frame
            // runs after the one that took the claim.
            player.Kill();
        });

        var paid = 0L;
        save.Launch(player =>
        {
            var popups = OpenedOnTheWayToTheYard(player);
            // A success moves on one zone and starts that zone's dive count again at 0; a failure
            // stays and counts 1. Both count one dive in all and end with the same diamonds.
            Assert.Equal(
                (isSuccess ? Zone + 1 : Zone, 1, isSuccess ? 0 : 1, DiamondReward),
                (Data.DiscoveryLevel, Data.DiveCount, Data.DiveCountInDiscovery, Data.DiamondAmount)
            );
            paid = Data.MoneyAmount;
            Assert.True(paid > 0);
            // The panel shows a shortened amount, so the saved money is put through the same
            // format before the two are compared.
            if (shownMoney.Length > 0)
                Assert.Equal(shownMoney, paid.KiloFormat());
            Assert.Equal(carriedChests, Scene.FindAll<BaseMysteryBox>().Count);
            Assert.Equal(isSuccess, popups.Contains(GameContentTypes.MapPopup));
            Assert.Equal(isSuccess, popups.Contains(GameContentTypes.NewDiscoveryPopup));
        });
        // With the debt settled, another start must change neither money, diamonds, zone nor
        // chests, and must not open the map again.
        save.Launch(player =>
        {
            Assert.DoesNotContain(GameContentTypes.MapPopup, OpenedOnTheWayToTheYard(player));
            Assert.Equal((paid, DiamondReward), (Data.MoneyAmount, Data.DiamondAmount));
            Assert.Equal(isSuccess ? Zone + 1 : Zone, Data.DiscoveryLevel);
            Assert.Equal(carriedChests, Scene.FindAll<BaseMysteryBox>().Count);
        });
    }

    [Fact]
    public void A_chest_that_the_surfacing_submarine_collects_outlasts_a_kill_on_the_panel()
    {
        // After a first dive, a set that floats past is followed by the next one, so that one is left below at the end.
        using var save = SaveFolder.With(discoveryLevel: Zone).Set(StatKeys.DiveCount, 1);
        var carriedChests = 0;
        save.Play(player =>
        {
            player.Dive().WaitForEnding();
            var chest = player.Chests[0];
            var collectedInTheDive = Session.GetCollectedMysteryBox() + Session.GetCollectedVipBox();
            // Moves the chest onto the submarine anew before each physics step, since the
            // submarine goes on moving, until the chest turns inactive on being collected.
            while (chest.IsActive)
            {
                chest.Position = player.Submarine.Owner.Position;
                player.Step(seconds: Time.FixedStep);
            }
            carriedChests = Session.GetCollectedMysteryBox() + Session.GetCollectedVipBox();
            // Exactly one more: it proves that the chest was collected after the dive had ended,
            // which is the case under test.
            Assert.Equal(collectedInTheDive + 1, carriedChests);
            // The same 16 seconds as on the panel above, so that the scheduled save has run before
            // the kill.
            player.WaitForResult().Wait(16).Kill();
        });

        var paid = 0L;
        save.Launch(player =>
        {
            OpenedOnTheWayToTheYard(player);
            paid = Data.MoneyAmount;
            Assert.True(paid > 0);
            Assert.Equal(carriedChests, Scene.FindAll<BaseMysteryBox>().Count);
        });
        save.Launch(player =>
        {
            OpenedOnTheWayToTheYard(player);
            Assert.Equal((paid, carriedChests), (Data.MoneyAmount, Scene.FindAll<BaseMysteryBox>().Count));
        });
    }

    [Fact]
    public void A_discovery_stays_owed_when_the_server_calls_the_data_dirty_and_is_paid_once_after_a_kill()
    {
        using var save = SaveFolder.With(fitted: [Engine(12), Body(12)], discoveryLevel: Zone);
        var carriedChests = 0;
        save.LaunchTapped(
            (player, server) =>
            {
                player.WaitForYard().Dive().SkipToCreature().WaitForResult();
                // The panel has handed over the discovery's chests.
                carriedChests = Session.GetCollectedMysteryBox() + Session.GetCollectedVipBox();
                // At least, not exactly: the dive may have collected chests of its own on the way.
                Assert.True(carriedChests >= DiscoveryChests);
                var toldToClose = false;
                // Subscribed before the reply is set, so the event cannot be raised unheard.
                ZelGmControllerBase.ForcePlayerToCloseGame += () => toldToClose = true;
                server.Reply("updateSessionData", """{"ServerReturnCode":0,"gmPlayerDataIsDirty":true}""");
                // The kill waits for the game to have taken in the server's answer, so it falls
                // after the data was called dirty and not before.
                player.WaitUntil(() => toldToClose, timeout: 60).Step().Kill();
            }
        );

        var paid = 0L;
        save.Launch(player =>
        {
            OpenedOnTheWayToTheYard(player);
            // The discovery must be paid at this start although the server called the data dirty;
            // the launch after it checks that this happens only once.
            Assert.Equal((Zone + 1, DiamondReward), (Data.DiscoveryLevel, Data.DiamondAmount));
            paid = Data.MoneyAmount;
            Assert.True(paid > 0);
            Assert.Equal(carriedChests, Scene.FindAll<BaseMysteryBox>().Count);
        });
        save.Launch(player =>
        {
            OpenedOnTheWayToTheYard(player);
            Assert.Equal((Zone + 1, DiamondReward, paid), (Data.DiscoveryLevel, Data.DiamondAmount, Data.MoneyAmount));
            Assert.Equal(carriedChests, Scene.FindAll<BaseMysteryBox>().Count);
        });
    }

    private static List<string> OpenedOnTheWayToTheYard(Player player)
    {
        // Popups are registered once the first level is built, which waits for this.
        player.WaitUntil(static () => GameController.IsInitialized);
        List<string> opened = [];
        // Listens from before the wait for the yard until the popups are closed, so one that opens
        // only as another closes is listed too. Names are kept in the order of opening, repeats
        // included.
        Nav.Popup.Opening += opened.Add;
        player.WaitForYard().ClosePopups();
        return opened;
    }
}
