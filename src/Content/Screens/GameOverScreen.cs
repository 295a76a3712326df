/*
 * Builds the end-of-dive screen in one go and gives GameOverPanel references to the parts it works
 * with. Build lays out two alternative centre groups, the depth, the reward tiles and two
 * alternative claim groups. Only the claim group with the ad has the multiplier track. The painted
 * track, the fields from AddField and the needle's end points all derive from FieldWidth and
 * TrackWidth, so they stay aligned. The counter bar is passed in because the coin and diamond
 * flights aim at its icons.
 */
using Velmora.Content.Sprites;
using Velmora.UI;
using static Velmora.Content.Sprites.Figure;

namespace Velmora.Content.Screens;

/// <summary>The end of a dive: the creature or the empty tank, the rewards, the multiplier track and the claims.</summary>
internal static class GameOverScreen
{
    private const float PortraitY = 340;
    private const float CaptionY = 84;
    private const float FieldWidth = 156;
    private const float ClaimY = -634;

    /// <summary>
    /// Listed from left to right. The painted fields and the MultiplierField objects both follow
    /// this order, so an edit here changes the picture and the values together.
    /// </summary>
    private static readonly (int Value, Hue Hue)[] Multipliers =
    [
        (2, Hue.Blue),
        (3, Hue.Purple),
        (5, Hue.Orange),
        (3, Hue.Purple),
        (2, Hue.Blue),
    ];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Multipliers and above
    /// Track. Five fields of 156 give 780.
    /// </summary>
    private static readonly float TrackWidth = FieldWidth * Multipliers.Length;

    /// <summary>
    /// The glow's centre is 31 of 96 from the top. On a cover 1920 high that is 620 down, or 340
    /// above the middle, which matches PortraitY.
    /// </summary>
    private static readonly PaintedSprite Backdrop = Painter.Sprite(
        54,
        96,
        p =>
            p.Fill(Box(0, 0, 54, 96), Ink.Down(0x1F55B8, 0x141A5C))
                .Fill(Circle(27, 31, 36), Ink.Glow(Color.Hex(0x3FA9FF)))
    );

    /// <summary>
    /// The 12 added on each side leaves room for the white rim, so the sprite is 804 wide around a
    /// body of 780.
    /// </summary>
    private static readonly PaintedSprite Track = Painter.Sprite(
        TrackWidth + 24,
        128,
        p =>
            p.Line(Box(12, 12, TrackWidth, 104, 34), Color.White, 20)
                .Solid(
                    Box(12, 12, TrackWidth, 104, 34),
                    Palette.Outline,
                    p =>
                    {
                        // Field i starts at 12 + i * 156, so the five start at 12, 168, 324, 480
                        // and 636, and the last ends at 792, the body's right edge.
                        foreach (var (i, (_, hue)) in Multipliers.Index())
                            p.Solid(Box(12 + i * FieldWidth, 0, FieldWidth, 128), hue.Face, outline: 0.8f);
                        p.Fill(Box(26, 22, TrackWidth - 28, 34, 17), Ink.Shine(0.22f));
                    },
                    outline: 1.4f
                )
    );

    /// <summary>
    /// The white stroke comes first: the red shape then covers its inner half and leaves a rim.
    /// </summary>
    private static readonly PaintedSprite Needle = Painter.Icon(p =>
        p.Line("M50 10 L70 62 A22 22 0 1 1 30 62z", Color.White, 13)
            .Solid("M50 10 L70 62 A22 22 0 1 1 30 62z", Hue.Red.Face)
            .Solid(Circle(50, 70, 11), Hue.Gold.Face, outline: 0.7f)
    );

    /// <summary>
    /// The inner shift moves the drawing's point (50, 52), the middle of the gauge, to the origin,
    /// so the outer step shrinks and tilts the tank about that point. The bubbles are stamped
    /// outside both and stay upright.
    /// </summary>
    private static readonly PaintedSprite EmptyTank = Painter.Icon(
        p =>
            p.At(50, 52, 0.8f, 14, p => p.At(-50, -52, 1, 0, PaintEmptyTank))
                .Stamp(Icons.Bubble, 76, 24, 12)
                .Stamp(Icons.Bubble, 83, 38, 7)
                .Stamp(Icons.Bubble, 24, 36, 9),
        420
    );

