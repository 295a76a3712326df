/*
 * Builds the on-screen pointers as templates and the PointerController that is given the layer
 * they belong in. An arrow is rotated as a whole, so whatever must stay readable hangs under an
 * Upright child, which undoes the rotation late in each frame.
 */
using Velmora.Content.Screens;
using Velmora.Content.Sprites;
using Velmora.Gameplay;

namespace Velmora.Content.Dive;

/// <summary>The arrows to chests and to the creature. Each is drawn pointing up and turned as a whole.</summary>
internal static class DiveArrows
{
    /// <summary>
    /// Both the arrow's own rectangle and the chest arrows' icons use this size.
    /// </summary>
    private const float Size = 100;

    public static readonly Template<Pointer> Chest = new(() => ToChest(Icons.Chest));
    public static readonly Template<Pointer> VipChest = new(() => ToChest(Icons.VipChest));
    public static readonly Template<DiscoveryPointer> Creature = new(ToCreature);

    /// <summary>
    /// The creature's arrow has a higher lower limit on the main menu, 946 instead of 205, which
    /// keeps it further up the screen there. Chest arrows get limits of their own.
    /// </summary>
    public static void AddController(UiObject layer) =>
        layer.Add(
            new PointerController
            {
                PointersParentTransform = layer,
                MainMenuDiscoveryLimits = new(LowerLimit: 946, UpperLimit: 1500, RightLimit: 890, LeftLimit: 190),
                InGameDiscoveryLimits = new(LowerLimit: 205, UpperLimit: 1500, RightLimit: 890, LeftLimit: 190),
                InGamePointerLimits = new(LowerLimit: 460, UpperLimit: 1500, RightLimit: 930, LeftLimit: 150),
            }
        );

    private static Pointer ToChest(Sprite icon)
    {
        var arrow = new UiObject("Arrow") { SizeDelta = new(Size) };
        var (green, red) = (
            arrow.AddIcon(DiveSprites.GreenArrow, size: Size),
            arrow.AddIcon(DiveSprites.RedArrow, size: Size)
        );
        // Both colours lie on top of each other, so only one may be enabled; a new arrow starts
        // red.
        green.Enabled = false;
        // The offset turns with the arrow, so the caption stays at its tail: when the arrow points
        // right, the caption is 136 to the left, still upright.
        var tail = Upright(arrow, y: -136);
        tail.AddIcon(icon, 0, 22, 84);
        var distance = tail.AddLabel("", 0, -38, 42);
        return arrow.Add(
            new Pointer
            {
                GreenArrow = green,
                RedArrow = red,
                DistanceText = new(distance, unit: "m"),
            }
        );
    }

    private static DiscoveryPointer ToCreature()
    {
        var arrow = new UiObject("Creature arrow") { SizeDelta = new(Size) };
        // With no offset, the pill stays in place however the arrow turns.
        var row = Upright(arrow, y: 0);
        var pill = row.AddPill(Hue.Navy, 14, 0, 300, 68);
        var distance = pill.AddLabel("", 4, 0, 38, 160);
        pill.AddIcon(DiveSprites.GoldArrow, 116, 0, 62).Turned(180).Moving(new() { Bob = 5, Period = 0.8f });
        return arrow.Add(
            new DiscoveryPointer
            {
                DiscoveryTargetImage = pill.AddMedallion(null, -126, 0, 100),
                DistanceText = new(distance, unit: "m"),
            }
        );
    }

    private static UiObject Upright(UiObject arrow, float y) =>
        arrow.AddRect("Caption", 0, y).Add(new StaysUpright()).Rect;

    private sealed class StaysUpright : Component
    {
        /// <summary>
        /// Runs late in the frame so that it overrides a turn made earlier in the same frame.
        /// </summary>
        protected override void OnLateFrame() => Owner.Rotation = Quaternion.Identity;
    }
}
