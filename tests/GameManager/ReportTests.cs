/*
 * Checks what the client reports besides play time: progress steps, attribution and the
 * measurements of the live tuner. Each script drives frames through the player and reads the
 * requests that the Wiretap has listed. Tests of persistence call RunClient twice on one
 * SaveFolder, so that the second run sees nothing of the first but what was stored. Each run gets
 * a new Wiretap, so request counts and spoiled replies do not carry over.
 */
using ZelkorGM;

namespace Velmora.Tests.GameManager;

public sealed class ReportTests
{
    private const string Progress = "updatePlayerProgress";

    [Fact]
    public void Finished_steps_add_up_and_survive_an_upload_that_never_ends()
    {
        using var save = new SaveFolder();
        save.RunClient(
            static (player, server) =>
            {
                server.Stall(Progress);
                player.Wait(2);
                foreach (var status in (int[])[0, 2, 1])
                {
                    ZelGm.PlayerProgress.StartProgress();
                    // The second without focus must not count. Each round therefore adds 3 seconds
                    // and not 4, which gives 6 for the step done twice and 3 for the one done
                    // once.
                    GameLoop.SetFocus(false);
                    player.Wait(1);
                    GameLoop.SetFocus(true);
                    player.Wait(3);
                    ZelGm.PlayerProgress.StopProgress(status);
                }
                // The last step gets a single frame to reach the disk before the game is killed,
                // and the stalled upload has confirmed nothing by then.
                player.Step().Kill();
            }
        );
        save.RunClient(
            static (player, server) =>
            {
                server.Reply(Progress, """{"message":"Bad gateway"}""", status: 502);
                player.Wait(1);
                server.Mend();
                player.Wait(25);
                // One request met the 502 and one followed the mending. A third within the 25
                // seconds would mean that delivered steps are sent again.
                Assert.Equal(2, server.To(Progress).Count);
                Assert.Equal(
                    """[{"stepName":"GameStart","stepCount":1,"stepDuration":2,"status":1},"""
                        + """{"stepName":"L001","stepCount":2,"stepDuration":6,"status":0},"""
                        + """{"stepName":"L002","stepCount":1,"stepDuration":3,"status":1}]""",
                    server.To(Progress)[1]["progress"]
                );
                // The stored steps go once they are delivered, or the next run would report them a
                // second time.
                Assert.False(Preferences.Has("gmPlayerProgress"));
            }
        );
    }

    [Fact]
    public void Steps_are_dropped_when_the_server_tracks_none_and_unreadable_ones_do_not_stop_the_start()
    {
        using var save = new SaveFolder()
            .Set("gmPlayerProgress", "{oops")
            .Serve(gameSettings: """{"trackProgress":false}""");
        save.RunClient(
            static (player, server) =>
            {
                player.ExpectError("unreadable").Authorize();
                ZelGm.PlayerProgress.StartProgress();
                player.Wait(1);
                Assert.Empty(server.To(Progress));
                // The damaged text must be gone as well, although no upload ever took place to
                // clear it.
                Assert.False(Preferences.Has("gmPlayerProgress"));
            }
        );
    }

    [Fact]
    public void Attribution_is_retried_until_it_is_taken_and_then_never_sent_again() =>
        ClientOnly.Run(
            static (player, server) =>
            {
                const string endpoint = "updatePlayerAppsFlyerAttributes";
                player.Authorize();
                (ZelGm.Config.ConversionData, ZelGm.Config.RefCampaign) = ("{}", "winter");
                server.Reply(endpoint, "", status: 500);
                ZelGm.Reporting.UpdatePlayerAttribution();
                player.Wait(1).ExpectError("UpdatePlayerAppsFlyerAttribution FAILED!\nresponseCode: 500");

                server.Reply(endpoint, """{"ServerReturnCode":0,"refSource":"friend"}""");
                player.Wait(10);
                ZelGm.Reporting.UpdatePlayerAttribution();
                player.Wait(1);
                // Two requests in all: the refused one and the accepted one, so the repeated call
                // after success sent nothing. The reply names no campaign, and "winter" must
                // survive that.
                Assert.Equal(
                    (2, "friend", "winter"),
                    (server.To(endpoint).Count, ZelGm.Config.RefSource, ZelGm.Config.RefCampaign)
                );
            }
        );

    /// <summary>
    /// Without a word from the server the frame rate decides: 50 frames a second keep a width of
    /// 1080, and 40 bring it down to 900. In the last case the server's quality of 1 gives 540 in
    /// spite of 60 frames a second.
    /// </summary>
    [Theory]
    [InlineData(50, null, 1080)]
    [InlineData(40, null, 900)]
    [InlineData(60, 1, 540)]
    public void The_tuner_scales_the_resolution_by_the_frame_rate_or_the_servers_word(int fps, int? quality, int width)
    {
        using var save = new SaveFolder().Serve(gameSettings: """{"liveTuneEnabled":true}""");
        save.RunClient(
            (player, server) =>
            {
                server.Edit("initialize", reply => reply["qualitySetting"] = quality);
                // One second of even frames, a single slow frame of 0.1 seconds, then three more
                // even seconds. The hitch must not change the outcome.
                player.Step(fps, 1f / fps).Step(1, seconds: 0.1f).Step(3 * fps, 1f / fps);
                Assert.Equal(width, Screen.RenderScale * Screen.Width, tolerance: 1f);
                Assert.False(Preferences.Has("qualitySetting"));
            }
        );
    }

    [Fact]
    public void Snapshots_settle_on_a_quality_that_is_reported_and_used_by_the_next_run()
    {
        using var save = new SaveFolder().Serve(gameSettings: """{"liveTuneEnabled":true}""");
        save.RunClient(
            static (player, server) =>
            {
                player.Step(160, 1 / 42f);
                for (var snapshots = 0; snapshots < 2; snapshots++)
                {
                    ZelGm.LiveTune.TakeSnapshot(1, applyOnCompleted: true);
                    player.Step(80, 1 / 44.5f);
                }
                // Two snapshots are taken, yet only one report may leave.
                var report = Assert.Single(server.To("performance"));
                Assert.Equal(("6", "44"), (report["qualitySetting"], report["finalFps"]));
            }
        );
        save.RunClient(
            static (player, _) =>
            {
                player.Wait(0.2f);
                // No snapshot is taken in this run, so the scale of about 0.778 has to come from
                // what the first run stored.
                Assert.Equal(14 / 18f, Screen.RenderScale, tolerance: 0.001f);
            }
        );
    }
}
