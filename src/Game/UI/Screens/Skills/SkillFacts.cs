/*
 * Computes each answer from the current player data when read, so nothing goes stale; a skill
 * unlocks at exactly its discovery level, not above it.
 */
using Game.Scripts.Models;
using Velmora.Model;

namespace Velmora.UI;

/// <summary>What the skill screens ask about a skill.</summary>
internal static class SkillFacts
{
    extension(SkillData skill)
    {
        public bool IsUnlocked => PlayerData.Instance.DiscoveryLevel >= skill.DiscoveryLevelToUnlockSkill;
        public bool IsSeen => PlayerData.Instance.NewSkillSeen.Contains((int)skill.SkillType);
        public string OneLineName => skill.SkillName.Replace("<br>", " ", StringComparison.Ordinal);
    }
}
