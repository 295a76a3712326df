/*
 * Builds the shop popup and the HUD's no-ads button. Build makes three tabs in the same rectangle,
 * fills the offers tab with finished cards, and gives the popup templates from which the module,
 * ticket and diamond cards can be made. Cards share one pipeline: NewCard makes the base, then
 * captions or an amount are added, and a view component on the root receives the button and texts.
 * One-time products travel as a OneOff, which also carries the tile's image, its two looks and the
 * mark for an owned product.
 */
using Game.Scripts.Views.Elements;
using ShopSystem;
using Velmora.Content.Sprites;
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>The shop: offers, skip tickets and diamonds, each on a tab that shows all of its packs at once.</summary>
internal static class ShopScreen
{
    /// <summary>
    /// The sizes depend on each other. Three cards and two gaps take 3 * 290 + 2 * 14 = 898 of the
    /// width of 900. On the offers tab two banners, a row of cards and two gaps take 560 + 510 + 28
    /// = 1098 of the tab's height of 1110.
    /// </summary>
    private const float Width = 900;
    private const float Gap = 14;
    private const float CardWidth = 290;
    private const float CardHeight = 510;
    private const float BannerHeight = 280;
    private const float PictureHeight = 286;
    private const float TabHeight = 112;
    private const float TabsY = 566;
    /// <summary>
    /// Counted from zero, so this is the sixth pack of a list.
    /// </summary>
    private const int BestValueRank = 5;

    public static ShopPopup Build(UiObject screen)
    {
        var (body, _, close) = screen.AddPopupFrame("SHOP", Width, 1250, y: -40);
        var offers = AddTab(body, Flow.Column);
        var explorer = AddBanner(offers, "EXPLORER PACK", Hue.Purple, ShopPictures.Explorer, ShopBundle.Explorer);
        var adventurer = AddBanner(offers, "ADVENTURER PACK", Hue.Blue, ShopPictures.Adventurer, ShopBundle.Adventurer);
        // The popup also gets this row as its ModuleContent. With the two cards added here there
        // is room for just one more within the width.
        var singles = offers.AddRect("Singles", height: CardHeight);
        singles.Add(new FlowLayout(Flow.Row) { Spacing = Gap, FitsContent = true });
        var noAds = AddSingle(singles, "NO ADS", "No forced ads", Hue.Gold, ShopPictures.NoAds);
        var oxygen = AddSingle(singles, "EXTRA OXYGEN", "Free every dive", Hue.Green, ShopPictures.Oxygen);
        var tickets = AddPackTab(body, "A ticket takes the place of an ad.");
        var diamonds = AddPackTab(body, "Diamonds pay for your upgrades.");

        // Tabs and buttons are paired by position further down, so both arrays must keep the same
        // order. Zip would silently drop an entry that has no partner.
        UiObject[] tabs = [offers, tickets, diamonds];
        UiObject[] tabButtons =
        [
            AddTabButton(body, -1, "OFFERS", Icons.Gift),
            AddTabButton(body, 0, "SKIP-IT", Icons.Ticket),
            AddTabButton(body, 1, "DIAMONDS", Icons.Diamond),
        ];
        // The popup object has to exist before the tab buttons are wired, as each of them holds a
        // reference to it. It joins the screen only at the end, once its fields and the first
        // tab's look are set.
        var popup = new ShopPopup
        {
            CloseButton = close,
            ShopTabs = tabs,
            ShopTabButtons = tabButtons,
            HighlightTab = Skins.Button(Hue.Orange, TabHeight),
            DefaultTab = Skins.Button(Hue.Blue, TabHeight),
            NoAdsItemView = noAds.Root.Add(
                new NoAdsItemView(noAds.Owned, noAds.ForSale)
                {
                    Button = noAds.Button,
                    PriceText = noAds.Price,
                    Image = noAds.Image,
                    Blocker = noAds.Blocker,
                }
            ),
            ExtraOxygenItemView = oxygen.Root.Add(
                new ShopExtraOxygenItemView(oxygen.Owned, oxygen.ForSale)
                {
                    Button = oxygen.Button,
                    PriceText = oxygen.Price,
                    Image = oxygen.Image,
                    Blocker = oxygen.Blocker,
                }
            ),
            AdventurerPackItemView = adventurer.Root.Add(
                new ShopAdventurerPackItemView(adventurer.Owned, adventurer.ForSale)
                {
                    Button = adventurer.Button,
                    PriceText = adventurer.Price,
                    Image = adventurer.Image,
                    Blocker = adventurer.Blocker,
                }
            ),
            ExplorerPackItemView = explorer.Root.Add(
                new ShopExplorerPackItemView(explorer.Owned, explorer.ForSale)
                {
                    Button = explorer.Button,
                    PriceText = explorer.Price,
                    Image = explorer.Image,
                    Blocker = explorer.Blocker,
                }
            ),
            ModuleContent = singles,
            ModuleTemplate = new(ModulePack),
            SkipItems = tickets,
            SkipItTemplates = [.. ShopPictures.Tickets.Select(TicketPack)],
            DiamondItems = diamonds,
            DiamondTemplates = [.. ShopPictures.Diamonds.Select(DiamondPack)],
        };
        foreach (var (button, tab) in tabButtons.Zip(tabs))
            button.Add(new ShopTabButton { TargetTab = tab, ShopPopup = popup });

        // The tabs look as they open, so that their pictures are made ahead with the rest of the screen.
        popup.HighlightButton(tabButtons[0]);
        return screen.Add(popup);
    }

