using Velmora.Content.Sprites;

namespace Velmora.Content.Screens;

/// <summary>Buttons. Each takes the component that does the clicking: a plain one, or one of the game's.</summary>
public static class Buttons
{
    /// <summary>No control is harder to hit than this, however small it is drawn.</summary>
    private const float SmallestTarget = 110;

    extension(UiObject parent)
    {
        public Button AddButton(Hue hue, float x, float y, float width, float height = 140) =>
            parent.AddButton(new Button(), hue, x, y, width, height);

        public T AddButton<T>(T button, Hue hue, float x, float y, float width, float height = 140)
            where T : Button =>
            Dress(
                parent,
                button,
                hue,
                new(x, y),
                new(width, height),
                (shade, pressed) => Skins.Button(shade, height, pressed)
            );

        public T AddRoundButton<T>(T button, Hue hue, Sprite icon, float x, float y, float size = 124)
            where T : Button
        {
            Dress(
                parent,
                button,
                hue,
                new(x, y),
                new(size),
                (shade, pressed) => Skins.RoundButton(shade, size, pressed)
            );
            button.Face.AddIcon(icon, 0, -3, size * 0.66f);
            return button;
        }

        /// <summary>A round button with a word under it, for the sides of the HUD.</summary>
        public T AddMenuButton<T>(T button, Sprite icon, string caption, float x, float y)
            where T : Button
        {
            parent.AddRoundButton(button, Hue.Blue, icon, x, y).Rect.AddLabel(caption, 0, -68, 32);
            return button;
        }

        public Button AddCloseButton(float x, float y) =>
            parent.AddRoundButton(new Button(), Hue.Red, Icons.Close, x, y, 112);

        /// <summary>Only words, for the choice that a screen does not urge.</summary>
        public Button AddTextButton(string text, float x, float y, float width = 460)
        {
            var button = AddTarget(parent, new Button(), new(x, y), new(width, SmallestTarget));
            var label = button.Rect.AddLabel(text, 0, 0, 48, width).Tinted(Color.Hex(0xD5DEFF));
            button.StateChanged += () => label.Alpha = button.IsPressed || !button.Interactable ? 0.6f : 1;
            return button;
        }
    }

    extension(Button button)
    {
        /// <summary>The part that sinks: add pictures and words to it.</summary>
        public UiObject Face => button.Owner.Get<ButtonLook>().Face;
    }

    extension<T>(T button)
        where T : Button
    {
        /// <summary>A caption across the face, after the icon if there is one.</summary>
        public T Captioned(string text, Sprite? icon = null, float size = 56)
        {
            button.Face.AddIconLabel(icon, text, 0, 0, size);
            return button;
        }
    }

    private static T Dress<T>(
        UiObject parent,
        T button,
        Hue hue,
        Vector2 at,
        Vector2 size,
        Func<Hue, bool, Sprite> skin
    )
        where T : Button
    {
        var rect = AddTarget(parent, button, at, size).Rect;
        var image = rect.AddFill("Skin").Add(new Image { Sprite = skin(hue, false) });
        var face = rect.AddFill("Face", new(0, Skins.Lip, 0, 0));
        rect.Add(
            new ButtonLook
            {
                Button = button,
                Image = image,
                Face = face,
                Skin = skin,
                Hue = hue,
            }
        );
        return button;
    }

    private static T AddTarget<T>(UiObject parent, T button, Vector2 at, Vector2 size)
        where T : Button
    {
        var rect = parent.AddRect(typeof(T).Name, at.X, at.Y, size.X, size.Y);
        var lacking = Vector2.Min(Vector2.Zero, size - new Vector2(SmallestTarget)) / 2;
        rect.AddFill("Target", new(lacking.X, lacking.Y, lacking.X, lacking.Y))
            .Add(new Image { Color = Color.Clear, BlocksPointer = true });
        return rect.Add(button);
    }
}
