using Game.Scripts.Models;
using Velmora.Tutorial.StepSystem.Data;
using static Velmora.Tutorial.StepSystem.Data.TutorialSequenceType;

namespace Velmora.Playtest;

/// <summary>Every hint of every tutorial sequence. A sequence's first hint carries its bare name.</summary>
internal sealed class TutorialShots : IAlbum
{
    public IEnumerable<Shot> Shots =>
        [
            .. Hints(MergeOnGridSequence, count: 5, zone: 1),
            .. Hints(MergeOnSubMarineSequence, count: 3, zone: 1),
            .. Hints(BoostSequence, count: 1, zone: 1),
            .. Hints(PressureWarningSequence, count: 1, zone: 1),
            .. Hints(RotateSequence, count: 1, zone: 1),
            .. Hints(UpgradeSequence, count: 1, zone: 2),
            .. Hints(OfflineEarningsSequence, count: 3, zone: 3),
            .. Hints(SkillSequence, count: 3, zone: 4),
            .. Hints(UseSkillSequence, count: 1, zone: 4),
        ];

    private static IEnumerable<Shot> Hints(TutorialSequenceType sequence, int count, int zone) =>
        Enumerable
            .Range(0, count)
            .Select(earlier => new Shot(
                earlier == 0 ? $"tutorial-{sequence}" : $"tutorial-{sequence}-{earlier + 1}",
                player => ShowHint(player, earlier)
            )
            {
                Save = save =>
                    save.Set(StatKeys.DiscoveryLevel, zone)
                        .Set(StatKeys.DiamondAmount, sequence == UpgradeSequence ? 8000 : 0)
                        .SetTutorialsDue(0, sequence),
            });

    private static void ShowHint(Player player, int earlierHints)
    {
        player.WaitForYard().PlayUntil(static () => Player.IsHandShowing);
        // A hint in a popup comes once the popup stands still.
        for (var i = 0; i < earlierHints; i++)
            player.ObeyHint().WaitUntil(static () => Player.IsHandShowing);
        // A drag is caught on its way, a tap with the finger down; a release never touches.
        var verb = Player.HandCaption!.Value.Split(' ')[0];
        player.Wait(verb == "Drag" ? 1.35f : 0.8f).WaitUntil(() => verb == "Release" || Player.IsHandDown);
    }
}
