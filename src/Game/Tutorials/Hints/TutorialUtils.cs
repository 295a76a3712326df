using Velmora.Tutorial.Tutorials.Abstract;

namespace Velmora.Tutorial;

/// <summary>What can be added to a hint. Every operation returns the hint, and the hint's stop undoes it.</summary>
public static class TutorialUtils
{
    // Level with a hand on the yard's first row, a caption beside it would stand on the depth goal above the yard.
    private static readonly Vector2 BelowTheDepthGoal = new(0, -100);

    private static readonly Dictionary<ITutorial, List<UiObject>> _sortingOrderWorkersByTutorial = [];

    extension<T>(T tutorial)
        where T : TutorialBase
    {
        /// <summary>Shows the caption that stands apart from the hand.</summary>
        public T SetText(string text)
        {
            tutorial.Text.Show();
            tutorial.Text.Text = text;
            return tutorial;
        }

        public T SetTextAnchoredYPosition(float y)
        {
            tutorial.Text.AnchoredYPosition = y;
            return tutorial;
        }

        public T SetHandText(string text, TextPosition position)
        {
            tutorial.Hand.SetText(text, position);
            return tutorial;
        }

        /// <summary>
        /// Shows the caption of a hint that sets out from the yard's cells. Above a cell right of the middle, but on the
        /// lowest row, which lies in the screen's lowest quarter, it would stand on the tags right of the submarine, so
        /// there it stands on the hand's left.
        /// </summary>
        /// <param name="from">Where on the yard the hint sets out.</param>
        public T SetYardCaption(string text, Vector3 from, TextPosition position, Vector2 shift)
        {
            var start = tutorial.Hand.Project(from);
            return start is { X: > Screen.Width / 2, Y: > Screen.Height / 4 }
                ? tutorial
                    .SetHandText(text, TextPosition.Left)
                    .SetHandTextAnchoredPosition(TextPosition.Left, BelowTheDepthGoal)
                : tutorial.SetHandText(text, position).SetHandTextAnchoredPosition(position, shift);
        }

        /// <summary>Moves one of the hand's captions from its place, until the hint stops.</summary>
        public T SetHandTextAnchoredPosition(TextPosition position, Vector2 shift)
        {
            tutorial.Hand.Texts[position].AnchoredPosition = shift;
            return tutorial;
        }

        public T SetHand(TutorialHandBehaviour hand)
        {
            tutorial.Hand = hand;
            return tutorial;
        }

        public T SetHandSortingOrder(int order)
        {
            tutorial.Hand.ChangeSortOrder(order);
            return tutorial;
        }

        public T OnStop(Action action)
        {
            tutorial.onStop += action;
            return tutorial;
        }

        public T SetFocus(UiObject target, float backgroundAlpha) => tutorial.SetFocus([target], backgroundAlpha);

        /// <summary>Darkens and blocks everything but the targets, which it takes over from any earlier hint.</summary>
        public T SetFocus(IReadOnlyList<UiObject> targets, float backgroundAlpha)
        {
            InputBlocker.Enable(backgroundAlpha, play: false);
            _sortingOrderWorkersByTutorial.TryAdd(tutorial, []);
            foreach (var target in targets)
            {
                if (_sortingOrderWorkersByTutorial.Values.Any(lifted => lifted.Remove(target)))
                    SortingOrderUtility.ResetSortingOrder(target);
                _sortingOrderWorkersByTutorial[tutorial].Add(target);
                SortingOrderUtility.ChangeSortingOrder(target, InputBlocker.InputEnabledOrder);
            }
            return tutorial.OnStop(() => EndFocus(tutorial));
        }
    }

    extension<T>(T tutorial)
        where T : TapTutorial
    {
        public T SetHandFollow(bool follow)
        {
            tutorial.Hand.ToggleFollowing(follow);
            return tutorial;
        }

        public T OnTap(Action action)
        {
            tutorial.onTap += action;
            return tutorial;
        }

        public T OnPointerDown(Action action)
        {
            tutorial.onPointerDown += action;
            return tutorial;
        }

        public T OnPointerUp(Action action)
        {
            tutorial.onPointerUp += action;
            return tutorial;
        }

        /// <summary>Makes the target flinch at every tap.</summary>
        public T AnimateTapping(SceneObject target)
        {
            Tween? pulse = null;
            var scale = target.LocalScale;
            return tutorial
                .OnTap(Settle)
                .OnTap(() => pulse = target.PunchScale(scale * 0.05f, 0.4f, vibrato: 5).Unscaled())
                .OnStop(Settle);

            void Settle()
            {
                pulse?.Kill();
                target.LocalScale = scale;
            }
        }
    }

    private static void EndFocus(ITutorial tutorial)
    {
        if (_sortingOrderWorkersByTutorial.Remove(tutorial, out var lifted))
            lifted.ForEach(SortingOrderUtility.ResetSortingOrder);
        InputBlocker.Dispose();
    }
}
