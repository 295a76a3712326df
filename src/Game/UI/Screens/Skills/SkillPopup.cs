/*
 * Lists the skills and keeps the player's choice. Open attaches SelectSkill to every entry and
 * then selects the active one by the same path as a click; Close detaches it. SelectSkill updates
 * the player data, the controller and the view together.
 */
using Game.Scripts.Models;
using Velmora.Model;
using ZelkorNavigation.Models;

namespace Velmora.UI;

/// <summary>Where the player chooses the skill to take on a dive. A choice is stored at once.</summary>
public sealed class SkillPopup : PopupView
{
    /// <summary>When a skill is selected for the first time.</summary>
    public static event Action? NewSkillSelected;

    public required Text SelectedSkillText { get; init; }
    public required Image SelectedSkillImage { get; init; }
    public required IReadOnlyList<SkillElement> SkillElements { get; init; }

    private static SkillSystemController Controller => SkillSystemController.instance;

    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        foreach (var element in SkillElements)
            element.SkillSelected += SelectSkill;
        InitializeElements();
    }

    public override void Close()
    {
        base.Close();
        // Without this, each reopening would add another handler and a click would select several
        // times.
        foreach (var element in SkillElements)
            element.SkillSelected -= SelectSkill;
    }

    private void InitializeElements()
    {
        if (Controller.GetActiveSkillData() is { } skill)
            SetSkillInformation(skill);
        // If no entry matches the active skill type, no selection is made.
        if (
            SkillElements.FirstOrDefault(entry => entry.SkillData?.SkillType == Controller.ActiveSkillType) is
            { } active
        )
            SelectSkill(active);
    }

    private void SetSkillInformation(SkillData skill) =>
        (SelectedSkillImage.Sprite, SelectedSkillText.Value) = (skill.SkillIcon, skill.OneLineName.ToUpperInvariant());

    private void SelectSkill(SkillElement selected)
    {
        // Entries raise their event only when they have a skill, and the lookup at opening matches
        // by skill type.
        var skill = selected.SkillData!;
        PlayerData.Instance.ActiveSkill = (int)skill.SkillType;
        foreach (var element in SkillElements)
            element.ToggleSelectedBg(element == selected);
        Controller.SetActiveSkillType(skill.SkillType);
        SetSkillInformation(skill);
        // Keeps each skill in the seen list once and the event to its first selection.
        if (skill.IsSeen)
            return;
        // Must come before the event, because SkillButton reads the list in its handler and would
        // otherwise leave its dot on.
        PlayerData.Instance.NewSkillSeen.Add((int)skill.SkillType);
        NewSkillSelected?.Invoke();
    }
}
