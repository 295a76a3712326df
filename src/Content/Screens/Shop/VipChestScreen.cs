/*
 * Builds the VIP chest popup, in which the player picks one of three tiles or claims them all.
 * Build adds the rays, ribbon, chest and sparkles straight to the screen, then makes the tiles
 * with AddTile, puts a reward element on each, and adds the popup with those elements and the two
 * claim buttons. The tiles share the static Unpicked and Picked skins, which each face receives
 * together with its button, background and text.
 */
using Velmora.Content.Sprites;
using Velmora.Model;
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>The VIP chest over its three rewards, straight on the dimmer.</summary>
internal static class VipChestScreen
{
    /// <summary>
    /// A pitch of 330 leaves 20 between tiles of 310, so the three of them span 970.
    /// </summary>
    private const float TileWidth = 310;
    private const float TileHeight = 390;
    private const float TilePitch = 330;
    private const float ChestY = 340;
    private const float IconY = 40;
    private const float IconSize = 210;

    private static readonly PaintedSprite Unpicked = Skins.Tile(Hue.Cream, TileWidth, TileHeight);
    /// <summary>
    /// Stamped into Picked below, so it has to be initialised before that field.
    /// </summary>
    private static readonly PaintedSprite Green = Skins.Tile(Hue.Green, TileWidth, TileHeight);

    /// <summary>
    /// Coordinates run from the upper left corner here. The white disc at 266, 44 with a radius of
    /// 38 therefore sits in the upper right corner, and the check mark is stamped onto it last.
    /// </summary>
    private static readonly PaintedSprite Picked = Painter.Sprite(
        TileWidth,
        TileHeight,
        p =>
            p.Stamp(Green, TileWidth / 2, TileHeight / 2, TileWidth)
                .Line(Figure.Box(12, 12, TileWidth - 24, TileHeight - 24, 28), Color.White, 10)
                .Solid(Figure.Circle(TileWidth - 44, 44, 38), Color.White)
                .Stamp(Icons.Check, TileWidth - 44, 44, 56)
    );

    public static VipMysteryBoxPopup Build(UiObject screen)
    {
        // Added first so that the rays stay behind everything else on the screen.
        screen.AddRays(0, ChestY, 1150, Hue.Purple.Top);
        screen.AddRibbon("VIP CHEST", 0, 690, 820, Hue.Purple);
        screen
            .AddIcon(ShopPictures.VipChest, 0, ChestY + 6, 450)
            .Moving(
                new()
                {
                    Bob = 12,
                    Swing = 2,
                    Period = 2.4f,
                }
            );
        screen.AddSparkle(-290, ChestY + 110, 90);
        screen.AddSparkle(280, ChestY + 150, 64);
        screen.AddSparkle(300, ChestY - 90, 84);
        screen.AddLabel("Pick your reward!", 0, 76, 72);

        // The module tile starts without a picture, and its icon is handed to the module element
        // instead.
        var module = AddTile(screen, -TilePitch, picture: null);
        var money = AddTile(screen, 0, Icons.Coins);
        var diamonds = AddTile(screen, TilePitch, Icons.Diamonds);
        // NextIcons gets one hidden icon for each entry of Parts, at the same place and size as
        // the tile's own icon. The spread runs the Select once, so the icons are created here and
        // not again whenever the list is read.
        var moduleElement = module.Root.Add(
            new VipMysteryBoxViewModuleElement
            {
                Face = module.Face,
                IconImage = module.Icon,
                NextIcons =
                [
                    .. PartTypeUtility.Parts.Select(_ => module.Root.AddIcon(null, 0, IconY, IconSize).Hidden()),
                ],
            }
        );
        return screen.Add(
            new VipMysteryBoxPopup
            {
                ModuleElement = moduleElement,
                SoftCurrencyElement = money.Root.Add(new VipMysteryBoxViewSoftCurrencyElement { Face = money.Face }),
                HardCurrencyElement = diamonds.Root.Add(
                    new VipMysteryBoxViewHardCurrencyElement { Face = diamonds.Face }
                ),
                ClaimAllButton = screen.AddRewardedButton(
                    face => new VipMysteryBoxRewardedButton { Face = face },
                    "CLAIM ALL",
                    Hue.Green,
                    0,
                    -520,
                    640,
                    170,
                    70
                ),
                ClaimButton = screen.AddButton(Hue.Blue, 0, -700, 440, 130).Captioned("CLAIM ONE", size: 52),
            }
        );
    }

    private static (UiObject Root, VipTileFace Face, Image Icon) AddTile(UiObject screen, float x, Sprite? picture)
    {
        // The background takes the pointer for the bare Button on the same object, and it is also
        // the image the face gets along with both skins.
        var background = screen.AddImage(Unpicked, x, -190, TileWidth, TileHeight);
        var tile = background.Rect;
        background.BlocksPointer = true;
        var icon = tile.AddIcon(picture, 0, IconY, IconSize);
        var text = tile.AddLabel("", 0, -116, 76, TileWidth - 50);
        return (tile, new(tile.Add(new Button()), background, Unpicked, Picked, text), icon);
    }
}
