/*
 * Builds one screen with a hint object for each caption, and files their behaviours by tutorial
 * type for the controller on that screen. Add places a hint, gives it a bubble and a glove, then
 * hands both to the given factory as a HintFace, so the behaviour is created last. Hints start
 * inactive.
 */
using Velmora.Content.Screens;
using Velmora.Scripts.Controllers;
using Velmora.Tutorial.Legacy;

namespace Velmora.Content.Tutorials;

/// <summary>The older tutorial: a glove and a caption for each of its hints.</summary>
internal static class LegacyHints
{
    private static readonly Vector2 Water = new(0, -380);

    public static void Build(SceneObject root)
    {
        var screen = root.AddScreen("Older tutorial", SortingOrders.TutorialHand);
        // The two hints that follow a path share these four points: from the middle 220 left, then
        // 220 right and back, so the path ends where it began.
        SceneObject[] sway = [PointAt(0), PointAt(-220), PointAt(220), PointAt(0)];
        // Built ahead of the dictionary because Drag and Swipe both lead to this one object.
        var drag = Add("Drag to Move", Water, face => new DragTutorial { Face = face, PathTransforms = sway });
        TutorialDictionary hints = new()
        {
            [TutorialType.Tap] = Add("Tap", Water, face => new TapTutorialBehaviour { Face = face }),
            [TutorialType.Drag] = drag,
            [TutorialType.Swipe] = drag,
            [TutorialType.Hold] = Add(
                "Hold",
                Water,
                face => new HoldTutorial { Face = face, HoldPoint = AddRing(face) }
            ),
            [TutorialType.Buy] = Add("Buy a Module", new(-70, -680), face => new BuyModuleTutorial { Face = face }),
            [TutorialType.Assemble] = Add("Attach It", Water, face => new AssembleTutorialBehaviour { Face = face }),
            [TutorialType.Go] = Add("Dive!", new(330, -680), face => new GoTutorial { Face = face }),
            [TutorialType.Boost] = Add("Hold to Boost!", Water, face => new BoostTutorial { Face = face }),
            [TutorialType.MoveAndTakeBox] = Add(
                "Steer to the Chest",
                Water,
                face => new MoveAndTakeBoxTutorial { Face = face, PathTransforms = sway }
            ),
            [TutorialType.OpenMysteryBox] = Add(
                "Open the Chest",
                Water,
                face => new OpenMysteryBoxTutorial { Face = face }
            ),
            [TutorialType.Merge] = Add("Drag & Merge", Water, face => new MergeTutorial { Face = face }),
            [TutorialType.Upgrade] = Add("Upgrade", new(294, -340), face => new UpgradeTutorial { Face = face }),
        };
        screen.Add(new TutorialController { TutorialDictionary = hints });
        screen.Add(new TutorialPlayer());

        UiObject PointAt(float x) => screen.AddRect("Path point", x, Water.Y);

        BaseTutorialBehaviour Add(string caption, Vector2 at, Func<HintFace, BaseTutorialBehaviour> kind)
        {
            var hint = screen.AddRect(caption, at.X, at.Y);
            hint.Active = false;
            // AddTo leaves the bubble inactive, so it is switched on here and then shows and hides
            // with its hint. Without a direction it has no tail.
            var bubble = SpeechBubble.AddTo(hint.AddRect("Caption", 0, 170));
            (bubble.Label.Value, bubble.Owner.Active) = (caption, true);
            return hint.Add(kind(new(HandRig.AddGlove(hint).Rect, bubble.Label)));
        }
    }

    /// <summary>
    /// Needs the glove in place, since the ring becomes its sibling; the first place among the
    /// siblings puts it behind the glove.
    /// </summary>
    private static SceneObject AddRing(HintFace face)
    {
        var ring = ((UiObject)face.HandImage.Parent!).AddIcon(TutorialSprites.TapRing, size: 150).Owner;
        ring.SiblingIndex = 0;
        return ring;
    }
}