    /// <summary>The HUD's shortcut to the no-ads product.</summary>
    public static void AddNoAdsButton(UiObject parent, float x, float y)
    {
        // The components sit on the root, while the rays and the button hang under the content
        // that NoAdsElement is given. The initialiser runs from top to bottom, so the rays are
        // added before the button and lie behind it.
        var root = parent.AddRect("No ads", x, y);
        var content = root.AddRect("Content");
        root.Add(
            new NoAdsButtonElement
            {
                ShineTransform = content.AddIcon(Skins.Rays, size: 330).Tinted(Palette.Coin).Owner,
                Button = content.AddMenuButton(new Button(), ShopPictures.NoAds, "NO ADS", 0, 0),
                Element = root.Add(new NoAdsElement { Content = content }),
            }
        );
    }

    private static UiObject AddTab(UiObject body, Flow flow)
    {
        // Each tab gets this same rectangle, so only one may be visible at a time. It spans 481 to
        // -629, below the tab buttons, whose lower edge is at 510.
        var tab = body.AddRect("Tab", 0, -74, Width, 1110);
        tab.Add(new FlowLayout(flow) { Spacing = Gap });
        return tab;
    }

    private static UiObject AddPackTab(UiObject body, string hint)
    {
        // Two rows of cards and two gaps take 1048 of the height of 1110, which leaves 62 for the
        // hint above them.
        var tab = AddTab(body, Flow.Wrap);
        tab.AddLabel(hint, size: 42, width: Width).Plain(Palette.Steel);
        return tab;
    }

    /// <summary>
    /// The place is -1, 0 or 1. A step of 300 with a width of 278 leaves 22 between the buttons.
    /// </summary>
    private static UiObject AddTabButton(UiObject body, int place, string caption, Sprite icon)
    {
        // The image starts without a sprite, since the popup holds the highlighted and the default
        // skin. It takes the pointer itself because the Button is added bare, with no graphic of
        // its own.
        var tab = body.AddImage(null, place * 300, TabsY, 278, TabHeight);
        tab.BlocksPointer = true;
        tab.Owner.Add(new Button());
        tab.Rect.AddIconLabel(icon, caption, 0, 6, 38);
        return tab.Rect;
    }

    private static OneOff AddBanner(UiObject tab, string title, Hue hue, Sprite picture, ShopBundle bundle)
    {
        var banner = tab.AddTile(hue, 0, 0, Width, BannerHeight);
        banner.AddIcon(picture, -322, 6, 226).Moving(new() { Swing = 3, Period = 3 });
        banner.AddLabel(title, -196, 88, 60).FromLeft();
        // A left pivot makes the row grow rightwards from -200. Three squares of 128 with gaps of
        // about 10 end near 204, just short of the price button, which starts at 216.
        banner.AddGoods(bundle, -200, -32, 128).Pivot = Anchor.Left;
        var (button, price) = banner.AddPriceButton(322, -34, 212, 126);
        return new(banner, button, price, banner.Get<Image>(), AddOwnedMark(banner));
    }

