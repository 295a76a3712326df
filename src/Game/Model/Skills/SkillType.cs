/*
 * Names the skill kinds, with None as the zero default.
 */
namespace Velmora.Model;

public enum SkillType
{
    None = 0,
    SuperDive = 1,
    HyperDive = 2,
    MegaDive = 3,
}
