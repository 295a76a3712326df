using Velmora.Content.Sprites;
using Velmora.Model;

namespace Velmora.Content.Tuning;

public static class Skills
{
    // Each row: times the boost speed, seconds, the discovery level that unlocks it.
    public static readonly IReadOnlyList<SkillData> All =
    [
        new(SkillType.SuperDive, 1.4f, 3, 4, SkillIcons.Super, "Super<br>Dive"),
        new(SkillType.HyperDive, 1.7f, 3, 6, SkillIcons.Hyper, "Hyper<br>Dive"),
        new(SkillType.MegaDive, 2, 4, 8, SkillIcons.Mega, "Mega<br>Dive"),
    ];
}
