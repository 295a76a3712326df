/*
 * Lays out the upgrade popup as three stacked rows and wires them to their components. AddRow
 * builds the look of a row without knowing which track it serves and returns the parts as a Row;
 * Build then adds the matching view element to the card and the matching rewarded button to the
 * free button's owner. The texts for level, cost and step are left empty here and are reached
 * through UpgradeRowFace.
 */
using Velmora.Content.Models;
using Velmora.Content.Sprites;
using Velmora.Model;
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>The upgrade popup: a card for each track.</summary>
internal static class UpgradeScreen
{
    private const float Width = 900;
    private const float RowHeight = 290;
    /// <summary>
    /// A row and a gap of 16, so 306. The frame height in Build is 2 * 306 + 290 = 902, which rows
    /// centred at 306, 0 and -306 fill exactly.
    /// </summary>
    private const float RowPitch = RowHeight + 16;
    private const float TextX = -196;

    public static UpgradePopup Build(UiObject screen)
    {
        var (body, _, close) = screen.AddPopupFrame("UPGRADES", Width, 2 * RowPitch + RowHeight);
        var income = AddRow(body, RowPitch, "Income", Hue.Gold, Icons.Coins);
        var diamonds = AddRow(body, 0, "Diamonds", Hue.Purple, Icons.Diamonds);
        var modules = AddRow(body, -RowPitch, "Modules", Hue.Blue, ModuleModels.Icon(PartType.Head, 2));
        // Initializers run first, so a rewarded button is on its object before the view element
        // that refers to it is added, and the popup is added last of all.
        return screen.Add(
            new UpgradePopup
            {
                CloseButton = close,
                Elements =
                [
                    income.Card.Add(
                        new IncomeUpgradeViewElement
                        {
                            Face = income.Face,
                            RewardedButton = income.Free.Owner.Add(
                                new IncomeUpgradeRewardedButton { Face = income.FreeFace }
                            ),
                        }
                    ),
                    diamonds.Card.Add(
                        new DiamondUpgradeViewElement
                        {
                            Face = diamonds.Face,
                            RewardedButton = diamonds.Free.Owner.Add(
                                new DiamondUpgradeRewardedButton { Face = diamonds.FreeFace }
                            ),
                        }
                    ),
                    modules.Card.Add(
                        new ModuleUpgradeViewElement
                        {
                            Face = modules.Face,
                            RewardedButton = modules.Free.Owner.Add(
                                new ModuleUpgradeRewardedButton { Face = modules.FreeFace }
                            ),
                        }
                    ),
                ],
            }
        );
    }

    private static Row AddRow(UiObject body, float y, string title, Hue hue, Sprite icon)
    {
        var card = body.AddCard(0, y, Width, RowHeight);
        var tile = card.AddTile(hue, -324, 6, 212, 222);
        tile.AddIcon(icon, 0, 8, 164);
        tile.AddIcon(Icons.Arrow, 82, -84, 72);
        card.AddLabel(title, TextX, 80, 62).Plain().FromLeft();

        var step = card.AddRow(TextX, 8, spacing: 10);
        // With the pivot at the left, the step starts at TextX and grows to the right as its
        // numbers get longer.
        step.Pivot = Anchor.Left;
        var from = step.AddLabel("", size: 52).Plain(Hue.Grey.Lip);
        step.AddIcon(Icons.Arrow, size: 42).Turned(-90);
        var to = step.AddLabel("", size: 56).Plain(Hue.Green.Lip);

        // Two buttons of 124 and the gap of 4 take 252 of the card's 290.
        var actions = card.AddRect("Actions", 294, 6, 284);
        actions.Add(new FlowLayout(Flow.Column) { Spacing = 4, FitsContent = true });
        var pay = actions.AddButton(Hue.Green, 0, 0, 284, 124);
        var cost = pay.Face.AddIconLabel(Icons.Diamond, "", 0, 0, 50);
        var free = actions.AddButton(Hue.Purple, 0, 0, 284, 124);

        // The cost and the MAX label share the face of the pay button; MAX starts hidden, so a row
        // opens in its normal state.
        UpgradeRowFace face = new(
            pay,
            from,
            to,
            LevelText: card.AddTag("", Hue.Blue, TextX + 106, -70, 220, 62),
            CostText: cost,
            NormalCostContext: cost.Holder,
            NormalStatContext: step,
            FullCostContext: pay.Face.AddLabel("MAX", size: 60).Hidden().Owner
        );
        return new(card, face, free, free.Face.AddRewardedFace("FREE", 0, 0, 35));
    }

    private sealed record Row(UiObject Card, UpgradeRowFace Face, Button Free, RewardedFace FreeFace);
}
