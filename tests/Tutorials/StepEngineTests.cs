using Velmora.Scripts.Models;
using Velmora.Tutorial;
using Velmora.Tutorial.StepSystem.Data;
using Velmora.Tutorial.StepSystem.Sequences.Abstract;
using Velmora.Tutorial.StepSystem.Steps.Abstract;
using Velmora.Tutorial.Tutorials.Abstract;
using Velmora.UI;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.Tests.Tutorials;

public sealed class StepEngineTests
{
    [Fact]
    public void A_sequence_waits_for_popups_repeats_a_cancelled_step_and_ignores_a_second_start()
    {
        using var save = SaveFolder.With();
        save.Play(static player =>
        {
            List<string> log = [];
            // Both steps write to the list that the lesson's events also write to, so one
            // comparison checks the order of starts, saves and completion.
            Step first = new("first", log),
                inner = new("inner", log);
            // The first substep completes inside its own start, so the composite has to go on to
            // the inner one without any outside call.
            var composite = new MultiStepTutorial { SubSteps = [new Step("instant", log, isInstant: true), inner] };
            var lesson = new Lesson { Steps = [first, composite] };
            // The stored index is 1, yet the expected log begins with the first step, so this
            // index does not make the lesson skip it.
            var record = new TutorialSequenceData { ActiveStepIndex = 1 };
            lesson.StepCompleted += () => log.Add($"saved {record.ActiveStepIndex}");
            lesson.Completed += _ => log.Add("done");
            lesson.Initialize(record);

            Nav.Popup.Register(GameContentTypes.ShopPopup, NavigationType.Stack);
            // An open popup keeps the lesson from becoming active, even after a second of waiting.
            lesson.Ask();
            player.Wait(1);
            Assert.False(lesson.IsActive);
            player.ClosePopups();
            lesson.Ask();
            // Cancelling drops the running step without completing it, so the next request starts
            // the same step again. This is why "first" appears twice in the log.
            lesson.Cancel();
            lesson.Ask();
            first.Complete();
            inner.Complete();
            // Asked once more after completion; the log must not grow.
            lesson.Ask();

            // After the repeated first step, completing it starts the composite, which logs
            // "instant" and "inner" in one go. The index is reported as 1 only after those starts,
            // and "done" closes the list.
            Assert.Equal(["first", "first", "instant", "inner", "saved 1", "done"], log);
            Assert.Equal((true, false), (record.IsCompleted, lesson.IsActive));
        });
    }

    [Fact]
    public void A_focus_lifts_its_target_on_real_time_and_leaves_nothing_behind()
    {
        using var save = SaveFolder.With();
        save.Play(static player =>
        {
            var (go, buy, taps) = (InGamePanel.View.GoButton, InGamePanel.View.BuyPartButton, 0);
            // With game time stopped, the lift, the shade and the tapping can advance on real time
            // only.
            Time.Scale = 0;
            var hint = TutorialController
                .PlayUiTapTutorial(go.Owner)
                .SetFocus(go.Rect, 0.7f)
                .AnimateTapping(go.Owner)
                .OnTap(() => taps++);
            // A second hint is refused with a log message while the first is running. The first
            // must carry on undisturbed, which the tap count below confirms.
            TutorialController.PlayPointToUiTargetTutorial(go.Rect);
            Assert.Contains(player.Log, entry => entry.Message == "There is a tutorial which is currently running!");
            // Time enough for two tap animations. The focused button stays reachable above the
            // shade while its neighbour is blocked.
            player.Wait(2.2f);
            Assert.Equal((2, true, false), (taps, Player.CanReach(go), Player.CanReach(buy)));

            hint.Stop();
            player.Step();
            Assert.True(Player.CanReach(buy) && !TutorialController.IsTutorialActive);
            // Stopping has to undo the whole lift: no Canvas left on the button, its scale back at
            // one and the hand invisible. A leftover canvas would keep the button above later
            // shades.
            Assert.Equal(
                (null, Vector3.One, 0),
                (go.Owner.Find<Canvas>(), go.Owner.LocalScale, Player.Hand.HandImage.Alpha)
            );
        });
    }

