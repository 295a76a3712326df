/*
 * Shows a product with Buy and Cancel and passes the choice on as a bool. Open builds the sheet on
 * its own screen and wires both buttons to Answer, which takes the screen down and then calls
 * back. On being enabled, the sheet slides in with its buttons off and turns them on when it has
 * arrived.
 */
using Velmora.Content;
using Velmora.Content.Screens;
using Velmora.Content.Sprites;
using Velmora.Platform;

namespace Velmora.StandIns;

/// <summary>The local store's confirmation, which slides up over the game. Only an answer closes it.</summary>
public sealed class PurchaseSheet : Component
{
    private const float Height = 800;
    private const float SlideSeconds = 0.25f;

    public required Button Buy { get; init; }
    public required Button Cancel { get; init; }

    internal static void Open(Product product, Action<bool> answered)
    {
        var sheet = StandInCanvas.Show("Purchase sheet", SortingOrders.StandIns, screen => Build(screen, product));
        sheet.Buy.Clicked += () => Answer(true);
        sheet.Cancel.Clicked += () => Answer(false);

        void Answer(bool confirmed)
        {
            // The component sits on the sheet, and its parent is the screen that also holds the
            // dimmer, so the parent has to go. This comes before the callback, which may then open
            // a screen of its own.
            var screen = sheet.Owner.Parent!;
            screen.Active = false;
            screen.Destroy();
            answered(confirmed);
        }
    }

    // The second tap of a double tap on a price must not land on Buy.
    protected override void OnEnable()
    {
        Buy.Enabled = Cancel.Enabled = false;
        // The centre moves from -400, with the sheet just below the screen's edge, to 400, where
        // it rests on that edge. Unscaled time lets it arrive, and the buttons wake, even while
        // the game is paused.
        Rect.TweenAnchoredY(Height / 2, SlideSeconds)
            .Eased(Ease.OutCubic)
            .Unscaled()
            .OnComplete(() => Buy.Enabled = Cancel.Enabled = true);
    }

    private static PurchaseSheet Build(UiObject screen, Product product)
    {
        screen.AddCover(Palette.Dimmer.WithAlpha(0.65f));
        var sheet = screen.AddRect("Sheet", 0, -Height / 2, Screen.Width, Height).AnchoredAt(Anchor.Bottom);
        // At 840 high and 20 lower, the patch meets the sheet's top at 400 and reaches 40 past its
        // bottom.
        sheet.AddPatch(Color.White, 0, -20, Screen.Width + 2, Height + 40);
        sheet.AddLabel("SIMULATED PURCHASE", -480, 335, 40).Plain(Palette.Steel).FromLeft();
        sheet.AddImage(null, 0, 286, 960, 4).Tinted(Hue.Grey.Top);
        sheet.AddTile(Hue.Blue, -380, 150, 200, 210).AddIcon(Icons.Shop, 0, 6, 150);
        sheet.AddLabel(product.Title, -250, 212, 60, 470).Plain().FromLeft();
        sheet.AddLabel(product.LocalizedPrice, 480, 212, 60, 240).Plain(Hue.Green.Lip).FromRight();
        sheet.AddLabel(product.Description, -250, 110, 42, 620).Plain(Palette.Steel).FromLeft().Wrapped(110);
        var note = sheet.AddPatch(Hue.Cream.Bottom, 0, -66, 960, 150).Rect;
        note.AddLabel("No money is charged.", 0, 28, 54).Plain(Hue.Orange.Lip);
        note.AddLabel("This store only pretends, and the goods are yours to keep.", 0, -32, 34, 900).Plain();
        // Both buttons are made before the component is added, because OnEnable uses them.
        return sheet.Add(
            new PurchaseSheet
            {
                Cancel = sheet.AddButton(Hue.Red, -248, -270, 464, 150).Captioned("Cancel", size: 64),
                Buy = sheet.AddButton(Hue.Green, 248, -270, 464, 150).Captioned("Buy", size: 64),
            }
        );
    }
}
