/*
 * Builds the popups for the module pack, the adventurer pack and the booster. Each public method
 * opens a frame on the given screen, lays out its body with the private helpers, and adds the
 * popup component to the screen last, handing it the buttons, texts and images it has to drive.
 * Prices, levels and the module amount start as empty labels, and the booster's two item pictures
 * start without a sprite.
 */
using ShopSystem;
using Velmora.Content.Sprites;
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>The two one-time offers and the booster offer.</summary>
internal static class OfferScreens
{
    private const float Width = 860;

    public static OneTimerOfferPopup ModulePack(UiObject screen)
    {
        // Positions are centres, measured from the middle of the body. The stage spans 490 to -90,
        // the card -105 to -315 and the button -334 to -498, just inside the half height of 500,
        // so a taller stage means moving what is below it.
        var (body, _, close) = screen.AddPopupFrame("SPECIAL OFFER", Width, 1000, ribbon: Hue.Purple);
        var stage = AddStage(body, Hue.Blue, 200, 580);
        stage.AddModuleCrate(0, 10, 500);
        var card = body.AddCard(0, -210, Width, 210);
        card.AddLabel("Tap the crate on your yard to unpack them.", 0, -48, 40, Width - 60).Plain(Palette.Steel);
        var (button, price) = AddBuyButton(body, -416);
        return screen.Add(
            new OneTimerOfferPopup
            {
                CloseButton = close,
                AmountText = card.AddLabel("", 0, 36, 96).Plain(),
                Button = button,
                PriceText = price,
            }
        );
    }

    public static OneTimeAdventurerPopup AdventurerPack(UiObject screen)
    {
        var (body, _, close) = screen.AddPopupFrame("ADVENTURER", Width, 1040, ribbon: Hue.Purple);
        var stage = AddStage(body, Hue.Orange, 255, 510);
        stage.AddIcon(ShopPictures.Adventurer, 20, 0, 440).Moving(new() { Swing = 3, Period = 3 });
        // AddTag hands back an element inside the tag, so the turn goes on the parent of its owner
        // and tilts the tag together with its lettering.
        stage.AddTag("ONE TIME ONLY", Hue.Red, -270, 222, 340, 72).Owner.Parent!.LocalEulerAngles = new(0, 0, 8);
        // AddGoods returns its row, so the no-ads square joins that row after the bundle's own
        // goods.
        var goods = body.AddGoods(ShopBundle.AdventurerWithNoAds, 0, -172, 270);
        goods.AddGood("NO ADS", 270).AddIcon(ShopPictures.NoAds, size: 176);
        var (button, price) = AddBuyButton(body, -436);
        return screen.Add(
            new OneTimeAdventurerPopup
            {
                CloseButton = close,
                Button = button,
                PriceText = price,
            }
        );
    }

    public static BoosterOfferPopup Booster(UiObject screen)
    {
        // The frame gets no close button here, so the decline button at the bottom is what the
        // popup receives as CancelButton.
        var body = screen.AddPopupFrame("BOOSTER", Width, 900, closable: false).Body;
        var card = body.AddCard(0, 145, Width, 590);
        card.AddLabel("+", 0, 70, 130);
        var merged = AddPart(card, -232, "NEW BEST", Hue.Blue);
        var extra = AddPart(card, 232, "EXTRA", Hue.Gold);
        return screen.Add(
            new BoosterOfferPopup
            {
                CurrentItemImage = merged.Icon,
                CurrentItemLevelText = merged.Level,
                OfferItemImage = extra.Icon,
                OfferItemLevelText = extra.Level,
                OfferText = card.AddLabel("GET AN EXTRA ENGINE", 0, -222, 72, Width - 60).Plain(),
                AdsButton = body.AddRewardedButton(
                    face => new BoosterOfferRewardedButton { Face = face },
                    "GET IT",
                    Hue.Green,
                    0,
                    -255,
                    580,
                    160,
                    68
                ),
                CancelButton = AddDecline(body, -398),
            }
        );
    }

    private static UiObject AddStage(UiObject body, Hue hue, float y, float height)
    {
        var stage = body.AddTile(hue, 0, y, Width, height);
        stage.AddSparkle(-320, -110, 80);
        stage.AddSparkle(310, 130, 96);
        stage.AddSparkle(345, -60, 52);
        return stage;
    }

    private static (Button Button, Text Price) AddBuyButton(UiObject body, float y)
    {
        var buy = body.AddPriceButton(0, y, 520, 164);
        buy.Button.Owner.Add(new UiMotion { Pulse = 0.025f });
        return buy;
    }

    private static (Image Icon, Text Level) AddPart(UiObject card, float x, string caption, Hue hue)
    {
        var tile = card.AddTile(hue, x, 72, 340, 400);
        tile.AddLabel(caption, 0, 148, 50);
        // The phase comes from x, so the parts at -232 and 232 get about -0.26 and 0.26 and do not
        // bob in step.
        var icon = tile.AddIcon(null, 0, -4, 264)
            .Moving(
                new()
                {
                    Bob = 7,
                    Period = 2,
                    Phase = x / 900,
                }
            );
        var level = tile.AddPill(Hue.Navy, 0, -178, 220, 76).AddRow(0, 0);
        level.AddLabel("LVL");
        return (icon, level.AddLabel("").Tinted(Palette.Coin));
    }

    // The kit's light lettering is meant for the dimmer, and would be the loudest thing on a panel.
    private static Button AddDecline(UiObject body, float y)
    {
        // The lookup below relies on the text button having a Text somewhere under its owner.
        var button = body.AddTextButton("No thanks", 0, y);
        button.Owner.FindInChildren<Text>(includeInactive: true)!.Plain(Palette.Steel);
        return button;
    }
}