    [Theory]
    [InlineData("screen drag")]
    [InlineData("world drag")]
    [InlineData("swerve")]
    public void A_moving_hint_goes_to_and_fro_until_it_is_stopped(string kind)
    {
        using var save = SaveFolder.With();
        save.Play(player =>
        {
            Vector3[] grids = [player.Grid(0).Owner.Position, player.Grid(1).Owner.Position];
            var (from, to) = (Player.Hand.Project(grids[0]), Player.Hand.Project(grids[1]));
            Time.Scale = 0;
            ITutorial hint = kind switch
            {
                "screen drag" => TutorialController.PlayUiDragTutorial([from, to]),
                "world drag" => TutorialController.PlayWorldDragTutorial(grids),
                _ => TutorialController.PlaySwerveTutorial(from, to),
            };
            // Waiting for the ends in the order from, to, from, to proves a repeated movement; a
            // hint that ran once and stopped would miss the third wait. Within 5 units counts as
            // arrived.
            foreach (var stop in new[] { from, to, from, to })
                player.WaitUntil(() => Vector2.Distance(Player.Hand.Owner.Position.AsVector2(), stop) < 5, timeout: 3);

            hint.Stop();
            // Taken straight after the stop, so any movement in the next 3 seconds would show as a
            // different position.
            var rest = Player.Hand.Owner.Position;
            player.Wait(3);
            Assert.Equal((rest, 0), (Player.Hand.Owner.Position, Player.Hand.HandImage.Alpha));
        });
    }

    [Fact]
    public void The_hints_that_no_lesson_uses_bring_the_hand_to_their_spot_and_take_it_away()
    {
        using var save = SaveFolder.With();
        save.Play(static player =>
        {
            var (from, to) = (player.Grid(0).Owner, player.Grid(1).Owner);
            var (start, spot) = (Player.Hand.Project(from.Position), Player.Hand.Project(to.Position));
            // Functions instead of started hints, because a second hint is refused while one is
            // active. Both drags end at the second grid, so one target spot fits the whole list.
            Func<ITutorial>[] hints =
            [
                () => TutorialController.PlayUiTapTutorial(spot),
                () => TutorialController.PlayUiReleaseInputTutorial(spot),
                () => TutorialController.PlayWorldTapTutorial(to),
                () => TutorialController.PlayPointToWorldTargetTutorial(to),
                () => TutorialController.PlayUiDragTutorial([start, spot]),
                () => TutorialController.PlayWorldDragTutorial([from.Position, to.Position]),
            ];
            foreach (var play in hints)
            {
                // The previous hint ended at the same spot, so without moving the hand away the
                // wait could pass before the new hint had moved it.
                Player.Hand.SetUiPosition(Vector2.Zero);
                play();
                // The position alone would not do, since an invisible hand may already be there;
                // it must be more than half opaque as well.
                player.WaitUntil(
                    () =>
                        Player.Hand.HandImage.Alpha > 0.5f
                        && Vector2.Distance(Player.Hand.Owner.Position.AsVector2(), spot) < 1,
                    timeout: 3
                );
                TutorialController.StopActiveTutorial();
                player.Wait(2);
                Assert.Equal((0, 0), (Player.Hand.HandImage.Alpha, Player.Hand.TapIcon.Alpha));
            }
        });
    }

    [Fact]
    public void The_hand_stays_in_front_of_a_popup_that_lessons_point_into_and_steps_behind_any_other()
    {
        using var save = SaveFolder.With();
        save.Play(static player =>
        {
            var (canvas, hand) = (Player.Hand.Canvas, Player.Hand);
            var own = canvas.SortingOrder;
            foreach (var popup in new[] { GameContentTypes.SkillPopup, GameContentTypes.ShopPopup })
            {
                // The skill popup is one that lessons point into, so the hand keeps its own order
                // there. For the shop it drops to SortOrderTutorial.
                var order = popup == GameContentTypes.SkillPopup ? own : hand.SortOrderTutorial;
                Nav.Popup.Register(popup, NavigationType.Stack);
                player.Wait(1);
                Assert.Equal(order, canvas.SortingOrder);
                player
                    .Tap(Nav.Popup.ActivePopupView!.CloseButton!)
                    .WaitUntil(static () => Nav.Popup.ActiveView is null);
                // Counted from the moment no view is active: after 0.4 seconds the hand still has
                // its order from the popup, after 0.6 its own again. For the skill popup the two
                // are equal, so only the shop case shows the delay.
                player.Wait(0.4f);
                Assert.Equal(order, canvas.SortingOrder);
                player.Wait(0.2f);
                Assert.Equal(own, canvas.SortingOrder);
            }
        });
    }

