namespace Velmora.Content.Screens;

/// <summary>Texts. Like everything in the kit they are placed by their middle, from the middle of the parent, with y up.</summary>
public static class Labels
{
    private const float SmallestSize = 30;

    extension(UiObject parent)
    {
        /// <summary>White with a navy outline. It shrinks to fit a width, and without one takes the text's.</summary>
        public Text AddLabel(string text, float x = 0, float y = 0, float size = 48, float width = 0)
        {
            var label = parent
                .AddRect("Label", x, y, width, size * 1.2f)
                .Add(
                    new Text
                    {
                        Font = Assets.Font,
                        Value = text,
                        FontSize = size,
                        AutoSize = width > 0,
                        MinFontSize = Math.Min(size, SmallestSize),
                        MaxFontSize = size,
                        OutlineColor = Palette.Outline,
                    }
                );
            if (width <= 0)
                label.Owner.Add(new FitToText());
            return label;
        }
    }

    extension(Text label)
    {
        /// <summary>Without the outline, and navy unless told otherwise: for cards and panels.</summary>
        public Text Plain(Color? color = null)
        {
            (label.Color, label.OutlineColor) = (color ?? Palette.Outline, Color.Clear);
            return label;
        }

        /// <summary>Makes its x the place where the text begins.</summary>
        public Text FromLeft() => label.Aligned(Anchor.Left);

        /// <summary>Makes its x the place where the text ends.</summary>
        public Text FromRight() => label.Aligned(Anchor.Right);

        /// <summary>Breaks into lines at its width, within the height.</summary>
        public Text Wrapped(float height)
        {
            label.Wraps = true;
            label.Rect.Size = label.Rect.Size with { Y = height };
            return label;
        }

        private Text Aligned(Vector2 side)
        {
            label.Alignment = label.Rect.Pivot = side;
            return label;
        }
    }
}
