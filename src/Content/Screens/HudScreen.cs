/*
 * Builds the HUD for both the yard and the dive and returns one InGamePanel that refers to all its
 * parts. What belongs to the yard hangs under one object, so it can be shown or hidden together.
 * The alert, the dive elements, the boost and the dive skill button hang on the screen itself and
 * do not depend on the yard's state. The private helpers each dress one control and attach the
 * component that runs it.
 */
using Velmora.Content.Dive;
using Velmora.Content.Sprites;
using Velmora.Gameplay;
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>The HUD: level and menus around the yard with the button row under it, and the dive's elements.</summary>
internal static class HudScreen
{
    /// <summary>
    /// The right column's distance from the middle; the left column uses it negated.
    /// </summary>
    private const float MenuX = 458;
    private const float RowY = -720;
    private const float RowHeight = 168;

    /// <summary>
    /// Three menu rows from top to bottom, 186 apart, shared by both columns. The lowest holds
    /// LEAGUE on the left and the no-ads button on the right.
    /// </summary>
    private static readonly float[] MenuY = [626, 440, 254];

    private static readonly PaintedSprite Vignette = Painter.Sprite(
        270,
        480,
        p =>
        {
            // Each stroke follows a box 12 outside the picture, so a stroke reaches width / 2 - 12
            // into it: nothing up to width 24, and 43 at width 110. Alpha falls from about 0.13 at
            // width 4 to 0.035 at 56 and nearly 0 at 110. More strokes overlap near the edge, so
            // the red deepens outwards.
            for (var width = 4; width <= 110; width += 2)
                p.Line(
                    Figure.Box(-12, -12, 294, 504, 50),
                    Palette.Alert.WithAlpha(0.14f * MathF.Pow(1 - width / 112f, 2)),
                    width
                );
        }
    );

    /// <summary>
    /// White, so the tint given to the timer image sets the colour. Radius 45 plus half the stroke
    /// reaches 49.5, just inside the 100 wide icon.
    /// </summary>
    private static readonly PaintedSprite TimerRing = Painter.Icon(p =>
        p.Line(Figure.Circle(50, 50, 45), Color.White, 9)
    );

    public static InGamePanel Build(UiObject screen, CounterBar counters)
    {
        // Active but invisible at alpha 0, so the panel only has to raise the alpha to show it.
        var alert = screen.AddFill("Alert").Add(new Image { Sprite = Vignette, Alpha = 0 });
        var dive = DiveHud.Build(screen);
        var yard = screen.AddFill("Yard");

        var level = yard.AddPill(Hue.Blue, 352, CounterBar.Y, 330, 80);
        level.AddIcon(Icons.Star, -150, 3, 108);

        ShopScreen.AddNoAdsButton(yard, MenuX, MenuY[2]);

        // Children are added in the order sell, module, free module, go. Their widths of 156, 316,
        // 250 and 290 with three gaps of 12 take 1048, so a wider button needs room from another.
        var row = yard.AddRow(0, RowY, spacing: 12);
        var sell = AddSellArea(row);
        var buy = row.AddButton(new ModuleButton(), Hue.Green, 0, 0, 316, RowHeight);
        buy.Face.AddLabel("MODULE", 0, 32, 48);
        // Sits inside the yard's row, yet the panel also gets it by itself, both as
        // FreeModuleButton and among the IdleUIElements.
        var freeModule = AddFreeModule(row);
        var go = row.AddButton(new ReleaseSubmarineButton(), Hue.Orange, 0, 0, 290, RowHeight)
            .Captioned("GO", size: 116);

        // Kept in locals because the panel entries need each button twice: as the Button of its
        // component and as the place for its dot.
        var skills = yard.AddMenuButton(new Button(), Icons.Skills, "SKILLS", MenuX, MenuY[0]);
        var offline = yard.AddMenuButton(new Button(), Icons.Offline, "OFFLINE", MenuX, MenuY[1]);

        // SHOP is a button type of its own, while the other menu entries are plain buttons with a
        // second component on the same object. Entries are evaluated as written, so their order is
        // also the order in which children are added.
        return screen.Add(
            new InGamePanel
            {
                LevelText = level.AddLabel("", 26, 0, 50, 230),
                UpgradeContainer = row,
                IsUpgradeAvailable = true,
                SellController = sell,
                BuyPartButton = buy,
                PriceText = buy.Face.AddIconLabel(Icons.Coin, "", 0, -28, 52),
                FreeModuleButton = freeModule,
                GoButton = go,
                FuelBoostButton = AddFuelBoost(screen),
                ShopButton = yard.AddMenuButton(new ShopButton(), Icons.Shop, "SHOP", -MenuX, MenuY[0]),
                OpenMapButton = yard.AddMenuButton(new Button(), Icons.Map, "MAP", -MenuX, MenuY[1])
                    .Owner.Add(new OpenMapButton()),
                OpenLeaderboardButton = yard.AddMenuButton(new Button(), Icons.League, "LEAGUE", -MenuX, MenuY[2])
                    .Owner.Add(new OpenLeaderboardButton()),
                SkillButton = skills.Owner.Add(new SkillButton { Button = skills, NotificationIcon = AddDot(skills) }),
                OfflineEarningsButton = offline.Owner.Add(
                    new OfflineEarningsButton { Button = offline, NotificationIcon = AddDot(offline) }
                ),
                InGameSkillButton = SkillScreen.AddDiveButton(screen, -400, RowY + 60),
                Alert = alert,
                AlertText = screen.AddLabel("OVER PRESSURE!", 0, -140, 72).Hidden(),
                IdleUIElements = [yard, freeModule, counters.Root],
                UnderWaterUIElements = dive,
            }
        );
    }

