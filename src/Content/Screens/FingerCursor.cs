/*
 * Puts a glove icon on a screen of its own and hands it to FingerIconController with one sprite
 * for rest and one for clicking.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Tutorials;
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>A finger on the pointer, so that a recording of a debug run shows every tap.</summary>
internal static class FingerCursor
{
    private static readonly PaintedSprite Pressing = Painter.Icon(p =>
        p.Stamp(TutorialSprites.TapRing, 39, 16, 34).Stamp(TutorialSprites.Glove, 49, 53, 88)
    );

    public static void Build(SceneObject root)
    {
        var screen = root.AddScreen("Finger", SortingOrders.Finger);
        var finger = screen.AddIcon(TutorialSprites.Glove, size: 110);
        // The pivot is the fingertip, so placing the icon at a point puts the tip there and not
        // the glove's middle.
        finger.Rect.Pivot = TutorialSprites.Fingertip;
        screen.Add(
            new FingerIconController
            {
                FingerImage = finger,
                NormalFingerIcon = TutorialSprites.Glove,
                ClickingFingerIcon = Pressing,
            }
        );
    }
}
