/*
 * Keeps a notification dot in step with the player's skills. The dot is worked out afresh on
 * enabling and whenever SkillPopup reports a first selection.
 */
using Velmora.Model;
using Velmora.Scripts.Models;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.UI;

/// <summary>Opens the skill popup, and wears a dot while an unlocked skill has never been selected.</summary>
public sealed class SkillButton : Component
{
    public required Button Button { get; init; }
    public required Image NotificationIcon { get; init; }

    protected override void OnEnable()
    {
        Button.Clicked += OnClick;
        SkillPopup.NewSkillSelected += UpdateNotification;
        // Catches up on skills unlocked or seen while this was disabled, when no event was heard.
        UpdateNotification();
    }

    protected override void OnDisable()
    {
        Button.Clicked -= OnClick;
        SkillPopup.NewSkillSelected -= UpdateNotification;
    }

    private static void OnClick() => Nav.Popup.Open(GameContentTypes.SkillPopup, NavigationType.Stack);

    /// <summary>
    /// One unlocked, unseen skill is enough to light the dot; an empty list turns it off.
    /// </summary>
    private void UpdateNotification() =>
        NotificationIcon.Enabled = SkillSystemController.instance.SkillData.Any(static skill =>
            skill.IsUnlocked && !skill.IsSeen
        );
}