    [Theory]
    [InlineData("blocker")]
    [InlineData("shade")]
    public void A_darkness_blocks_from_its_start_lets_go_once_faded_out_and_is_stopped_by_a_dispose(string kind)
    {
        using var save = SaveFolder.With();
        save.Play(player =>
        {
            // Both kinds of darkness offer the same three calls, so one scenario runs through
            // these delegates for either.
            Action<float, bool, Action?> enable = kind == "blocker" ? InputBlocker.Enable : BackgroundBlacken.Enable;
            Action<bool, Action?> disable = kind == "blocker" ? InputBlocker.Disable : BackgroundBlacken.Disable;
            Action dispose = kind == "blocker" ? InputBlocker.Dispose : BackgroundBlacken.Dispose;
            var (go, calls) = (InGamePanel.View.GoButton, 0);
            Time.Scale = 0;

            // Without the animation the shade is complete at once: the callback has run and the
            // button is blocked before any frame passes.
            enable(0.7f, false, () => calls++);
            Assert.Equal((1, false), (calls, Player.CanReach(go)));
            disable(true, () => calls++);
            // The fade-out runs on real time and ends between 0.3 and 0.45 seconds. Until then the
            // button stays blocked and the callback is held back; then both change together.
            player.Wait(0.3f);
            Assert.Equal((1, false), (calls, Player.CanReach(go)));
            player.Wait(0.15f);
            Assert.Equal((2, true), (calls, Player.CanReach(go)));

            enable(0.9f, true, () => calls++);
            player.Wait(0.2f);
            Assert.False(Player.CanReach(go));
            // Disposing during the fade-in frees the button and drops the pending callback, so the
            // count stays at 2 even after a further wait.
            dispose();
            player.Wait(0.5f);
            Assert.Equal((2, true), (calls, Player.CanReach(go)));
        });
    }

    /// <summary>
    /// ChangeSortingOrder takes effect a little later, and the test covers what happens in between.
    /// Of two requests in a row the first wins, so 110 stands and 500 is ignored. A reset that
    /// comes before a requested lift must cancel it, or the lift would appear after the reset. The
    /// element had its own canvas at order 3, so a reset must put that back and not remove the
    /// canvas.
    /// </summary>
    [Fact]
    public void A_reset_restores_an_own_canvas_and_cancels_a_lift_that_is_still_to_come() =>
        Bare.Run(static player =>
        {
            var element = Scene.Root.AddChild(Canvas.CreateScreen("Screen", 0)).AddRect("Element");
            var canvas = element.Add(new Canvas { SortingOrder = 3 });
            SortingOrderUtility.ChangeSortingOrder(element, 110);
            SortingOrderUtility.ChangeSortingOrder(element, 500);
            player.Wait(0.1f);
            Assert.Equal((true, 110), (canvas.OverrideSorting, canvas.SortingOrder));

            SortingOrderUtility.ResetSortingOrder(element);
            SortingOrderUtility.ChangeSortingOrder(element, 110);
            SortingOrderUtility.ResetSortingOrder(element);
            player.Wait(0.1f);
            Assert.Equal(
                (false, 3, null),
                (canvas.OverrideSorting, canvas.SortingOrder, element.Find<PointerCatcher>())
            );
        });

    /// <summary>
    /// Opens the protected Trigger to the test, which thereby decides when the lesson asks to
    /// start.
    /// </summary>
    private sealed class Lesson() : TutorialSequence(TutorialSequenceType.Invalid)
    {
        public void Ask() => Trigger();

        protected override void OnInitialize(TutorialSequenceData data) { }
    }

    /// <summary>
    /// Logs its name when it starts, so a repeated start shows up as a repeated entry. An instant
    /// step completes before its start returns; any other waits until the test calls Complete.
    /// </summary>
    private sealed class Step(string name, List<string> log, bool isInstant = false) : TutorialStep
    {
        protected override void OnStart()
        {
            log.Add(name);
            if (isInstant)
                Complete();
        }
    }
}
