using Newtonsoft.Json;

namespace Velmora.Playtest;

internal static class Report
{
    /// <summary>Ends a command: prints its figures as the last line, and gives its exit code.</summary>
    public static int Finish(object figures, int errors)
    {
        Console.WriteLine(JsonConvert.SerializeObject(figures));
        return errors == 0 ? 0 : 1;
    }
}
