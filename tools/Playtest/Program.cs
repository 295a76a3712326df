/*
 * Hands the arguments to one of five subcommands, and the number which that subcommand returns
 * becomes the exit code of the process.
 */
using System.CommandLine;

namespace Velmora.Playtest;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Plays Velmora through pointer events, on a stepped clock.")
        {
            BenchCommand.Create(),
            CampaignCommand.Create(),
            FramesCommand.Create(),
            MonkeyCommand.Create(),
            ScreensCommand.Create(),
        }
            .Parse(args)
            .Invoke();
}
