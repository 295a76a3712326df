using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>This tool again, in a process of its own: for a run that needs a fresh runtime and a window to itself.</summary>
internal static class Itself
{
    /// <summary>Runs a command of the tool to its end, and gives its exit code and what it printed.</summary>
    public static (int ExitCode, string Output) Run(params string[] arguments)
    {
        using var child = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Itself).Assembly.Location, .. arguments])
            {
                RedirectStandardOutput = true,
            }
        )!;
        var output = child.StandardOutput.ReadToEnd().TrimEnd();
        child.WaitForExit();
        return (child.ExitCode, output);
    }
}
