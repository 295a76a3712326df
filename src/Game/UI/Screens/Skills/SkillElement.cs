/*
 * Draws one skill as locked or unlocked when enabled, and reports a click on an unlocked one
 * through SkillSelected. SkillPopup listens to that event, stores the choice and calls
 * ToggleSelectedBg on each of its entries.
 */
using Velmora.Model;

namespace Velmora.UI;

/// <summary>One entry of the skill popup: a question mark until its skill is unlocked.</summary>
public sealed class SkillElement : Component
{
    public event Action<SkillElement>? SkillSelected;

    /// <summary>An entry without one stays as it was built.</summary>
    public SkillData? SkillData { get; init; }

    public required Image SkillIcon { get; init; }
    public required Text SkillText { get; init; }
    public required Button SkillButton { get; init; }
    public required SceneObject SkillSelectedBg { get; init; }
    public required SceneObject UnlocksAtNextLevels { get; init; }
    public required Sprite QuestionMark { get; init; }
    public required Image NotificationIcon { get; init; }
    public required Image TextBg { get; init; }

    /// <summary>
    /// The two backgrounds exclude each other: the text's own one shows only while the entry is not
    /// selected.
    /// </summary>
    public void ToggleSelectedBg(bool toggle) => (SkillSelectedBg.Active, TextBg.Enabled) = (toggle, !toggle);

    public void ToggleNotificationIcon(bool toggle) => NotificationIcon.Enabled = toggle;

    protected override void OnEnable()
    {
        if (SkillData is not { } skill)
            return;
        var isUnlocked = skill.IsUnlocked;
        SkillButton.Interactable = SkillText.Owner.Active = isUnlocked;
        UnlocksAtNextLevels.Active = !isUnlocked;
        SetIcon(isUnlocked ? skill.SkillIcon : QuestionMark);
        ToggleNotificationIcon(isUnlocked && !skill.IsSeen);
        SkillText.Value = isUnlocked ? skill.SkillName.ToUpperInvariant() : "Unlocks at \nnext levels";
        if (!isUnlocked)
            return;
        SkillText.Color = Color.White;
        SkillSelectedBg.Active = true;
        // Reached only with an unlocked skill, so a listener can rely on SkillData being there.
        SkillButton.Clicked += OnSkillSelected;
    }

    /// <summary>
    /// For a locked or empty entry nothing was attached, and removing an absent handler does
    /// nothing.
    /// </summary>
    protected override void OnDisable() => SkillButton.Clicked -= OnSkillSelected;

    /// <summary>
    /// Sizes the icon from its sprite, so that each keeps its proportions: 128 by 96 is drawn at 64
    /// by 48.
    /// </summary>
    private void SetIcon(Sprite sprite) => (SkillIcon.Sprite, SkillIcon.Rect.Size) = (sprite, sprite.Size / 2);

    private void OnSkillSelected()
    {
        SkillSelected?.Invoke(this);
        // The dot is otherwise set only on enabling, so it has to be cleared here.
        ToggleNotificationIcon(false);
    }
}
