/*
 * Checks the debug options panel by driving a whole simulated game through a scripted player. Each
 * test prepares a save folder, sets its debug flag, and then plays, so the flag must be set before
 * Play for the panel to exist in that run. Inside the script, options are addressed by the member
 * names of DebugOptions, and results are read from the game's static instances. Telemetry is read
 * from the save folder after the run has ended.
 */
using Game.Scripts.Models;
using Newtonsoft.Json.Linq;
using Velmora.Gameplay;
using Velmora.StandIns;
using Velmora.UI;
using ZelkorGM;

namespace Velmora.Tests.Ads;

public class DebugPanelTests
{
    [Fact]
    public void Only_a_debug_run_has_the_panel_and_a_finger_on_the_pointer()
    {
        // One folder serves two runs in turn. The first leaves the flag alone and must find
        // neither object, even among inactive ones, so a panel that is merely hidden would fail.
        using var save = SaveFolder.With();
        save.Play(static _ =>
        {
            Assert.Null(Scene.Find<DebugOptionsView>(includeInactive: true));
            Assert.Null(Scene.Find<FingerIconController>(includeInactive: true));
        });
        save.IsDebug = true;
        save.Play(static player =>
        {
            var finger = Scene.Find<FingerIconController>()!;
            player.Press(new(300, 1200)).Step();
            Assert.Same(finger.ClickingFingerIcon, finger.FingerImage.Sprite);
            player.MoveTo(new(400, 1300)).Release().Step();
            Assert.Same(finger.NormalFingerIcon, finger.FingerImage.Sprite);
            // The release happens at the new place, so the image must have followed the move and
            // not stayed at the press, at 300, 1200.
            Assert.Equal(new(400, 1300, 0), finger.FingerImage.Owner.Position);
        });
    }

    [Fact]
    public void Fields_take_exact_values_and_actions_reach_the_game()
    {
        // The starting values differ from the expected ones: money goes from 9 to 500 by the field
        // and the base level from 5 to 1 by the reset, so an option that does nothing is noticed.
        using var save = SaveFolder.With(money: 9).Set(StatKeys.ModuleBaseLevel, 5);
        save.IsDebug = true;
        save.Play(static player =>
        {
            player
                .SetDebugField(nameof(DebugOptions.CoinAmount), "500")
                .SetDebugField(nameof(DebugOptions.CustomBuildNumber), "2.5")
                .UseDebugOption(nameof(DebugOptions.ForceCustomBuildNumberUsage))
                .UseDebugOption(nameof(DebugOptions.ResetModuleProgress))
                .UseDebugOption(nameof(DebugOptions.SpawnMysteryBox));
            // Taken before the reload, because the later check compares object identity: loading
            // must build a new level, not reuse this one.
            var level = LevelController.instance.CurrentLevel;
            player.UseDebugOption(nameof(DebugOptions.LoadLevel)).Wait(2).WaitForYard();

            Assert.Equal((500, 1), (PlayerData.Instance.MoneyAmount, PlayerData.Instance.ModuleBaseLevel));
            Assert.Equal(
                (true, 2.5f),
                (ZelGmControllerBase.IsCustomBuildNumberUsageForced, ZelGmControllerBase.CustomBuildNumber)
            );
            Assert.True(player.Grid(0).TryGetMysteryBox(out _));
            Assert.NotSame(level, LevelController.instance.CurrentLevel);
            player.PlayRound();
        });
    }

    [Fact]
    public void The_test_exception_is_reported_with_the_last_five_screens_and_the_game_goes_on()
    {
        using var save = SaveFolder.With();
        save.IsDebug = true;
        save.Play(static player =>
        {
            // Five openings fill the expected list exactly. The comparison is ordered and
            // complete, so another screen among them or an index outside 1 to 5 fails.
            for (var i = 0; i < 5; i++)
                player.UseDebugOption(nameof(DebugOptions.OpenUpgradePopup)).ClosePopups();
            player.UseDebugOption(nameof(DebugOptions.ThrowException)).ExpectError("Test Exception").Go();
        });
        var (kind, report) = Assert.Single(save.Telemetry("crashes"));
        Assert.Equal(("fatal", "Production"), (kind, (string?)report["keys"]!["environment"]));
        // The navigation key holds JSON as a string inside the report, hence the second parse.
        Assert.Equal(
            Enumerable.Range(1, 5).Select(index => $"UpgradePopup {index}"),
            JArray.Parse((string)report["keys"]!["navigation"]!).Select(screen => $"{screen["Name"]} {screen["Index"]}")
        );
        Assert.Contains("Upgrade Popup Closed", report["breadcrumbs"]!.Values<string>());
    }
}
