/*
 * Builds the campaign command, which plays a whole campaign in a save folder made from the given
 * seed and reports on its dives. The game runs inside the launch callback, where the campaign
 * gathers its dive records. Once the player has quit, those records become a table with a row for
 * each zone and then a summary, whose result is the exit code.
 */
using System.CommandLine;
using Velmora.Content.Tuning;
using Velmora.Model;
using static System.FormattableString;

namespace Velmora.Playtest;

/// <summary>Plays a campaign and reports its pace.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        var seed = SharedOptions.Seed();
        var command = new Command("campaign", "Plays from an empty data folder to past the last discovery.") { seed };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    private static int Run(int seed)
    {
        // Set by the callback below; it stays 1, a failure, if the callback never gets that far.
        var exitCode = 1;
        using var save = new SaveFolder { Seed = seed };
        save.Launch(player =>
        {
            var campaign = new Campaign(player);
            EngineLog.Guard(campaign.Play);
            player.Quit();
            // Taken after quitting, so that errors logged on the way out count too.
            var errors = player.TakeErrors();
            foreach (var error in errors)
                Console.Error.WriteLine(error);
            PrintTable(campaign.Dives);
            exitCode = Finish(campaign.Dives, errors.Count);
        });
        return exitCode;
    }

    private static void PrintTable(List<DiveRecord> dives)
    {
        Console.WriteLine("zone  dives  seconds    depth  chests  bought  $/gem/lvl  head  bodies    engines");
        foreach (var zone in dives.GroupBy(static dive => dive.Zone))
        {
            // Groups keep the order of the dives, so this one shows what the player had on leaving
            // the zone.
            var last = zone.Last();
            var seconds = Invariant($"{zone.Min(dive => dive.Seconds):0}-{zone.Max(dive => dive.Seconds):0}");
            var upgrades = Invariant($"{last.Upgrades.Money}/{last.Upgrades.Diamonds}/{last.Upgrades.Modules}");
            string Levels(PartType type) =>
                string.Join(' ', last.Fitted.Where(part => part.PartType == type).Select(part => part.Level));
            Console.WriteLine(
                Invariant($"{zone.Key, 4}  {zone.Count(), 5}  {seconds, 7}  {last.Depth, 7:0}  ")
                    + Invariant($"{zone.Average(dive => dive.Chests), 6:0.0}  {last.Bought, 6}  {upgrades, 9}  ")
                    + $"{Levels(PartType.Head), 4}  {Levels(PartType.Body), -8}  {Levels(PartType.Engine)}"
            );
        }
    }

    private static int Finish(List<DiveRecord> dives, int errors)
    {
        // Leaves out the dives beyond the last zone: with dives in zones 1, 1 and 2, the sum is 3
        // and the worst 2.
        var byZone = dives
            .Where(static dive => dive.Zone <= Pace.Zones)
            .CountBy(static dive => dive.Zone)
            .ToDictionary();
        // Covers every dive, even beyond the last zone. Without dives it holds a single 0, as Min
        // and Max would throw on an empty list.
        var seconds = dives.Select(static dive => Math.Round(dive.Seconds, 1)).DefaultIfEmpty().ToList();
        return Report.Finish(
            new
            {
                // The zone of the last dive is the first that has not been completed.
                zones = dives is [.., var last] ? last.Zone - 1 : 0,
                dives = byZone.Values.Sum(),
                firstZoneDives = byZone.GetValueOrDefault(1),
                worstZoneDives = byZone.Values.DefaultIfEmpty().Max(),
                shortestDiveSeconds = seconds.Min(),
                longestDiveSeconds = seconds.Max(),
                errors,
            },
            errors
        );
    }
}
