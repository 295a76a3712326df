namespace Velmora.Model;

/// <summary>A timed boost: for its duration in seconds, the submarine's speed is multiplied by its effect amount.</summary>
public record Skill(SkillType SkillType, float SkillEffectAmount, float SkillDuration, int DiscoveryLevelToUnlockSkill);

/// <summary>A skill with what the screens show of it. The name may hold the line break "&lt;br&gt;".</summary>
public sealed record SkillData(
    SkillType SkillType,
    float SkillEffectAmount,
    float SkillDuration,
    int DiscoveryLevelToUnlockSkill,
    Sprite SkillIcon,
    string SkillName
) : Skill(SkillType, SkillEffectAmount, SkillDuration, DiscoveryLevelToUnlockSkill);
