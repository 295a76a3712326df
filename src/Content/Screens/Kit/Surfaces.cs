using Velmora.Content.Sprites;

namespace Velmora.Content.Screens;

/// <param name="Body">The usable inside of the panel, under the ribbon.</param>
/// <param name="Close">Null for a frame that has none.</param>
public sealed record PopupFrame(UiObject Body, Text Title, Button? Close);

/// <summary>What things stand on: frames, ribbons, cards, tiles, pills and bars.</summary>
public static class Surfaces
{
    extension(UiObject parent)
    {
        /// <summary>A panel under a ribbon title, around a body of the given size: at most 900 by 1250.</summary>
        public PopupFrame AddPopupFrame(
            string title,
            float width,
            float height,
            bool closable = true,
            Hue? ribbon = null,
            float y = -20
        )
        {
            var frame = parent.AddImage(Skins.Frame, 0, y + 30, width + 108, height + 236);
            frame.BlocksPointer = true;
            var (right, top) = (frame.Rect.Size.X / 2, frame.Rect.Size.Y / 2);
            return new(
                frame.Rect.AddRect("Body", 0, -30, width, height),
                frame.Rect.AddRibbon(title, 0, top - 22, Math.Min(800, width - 50), ribbon),
                closable ? frame.Rect.AddCloseButton(right - 36, top - 22) : null
            );
        }

        /// <summary>The width includes the tails.</summary>
        public Text AddRibbon(string title, float x, float y, float width, Hue? hue = null) =>
            parent
                .AddImage(Skins.Ribbon(hue ?? Hue.Orange), x, y, width, 190)
                .Rect.AddLabel(title, 0, 23, 88, width - 220);

        public UiObject AddCard(float x, float y, float width, float height) =>
            parent.AddImage(Skins.Card, x, y, width, height).Rect;

        /// <summary>A rounded patch of one colour.</summary>
        public Image AddPatch(Color color, float x, float y, float width, float height) =>
            parent.AddImage(Skins.Patch, x, y, width, height).Tinted(color);

        /// <summary>An outlined sunburst to put a picture on; square unless it is given a height.</summary>
        public UiObject AddTile(Hue hue, float x, float y, float width, float? height = null) =>
            parent.AddImage(Skins.Tile(hue, width, height ?? width), x, y, width, height ?? width).Rect;

        /// <summary>A portrait in a gold ring. Returns the portrait.</summary>
        public Image AddMedallion(Sprite? portrait, float x, float y, float size) =>
            parent.AddIcon(Skins.Medallion, x, y, size).Rect.AddIcon(portrait, 0, 0, size * 0.86f);

        public UiObject AddPill(Hue hue, float x, float y, float width, float height) =>
            parent.AddImage(Skins.Pill(hue, height), x, y, width, height).Rect;

        /// <summary>A word or number on a pill, which is the text's holder.</summary>
        public Text AddTag(string text, Hue hue, float x, float y, float width, float height = 56) =>
            parent
                .AddPill(hue, x, y, width, height)
                .AddLabel(text, 0, 0, Math.Max(30, height * 0.58f), width - height * 0.5f);

        /// <summary>A bar that fills from the left or, when it is higher than wide, from the bottom. Returns the filling.</summary>
        public Image AddBar(Hue hue, float x, float y, float width, float height) =>
            parent
                .AddImage(Skins.BarTrack(width, height), x, y, width, height)
                .Rect.AddFill("Fill", new(9))
                .Add(
                    new Image
                    {
                        Sprite = Skins.BarFill(hue, width - 18, height - 18),
                        Fill = width > height ? ImageFill.FromLeft : ImageFill.FromBottom,
                    }
                );

        /// <summary>An amount on a dark pill, with its picture over the left end. The pill is the text's holder.</summary>
        public Text AddCounter(Sprite icon, float x, float y, float width = 280)
        {
            var pill = parent.AddPill(Hue.Navy, x, y, width, 80);
            pill.AddIcon(icon, 24 - width / 2, 0, 100);
            return pill.AddLabel("0", 30, 0, 50, width - 110);
        }
    }
}
