using Velmora.Content.Sprites;

namespace Velmora.Content.Screens;

/// <summary>Things lined up: rows and scrolling lists.</summary>
public static class Lists
{
    extension(UiObject parent)
    {
        /// <summary>Keeps its active children side by side around the point.</summary>
        public UiObject AddRow(float x, float y, float spacing = 12)
        {
            var row = parent.AddRect("Row", x, y);
            row.Add(new FlowLayout(Flow.Row) { Spacing = spacing, FitsContent = true });
            return row;
        }

        /// <summary>A picture and a text that stay centred together, such as a price. Their row is the text's holder.</summary>
        public Text AddIconLabel(Sprite? icon, string text, float x, float y, float size = 48)
        {
            var row = parent.AddRow(x, y, size * 0.22f);
            if (icon is not null)
                row.AddIcon(icon, size: size * 1.25f);
            return row.AddLabel(text, size: size);
        }

        /// <summary>Whatever is added to its content is lined up in a column, or in rows that wrap.</summary>
        public ScrollView AddScrollList(
            float x,
            float y,
            float width,
            float height,
            Flow flow = Flow.Column,
            float spacing = 16
        )
        {
            var viewport = parent.AddRect("List", x, y, width, height);
            viewport.Add(new Image { Color = Color.Clear, BlocksPointer = true });
            viewport.Add(new Mask());
            var content = viewport.AddRect("Content", width: width).AnchoredAt(Anchor.Top);
            content.Pivot = Anchor.Top;
            content.Add(
                new FlowLayout(flow)
                {
                    Spacing = spacing,
                    Padding = new(0, 8, 0, 8),
                    FitsContent = true,
                }
            );
            return viewport.Add(new ScrollView { Content = content });
        }
    }

    extension(ScrollView list)
    {
        /// <summary>A card as wide as the list, at its end.</summary>
        public UiObject AddListRow(float height) => list.Content.AddChild(ListRow(list.Rect.Size.X, height));
    }

    /// <summary>A card that has no parent yet, as the root of a template.</summary>
    public static UiObject ListRow(float width, float height)
    {
        var row = new UiObject("Row") { SizeDelta = new(width, height) };
        row.Add(new Image { Sprite = Skins.Card });
        return row;
    }
}
