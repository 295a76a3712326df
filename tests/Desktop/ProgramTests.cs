/*
 * Checks how the program starts, ends and refuses to start, seen from outside as exit codes, error
 * output, log and processor time. Tests that need a window go through a Desk, while the bad
 * options are tried on a bare process. The last test uses LogFile directly, without starting the
 * game. Refusals share AssertRefused, which waits for the exit before it reads the error output.
 */
using System.Diagnostics;
using Velmora.Desktop;

namespace Velmora.Tests.Desktop;

public class ProgramTests
{
    [DisplayFact]
    public void Closing_the_window_or_a_signal_quits_cleanly_but_Escape_does_not()
    {
        using var save = new SaveFolder();
        using var desk = new Desk(save);
        Action<Process>[] endings =
        [
            _ => desk.Do("key alt+F4"),
            game => Signals.Send(game, Signals.Interrupt),
            game => Signals.Send(game, Signals.Terminate),
        ];
        // One desk and one save serve all three runs. Open deletes the old log, so "has quit" must
        // come from the run just ended.
        foreach (var end in endings)
        {
            var game = desk.Open();
            Assert.Equal(Screen.Size / 2, desk.WindowSize);
            desk.Do("windowactivate --sync WINDOW key Escape");
            // False means the game was still running 300 ms after Escape.
            Assert.False(game.WaitForExit(300));
            end(game);
            Assert.Equal(0, Desk.ExitCode(game));
            Assert.Contains("Velmora has quit", desk.Log);
        }
    }

    [DisplayFact]
    public void The_window_fits_a_low_display_rests_while_minimised_and_still_hears_a_signal()
    {
        using var save = new SaveFolder();
        using var desk = new Desk(save, displayHeight: 768);
        var game = desk.Open();
        // At most 740 leaves room on a display of 768, and the ratio below shows that the width
        // shrank along with the height: 740 high would be about 416 wide.
        Assert.InRange(desk.WindowSize.Y, 600, 740);
        Assert.Equal(9 / 16.0, desk.WindowSize.X / desk.WindowSize.Y, tolerance: 0.01);

        desk.Minimise();
        // Repeated because the game may need a while to settle; 30 ms in a second is 3% of one
        // core.
        Desk.WaitUntil(() => BusyInOneSecond(game) < TimeSpan.FromMilliseconds(30));

        Signals.Send(game, Signals.Terminate);
        Assert.Equal(0, Desk.ExitCode(game));

        static TimeSpan BusyInOneSecond(Process game)
        {
            var before = game.TotalProcessorTime;
            Thread.Sleep(1000);
            // A Process may keep figures it has already read until it is refreshed.
            game.Refresh();
            return game.TotalProcessorTime - before;
        }
    }

    [DisplayFact]
    public void A_game_that_cannot_start_says_why_in_one_line()
    {
        using var save = new SaveFolder();
        using var desk = new Desk(save);
        // The empty value replaces the desk's own display name.
        AssertRefused("display", desk.Launch(("DISPLAY", "")));
        // Mesa then reports OpenGL 2.1, which is below the version named in the expected message.
        AssertRefused("OpenGL 3.3", desk.Launch(("MESA_GL_VERSION_OVERRIDE", "2.1")));
        var first = desk.Open();
        // Both games use the same data folder. The second must give way without disturbing the
        // first.
        AssertRefused("already running", desk.Launch());
        Assert.False(first.HasExited);
    }

    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("needs a URL", "--server", "nowhere")]
    [InlineData("needs a folder", "--data-dir", " ")]
    [InlineData("cannot be written", "--data-dir", "velmora.dll/saves")]
    public void A_bad_option_is_refused_in_one_line(string reason, params string[] arguments)
    {
        // The working directory makes "velmora.dll/saves" a path beneath an existing file, where
        // no folder can be created.
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", [Desk.Program, .. arguments])
            {
                RedirectStandardError = true,
                WorkingDirectory = AppContext.BaseDirectory,
            }
        )!;
        AssertRefused(reason, game);
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_latest_lines()
    {
        using var save = new SaveFolder();
        var path = Path.Combine(save.Path, "velmora.log");
        // The runs write 19,000 filler characters in all, and from run 10 on the filler line alone
        // reaches the limit of 1000.
        for (var run = 0; run < 20; run++)
        {
            using var log = new LogFile(path, limit: 1000);
            log.Write(new(LogLevel.Error, new string('x', run * 100)));
            log.Write(new(LogLevel.Info, $"Run {run}"));
        }
        Assert.EndsWith("Info: Run 19\n", File.ReadAllText(path));
        // Summed over the folder, so text moved to another file there would count too.
        Assert.InRange(new DirectoryInfo(save.Path).GetFiles().Sum(file => file.Length), 1, 2000);
    }

    private static void AssertRefused(string reason, Process game)
    {
        Assert.InRange(Desk.ExitCode(game), 1, 2);
        // Single fails on a second line, so a stack trace does not pass as a refusal. Empty output
        // splits into one empty string, which then fails for lack of the reason.
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }
}