    public static GameOverPanel Build(UiObject screen, CounterBar counters)
    {
        screen.AddCover(Color.White, Backdrop);
        // Belongs to neither centre group, so switching one of them off leaves the rays; the panel
        // gets them separately as EmojiBackground.
        var rays = screen.AddIcon(Skins.Rays, 0, PortraitY, 1900).Tinted(Color.Hex(0x9FE4FF).WithAlpha(0.55f));

        var discovery = screen.AddFill("Discovery");
        AddConfetti(discovery);
        // Built without a sprite, because the creature differs from dive to dive; the panel
        // reaches this image as EmojiImage.
        var portrait = discovery
            .AddMedallion(null, 0, PortraitY, 500)
            .Moving(
                new()
                {
                    Bob = 8,
                    Swing = 3,
                    Period = 2.6f,
                }
            );
        discovery.AddTag("NEW!", Hue.Red, 220, PortraitY + 196, 170, 76).Holder.LocalEulerAngles = new(0, 0, -14);
        var name = discovery.AddTag("", Hue.Navy, 0, CaptionY, 660, 116);

        // Uses the same PortraitY and CaptionY as the discovery group, so the two overlap when
        // both are active. Neither is switched off here.
        var emptyTank = screen.AddFill("Empty tank");
        emptyTank
            .AddMedallion(EmptyTank, 0, PortraitY, 500)
            .Moving(
                new()
                {
                    Bob = 6,
                    Swing = 4,
                    Period = 3,
                }
            );
        var record = emptyTank
            .AddPill(Hue.Navy, 0, CaptionY, 720, 116)
            .AddIconLabel(Icons.League, "HIGH SCORE", 0, 0, 50);

        // The score label joins this row in the panel initialiser, after the arrow.
        var depth = screen.AddPill(Hue.Navy, 0, -32, 340, 88).AddRow(0, 0);
        depth.AddIcon(Icons.Arrow, size: 50).Turned(180);

        var rewards = screen.AddRow(0, -218, spacing: 24);
        // The tiles hang on the screen and not in a claim group. Both groups point at this one
        // money tile, so it stays when one group gives way to the other.
        var (money, moneyText) = AddReward(rewards, Hue.Cream, Icons.Coins, "+");
        var (diamonds, diamondText) = AddReward(rewards, Hue.Cream, Icons.Diamonds, "+");
        var (chests, chestText) = AddReward(rewards, Hue.Gold, Icons.Chest, "x");
        chests.AddTag("BONUS", Hue.Red, 0, 114, 160, 52);

        var withAd = screen.AddFill("Claim with an ad");
        // Children are placed from the track's middle, so its body runs from -390 to 390. The
        // needle's Start and End lie 20 inside that, at -370 and 370.
        var track = withAd.AddImage(Track, 0, -416, Track.Size.X, Track.Size.Y).Rect;
        // ToArray runs AddField now and once per field. A lazy sequence would add new labels to
        // the track at each enumeration.
        var fields = Multipliers.Select((field, i) => AddField(track, field.Value, i)).ToArray();
        var claim = withAd.AddButton(Hue.Green, 0, ClaimY, 600, 180);
        var claimFace = claim.Face.AddRewardedFace("CLAIM", 0, 32, 68);
        claim.Owner.Add(new GameOverRewardedClaimButton { Face = claimFace });
        // The panel gets this label twice, as MultipliedAmountText and as the ad group's
        // MultipliedEarnedText, so a write through either changes the same text.
        var multiplied = claim.Face.AddIconLabel(Icons.Coin, "", 0, -38, 50).Tinted(Hue.Gold.Top);
        // Has the same place and size as the ad claim, so only one of the two should be active.
        // The ad group starts active and this one does not.
        var plain = screen.AddButton(Hue.Green, 0, ClaimY, 600, 180);
        plain.Owner.Active = false;

        // The entries are evaluated as written and many create objects, so moving one can change
        // the order of children. The needle, for example, is added to the track after its fields.
        var panel = new GameOverPanel
        {
            LevelCompleteMessage = screen.AddRibbon("", 0, 716, 1010),
            Discovery = discovery,
            EmojiBackground = rays.Owner,
            EmojiImage = portrait,
            DiscoveredName = name,
            HighScoreArea = emptyTank,
            HighScoreText = record.Holder.AddLabel("", size: 58).Tinted(Palette.Coin),
            ScoreText = depth.AddLabel("", size: 54),
            DiamondText = diamondText,
            BonusChestReward = chests,
            BonusChestRewardAmount = chestText,
            MultiplierFields = fields,
            MultipliedAmountText = multiplied,
            UiGroupWithAd = new()
            {
                GroupMainObject = withAd,
                ClaimButton = claim,
                ClaimButtonText = claimFace.RewardedText,
                EarnedAmountArea = money,
                EarnedAmountText = moneyText,
                InitialCoinTransform = money,
                MultiplierArea = track,
                MultipliedEarnedText = multiplied,
                MultiplierGauge = track.AddIcon(Needle, size: 104).Rect,
                MultiplierGaugeStartPos = track.AddRect("Start", 20 - TrackWidth / 2, -62),
                MultiplierGaugeEndPos = track.AddRect("End", TrackWidth / 2 - 20, -62),
            },
            UiGroupWithNoAd = new()
            {
                GroupMainObject = plain.Owner,
                ClaimButton = plain,
                ClaimButtonText = plain.Face.AddLabel("CLAIM", size: 80),
                EarnedAmountArea = money,
                EarnedAmountText = moneyText,
                InitialCoinTransform = money,
            },
            RejectButton = screen.AddTextButton("No thanks", 0, -776),
            MovingCoin = screen.AddCoinFlight(counters.Money),
            MovingDiamond = screen.AddCoinFlight(counters.Diamonds, diamonds, count: 8),
        };
        // The bar lives on another screen and is built inactive, so without this the coins would
        // fly to a hidden target.
        panel.Opening += () => counters.Root.Active = true;
        return screen.Add(panel);
    }

