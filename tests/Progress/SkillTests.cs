/*
 * Checks when skills unlock, how one is chosen, and what its uses cost during a dive. The tests
 * act through the buttons of the Hud and read the outcome from SkillSystemController and the
 * player's data. The use of a skill runs in stages within one dive: a free use first, then one
 * paid by ticket or ad, so the order of taps and waits matters.
 */
using Game.Scripts.Models;
using Velmora.Model;
using Velmora.UI;

namespace Velmora.Tests.Progress;

public sealed class SkillTests
{
    private static PlayerData Data => PlayerData.Instance;
    private static InGamePanel Hud => Scene.Find<InGamePanel>()!;
    private static bool IsRunning => SkillSystemController.instance.IsActive;

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    public void Offline_earnings_come_with_the_third_zone_and_skills_with_the_fourth(
        int zone,
        bool offline,
        bool skills
    )
    {
        using var save = SaveFolder.With(discoveryLevel: zone);
        save.Play(player =>
        {
            // CanReach asks whether a button can be tapped, so popups lying over the panel would
            // spoil the answer.
            player.ClosePopups();
            Assert.Equal(
                (offline, skills),
                (Player.CanReach(Hud.OfflineEarningsButton), Player.CanReach(Hud.SkillButton))
            );
            player.Dive();
            Assert.Equal(skills, Player.CanReach(Hud.InGameSkillButton));
            player.WaitForEnding().Wait(1);
            Assert.False(Hud.InGameSkillButton.Owner.Active);
        });
    }

    [Fact]
    public void Only_an_unlocked_skill_can_be_chosen_and_the_dot_stays_until_each_was()
    {
        using var save = SaveFolder.With(discoveryLevel: 6);
        save.Play(static player =>
        {
            var popup = player.OpenMenu<SkillButton, SkillPopup>();
            var entries = popup.SkillElements;
            player.Tap(entries[0]);
            Assert.True(Hud.SkillButton.NotificationIcon.Enabled);

            // The second entry is unlocked and the third is locked. The dot goes out because both
            // unlocked skills have now been tapped, and the refused tap leaves the second one
            // selected.
            player.Tap(entries[1]).Tap(entries[2]);
            Assert.Equal(
                ("HYPER DIVE", false),
                (popup.SelectedSkillText.Value, Hud.SkillButton.NotificationIcon.Enabled)
            );
            Assert.Equal([false, true, false], entries.Select(entry => entry.SkillSelectedBg.Active));
        });
        save.Play(static player =>
        {
            Assert.False(Hud.SkillButton.NotificationIcon.Enabled);
            Assert.Equal("HYPER DIVE", player.OpenMenu<SkillButton, SkillPopup>().SelectedSkillText.Value);
        });
    }

    [Fact]
    public void A_skill_is_fired_free_then_by_ticket_and_is_gone_until_the_next_dive()
    {
        using var save = Diver().Set(StatKeys.SkipTickets, 2);
        save.Play(static player =>
        {
            var button = Hud.InGameSkillButton;
            // The second tap falls while the free use is running, and must not spend a ticket.
            player.Dive().Tap(button).Tap(button);
            Assert.Equal((true, 2), (IsRunning, Data.SkipTickets));

            player.WaitUntil(() => button.Button.Interactable);
            Assert.Equal((true, "SKIP-IT"), (button.RewardedContent.Active, button.Face.RewardedText.Value));
            player.Tap(button).Wait(1);
            Assert.Equal((true, 1), (IsRunning, Data.SkipTickets));

            player.WaitUntil(() => !IsRunning).Wait(0.1f);
            // After the paid use the button is gone although the dive goes on, so there is no
            // third use.
            Assert.False(player.IsDiveOver || button.Owner.Active);

            // A new dive brings back the free use, which is why the ticket count stays at 1.
            player.Claim().NextRound().Dive().Tap(button);
            Assert.Equal((true, 1), (IsRunning, Data.SkipTickets));
        });
    }

    [Fact]
    public void Without_a_ticket_the_second_use_takes_a_watched_ad()
    {
        using var save = Diver();
        save.Play(static player =>
        {
            var button = Hud.InGameSkillButton;
            player.Dive().Tap(button).WaitUntil(() => button.Button.Interactable && !IsRunning);

            player.MissAd(button, AdMishap.ClosedEarly);
            // An ad closed early gives no skill, and the game must be running at normal speed
            // again afterwards.
            Assert.Equal((false, 1), (IsRunning, Time.Scale));
            player.WatchAd(button);
            Assert.Equal((true, 1), (IsRunning, Time.Scale));
        });
    }

    /// <summary>
    /// Zone 4 is the first with skills. The chosen skill is stored as a number, hence the cast.
    /// </summary>
    private static SaveFolder Diver() =>
        SaveFolder
            .With(fitted: [Modules.Body(4)], discoveryLevel: 4)
            .Set(StatKeys.ActiveSkill, (int)SkillType.SuperDive);
}
