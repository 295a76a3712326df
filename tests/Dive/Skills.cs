using Velmora.Content.Sprites;
using Velmora.Model;

namespace Velmora.Tests.Dive;

internal static class Skills
{
    /// <summary>Swaps the game's skills for one with the given numbers, and uses it.</summary>
    public static void Fire(Player player, float speedMultiplier, float seconds)
    {
        Scene.Find<SkillSystemController>()?.Remove();
        player.Step();
        var skill = new SkillData(SkillType.MegaDive, speedMultiplier, seconds, 1, Icons.Skills, "Test");
        var skills = Scene.Root.AddChild("Skills").Add(new SkillSystemController { SkillData = [skill] });
        skills.SetActiveSkillType(skill.SkillType);
        skills.ActivateSkill();
    }
}