    private static (UiObject Tile, Text Amount) AddReward(UiObject row, Hue hue, Sprite icon, string sign)
    {
        var tile = row.AddTile(hue, 0, 0, 250, 230);
        tile.AddIcon(icon, 0, 32, 140);
        var line = tile.AddRow(0, -64, spacing: 2);
        // The sign is a label of its own, so the returned amount can be rewritten without
        // repeating it.
        line.AddLabel(sign, size: 54);
        return (tile, line.AddLabel("", size: 54));
    }

    private static MultiplierField AddField(UiObject track, int value, int index)
    {
        // The field's right border from the track's middle: index 0 gives 156 - 390 = -234 and
        // index 4 gives 390. The label sits half a field further left, and its size grows with the
        // value: 56 for 2, 62 for 3, 74 for 5.
        var rightEnd = (index + 1) * FieldWidth - TrackWidth / 2;
        return new(
            track.AddRect("Field", rightEnd),
            track.AddLabel("", rightEnd - FieldWidth / 2, 6, 44 + 6 * value),
            value
        );
    }

    private static void AddConfetti(UiObject parent)
    {
        // The seed is fixed, so the scatter does not vary between builds. The draws come in
        // sequence, so an extra Range call shifts the values of those after it.
        var dice = new Dice(seed: 7);
        // Even pieces go left and odd ones right, at least 290 out, which clears the medallion's
        // half width of 250. Each pair shares a colour, from level 1 to 18, and heights climb from
        // 150 to 570.
        for (var i = 0; i < 36; i++)
            parent
                .AddPatch(
                    Palette.OfModuleLevel(i / 2 + 1),
                    dice.Range(290f, 520f) * (i % 2 * 2 - 1),
                    150 + i * 12,
                    dice.Range(16f, 36f),
                    15
                )
                .Moving(
                    new()
                    {
                        Bob = 16,
                        Swing = 110,
                        Period = dice.Range(2.5f, 4f),
                        Phase = dice.Range(0f, 1f),
                    }
                );
        parent.AddSparkle(-252, PortraitY + 190, 76);
        parent.AddSparkle(280, PortraitY - 130, 60);
    }

    /// <summary>
    /// Painted back to front: the body starts at 20 and covers the foot of the valve, which reaches
    /// 26. The gauge hand ends at (41, 58), beside the low end of the red arc, so it reads empty.
    /// </summary>
    private static void PaintEmptyTank(Painter p) =>
        p.Solid(Box(44, 8, 12, 18), Hue.Grey.Face, outline: 0.5f)
            .Solid(Box(36, 3, 28, 8, 4), Hue.Red.Face, outline: 0.5f)
            .Solid(
                "M25 44 Q25 20 50 20 Q75 20 75 44 V88 Q75 98 65 98 H35 Q25 98 25 88z",
                Hue.Gold.Face,
                p =>
                    p.Fill(Box(66, 0, 20, 100), Ink.Shade(0.12f))
                        .Line("M31 44 Q31 30 41 27", Ink.Shine(0.8f), 3)
                        .Solid(Box(0, 74, 100, 16), Hue.Blue.Face, outline: 0.4f)
                        .Write("O2", 50, 82, 14, Color.White, outline: 1.4f),
                outline: 0.55f
            )
            .Solid(Circle(50, 52, 18), Hue.Grey.Face, outline: 0.5f)
            .Solid(Circle(50, 52, 14), Palette.Card, outline: 0.3f)
            .Line("M41.3 57 A10 10 0 0 1 42.3 45.6", Palette.Alert, 3)
            .Line("M45 43.3 A10 10 0 0 1 58.7 57", Hue.Grey.Top, 3)
            .Line("M50 53 L41 58", Palette.Outline, 2.4f)
            .Fill(Circle(50, 53, 2.8f), Palette.Outline);
}
