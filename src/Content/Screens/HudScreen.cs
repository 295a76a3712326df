using Velmora.Content.Sprites;
using Velmora.Gameplay;
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>The HUD: level and menus around the yard with the button row under it, and the dive's elements.</summary>
internal static class HudScreen
{
    private const float MenuX = 458;
    private const float RowHeight = 168;

    private static readonly float[] MenuY = [626, 440, 254];

    private static readonly PaintedSprite Vignette = Painter.Sprite(
        270,
        480,
        p =>
        {
            for (var width = 4; width <= 150; width += 2)
                p.Line(Figure.Box(-12, -12, 294, 504, 50), Palette.Alert.WithAlpha(0.004f + 0.06f * (1 - width / 150f)), width);
        }
    );

    public static InGamePanel Build(UiObject screen, CounterBar counters)
    {
        var alert = screen.AddFill("Alert").Add(new Image { Sprite = Vignette, Alpha = 0 });
        var yard = screen.AddFill("Yard");

        var level = yard.AddPill(Hue.Blue, 352, CounterBar.Y, 330, 80);
        level.AddIcon(Icons.Star, -150, 3, 108);

        var row = yard.AddRow(0, -720, spacing: 14);
        var sell = AddSellArea(row);
        var buy = row.AddButton(new ModuleButton(), Hue.Green, 0, 0, 340, RowHeight);
        buy.Face.AddLabel("MODULE", 0, 32, 48);
        var go = row.AddButton(new ReleaseSubmarineButton(), Hue.Orange, 0, 0, 300, RowHeight).Captioned("GO", size: 116);

        return screen.Add(
            new InGamePanel
            {
                LevelText = level.AddLabel("", 26, 0, 50, 230),
                UpgradeContainer = row,
                IsUpgradeAvailable = true,
                SellController = sell,
                BuyPartButton = buy,
                PriceText = buy.Face.AddIconLabel(Icons.Coin, "", 0, -28, 52),
                GoButton = go,
                ShopButton = yard.AddMenuButton(new ShopButton(), Icons.Shop, "SHOP", -MenuX, MenuY[0]),
                OpenMapButton = yard.AddMenuButton(new Button(), Icons.Map, "MAP", -MenuX, MenuY[1])
                    .Owner.Add(new OpenMapButton()),
                OpenLeaderboardButton = yard.AddMenuButton(new Button(), Icons.League, "LEAGUE", -MenuX, MenuY[2])
                    .Owner.Add(new OpenLeaderboardButton()),
                Alert = alert,
                AlertText = screen.AddLabel("OVER PRESSURE!", 0, 500, 84).Hidden(),
                IdleUIElements = [yard, counters.Root],
                UnderWaterUIElements = [],
            }
        );
    }

    private static SellController AddSellArea(UiObject row)
    {
        var area = row.AddImage(Skins.Button(Hue.Red, RowHeight), 0, 0, 156, RowHeight);
        area.BlocksPointer = true;
        area.Rect.AddIcon(Icons.Bin, 0, 28, 80);
        area.Rect.AddLabel("SELL", 0, -36, 38);
        return area.Owner.Add(new SellController());
    }
}
