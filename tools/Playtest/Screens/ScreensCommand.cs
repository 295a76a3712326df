/*
 * Runs in two roles. Without the hidden option, TakeAll lists the matching names and starts this
 * same program once per name, several at a time, then reports the counts. With it, the process is
 * such a child: Take finds the one shot, prepares a save folder, plays the script and writes the
 * PNG. The exit code of the child is all that the parent learns of the result.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>
/// Photographs every shot of every album. Each gets a process of its own, because a process has only one window and
/// never gets the memory of an isolated run back.
/// </summary>
internal static class ScreensCommand
{
    /// <summary>
    /// Creates every album anew at each enumeration, so an album needs a public constructor without
    /// parameters.
    /// </summary>
    private static IEnumerable<Shot> Shots =>
        typeof(IAlbum)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IAlbum)))
            .SelectMany(type => ((IAlbum)Activator.CreateInstance(type)!).Shots);

    public static Command Create()
    {
        Option<DirectoryInfo> folder = new("--out") { Description = "The folder for the PNG files.", Required = true };
        Option<string> only = new("--only") { Description = "Only the shots whose names start like this." };
        Option<int> scale = new("--scale")
        {
            Description = "Multiplies the size of 540 x 960.",
            DefaultValueFactory = _ => 1,
        };
        Option<string> single = new("--shot") { Hidden = true };
        var command = new Command("screens", "Writes a picture of every screen.") { folder, only, scale, single };
        command.SetAction(given =>
        {
            var (path, times) = (given.GetRequiredValue(folder).FullName, given.GetValue(scale));
            return given.GetValue(single) is { } name
                ? Take(name, path, times)
                : TakeAll(given.GetValue(only) ?? "", path, times);
        });
        return command;
    }

    private static int TakeAll(string prefix, string folder, int scale)
    {
        // Ordinal, so case counts: "yard" finds "yard-drag", but "Yard" does not. The empty
        // prefix, used without --only, matches every name.
        var names = Shots
            .Select(shot => shot.Name)
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
            .ToList();
        // A prefix that matches nothing counts as one error, which makes the exit code 1.
        var (screens, errors) = (0, names.Count == 0 ? 1 : 0);
        if (names.Count == 0)
            Console.Error.WriteLine($"No shot starts with \"{prefix}\".");
        VirtualDisplay.Ensure();
        // Half the processors, but at least one: 8 give 4 children at a time, and 1 gives 1 rather
        // than 0.
        Parallel.ForEach(
            names,
            new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            name =>
            {
                string[] arguments =
                [
                    typeof(Shot).Assembly.Location,
                    "screens",
                    "--out",
                    folder,
                    "--scale",
                    $"{scale}",
                    "--shot",
                    name,
                ];
                using var child = Process.Start("dotnet", arguments);
                child.WaitForExit();
                if (child.ExitCode != 0)
                    Console.Error.WriteLine($"The shot {name} failed.");
                // The children end on several threads, so the chosen counter is raised atomically.
                Interlocked.Increment(ref child.ExitCode == 0 ? ref screens : ref errors);
            }
        );
        return Report.Finish(new { screens, errors }, errors);
    }

    private static int Take(string name, string folder, int scale)
    {
        // Single throws when two shots share a name, so names must be unique across all albums.
        var shot = Shots.Single(shot => shot.Name == name);
        var (script, path) = (shot.Script, Path.Combine(folder, name + ".png"));
        using var save = new SaveFolder();
        shot.Save?.Invoke(save);
        Action<Action<Player>> run = shot.IsBare ? save.RunEngine : save.Launch;
        // The picture is taken inside the run, right after the script, while its last frame still
        // stands.
        run(player =>
        {
            script(player);
            player.Photograph(path, scale);
        });
        Console.WriteLine(path);
        return 0;
    }
}
