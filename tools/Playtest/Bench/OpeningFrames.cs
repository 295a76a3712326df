using System.Diagnostics;
using Newtonsoft.Json;
using Velmora.Rendering;

namespace Velmora.Playtest;

/// <summary>
/// The longest frame of each screen's opening against its frame at rest, at its first opening and after it has gone
/// long unseen, played in the game's own window at the pace of real time. Each opening gets a process of its own, so
/// that it meets a fresh runtime as a player's first does.
/// </summary>
internal static class OpeningFrames
{
    private const int Runs = 3;

    /// <summary>From the tap, long enough for a screen to spring open and stand still.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    /// <summary>The frames that follow, when the screen stands still: as many however slow the machine is.</summary>
    private const int RestFrames = 10;

    /// <summary>Plays every screen's openings a few times over, and gives the worst of their medians.</summary>
    public static (double Ratio, string Screen, int Errors) Measure()
    {
        var names = Opening.All.Select(opening => opening.Name).ToList();
        var played = names.ToDictionary(name => name, _ => new List<Figures>());
        var errors = 0;
        // Round after round, so that a change in the machine's load falls on every screen alike.
        for (var run = 0; run < Runs; run++)
            foreach (var name in names)
                if (PlayApart(name) is { } figures)
                    played[name].Add(figures);
                else
                    errors++;
        var (ratio, screen) = (0.0, "");
        foreach (var (name, runs) in played)
        {
            if (runs.Count == 0)
                continue;
            var (first, again) = (Median(runs, run => run.First), Median(runs, run => run.Again));
            Console.WriteLine(
                FormattableString.Invariant(
                    $"{name}: first {first.LongestMs:F1} ms, {first.Ratio:F1} x its {first.RestMs:F1} ms at rest; after {LongUnseen.Seconds} s unseen {again.LongestMs:F1} ms, {again.Ratio:F1} x its {again.RestMs:F1} ms"
                )
            );
            foreach (var pass in new[] { first, again })
                if (pass.Ratio > ratio)
                    (ratio, screen) = (pass.Ratio, name);
        }
        return (ratio, screen, errors);
    }

    /// <summary>Plays one screen's two openings, in the process that this command started for it.</summary>
    public static int Play(string name)
    {
        VirtualDisplay.Ensure();
        List<Pass> passes = [];
        using var save = new SaveFolder { IsStepped = false };
        Opening.Stock(save);
        // Only plain values cross out of the isolated game.
        save.Launch(player =>
        {
            var opening = Opening.All.Single(opening => opening.Name == name);
            using var window = new GameWindow(Environment.FailFast);
            Screen.VerticalSync = false;
            var meter = new FrameMeter(player, Show);
            var (beat, isUnseen, frameStart) = (new Beat(), false, 0L);
            player.Stepping += () => frameStart = Stopwatch.GetTimestamp();
            // The long wait unseen goes as fast as it can: no window plays it.
            player.Stepped += () =>
            {
                if (!isUnseen)
                    beat.Keep();
            };
            opening.Play(player, Watch);

            void Watch()
            {
                // A second at the window's pace lets the workers catch up as the real time unseen would have.
                if (isUnseen)
                {
                    isUnseen = false;
                    player.Wait(1);
                }
                var frames = meter.Record(() =>
                {
                    opening.Open(player);
                    for (var since = Stopwatch.StartNew(); since.Elapsed < Settling; )
                        StepAtPace();
                    for (var i = 0; i < RestFrames; i++)
                        StepAtPace();
                });
                List<double> times = [.. frames.Select(frame => frame.Milliseconds)];
                passes.Add(new(times.Max(), Middle(times[^RestFrames..])));
                // The first opening is followed by the long wait unseen.
                isUnseen = passes.Count == 1;
            }

            // As the window steps the game: by the real time since the last frame began.
            void StepAtPace() => player.Step(seconds: (float)Stopwatch.GetElapsedTime(frameStart).TotalSeconds);

            void Show()
            {
                window.Poll();
                window.Draw();
                window.Finish();
            }
        });
        return Report.Finish(new Figures(passes[0], passes[1]), errors: 0);
    }

    private static Figures? PlayApart(string name)
    {
        var (exitCode, output) = Itself.Run("bench", "--opening", name);
        var lines = output.Split('\n');
        if (exitCode == 0)
            return JsonConvert.DeserializeObject<Figures>(lines[^1]);
        Console.Error.WriteLine($"The opening of {name} could not be measured.");
        foreach (var line in lines)
            Console.Error.WriteLine(line);
        return null;
    }

    // The run whose ratio is the median, so that its figures still agree with one another.
    private static Pass Median(List<Figures> runs, Func<Figures, Pass> pass) =>
        runs.Select(pass).OrderBy(run => run.Ratio).ElementAt(runs.Count / 2);

    private static double Middle(List<double> values)
    {
        values.Sort();
        var half = values.Count / 2;
        return values.Count % 2 == 1 ? values[half] : (values[half - 1] + values[half]) / 2;
    }

    /// <param name="First">At the screen's first opening.</param>
    /// <param name="Again">After it has gone long unseen.</param>
    private sealed record Figures(Pass First, Pass Again);

    /// <param name="LongestMs">The longest frame from the tap until the screen stands still.</param>
    /// <param name="RestMs">The median of its last frames, when it stands still.</param>
    private sealed record Pass(double LongestMs, double RestMs)
    {
        public double Ratio => LongestMs / RestMs;
    }
}
