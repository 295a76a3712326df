using System.CommandLine;
using Newtonsoft.Json;

namespace Velmora.Playtest;

/// <summary>
/// Opens every screen as a player does and holds its ordinary frames against the complete draw: each must be whole
/// half a second after the tap, draw no picture below its size once it has sprung half open, leave no mesh out, and
/// make no more itself than a frame's budget. Each screen gets a process of its own, for its window.
/// </summary>
internal static class FramesCommand
{
    public static Command Create()
    {
        Option<string> only = new("--only") { Description = "Only the screens whose names start like this." };
        Option<string> except = new("--except") { Description = "Leave out the screens whose names start like this." };
        Option<string> single = new("--opening") { Hidden = true };
        var command = new Command("frames", "Checks the first second of every screen's opening, frame by frame.")
        {
            only,
            except,
            single,
        };
        command.SetAction(given =>
            given.GetValue(single) is { } name
                ? Judge(name)
                : JudgeAll(given.GetValue(only) ?? "", given.GetValue(except))
        );
        return command;
    }

    private static int JudgeAll(string prefix, string? left)
    {
        var names = Opening
            .All.Select(opening => opening.Name)
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
            .Where(name => left is null || !name.StartsWith(left, StringComparison.Ordinal))
            .ToList();
        if (names.Count == 0)
            Console.Error.WriteLine($"No screen starts with \"{prefix}\".");
        VirtualDisplay.Ensure();
        var (screens, failures) = (0, names.Count == 0 ? 1 : 0);
        // Few at a time, since a frame that waits for the machine gives the painters time that a player's would not.
        Parallel.ForEach(
            names,
            new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) },
            name =>
            {
                var (exitCode, line) = Itself.Run("frames", "--opening", name);
                lock (names)
                {
                    Console.WriteLine(line);
                    if (exitCode != 0)
                        Console.Error.WriteLine($"The screen {name} does not hold up in ordinary frames.");
                }
                Interlocked.Increment(ref exitCode == 0 ? ref screens : ref failures);
            }
        );
        return Report.Finish(new { screens, failures }, failures);
    }

    private static int Judge(string name)
    {
        VirtualDisplay.Ensure();
        var (first, again) = OpeningRun.Play(name);
        Console.WriteLine(
            JsonConvert.SerializeObject(
                new
                {
                    screen = name,
                    first,
                    again,
                }
            )
        );
        return first.Holds && again.Holds ? 0 : 1;
    }
}
