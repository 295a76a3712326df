/*
 * Runs the active skill from a button and shows its remaining time. A click reaches EarnReward
 * through the base class, which moves the two use flags on, locks the button and starts CountDown;
 * at its end OfferNextUse unlocks the button for the second use or closes it. OnEnable loads the
 * skill and clears both flags.
 */
using System.Globalization;
using Velmora.Model;

namespace Velmora.UI;

/// <summary>Fires the active skill twice a dive: once free, then for a ticket or an ad. Being shown again re-arms it.</summary>
public sealed class InGameSkillButton : RewardedButtonBase
{
    private bool _isFreeUsed;
    private bool _isRewardedUsed;
    private float _skillDuration;

    public required Image SkillIcon { get; init; }
    public required Text SkillText { get; init; }
    public required Text DurationText { get; init; }
    public required Image DurationImage { get; init; }
    public required SceneObject FreeContent { get; init; }
    public required SceneObject RewardedContent { get; init; }
    public required Text RewardedSkillText { get; init; }
    public required Button Button { get; init; }
    public required SceneObject DurationContainer { get; init; }

    protected override bool StopsTimeForAd => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Without an active skill nothing is re-armed, and the texts, flags and duration stay as
        // they were.
        if (SkillSystemController.instance.GetActiveSkillData() is not { } skill)
            return;
        (SkillIcon.Sprite, SkillText.Value, RewardedSkillText.Value) = (
            skill.SkillIcon,
            skill.SkillName,
            skill.OneLineName
        );
        _skillDuration = skill.SkillDuration;
        DurationText.Value = _skillDuration.ToString(CultureInfo.InvariantCulture);
        DurationImage.FillAmount = 1;
        _isFreeUsed = _isRewardedUsed = false;
        OfferNextUse();
    }

    /// <summary>
    /// Ends a running countdown, which would otherwise unlock or close the button later.
    /// </summary>
    protected override void OnDisable() => StopRoutines();

    protected override bool HasFreeUse() => !_isFreeUsed;

    protected override void StartAd() => RequestAd("Skill");

    /// <summary>
    /// Both right-hand values are read before either flag is written. The first use turns
    /// (rewarded, free) from (false, false) into (false, true), the second into (true, true).
    /// </summary>
    protected override void EarnReward()
    {
        (_isRewardedUsed, _isFreeUsed) = (_isFreeUsed, true);
        // Stays locked until OfferNextUse, so that a second use cannot overlap the first.
        Button.Interactable = false;
        SkillSystemController.instance.ActivateSkill();
        StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        DurationContainer.Active = true;
        var remaining = _skillDuration;
        // A duration of zero skips the loop, and with it the division by the duration.
        while (remaining > 0)
        {
            // The cast cuts off the fraction: 2.9 seconds show as 2, and the last second as 0.
            DurationText.Value = ((int)remaining).ToString(CultureInfo.InvariantCulture);
            DurationImage.FillAmount = remaining / _skillDuration;
            remaining -= Time.Delta;
            yield return Wait.NextFrame;
        }
        OfferNextUse();
        // The free use is gone by now, so the base class changes the look to ticket or ad.
        UpdateRewardedUI();
    }

    private void OfferNextUse()
    {
        (FreeContent.Active, RewardedContent.Active) = (!_isFreeUsed, _isFreeUsed);
        (Button.Interactable, DurationContainer.Active) = (true, false);
        if (_isRewardedUsed)
            Close();
    }
}
