/*
 * Turns the command line into one Options record and runs the program with it. Parse declares the
 * options and their checks, then registers an action that builds the record and calls run, whose
 * result becomes the exit code. That action is reached only if parsing found no error; otherwise
 * the first error goes to standard error and the code is 2.
 */
using System.CommandLine;

namespace Velmora.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string DataFolder, Uri? Server, bool IsOffline, bool IsDebug)
{
    /// <summary>Answers --help and bad options itself, and hands good ones to <paramref name="run"/>. Gives the exit code.</summary>
    public static int Parse(string[] args, Func<Options, int> run)
    {
        // DoNotVerify returns the path even if the folder does not exist yet; without it the
        // result could be empty, and the default would become a relative "Velmora".
        Option<string> folder = new("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where the saved game and the log are kept.",
            DefaultValueFactory = _ =>
                Path.Combine(
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.LocalApplicationData,
                        Environment.SpecialFolderOption.DoNotVerify
                    ),
                    "Velmora"
                ),
        };
        Option<Uri?> server = new("--server")
        {
            HelpName = "URL",
            Description = "Use this game-manager server instead of the built-in one.",
            CustomParser = given =>
            {
                // Only the form is tested here: an absolute ftp URL passes and is refused later by
                // ServerSettings.CheckUrl.
                if (!Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var url))
                    given.AddError("--server needs a URL.");
                return url;
            },
        };
        Option<bool> offline = new("--offline") { Description = "Play as if there were no network." };
        Option<bool> debug = new("--debug") { Description = "Turn on the development keys and the debug panel (F1)." };
        folder.Validators.Add(given =>
        {
            // Matches only when one value was given, so the default is left alone. An empty value
            // would otherwise make Path.GetFullPath throw.
            if (given.Tokens is [{ Value: var path }] && string.IsNullOrWhiteSpace(path))
                given.AddError("--data-dir needs a folder.");
        });

        var command = new RootCommand("Build a submarine and dive as deep as you can.")
        {
            folder,
            server,
            offline,
            debug,
        };
        command.SetAction(given =>
            run(
                new(
                    Path.GetFullPath(given.GetRequiredValue(folder)),
                    given.GetValue(server),
                    given.GetValue(offline),
                    given.GetValue(debug)
                )
            )
        );
        var parsed = command.Parse(args);
        // With the default handler off, an exception from run leaves Parse, so the
        // UnhandledException hook set in Program.Run can log it.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        Console.Error.WriteLine($"{error.Message} See --help.");
        return 2;
    }
}
