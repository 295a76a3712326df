/*
 * Builds the league popup on a given screen and returns the component that runs it. Build sets a
 * shelf of league badges over a table of competitor rows, and AddBadge and AddTable return
 * components that hold the pieces to be filled in later, such as empty texts and images without a
 * sprite. The table is laid out in the movement units of LeaderboardCompetitorsFrame and scaled up
 * by Zoom, while each row's card is scaled down again by the same factor.
 */
using Velmora.Content.Sprites;
using Velmora.Content.Tuning;
using Velmora.UI;
using static Velmora.Content.Sprites.Figure;
using static Velmora.UI.LeaderboardCompetitorsFrame;

namespace Velmora.Content.Screens;

/// <summary>The league popup: the badges of all leagues over the rows around the player's.</summary>
internal static class LeagueScreen
{
    /// <summary>Screen pixels to one of the units in which the rows move.</summary>
    private const float Zoom = 2.4f;

    /// <summary>
    /// Rows that are built, not rows in view: AddTable makes the window shorter by
    /// CompetitorElementCountAboveTheFirstPosition rows.
    /// </summary>
    private const int Rows = 6;
    private const float RowWidth = 860;
    private const float RowHeight = CompetitorElementHeight * Zoom;

    /// <summary>
    /// Indexed by a league's place in Leagues.All, so a seventh league needs an entry here or
    /// PaintBadge runs past the end.
    /// </summary>
    private static readonly Hue[] Metals =
    [
        new(Color.Hex(0xF5B27A), Color.Hex(0xC9702E), Color.Hex(0x8F4A1C)),
        new(Color.Hex(0xF4F8FF), Color.Hex(0xA9BCDF), Color.Hex(0x7488B5)),
        Hue.Gold,
        Hue.Green,
        Hue.Blue,
        Hue.Purple,
    ];

    private static readonly PaintedSprite LockedBadge = Painter.Icon(p =>
        Shield(p, new(Palette.Steel, Hue.Navy.Top, Hue.Navy.Bottom)).Stamp(Icons.Lock, 50, 48, 40)
    );

    public static LeaderboardPopup Build(UiObject screen)
    {
        var (body, _, close) = screen.AddPopupFrame("LEAGUE", 900, 1130);
        var shelf = body.AddPatch(Hue.Navy.Top, 0, 410, 900, 300).Rect;
        body.AddLabel("Dive deeper to climb. First place moves up!", 0, -546, 38, 900).Plain();
        return screen.Add(
            new LeaderboardPopup
            {
                CloseButton = close,
                Element = body.Add(
                    new LeaderboardTableElement
                    {
                        LeagueData = Leagues.All,
                        LeagueIndicatorElements = [.. Leagues.All.Select((_, index) => AddBadge(shelf, index))],
                        LeagueIndicatorText = shelf.AddLabel("", 0, -92, 68, 820),
                        CompetitorsFrame = AddTable(body, y: -128),
                    }
                ),
            }
        );
    }

    private static LeaderboardLeagueIndicatorElement AddBadge(UiObject shelf, int index)
    {
        // Centres the badges whatever their number. With six leagues the first stands at (0 - 2.5)
        // * 144 = -360 and the last at 360; with tiles 152 wide they take 872 of the shelf's 900
        // pixels, and neighbours overlap by 8.
        var badge = shelf.AddRect("Badge", (index - (Leagues.All.Count - 1) / 2f) * 144, 50);
        return badge.Add(
            new LeaderboardLeagueIndicatorElement
            {
                OuterFrame = badge.AddTile(Hue.Cream, 0, -2, 152, 168).Get<Image>(),
                Background = badge.AddIcon(null, size: 136),
                ActiveBackgroundSprite = Painter.Icon(p => PaintBadge(p, index)),
                DeactiveBackgroundSprite = LockedBadge,
            }
        );
    }

    private static LeaderboardCompetitorsFrame AddTable(UiObject body, float y)
    {
        // In movement units, like the steps between rows; the mask cuts off what lies beyond. The
        // width, 900 / 2.4 = 375 units, comes out as 900 pixels once the table is scaled.
        var height = (Rows - CompetitorElementCountAboveTheFirstPosition) * OneUnitMovementAmount;
        var table = body.AddRect("Table", 0, y, 900 / Zoom, height);
        table.LocalScale = new(Zoom);
        table.Add(new Mask());
        return table.Add(
            new LeaderboardCompetitorsFrame
            {
                Database = table.Add(new LeaderboardDatabase { CountryFlagsContainer = Flags.Container }),
                CompetitorElements = [.. Enumerable.Range(0, Rows).Select(index => AddCompetitor(table, index))],
            }
        );
    }

    private static LeaderboardCompetitorElement AddCompetitor(UiObject table, int index)
    {
        var row = table.AddRect("Competitor", 0, BottomToTopTransferringGap - index * OneUnitMovementAmount);

        // Back in screen pixels, so that pictures and letters stay sharp.
        var card = row.AddCard(0, 0, RowWidth, RowHeight);
        card.LocalScale = new(1 / Zoom);
        // Initialisers run in the order written and later siblings draw on top, so the outer frame
        // must come before the tag, the flag and the texts. The name takes -104 to 166 and the
        // score 180 to 400, which leaves 14 pixels between them.
        return row.Add(
            new LeaderboardCompetitorElement
            {
                Background = card.Get<Image>(),
                OuterFrame = card.AddImage(null, 0, 0, RowWidth + 16, RowHeight + 12),
                OuterFrameForFirstPosition = Skins.Button(Hue.Gold, RowHeight + 12),
                OuterFrameForNonFirstPosition = Skins.Button(Hue.Green, RowHeight + 12),
                PlayerPositionText = card.AddTag("", Hue.Blue, -322, 6, 170, 76),
                CountryFlag = card.AddIcon(null, -170, 6, 96),
                PlayerNameText = card.AddLabel("", -104, 6, 52, 270).Plain().FromLeft(),
                HighScoreText = card.AddLabel("", 400, 6, 52, 220).Plain().FromRight(),
            }
        );
    }

    private static Painter Shield(Painter p, Hue hue) =>
        p.Solid(
            "M50 5 Q68 16 88 15 Q92 74 50 95 Q8 74 12 15 Q32 16 50 5z",
            hue.Lip,
            p =>
                p.Fill("M50 15 Q64 23 79 23 Q80 68 50 85 Q20 68 21 23 Q36 23 50 15z", hue.Face)
                    .Fill("M50 0 H0 V100 H50z", Ink.Shine(0.18f))
        );

    // The star gains a point with every league.
    private static void PaintBadge(Painter p, int index) =>
        Shield(p, Metals[index])
            .Solid(Star(50, 49, 24, 11 + index / 2f, points: 4 + index), Color.White, outline: 0.7f);
}