    private static Image AddDot(Button menu) => menu.Rect.AddBadge(46, 46);

    private static SceneObject AddFreeModule(UiObject row)
    {
        var button = row.AddButton(Hue.Purple, 0, 0, 250, RowHeight);
        // Has no sprite yet. The two backgrounds handed to FreeModuleButton are drawn for the same
        // 116, so the three sizes must change together.
        var disc = button.Face.AddIcon(null, -62, 40, 116);
        // Takes the tag's holder and not its label, so the plate and the word tilt and disappear
        // together.
        var best = button.Face.AddTag("BEST", Hue.Gold, 62, 84, 120, 52).Holder;
        best.LocalEulerAngles = new(0, 0, -8);
        button.Owner.Add(
            new FreeModuleButton
            {
                Face = button.Face.AddRewardedFace("FREE", 0, -40, 32),
                Background = disc,
                NormalSprite = Skins.RoundButton(Hue.Navy, 116),
                BestOfferSprite = Skins.RoundButton(Hue.Orange, 116),
                DisappearTimerImage = disc
                    .Rect.AddFill("Timer", new(7))
                    .Add(
                        new Image
                        {
                            Sprite = TimerRing,
                            Fill = ImageFill.Clockwise,
                            Color = Hue.Green.Top,
                        }
                    ),
                ItemIcon = disc.Rect.AddIcon(null, size: 84),
                ModuleLevelText = button.Face.AddLabel("", 54, 24, 42, 112),
                BestOffer = best,
            }
        );
        // Returns the object and not the component, because the panel lists it among the objects
        // of the idle state.
        return button.Owner;
    }

    private static FuelBoostButton AddFuelBoost(UiObject screen)
    {
        // Lies at the height of the yard's button row and would cover its right end, so it starts
        // inactive.
        var button = screen.AddButton(Hue.Blue, 356, RowY, 320, RowHeight);
        button.Owner.Active = false;
        button.Owner.Add(new UiMotion { Pulse = 0.04f, Period = 0.9f });
        return button.Owner.Add(
            new FuelBoostButton
            {
                OxygenBoostAmount = button.Face.AddIconLabel(Icons.Oxygen, "", 0, 28, 60),
                Face = button.Face.AddRewardedFace("BOOST", 0, -40, 38),
            }
        );
    }

    private static SellController AddSellArea(UiObject row)
    {
        // An image and not a button, so it must block the pointer itself; buttons get that from
        // their Target image. It also has no ButtonLook and does not sink when pressed.
        var area = row.AddImage(Skins.Button(Hue.Red, RowHeight), 0, 0, 156, RowHeight);
        area.BlocksPointer = true;
        area.Rect.AddIcon(Icons.Bin, 0, 28, 80);
        area.Rect.AddLabel("SELL", 0, -36, 38);
        return area.Owner.Add(new SellController());
    }
}
