/*
 * Covers the notices that can cover the game: the offline overlay, the update popup and the
 * tracking prompt, plus the delayed click of the button they use. The first three play a whole
 * game from a save folder whose connection, served settings or stored counters are set beforehand.
 * The last runs on a bare engine with a button built by hand, so its timing depends on nothing
 * else in the game.
 */
using Game.ZelkorTemplates.UI.Common.Scripts;
using Game.ZelkorTemplates.UI.Common.Scripts.Models;
using Game.ZelkorTemplates.UI.Common.Scripts.Views;
using Velmora.StandIns;
using Velmora.UI;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Tests.Ads;

public class NoticeTests
{
    [Fact]
    public void After_an_offline_start_the_notice_leaves_and_the_ads_come_with_the_connection()
    {
        using var save = SaveFolder.With();
        save.StartsOffline = true;
        save.Play(static player =>
        {
            var button = Scene.Find<FreeModuleButton>()!;
            // Tapping while offline must bring up the overlay. Once connected, the same button has
            // to lead to an ad without restarting the game.
            player.Tap(button).Wait(3);
            Assert.True(Nav.Overlay.CompareActiveContentType(CommonContentTypes.NoInternetOverlay));
            player.SetConnected(true).WatchAd(button);
            Assert.Single(player.PartsOnGrids);
            Assert.NotNull(Scene.Find<SimulatedBanner>());
        });
    }

    [Fact]
    public void A_version_that_is_too_old_gets_the_update_popup_although_the_splash_heard_of_it()
    {
        // The served minimum of 99 is meant to lie above the running client's version, which is
        // what calls up the popup.
        using var save = SaveFolder.With().Serve(gameSettings: """{"minClientVersion":99}""");
        save.Play(static player =>
        {
            player.Wait(1).Tap(Scene.Find<UpdateRequiredPopup>()!.Owner.FindInChildren<Button>()!).Wait(0.3f);
            Assert.Contains("/store/apps/details", Assert.Single(player.OpenedPages).ToString());
        });
    }

    [Fact]
    public void The_tracking_prompt_hides_the_banner_and_reports_each_answer_with_its_count()
    {
        // Two showings are already stored, so opening the prompt once makes the reported count 3.
        using var save = SaveFolder.With().Set("attOverlayTotalShowCountKey", 2);
        save.Play(static player =>
        {
            var prompt = (IDFAAuthorizationOverlay)Nav.Overlay.Open(new IDFAAuthorizationOverlayParams(true, false))!;
            player.Wait(1);
            // The banner must be gone while the prompt is up and back after the answer, so it is
            // looked up on both sides of the tap.
            Assert.Null(Scene.Find<SimulatedBanner>());
            player.Tap(prompt.LaterButton).Wait(1);
            Assert.NotNull(Scene.Find<SimulatedBanner>());
            Assert.Null(Nav.Overlay.ActiveView);
        });
        Assert.All(
            ["cloud-analytics", "attribution"],
            service =>
            {
                // Single also fails on a second event of this name, so each service must get the
                // answer exactly once.
                var values = save.Telemetry(service).Single(sent => sent.Name == "ATTCustomOverlay").Values;
                Assert.Equal("Later True 3", $"{values["Result"]} {values["AtStart"]} {values["Count"]}");
            }
        );
    }

    [Fact]
    public void A_shrinking_button_clicks_once_it_has_grown_back_wherever_it_was_released() =>
        Bare.Run(static player =>
        {
            var clicks = 0;
            var rect = Scene.Root.AddChild(Canvas.CreateScreen("Screen", 0)).AddRect("Button", 0, 0, 200, 200);
            rect.Add(new Image { BlocksPointer = true });
            rect.Add(new ZelButton()).Clicked += () => clicks++;
            // At 0.1 seconds the button has not grown back, so the tap has not counted yet. It
            // counts during the next 0.2 seconds, and the drag that ends in the screen's corner,
            // off the button, adds the second click.
            player.Tap(Screen.Size / 2).Wait(0.1f);
            Assert.Equal(0, clicks);
            player.Wait(0.2f).Drag(Screen.Size / 2, Vector2.Zero).Wait(0.3f);
            Assert.Equal(2, clicks);
        });
}
