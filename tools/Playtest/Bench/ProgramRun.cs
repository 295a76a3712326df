using System.Diagnostics;
using System.Text.RegularExpressions;
using Game.Scripts.Models;
using Velmora.Desktop;
using Velmora.UI;

namespace Velmora.Playtest;

/// <summary>A run of the real program in a process of its own, from its start through a dive, worked with the mouse.</summary>
internal sealed partial record ProgramRun(double StartSeconds, double PeakMegabytes, int Errors)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>The program as it is published, compiled ahead of time: the release build puts it beside this tool.</summary>
    private static string Published { get; } = Path.Combine(AppContext.BaseDirectory, "program", "velmora");

    public static ProgramRun Measure(int zone)
    {
        using var save = LateGame.Save(zone);
        var go = Rehearse(save);
        var log = Path.Combine(save.Path, "velmora.log");
        string ReadLog() => File.Exists(log) ? File.ReadAllText(log) : "";

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(Published, ["--data-dir", save.Path]);
        double seconds,
            megabytes;
        try
        {
            for (; !ReadLog().Contains(Readiness.LogLine, StringComparison.Ordinal); Thread.Sleep(5))
                if (game.HasExited || clock.Elapsed > Patience)
                    throw new InvalidOperationException($"The program did not become playable.\n{ReadLog()}");
            seconds = clock.Elapsed.TotalSeconds;
            Dive(save, go);
            megabytes = game.PeakWorkingSet64 / (double)(1 << 20);
        }
        finally
        {
            Signals.Send(game, Signals.Terminate);
            game.WaitForExit();
        }
        var errors = LoggedError().Matches(ReadLog());
        foreach (var error in errors)
            Console.Error.WriteLine(error);
        return new(seconds, megabytes, errors.Count + (game.ExitCode == 0 ? 0 : 1));
    }

    /// <summary>Sees off the popups that greet this save, and finds the Go button.</summary>
    private static Vector2 Rehearse(SaveFolder save)
    {
        var go = Vector2.Zero;
        save.Now = DateTimeOffset.UtcNow;
        save.Play(player =>
        {
            player.Wait(1).ClosePopups();
            go = Player.ScreenPosition(Scene.Find<ReleaseSubmarineButton>()!.Owner);
        });
        return go;
    }

    // Boosts in bursts until the dive has been counted, and stays for its result.
    private static void Dive(SaveFolder save, Vector2 go)
    {
        var before = save.Stored[StatKeys.DiveCount];
        Click(go, seconds: 0);
        for (var clock = Stopwatch.StartNew(); Equals(before, save.Stored[StatKeys.DiveCount]); )
        {
            if (clock.Elapsed > Patience)
                throw new InvalidOperationException("The program did not finish a dive.");
            Click(Player.OpenWater, seconds: 3);
        }
        Thread.Sleep(TimeSpan.FromSeconds(3));
    }

    private static void Click(Vector2 point, int seconds)
    {
        var (x, y) = ((int)point.X / 2, (int)(Screen.Height - point.Y) / 2);
        using var mouse = Process.Start(
            "xdotool",
            $"search --name ^Velmora$ sleep 1 mousemove --window %1 {x} {y} mousedown 1 sleep {seconds} mouseup 1"
        );
        mouse.WaitForExit();
    }

    [GeneratedRegex(@"^\S+ \S+ (Error|Exception):.*", RegexOptions.Multiline)]
    private static partial Regex LoggedError();
}
