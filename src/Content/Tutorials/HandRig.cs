/*
 * Assembles the tutorial hand from nested rects: a spot with the tap ring and four captions, and
 * under it two pivots that carry the glove and its target poses. Build makes the rects first
 * because TutorialHandBehaviour takes them as references, then puts the hand and a separate
 * caption into TutorialResources on the screen.
 */
using Velmora.Content.Screens;
using Velmora.Tutorial;

namespace Velmora.Content.Tutorials;

/// <summary>The glove and its captions. Unturned, it reaches in from the lower right.</summary>
internal static class HandRig
{
    private const float GloveSize = 250;
    private const float Tilt = 32;

    public static void Build(SceneObject root)
    {
        var screen = root.AddScreen("Tutorial hand", SortingOrders.TutorialHand);
        var spot = screen.AddRect("Hand");
        var ring = spot.AddIcon(TutorialSprites.TapRing, size: 104).Moving(new() { Pulse = 0.1f, Period = 0.8f });
        // Each caption lies in its key's direction from the hand, at its own distance; the right
        // one aims at a rect 50 higher.
        TextMap captions = new()
        {
            [TextPosition.Top] = AddCaption(spot, Vector2.UnitY, 160),
            [TextPosition.Down] = AddCaption(spot, -Vector2.UnitY, 280),
            [TextPosition.Right] = AddCaption(spot.AddRect("Above the wrist", 0, 50), Vector2.UnitX, 190),
            [TextPosition.Left] = AddCaption(spot, -Vector2.UnitX, 130),
        };
        var rotationPivot = spot.AddRect("Rotation pivot");
        var pivot = rotationPivot.AddRect("Pivot");
        var center = pivot.AddRect("Center", 24, -36);
        // An empty marker, like the pointing pose: its place and turn matter, and nothing is drawn
        // in it.
        var pressed = pivot.AddRect("Pressed pose");
        pressed.LocalEulerAngles = new(0, 0, 9);

        var hand = spot.Add(
            new TutorialHandBehaviour
            {
                RotationPivot = rotationPivot,
                Pivot = pivot,
                Center = center,
                PointerDownTarget = pressed,
                PointTarget = pivot.AddRect("Pointing pose", 4, -6),
                TapIcon = ring,
                HandImage = AddGlove(center),
                Texts = captions,
                Canvas = screen.Get<Canvas>(),
                SortOrderTutorial = SortingOrders.TutorialHandBehindPopups,
            }
        );
        // This caption hangs on the screen itself, so it has no direction or distance from the
        // hand.
        screen.Add(new TutorialResources { Hand = hand, Text = AddCaption(screen) });
    }

    /// <summary>With its fingertip on the parent's middle.</summary>
    public static Image AddGlove(UiObject parent)
    {
        var glove = parent.AddIcon(TutorialSprites.Glove, size: GloveSize).Turned(Tilt);
        // With the pivot on the fingertip, the tilt turns the glove about that point and the tip
        // stays on its target.
        glove.Rect.Pivot = TutorialSprites.Fingertip;
        return glove;
    }

    private static TutorialTextBehaviour AddCaption(UiObject parent, Vector2 direction = default, float distance = 0)
    {
        var caption = parent.AddRect("Caption");
        var bubble = SpeechBubble.AddTo(caption, direction, distance, aim: parent);
        return caption.Add(new TutorialTextBehaviour { TextField = bubble.Label, Content = bubble.Owner });
    }
}
