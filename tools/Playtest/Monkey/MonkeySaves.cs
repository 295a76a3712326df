/*
 * Builds the five kinds of save for the monkey, from an empty folder to a zone past the last. Make
 * picks a zone range by kind, and InZone fills the save with parts, money and statistics to suit
 * it. All draws come from the caller's dice.
 */
using Game.Scripts.Models;
using Velmora.Content.Tuning;
using Velmora.Model;
using static Velmora.Tutorial.StepSystem.Data.TutorialSequenceType;

namespace Velmora.Playtest;

/// <summary>The saves that the monkey starts from.</summary>
internal static class MonkeySaves
{
    /// <summary>
    /// Has to match the cases of Make, since the run takes its seed modulo this number and the
    /// command builds its stride from it.
    /// </summary>
    public const int Kinds = 5;

    public static (string Name, SaveFolder Save) Make(int kind, Random dice) =>
        kind switch
        {
            // Its early restarts leave the first lessons half done.
            0 => ("an empty folder", new()),
            1 => InZone(dice.Next(2, 6), dice, lessonsAreDue: true),
            2 => InZone(dice.Next(2, 11), dice),
            3 => InZone(dice.Next(11, Pace.Zones + 1), dice),
            _ => InZone(Pace.Zones + 1, dice),
        };

    /// <summary>Some players are asked for their consent, and some get an interstitial after every dive.</summary>
    public static void VarySurroundings(SaveFolder save, Random dice)
    {
        if (dice.Next(4) == 0)
            save.Device = new() { Locale = "de-DE" };
        if (dice.Next(3) == 0)
            save.Serve("""{"interstitialCooldown":1,"postponeInterstitialsOnFirstSession":1}""");
    }

    private static (string, SaveFolder) InZone(int zone, Random dice, bool lessonsAreDue = false)
    {
        PartType[] types = [PartType.Head, PartType.Body, PartType.Engine];
        // Multiplying before dividing keeps the integer division from giving zero. The level grows
        // evenly with the zone and reaches the highest at Pace.Zones + 1.
        var level = 1 + zone * (Pace.HighestModuleLevel - 1) / (Pace.Zones + 1);
        // Each part lies at most one level off, and the clamp keeps it valid at both ends.
        PartData Part(PartType type) => new(type, Math.Clamp(level + dice.Next(-1, 2), 1, Pace.HighestModuleLevel));
        // Crowding runs from 0.2 to 1.2, and from 1 up every cell gets a part, so about one save
        // in five starts with a full yard. A rich save in zone 10 has up to 2,000,000 money, a
        // poor one less than 100.
        var (isRich, crowding) = (dice.Next(2) == 0, dice.NextSingle() + 0.2f);
        var save = SaveFolder
            .With(
                [
                    .. Enumerable
                        .Range(0, 12)
                        .Select(_ => dice.NextSingle() < crowding ? Part(types[dice.Next(3)]) : (PartData?)null),
                ],
                [.. types.SelectMany(type => Enumerable.Repeat(type, SlotCounts.Of(type, zone)).Select(Part))],
                zone,
                money: dice.Next(isRich ? 20_000 * zone * zone : 100),
                diamonds: dice.Next(isRich ? 2000 * zone : 100)
            )
            .Set(StatKeys.ModuleLevel, 4 * zone)
            .Set(StatKeys.ModuleBaseLevel, Math.Max(1, level - 3))
            .Set(StatKeys.DiveCount, 4 * zone)
            .Set(StatKeys.SkipTickets, dice.Next(2) * dice.Next(8))
            .Set(StatKeys.IsOneTimeOfferSeen, dice.Next(2) == 0)
            .Set(StatKeys.IsOneTimeAdventurerOfferSeen, dice.Next(2) == 0);
        // Marks just the two merge lessons as done, so that later ones can still come up.
        return lessonsAreDue
            ? ($"zone {zone} with lessons due", save.SetTutorialsDone(MergeOnGridSequence, MergeOnSubMarineSequence))
            : ($"zone {zone}", save);
    }
}
