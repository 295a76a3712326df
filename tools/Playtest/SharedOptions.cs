using System.CommandLine;

namespace Velmora.Playtest;

/// <summary>The options that several commands take.</summary>
internal static class SharedOptions
{
    public static Option<int> Seed() =>
        new("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
}
