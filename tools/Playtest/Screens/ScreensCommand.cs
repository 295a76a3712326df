using System.CommandLine;

namespace Velmora.Playtest;

/// <summary>Photographs every shot of every album.</summary>
internal static class ScreensCommand
{
    public static Command Create()
    {
        Option<DirectoryInfo> folder = new("--out") { Description = "The folder for the PNG files.", Required = true };
        Option<string> only = new("--only") { Description = "Only the shots whose names start like this." };
        Option<int> scale = new("--scale")
        {
            Description = "Multiplies the size of 540 x 960.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("screens", "Writes a picture of every screen.") { folder, only, scale };
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder).FullName, given.GetValue(only) ?? "", given.GetValue(scale))
        );
        return command;
    }

    private static int Run(string folder, string prefix, int scale)
    {
        var shots = typeof(IAlbum)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IAlbum)))
            .SelectMany(type => ((IAlbum)Activator.CreateInstance(type)!).Shots)
            .Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal))
            .ToList();
        var errors = shots.Count(shot => !TryTake(shot, Path.Combine(folder, shot.Name + ".png"), scale));
        if (shots.Count == 0)
            Console.Error.WriteLine($"No shot starts with \"{prefix}\".");
        return Report.Finish(new { screens = shots.Count - errors, errors }, shots.Count == 0 ? 1 : errors);
    }

    private static bool TryTake(Shot shot, string path, int scale)
    {
        var script = shot.Script;
        using var save = new SaveFolder();
        try
        {
            shot.Save?.Invoke(save);
            Action<Action<Player>> run = shot.IsBare ? save.RunEngine : save.Launch;
            run(player =>
            {
                script(player);
                player.Photograph(path, scale);
            });
            Console.WriteLine(path);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{shot.Name}: {exception}");
            return false;
        }
    }
}
