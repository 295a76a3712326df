using Velmora.Content.Sprites;
using Velmora.Model;

namespace Velmora.Content.Tuning;

public static class Skills
{
    // Each row: times the boost speed, seconds, the discovery level that unlocks it.
    public static readonly IReadOnlyList<SkillData> All =
    [
        new(SkillType.SuperDive, 1.5f, 3, 4, SkillIcons.Super, "Super<br>Dive"),
        new(SkillType.HyperDive, 2, 4, 6, SkillIcons.Hyper, "Hyper<br>Dive"),
        new(SkillType.MegaDive, 2.5f, 5, 8, SkillIcons.Mega, "Mega<br>Dive"),
    ];
}
