/*
 * Supplies the tick count by which deposits are dated and measured, and turns a zone number into
 * its title through a fixed table.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Model;

/// <summary>The deposits' clock, and the zones' titles.</summary>
public static class OfflineEarningsUtility
{
    /// <summary>
    /// The order is the zone order: zone 1 reads index 0, "Puffer Fish", and zone 19 the last,
    /// "Viperfish". Zone 0 or 20 has no title.
    /// </summary>
    private static readonly string[] _titles =
    [
        "Puffer Fish",
        "Sea Turtle",
        "King Crab",
        "Octopus",
        "Swordfish",
        "Bottlenose Dolphin",
        "Pirate Ship",
        "Squid",
        "Great White Shark",
        "Stingray",
        "Titanic",
        "Jelly Fish",
        "Hammerhead Shark",
        "Orca",
        "Airliner",
        "Mega Piranha",
        "Catfish",
        "Anglerfish",
        "Viperfish",
    ];

    /// <summary>The local time in ticks.</summary>
    public static long GetDateAsLong() => Clock.Now.Ticks;

    /// <summary>Zones count from 1.</summary>
    public static bool TryGetTitleByIndex(int index, [NotNullWhen(true)] out string? title) =>
        (title = _titles.ElementAtOrDefault(index - 1)) is not null;
}
