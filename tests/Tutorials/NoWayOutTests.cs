/*
 * Puts the step-based lessons into awkward situations and checks that the player still gets on:
 * odd yards, saved steps out of range, popups on top, a target that vanishes and a skip halfway.
 * The saved state is prepared through SaveFolder before Play, with SetTutorialsDue choosing the
 * lessons and the step they are saved at. In the run, FollowHand or PlayUntil makes the progress,
 * and IsDone reads from PlayerData whether a lesson counts as completed.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Scripts.Models;
using Velmora.Tutorial.StepSystem;
using Velmora.Tutorial.StepSystem.Data;
using Velmora.UI;
using ZelkorNavigation;
using ZelkorNavigation.Models;
using static Velmora.Tutorial.StepSystem.Data.TutorialSequenceType;

namespace Velmora.Tests.Tutorials;

using static Modules;

/// <summary>Situations in which a lesson could lock the player out.</summary>
public sealed class NoWayOutTests
{
    /// <summary>
    /// Holds factories rather than folders, so a case creates only the folder it uses and can
    /// dispose of it. The keys must match the yard names in the theory's data, or the lookup
    /// throws.
    /// </summary>
    private static readonly Dictionary<string, Func<SaveFolder>> Yards = new()
    {
        ["empty"] = () => SaveFolder.With(),
        ["full of heads"] = () => SaveFolder.With(grids: [.. Enumerable.Repeat<PartData?>(Head(1), 12)]),
        ["unequal and weaker parts"] = () =>
            SaveFolder.With(grids: [Engine(1), Engine(2), Body(1)], fitted: [Engine(5), Body(4)]),
        ["the best parts fitted"] = () =>
            SaveFolder.With(grids: [Engine(15), Engine(15)], fitted: [Engine(15), Body(15)]),
        ["engines worth a booster offer"] = () => SaveFolder.With(grids: [Engine(7), Engine(7)]),
        ["an empty slot"] = () => SaveFolder.With(grids: [Engine(1)], fitted: [Engine(6)], discoveryLevel: 9),
    };

    private static bool IsDone(TutorialSequenceType id) => PlayerData.Instance.TutorialSaveData.IsSequenceCompleted(id);

    /// <summary>
    /// The step is the saved index, and a save may hold one that no list has, such as -7. The
    /// lesson must then still lead somewhere instead of failing on the index.
    /// </summary>
    [Theory]
    [InlineData(MergeOnGridSequence, 2, "empty")]
    [InlineData(MergeOnGridSequence, 3, "empty")]
    [InlineData(MergeOnGridSequence, 0, "full of heads")]
    [InlineData(MergeOnGridSequence, 2, "unequal and weaker parts")]
    [InlineData(MergeOnGridSequence, 2, "the best parts fitted")]
    [InlineData(MergeOnGridSequence, 2, "engines worth a booster offer")]
    [InlineData(MergeOnGridSequence, 3, "an empty slot")]
    [InlineData(MergeOnGridSequence, -7, "empty")]
    [InlineData(MergeOnGridSequence, 99, "empty")]
    [InlineData(MergeOnSubMarineSequence, 1, "empty")]
    [InlineData(MergeOnSubMarineSequence, 2, "empty")]
    [InlineData(MergeOnSubMarineSequence, 0, "full of heads")]
    [InlineData(MergeOnSubMarineSequence, 0, "unequal and weaker parts")]
    [InlineData(MergeOnSubMarineSequence, 0, "the best parts fitted")]
    public void The_hand_leads_to_a_dive_from_any_saved_step_and_yard(TutorialSequenceType id, int step, string yard)
    {
        using var save = Yards[yard]().SetTutorialsDue(step, id);
        save.Play(player =>
        {
            // Popups are closed first because a lesson waits while one is open; the short wait
            // gives it time to start before the hand is followed.
            player.ClosePopups().Wait(0.2f).FollowHand();
            Assert.True(IsDone(id));
            // Leaving the idle state shows that the dive really began, which the completed flag
            // alone would not prove.
            Assert.False(StateController.instance.IsIdle);
        });
    }

    [Fact]
    public void Two_lessons_that_are_due_together_take_a_round_each()
    {
        using var save = SaveFolder
            .With(discoveryLevel: 2)
            .SetTutorialsDue(0, MergeOnGridSequence, MergeOnSubMarineSequence);
        save.Play(static player =>
        {
            player.ClosePopups().Wait(0.2f).FollowHand();
            // The submarine lesson goes first although it was listed second, and the grid lesson
            // stays open until a later round.
            Assert.Equal((true, false), (IsDone(MergeOnSubMarineSequence), IsDone(MergeOnGridSequence)));
            player.PlayUntil(static () => IsDone(MergeOnGridSequence));
        });
    }

    [Fact]
    public void A_popup_that_opens_over_a_lesson_can_be_closed_and_the_lesson_goes_on()
    {
        using var save = new SaveFolder();
        save.Play(static player =>
        {
            // Remembered before any popup opens, so that the later check can tell whether the hand
            // came back to its own layer.
            var order = Player.Hand.Canvas.SortingOrder;
            Nav.Popup.Register(GameContentTypes.ShopPopup, NavigationType.Stack);
            player.Wait(3).Tap(Nav.Popup.ActivePopupView!.CloseButton!).Wait(1).ObeyHint().ObeyHint();

            Nav.Popup.Register(GameContentTypes.ShopPopup, NavigationType.Stack);
            player.Wait(1);
            // While the shop is open the hand must be drawn behind it; after closing, it returns
            // to the remembered order and the lesson can be followed to its end.
            Assert.True(Player.Hand.Canvas.SortingOrder < Nav.Popup.CurrentOrder);
            player.Tap(Nav.Popup.ActivePopupView!.CloseButton!).Wait(1);
            Assert.Equal(order, Player.Hand.Canvas.SortingOrder);
            player.FollowHand();
            Assert.True(IsDone(MergeOnGridSequence));
        });
    }

    [Theory]
    [InlineData(1.8f)]
    [InlineData(3)]
    public void The_dive_is_not_held_still_for_a_skill_button_that_is_gone(float goneAfter)
    {
        using var save = SaveFolder.With(discoveryLevel: 4).SetTutorialsDue(0, UseSkillSequence);
        save.Play(player =>
        {
            player.Go().Wait(goneAfter);
            // The two cases lie on either side of the moment when the lesson freezes time: at 1.8
            // seconds the dive still runs at scale 1, at 3 seconds it stands at 0.
            Assert.Equal(goneAfter > 2 ? 0 : 1, Time.Scale);
            InGamePanel.View.InGameSkillButton.Owner.Active = false;
            player.Wait(1);
            // With the button gone, the lesson must end within a second and give time back. It is
            // not marked as done, which is why it can come again and be completed below.
            Assert.Equal((1, false), (Time.Scale, TutorialStepController.Instance.IsAnySequenceActive));
            Assert.False(IsDone(UseSkillSequence));
            player.PlayUntil(static () => IsDone(UseSkillSequence));
        });
    }

    [Fact]
    public void The_offline_earnings_lesson_passes_over_an_upgrade_that_the_first_zone_can_no_longer_take()
    {
        // Discovery 1 is already at level 9 and discovery 2 at level 0, so the upgrade the lesson
        // would teach is not open to the first zone.
        var deposits = new OfflineEarningsSaveData();
        (deposits.Discoveries[1], deposits.Discoveries[2]) = (new(0, 0, level: 9), new(0, 0, level: 0));
        using var save = SaveFolder
            .With(discoveryLevel: 3)
            .SetTutorialsDue(0, OfflineEarningsSequence)
            .SetRecord(deposits);
        save.Play(static player =>
        {
            player.FollowHand();
            Assert.True(IsDone(OfflineEarningsSequence));
            // The level is unchanged, so the lesson finished by passing over the upgrade and not
            // by forcing one.
            Assert.Equal(9, PlayerData.Instance.OfflineEarningsSaveData.Discoveries[1].Level);
        });
    }

    [Fact]
    public void Skipping_the_tutorials_in_the_middle_of_a_step_frees_the_yard()
    {
        using var save = new SaveFolder();
        save.Play(static player =>
        {
            // Called while the first lesson is showing its hand. The hand must be gone at once,
            // before another frame is played.
            TutorialStepController.Instance.Complete();
            Assert.False(Player.IsHandShowing);
            // A purchase that puts one part on the grids, followed by a dive, shows that the
            // lesson's locks went with it.
            Assert.Single(player.Step().Buy().PartsOnGrids);
            player.Go();
        });
    }
}
