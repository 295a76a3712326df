using Velmora.Content.Sprites;
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>Rewarded buttons, and the strip that belongs to the banner.</summary>
public static class Advertising
{
    private const float BannerHeight = 130;

    extension(UiObject parent)
    {
        /// <summary>A button of one rewarded kind, with its face across it: <c>face => new Kind { Face = face }</c>.</summary>
        public T AddRewardedButton<T>(
            Func<RewardedFace, T> kind,
            string caption,
            Hue hue,
            float x,
            float y,
            float width,
            float height = 140,
            float size = 56
        )
            where T : RewardedButtonBase
        {
            var button = parent.AddButton(hue, x, y, width, height);
            return button.Owner.Add(kind(button.Face.AddRewardedFace(caption, 0, 0, size)));
        }

        /// <summary>Icon, caption and ticket count in a row, for a button that shows more. It is up to six sizes wide.</summary>
        public RewardedFace AddRewardedFace(string caption, float x, float y, float size)
        {
            var row = parent.AddRow(x, y, size * 0.2f);
            var icons = new RewardedIcons(Icon(Icons.Ad), Icon(Icons.Ticket), Icon(Icons.Gift));
            return new(row.AddLabel(caption, size: size), row.AddLabel("", size: size).Tinted(Palette.Coin), icons);

            SceneObject Icon(Sprite sprite) => row.AddIcon(sprite, size: size * 1.25f).Hidden().Owner;
        }

        public UiObject AddBannerStrip() =>
            parent.AddRect("Banner strip", 0, BannerHeight / 2, Screen.Width, BannerHeight).AnchoredAt(Anchor.Bottom);
    }
}
