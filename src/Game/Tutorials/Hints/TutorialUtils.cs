using Velmora.Tutorial.Tutorials.Abstract;

namespace Velmora.Tutorial;

/// <summary>What can be added to a hint. Every operation returns the hint, and the hint's stop undoes it.</summary>
public static class TutorialUtils
{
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

        public T SetTextAnchoredYPosition(float y) => tutorial.After(tutorial.Text.AnchoredYPosition = y);

        public T SetHandText(string text, TextPosition position)
        {
            tutorial.Hand.SetText(text, position);
            return tutorial;
        }

        public T SetHand(TutorialHandBehaviour hand) => tutorial.After(tutorial.Hand = hand);

        public T SetHandSortingOrder(int order) => tutorial.After(tutorial.Hand.Canvas.SortingOrder = order);

        public T OnStop(Action action) => tutorial.After(tutorial.onStop += action);

        public T SetFocus(UiObject target, float backgroundAlpha) => tutorial.SetFocus([target], backgroundAlpha);

        /// <summary>Darkens and blocks everything but the targets, which it takes over from any earlier hint.</summary>
        public T SetFocus(IReadOnlyList<UiObject> targets, float backgroundAlpha)
        {
            InputBlocker.Enable(backgroundAlpha, play: false);
            foreach (var target in targets)
            {
                SortingOrderUtility.ResetSortingOrder(target);
                SortingOrderUtility.ChangeSortingOrder(target, InputBlocker.InputEnabledOrder);
                tutorial.onStop += () => SortingOrderUtility.ResetSortingOrder(target);
            }
            return tutorial.OnStop(InputBlocker.Dispose);
        }

        private T After<TChange>(TChange _) => tutorial;
    }

    extension<T>(T tutorial)
        where T : TapTutorial
    {
        public T SetHandFollow(bool follow)
        {
            tutorial.Hand.ToggleFollowing(follow);
            return tutorial;
        }

        public T OnTap(Action action) => tutorial.After(tutorial.onTap += action);

        public T OnPointerDown(Action action) => tutorial.After(tutorial.onPointerDown += action);

        public T OnPointerUp(Action action) => tutorial.After(tutorial.onPointerUp += action);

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
}
