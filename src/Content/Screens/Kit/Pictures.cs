using Velmora.Content.Sprites;

namespace Velmora.Content.Screens;

/// <summary>Images, and the small touches that any graphic can take.</summary>
public static class Pictures
{
    extension(UiObject parent)
    {
        /// <summary>Stretched to the rectangle; without a sprite, a plain one.</summary>
        public Image AddImage(Sprite? sprite, float x, float y, float width, float height) =>
            parent.AddRect("Image", x, y, width, height).Add(new Image { Sprite = sprite });

        /// <summary>Fitted into a square.</summary>
        public Image AddIcon(Sprite? sprite, float x = 0, float y = 0, float size = 80) =>
            parent.AddRect("Icon", x, y, size, size).Add(new Image { Sprite = sprite, KeepsAspect = true });

        /// <summary>Covers the parent and keeps the pointer from what is behind.</summary>
        public Image AddCover(Color color, Sprite? sprite = null) =>
            parent
                .AddFill("Cover")
                .Add(
                    new Image
                    {
                        Color = color,
                        Sprite = sprite,
                        BlocksPointer = true,
                    }
                );

        /// <summary>A slowly turning sunburst.</summary>
        public Image AddRays(float x, float y, float size, Color color) =>
            parent.AddIcon(Skins.Rays, x, y, size).Tinted(color).Moving(new() { Spin = -14 });

        /// <summary>A twinkling star.</summary>
        public Image AddSparkle(float x, float y, float size) =>
            parent.AddIcon(Icons.Sparkle, x, y, size).Moving(new() { Pulse = 0.3f, Phase = (x + y) / 170 });

        /// <summary>The pulsing red dot.</summary>
        public Image AddBadge(float x, float y) => parent.AddIcon(Icons.Dot, x, y, 48).Moving(new() { Pulse = 0.12f });
    }

    extension(Graphic graphic)
    {
        /// <summary>What it was added to: the pill of a tag, the row of an icon label, the ring of a portrait.</summary>
        public UiObject Holder => (UiObject)graphic.Owner.Parent!;
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees)
        {
            graphic.Owner.LocalEulerAngles = new(0, 0, degrees);
            return graphic;
        }

        public T Moving(UiMotion motion)
        {
            graphic.Owner.Add(motion);
            return graphic;
        }

        public T Hidden()
        {
            graphic.Owner.Active = false;
            return graphic;
        }
    }
}
