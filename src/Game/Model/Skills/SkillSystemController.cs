using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Gameplay;

namespace Velmora.Model;

/// <summary>Remembers which skill the player has chosen, fires it and counts it down in whole seconds of game time.</summary>
public sealed class SkillSystemController : Singleton<SkillSystemController>
{
    private float _activeSkillDuration;

    public static event Action<SkillType>? OnSkillActivated;
    public static event Action<SkillType>? OnSkillDeactivated;

    public IReadOnlyList<SkillData> SkillData { get; init; } = [];

    /// <summary>Empty until the game has initialized.</summary>
    public IReadOnlyList<Skill> Skills { get; private set; } = [];

    /// <summary>The chosen skill, whether or not it is running.</summary>
    public SkillType ActiveSkillType { get; private set; }

    public bool IsActive { get; private set; }

    public void InitializeSkills() =>
        (Skills, ActiveSkillType) = (SkillData, (SkillType)PlayerData.Instance.ActiveSkill);

    public SkillData? GetActiveSkillData() => First(SkillData, ActiveSkillType);

    public Sprite? GetSkillIconBySkillType(SkillType skillType) => First(SkillData, skillType)?.SkillIcon;

    public float GetBoostSkillEffectAmountBySkillType(SkillType skillType) =>
        First(Skills, skillType)?.SkillEffectAmount ?? 1;

    public void SetActiveSkillType(SkillType skillType) => ActiveSkillType = skillType;

    public void ActivateSkill()
    {
        IsActive = true;
        OnSkillActivated?.Invoke(ActiveSkillType);
        PlayerData.Instance.ActiveSkill = (int)ActiveSkillType;
        _activeSkillDuration =
            Skills.LastOrDefault(skill => skill.SkillType == ActiveSkillType)?.SkillDuration ?? _activeSkillDuration;

        // A countdown left over from the last dive would halve this one and announce its end twice.
        StopRoutines();
        StartRoutine(CountDown());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameController.DoAfterInitialized(InitializeSkills);
    }

    private static T? First<T>(IReadOnlyList<T> skills, SkillType type)
        where T : Skill
    {
        for (var i = 0; i < skills.Count; i++)
            if (skills[i].SkillType == type)
                return skills[i];
        return null;
    }

    private IEnumerator<Wait> CountDown()
    {
        while (_activeSkillDuration > 0)
        {
            _activeSkillDuration--;
            yield return Wait.Seconds(1);
        }
        IsActive = false;
        OnSkillDeactivated?.Invoke(ActiveSkillType);
    }
}
