/*
 * Checks pointer input and text on real UI trees. AddScreen makes a canvas with a sorting order
 * and AddButton puts a 300 by 200 button under a parent; the tests then tap, drag or turn the
 * wheel and look at clicks, reachability and scroll offset. The text tests read the laid-out
 * glyphs instead.
 */
using Velmora.Content;

namespace Velmora.Tests.Engine;

public class PointerTests
{
    [Fact]
    public void A_button_under_a_blocker_takes_clicks_only_while_it_is_lifted() =>
        Bare.Run(static player =>
        {
            var (button, clicks) = (AddButton(AddScreen(0)), 0);
            button.Clicked += () => clicks++;
            // The blocker is fully transparent, yet it takes the pointer, as its screen sorts
            // above the button's.
            AddScreen(100).Add(new Image { BlocksPointer = true, Alpha = 0 });
            player.Tap(button);
            Assert.Equal(0, clicks);

            // Order 110 lifts the button over the blocker's 100. The catcher goes with the canvas,
            // and both are removed again below.
            var canvas = button.Owner.Add(new Canvas { OverrideSorting = true, SortingOrder = 110 });
            var catcher = button.Owner.Add(new PointerCatcher());
            player.Tap(button);
            Assert.Equal(1, clicks);

            catcher.Remove();
            canvas.Remove();
            // The count stays at 1: with canvas and catcher gone, the blocker takes this tap
            // again.
            player.Step().Tap(button);
            Assert.Equal(1, clicks);
        });

    [Fact]
    public void A_press_clicks_within_one_frame_but_not_when_it_ends_outside_or_by_loss_of_focus() =>
        Bare.Run(static player =>
        {
            var (button, clicks, middle) = (AddButton(AddScreen(0)), 0, Screen.Size / 2);
            button.Clicked += () => clicks++;

            // Press and release both arrive before a step, and must still make one click.
            Input.PressPointer(middle);
            Input.ReleasePointer(middle);
            // The drag ends 500 to the left, far outside a button 300 wide, so it adds no click.
            // The last press is held for the focus test.
            player.Step().Drag(middle, new Vector2(-500, 0)).Press(middle);
            Assert.True(button.IsPressed);
            GameLoop.SetFocus(false);
            Assert.False(button.IsPressed);
            // Losing focus has already dropped the press, so this release clicks nothing.
            player.Release();

            Assert.Equal(1, clicks);
        });

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_masks_what_is_out_of_view() =>
        Bare.Run(static player =>
        {
            var view = AddScreen(0).AddRect("view", width: 400, height: 500);
            view.Add(new Mask());
            var content = view.AddChild(
                new UiObject("content") { Pivot = Anchor.Top, SizeDelta = new(400, 0) }.AnchoredAt(Anchor.Top)
            );
            content.Add(new FlowLayout(Flow.Column) { FitsContent = true });
            var scroll = view.Add(new ScrollView { Content = content });
            // Six rows of 200 make 1200 of content in a view of 500, which leaves 700 to scroll.
            var rows = Enumerable.Range(0, 6).Select(_ => AddButton(content)).ToList();
            rows.ForEach(row => row.Clicked += () => Assert.Fail("A drag clicked."));
            player.Step();
            Assert.Equal([true, false], new[] { rows[0], rows[5] }.Select(Player.CanReach));

            player.Press(Screen.Size / 2).MoveTo(Screen.Size / 2 + new Vector2(0, 90));
            Assert.Equal(90, scroll.Offset, 0.01f);
            // The wheel asks for more than is left, and the offset stops at 700. The last row is
            // then in view and the first one masked.
            Input.TurnWheel(Screen.Size / 2, -50);
            player.Release();

            Assert.Equal(700, scroll.Offset);
            Assert.Equal([false, true], new[] { rows[0], rows[5] }.Select(Player.CanReach));
        });

    [Fact]
    public void Rich_text_wraps_shrinks_to_fit_and_finds_its_link() =>
        Bare.Run(static _ =>
        {
            var text = AddScreen(0)
                .AddRect("text", width: 300, height: 150)
                .Add(
                    new Text
                    {
                        Font = Assets.Font,
                        Value = "1 < 2 and <b>some more words</b><br><link=\"policy\"><u>policy</u></link>",
                        Wraps = true,
                        AutoSize = true,
                    }
                );

            // Tags give no glyphs and the break gives a newline, while the lone "<" is kept as
            // text. Wrapping adds no character.
            Assert.Equal(
                "1 < 2 and some more words\npolicy",
                string.Concat(text.Layout.Glyphs.ToArray().Select(glyph => glyph.Character))
            );
            Assert.True(text.Layout is { FontSize: > 30 and < 72, Size: { X: <= 300, Y: <= 150 } });
            // The link is on the last line, below the middle of the screen. A negative y goes
            // down, and the same distance up finds no link.
            Assert.Equal("policy", text.LinkAt(Screen.Size / 2 - new Vector2(0, 50)));
            Assert.Null(text.LinkAt(Screen.Size / 2 + new Vector2(0, 50)));
        });

    [Fact]
    public void Text_written_as_characters_is_laid_out_and_read_as_if_it_had_been_set() =>
        Bare.Run(static _ =>
        {
            var text = AddScreen(0)
                .AddRect("text", width: 300, height: 150)
                .Add(new Text { Font = Assets.Font, Value = "12m" });
            string LaidOut() => string.Concat(text.Layout.Glyphs.ToArray().Select(glyph => glyph.Character));

            Assert.Equal("12m", LaidOut());
            text.Write("3456m");
            Assert.Equal(("3456m", "3456m"), (LaidOut(), text.Value));
            // Shorter than the text before it, so characters left over from "3456m" would show.
            text.Write("7m");
            Assert.Equal(("7m", "7m"), (LaidOut(), text.Value));
            // The same text as was first set. It must be laid out again although the property held
            // it before the writes.
            text.Value = "12m";
            Assert.Equal(("12m", "12m"), (LaidOut(), text.Value));
        });

    private static UiObject AddScreen(int order) => Scene.Root.AddChild(Canvas.CreateScreen("screen", order));

    private static Button AddButton(UiObject parent) =>
        parent
            .AddRect("button", width: 300, height: 200)
            .Add(new Image { BlocksPointer = true })
            .Owner.Add(new Button());
}