    private static OneOff AddSingle(UiObject row, string title, string note, Hue hue, Sprite picture)
    {
        var card = NewCard(hue, picture);
        AddCaptions(card, title, note);
        // NewCard leaves its root without a parent, so the card only enters the row through
        // AddChild here.
        return new(row.AddChild(card.Root), card.Button, card.Price, card.Tile.Get<Image>(), AddOwnedMark(card.Tile));
    }

    /// <summary>
    /// Call this after the tile has its size and its other contents: the check mark is placed from
    /// the size, at 370, 70 on a banner of 900 by 280, and the cover should lie over what is
    /// already there. It starts hidden.
    /// </summary>
    private static UiObject AddOwnedMark(UiObject tile)
    {
        var blocker = tile.AddCover(Color.Clear).Hidden().Rect;
        blocker.AddIcon(Icons.Check, tile.Size.X / 2 - 80, tile.Size.Y / 2 - 70, 120);
        return blocker;
    }

    private static ShopModuleItemView ModulePack()
    {
        // The card gets no picture because the crate is put together from several icons. The
        // amount is added after the crate so that it stays readable on top of it.
        var card = NewCard(Hue.Orange, picture: null);
        card.Tile.AddModuleCrate(0, 12, 232);
        AddCaptions(card, "MODULE PACK", "Ready to merge");
        var amount = card.Tile.AddLabel("", 66, -92, 68);
        return card.Root.Add(
            new ShopModuleItemView
            {
                Button = card.Button,
                PriceText = card.Price,
                AmountText = amount,
            }
        );
    }

    /// <summary>
    /// Select passes the index of the picture as the rank. The card is made inside the delegate, so
    /// each run gives a new one with its own button and texts.
    /// </summary>
    private static Template<ShopSkipItItemView> TicketPack(Sprite picture, int rank) =>
        new(() =>
        {
            var card = NewCard(Hue.Blue, picture);
            var amount = AddAmount(card, Icons.Ticket, rank);
            return card.Root.Add(
                new ShopSkipItItemView
                {
                    Button = card.Button,
                    PriceText = card.Price,
                    AmountText = amount,
                }
            );
        });

    private static Template<ShopDiamondItemView> DiamondPack(Sprite picture, int rank) =>
        new(() =>
        {
            var card = NewCard(Hue.Purple, picture);
            var amount = AddAmount(card, Icons.Diamond, rank);
            return card.Root.Add(
                new ShopDiamondItemView
                {
                    Button = card.Button,
                    PriceText = card.Price,
                    AmountText = amount,
                }
            );
        });

    /// <summary>
    /// The tile ends at -41 and the button starts at -122, which leaves a strip of 81 for the
    /// texts: captions at -64 and -101, or an amount at -82.
    /// </summary>
    private static Card NewCard(Hue hue, Sprite? picture)
    {
        var root = Lists.ListRow(CardWidth, CardHeight);
        var tile = root.AddTile(hue, 0, 102, CardWidth - 20, PictureHeight);
        if (picture is not null)
            tile.AddIcon(picture, 0, 8, 232);
        var (button, price) = root.AddPriceButton(0, -178, CardWidth - 28, 112);
        return new(root, tile, button, price);
    }

    private static void AddCaptions(Card card, string title, string note)
    {
        card.Root.AddLabel(title, 0, -64, 38, CardWidth - 24).Plain();
        card.Root.AddLabel(note, 0, -101, 30, CardWidth - 24).Plain(Palette.Steel);
    }

    private static Text AddAmount(Card card, Sprite icon, int rank)
    {
        // The tag is centred 4 below the tile's upper edge, so it sticks out 23 above it.
        if (rank == BestValueRank)
            card.Tile.AddTag("BEST VALUE", Hue.Red, 0, PictureHeight / 2 - 4, 220, 54);
        return card.Root.AddIconLabel(icon, "", 0, -82, 56).Plain();
    }

    private sealed record Card(UiObject Root, UiObject Tile, Button Button, Text Price);

    private sealed record OneOff(UiObject Root, Button Button, Text Price, Image Image, UiObject Blocker)
    {
        /// <summary>
        /// Reads whatever sprite the image has now, so take it before a view swaps the look. Build
        /// does so while it constructs the views.
        /// </summary>
        public Sprite ForSale => Image.Sprite!;
        /// <summary>
        /// The grey tile is made to the size of the image, so banners and cards each get one that
        /// fits.
        /// </summary>
        public Sprite Owned => Skins.Tile(Hue.Grey, Image.Rect.Size.X, Image.Rect.Size.Y);
    }
}
