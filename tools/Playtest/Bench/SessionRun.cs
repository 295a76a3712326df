using System.Diagnostics;
using System.Globalization;

namespace Velmora.Playtest;

/// <summary>The resident memory of a long session, each part of it played in a process of its own.</summary>
/// <param name="GrowthPercent">From after the first rounds of the new save to its end.</param>
internal sealed record SessionRun(double PeakMegabytes, double GrowthPercent, int Errors)
{
    public static SessionRun Measure()
    {
        var (settled, ended, newPeak, newErrors) = Watch(Session.Part.New);
        var (_, _, latePeak, lateErrors) = Watch(Session.Part.Late);
        return new(Math.Max(newPeak, latePeak), 100 * (ended - settled) / settled, newErrors + lateErrors);
    }

    /// <summary>Reads the memory of a part at the points that it tells of.</summary>
    private static (double Settled, double Ended, double Peak, int Errors) Watch(Session.Part part)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Session).Assembly.Location, "bench", "--session", $"{part}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var game = Process.Start(start)!;
        var (settled, ended, peak) = (0.0, 0.0, 0.0);
        for (string? line; (line = game.StandardOutput.ReadLine()) is not null; )
        {
            if (line is not (Session.SettledLine or Session.EndedLine))
            {
                Console.WriteLine(line);
                continue;
            }
            var (resident, highest) = Megabytes(game.Id);
            if (line == Session.SettledLine)
                settled = resident;
            else
                (ended, peak) = (resident, highest);
            game.StandardInput.WriteLine();
        }
        game.WaitForExit();
        Console.WriteLine(
            FormattableString.Invariant($"The {part} part of the session ended at {ended:F0} MB, at most {peak:F0} MB.")
        );
        return (settled, ended, peak, game.ExitCode == 0 && peak > 0 ? 0 : 1);
    }

    /// <summary>The resident memory of a process now, and the most that it has held.</summary>
    private static (double Resident, double Highest) Megabytes(int process)
    {
        var (resident, highest) = (0.0, 0.0);
        foreach (var line in File.ReadLines($"/proc/{process}/status"))
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                resident = Kilobytes(line) / 1024;
            else if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                highest = Kilobytes(line) / 1024;
        return (resident, highest);

        static double Kilobytes(string line) =>
            double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
    }
}
