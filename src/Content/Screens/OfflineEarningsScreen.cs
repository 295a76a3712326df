/*
 * Builds the popup that pays out what the zones earned offline. Build lays out a scrolling list
 * over a footer with the total and the rewarded button, then creates one hidden card for each zone
 * through AddDeposit. Every card and the footer have their own coin flight to the money counter,
 * placed on the screen itself.
 */
using Velmora.Content.Models;
using Velmora.Content.Sprites;
using Velmora.Content.Tuning;
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>The offline-earnings popup: a scrolling card for each zone over the doubled claim.</summary>
internal static class OfflineEarningsScreen
{
    private const float Width = 900;
    private const float RowHeight = 280;
    /// <summary>
    /// The left edge shared by a card's name, coin and upgrade button. The button, for example, is
    /// centred at TextX + 160 and 320 wide, so it starts at -188.
    /// </summary>
    private const float TextX = -188;

    public static OfflineEarningsPopup Build(UiObject screen, CounterBar counters)
    {
        var (body, _, close) = screen.AddPopupFrame("OFFLINE", Width, 1240, y: -40);
        body.AddLabel("Your discoveries earn while you are away!", 0, 596, 40, Width).Plain();
        var list = body.AddScrollList(0, 66, Width, 980, spacing: 12);

        var footer = body.AddPatch(Hue.Navy.Top, 0, -530, Width, 180).Rect;
        footer.AddLabel("CLAIM ALL x2", -250, 46, 38).Tinted(Palette.Coin);
        var total = footer.AddIconLabel(Icons.Coins, "", -250, -24, 68);
        var claimAll = footer.AddRewardedButton(
            face => new OfflineClaimAllRewardedButton { Face = face },
            "DOUBLE",
            Hue.Green,
            200,
            0,
            456
        );

        // Keyed by zone number from 1. The views are made from these entries, so there is one card
        // for each icon.
        IconDictionary icons = [];
        for (var zone = 1; zone <= Pace.Zones; zone++)
            icons[zone] = CreatureModels.Portrait(zone);
        // The initialisers add the coin flights to the screen after the frame, so the coins fly
        // above it, and the flight of the doubled claim comes last of all.
        return screen.Add(
            new OfflineEarningsPopup
            {
                CloseButton = close,
                Icons = icons,
                Views = [.. icons.Select(_ => AddDeposit(list, screen, counters))],
                TotalEarningText = total,
                RewardedButton = claimAll.Owner.Get<Button>(),
                CoinAnimator = screen.AddCoinFlight(counters.Money, start: claimAll.Owner, count: 16),
                CoinTarget = counters.Money.Owner,
            }
        );
    }

    private static OfflineEarningsDiscoveryView AddDeposit(ScrollView list, UiObject screen, CounterBar counters)
    {
        var card = list.AddListRow(RowHeight);
        // Cards start inactive, and the list lines up active children only, so an unused one
        // leaves no gap.
        card.Active = false;
        var fill = card.AddBar(Hue.Gold, TextX + 322, 12, 580, 62);
        card.AddIcon(Icons.Coin, TextX + 36, 12, 72);

        var upgrade = card.AddButton(Hue.Blue, TextX + 160, -72, 320, 104);
        var cost = upgrade.Face.AddIconLabel(Icons.Arrow, "", 0, 0, 44);
        // Added to the row after the text, so the button reads arrow, price, coin.
        cost.Holder.AddIcon(Icons.Coin, size: 50);
        var claim = card.AddButton(Hue.Green, TextX + 474, -72, 284, 104).Captioned("CLAIM", size: 48);
        // The amount is added to the bar's track, the holder of the filling, and so draws over the
        // filling. The price row and the hidden MAX label share the upgrade button's face, as two
        // contents to switch between.
        return card.Add(
            new OfflineEarningsDiscoveryView
            {
                DiscoveryIcon = card.AddTile(Hue.Blue, -320, 6, 228, 236).AddIcon(null, 0, 6, 204),
                DiscoveryName = card.AddLabel("", TextX, 86, 54, 610).Plain().FromLeft(),
                CurrenyFill = fill,
                EarningAmount = fill.Holder.AddLabel("", size: 38),
                UpgradeButton = upgrade,
                UpgradeCost = cost,
                UpgradeNormalContext = cost.Holder,
                UpgradeFullContext = upgrade.Face.AddLabel("MAX", size: 48).Hidden().Owner,
                ClaimButton = claim,

                // Outside the list, which would cut the coins off on their way to the counter.
                CoinAnimator = screen.AddCoinFlight(counters.Money, count: 8),
                CoinAnimatorInitialTransform = claim.Owner,
            }
        );
    }
}
