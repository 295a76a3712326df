using Game.Scripts.Models;
using Velmora.Content.Tuning;
using Velmora.Model;
using Velmora.UI;

namespace Velmora.Playtest;

/// <summary>The game at its busiest: every grid and slot filled with ornate modules, and a dive with all that a dive can show.</summary>
internal static class LateGame
{
    /// <summary>Its submarine has every slot, and the best modules reach its creature in one dive.</summary>
    public const int Zone = Pace.Zones - 1;

    private const int Grids = 12;

    /// <summary>Long enough to glide up to the creature.</summary>
    private const float EndingSeconds = 3;

    private static readonly PartType[] Types = [PartType.Head, PartType.Body, PartType.Engine];

    public static SaveFolder Save(int zone) =>
        SaveFolder
            .With(
                grids:
                [
                    .. Enumerable
                        .Range(0, Grids)
                        .Select(i => new PartData(Types[i % Types.Length], Pace.HighestModuleLevel - i / Types.Length)),
                ],
                fitted:
                [
                    .. Types.SelectMany(type =>
                        Enumerable.Repeat(new PartData(type, Pace.HighestModuleLevel), SlotCounts.Of(type, zone))
                    ),
                ],
                discoveryLevel: zone,
                money: 1_000_000,
                diamonds: 5_000
            )
            .Set(StatKeys.DiveCount, 8 * zone)
            .Set(StatKeys.ActiveSkill, (int)SkillType.MegaDive);

    /// <summary>From the tap on Go into the dive's ending.</summary>
    public static void Dive(Player player)
    {
        player.Tap(Scene.Find<ReleaseSubmarineButton>()!).WaitUntil(() => player.Submarine.GetFuelConsumption() > 0);
        Fly(player);
        player.Wait(EndingSeconds);
    }

    /// <summary>Fires the skill, then boosts and steers at chests until the dive is over.</summary>
    public static void Fly(Player player)
    {
        player.TapWhenReachable(Scene.Find<InGameSkillButton>()!.Button).Step();
        if (!SkillSystemController.instance.IsActive)
            throw new InvalidOperationException("The skill did not fire.");
        new Pilot(player).Fly(seconds: 600);
        player.Release();
    }
}
