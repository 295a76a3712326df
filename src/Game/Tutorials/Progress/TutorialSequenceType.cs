/*
 * Identifies tutorial sequences in the save, where a changed number would make existing records
 * point to another sequence.
 */
namespace Velmora.Tutorial.StepSystem.Data;

/// <summary>Saved as its number.</summary>
public enum TutorialSequenceType : byte
{
    Invalid = 0,
    MergeOnGridSequence = 1,
    BoostSequence = 4,
    UpgradeSequence = 5,
    OfflineEarningsSequence = 6,
    MergeOnSubMarineSequence = 7,
    SkillSequence = 8,
    RotateSequence = 9,
    PressureWarningSequence = 10,
    UseSkillSequence = 11,
}
