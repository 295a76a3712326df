/*
 * Defines the monkey command, which plays one MonkeyRun after another until the asked game time is
 * used up or ten runs have failed. Each run takes its seconds off the budget, and the totals go to
 * Report.Finish.
 */
using System.CommandLine;
using static System.FormattableString;

namespace Velmora.Playtest;

/// <summary>Lets the monkey loose on one save after another, and reports what it broke.</summary>
internal static class MonkeyCommand
{
    // One more than a multiple of the kinds of save, so that they take turns; large, so that near seeds share no save.
    private const int SeedStride = 200 * MonkeySaves.Kinds + 1;
    private const int MostFailures = 10;

    public static Command Create()
    {
        var seed = SharedOptions.Seed();
        Option<double> minutes = new("--minutes")
        {
            Description = "The least game time to play.",
            DefaultValueFactory = _ => 30,
        };
        var command = new Command("monkey", "Plays at random, and checks that nothing jams, appears or vanishes.")
        {
            seed,
            minutes,
        };
        // The option is in minutes, while the runs count in seconds.
        command.SetAction(given => Run(given.GetValue(seed), 60 * given.GetValue(minutes)));
        return command;
    }

    private static int Run(int seed, double seconds)
    {
        List<MonkeyRun> runs = [];
        // Here seconds is what remains: of 1800, a run of 500 leaves 1300 for the next. The stride
        // of 1001 moves the kind on by one, from seed 7 (kind 2) to seed 1008 (kind 3).
        for (; seconds > 0 && runs.Count(static run => run.Errors.Count > 0) < MostFailures; seed += SeedStride)
        {
            // The remaining time also decides when a run ends, so the seed alone does not fix its
            // course.
            var run = MonkeyRun.Play(seed, seconds);
            runs.Add(run);
            seconds -= run.Seconds;
            Console.WriteLine(
                Invariant($"seed {seed}, {run.SaveName}: {run.Seconds:0} s, {run.Inputs} inputs, {run.Rounds} rounds")
            );
            // The last inputs come first, as the way to the failure, and then at most five of its
            // errors.
            if (run.Errors.Count > 0)
                Console.Error.WriteLine(string.Join('\n', [.. run.LastInputs, .. run.Errors.Take(5)]));
        }
        var errors = runs.Sum(static run => run.Errors.Count);
        return Report.Finish(
            new
            {
                inputs = runs.Sum(static run => run.Inputs),
                restarts = runs.Sum(static run => run.Restarts),
                rounds = runs.Sum(static run => run.Rounds),
                stuck = runs.Count(static run => run.IsStuck),
                errors,
            },
            errors
        );
    }
}
