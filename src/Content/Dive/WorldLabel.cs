/*
 * Builds a label as a child of the given object: a shrunken in-world canvas whose text the caller
 * fills through the out parameter.
 */
using Velmora.Gameplay;

namespace Velmora.Content.Dive;

/// <summary>Text that stands in the water.</summary>
internal static class WorldLabel
{
    // About one screen pixel at the diving camera's distance.
    private const float UnitsPerPixel = 1 / 64f;

    public static UiObject AddTo(SceneObject parent, string name, out Text text, float fontSize)
    {
        var label = parent.AddChild(new UiObject(name) { LocalScale = new(UnitsPerPixel) });
        label.Add(new Canvas { IsInWorld = true });
        label.Add(new LookAtCamUIView());
        // At 1/64 scale the 800-wide box spans 12.5 of the parent's units, and its height follows
        // the font size.
        text = label
            .AddRect("Text", width: 800, height: 2 * fontSize)
            .Add(
                new Text
                {
                    Font = Assets.Font,
                    FontSize = fontSize,
                    OutlineColor = Palette.Outline,
                }
            );
        return label;
    }
}
