/*
 * Builds the objects that lie on the deck's grids: the part with its level badge, and the three
 * kinds of box. Each method makes a new root, hangs the models and badges below it and hands their
 * references to the component that it returns. Sizes are given in screen pixels and converted by
 * Pixel, or by BoxPixel for whatever hangs inside a box.
 */
using Velmora.Content.Dive;
using Velmora.Content.Models;
using Velmora.Game.Scripts.MysteryBox.Abstraction;
using Velmora.Gameplay;

namespace Velmora.Content.Yard;

/// <summary>The things that lie on grids: the part and the three boxes.</summary>
internal static class YardItems
{
    private const float ChestWidth = 4;
    private const float ChestPixels = 136;

    /// <summary>The length of a screen pixel on a grid.</summary>
    public static readonly float Pixel = YardView.PixelAt(Deck.PartDistance);

    /// <summary>
    /// Divided by the scale that a box has on a grid, so that the two cancel out and sizes inside
    /// the box still come out in screen pixels. Needs Pixel to be set first, so it stays below it.
    /// </summary>
    private static readonly float BoxPixel = Pixel / BaseMysteryBox.ScaleOnGrid;

    public static SubmarinePartItem Part()
    {
        var root = new SceneObject("Part");
        var trim = root.AddChild("Trim");
        var part = root.Add(new SubmarinePartItem { YardTrim = trim });
        var (plate, text) = AddCornerBadge(trim, Pixel);
        // The badge takes its colour from the level each time the view reports one; until then it
        // keeps the colour it was made with.
        trim.Add(
            new SubmarinePartUIView
            {
                BackGround = plate.Owner,
                LevelText = text,
                SubmarinePartItem = part,
            }
        ).LevelShown += level => plate.Color = Palette.OfModuleLevel(level);
        return part;
    }

    public static MysteryBox Chest()
    {
        var root = new SceneObject("Chest");
        // The chest's model is built twice, since the deck and the water each need one under a
        // parent of their own.
        return root.Add(
            new MysteryBox
            {
                GridMysteryBox = OnDeck(root, ChestModels.Chest()),
                UnderwaterMysteryBox = DiveChests.Afloat(root, ChestModels.Chest()),
                BoxParticle = root.AddEffect(Effects.Sparkle()),
            }
        );
    }

    public static VipMysteryBox VipChest()
    {
        var root = new SceneObject("VIP chest");
        return root.Add(
            new VipMysteryBox
            {
                GridMysteryBox = OnDeck(root, ChestModels.VipChest()),
                UnderwaterMysteryBox = DiveChests.Afloat(root, ChestModels.VipChest()),
                BoxParticle = root.AddEffect(Effects.Sparkle()),
            }
        );
    }

    public static MultiModuleBox ModuleBox()
    {
        var root = new SceneObject("Module box");
        var box = root.Add(
            new MultiModuleBox
            {
                GridMysteryBox = OnDeck(root, ChestModels.ModuleBox()),
                BoxParticle = root.AddEffect(Effects.Sparkle()),
            }
        );
        // Hangs from the deck model's holder, not the root, so it is hidden along with it. It
        // shares the box's scale there, hence BoxPixel where the part's badge uses Pixel.
        var (plate, text) = AddCornerBadge(box.GridMysteryBox, BoxPixel);
        plate.Color = Palette.Alert;
        root.Add(new MultiModuleBoxUI { RemainingModulesText = text, TargetMultiModuleBox = box });
        return box;
    }

    private static (Image Plate, Text Text) AddCornerBadge(SceneObject item, float pixel) =>
        item.AddSign(default, pixel).AddBadge(new(64, -48), new(96, 48));

    // It fidgets, to ask for a tap.
    private static SceneObject OnDeck(SceneObject box, SceneObject model)
    {
        // Starts inactive, so nothing shows until the holder is switched on. Scale, turn and
        // fidgeting go on the model below, which leaves the holder's own transform free.
        var holder = box.AddChild(new SceneObject("On deck") { Active = false });
        // A model 4 units wide comes out at 136 pixels, or 34 to the unit.
        holder.AddChild(model).LocalScale = new(BoxPixel * ChestPixels / ChestWidth);
        model.LocalEulerAngles = new(0, 16, 0);
        model.Add(
            new IdleMotion
            {
                Swing = new(0, 0, 3),
                Pulse = new(0.035f),
                Period = 1.3f,
            }
        );
        return holder;
    }
}
