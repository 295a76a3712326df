/*
 * Checks the leaderboard's table and the player's place in it. Standing prepares a save with a
 * league, a rank and a high score; Climb opens the popup and returns its table once the popup can
 * be closed. The tests then compare the rows on the screen with the stored position, and follow a
 * first place into the next league.
 */
using Game.Scripts.Models;
using Velmora.UI;
using ZelkorNavigation;

namespace Velmora.Tests.Progress;

public sealed class LeagueTests
{
    private static PlayerData Data => PlayerData.Instance;

    /// <summary>
    /// The high score decides the climb: from rank 71, a score of 120 gives 70 and 392 gives 2.
    /// Values out of range are brought back, so league -7 counts as the lowest and 99 as the
    /// highest.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 117, "BRONZE", 71)] // the first visit
    [InlineData(-1, 40, 0, "BRONZE", 100)] // a rank but no league
    [InlineData(0, 71, 120, "BRONZE", 70)]
    [InlineData(0, 71, 392, "BRONZE", 2)]
    [InlineData(5, 600, 60_149, "LEGEND", 600)] // deeper, but not by a rank
    [InlineData(5, 1, 170_000, "LEGEND", 1)]
    [InlineData(-7, -3, 0, "BRONZE", 100)]
    [InlineData(99, int.MaxValue, 120_000, "LEGEND", 200)]
    public void A_climb_ends_in_a_table_that_is_in_order(int league, int rank, int highScore, string name, int newRank)
    {
        using var save = Standing(league, rank, highScore);
        save.Play(player =>
        {
            var table = Climb(player);
            Assert.Equal(($"{name} LEAGUE", newRank), (table.LeagueIndicatorText.Value, Data.LeaderboardPosition));
            var you = table.CompetitorsFrame.PlayerElement;
            Assert.Equal(("YOU", newRank, highScore), (you.PlayerNameText.Value, you.Position, you.HighScore));

            var shown = table
                .CompetitorsFrame.CompetitorElements.Where(row =>
                    table.CompetitorsFrame.Rect.Contains(row.Rect.ScreenRect.Center)
                )
                .OrderByDescending(row => row.Rect.AnchoredPosition.Y)
                .ToList();
            // Five rows are in view, starting one above the player unless the player is first or
            // second. Rank 70 shows 69 to 73, and rank 2 shows 2 to 6.
            Assert.Equal(Enumerable.Range(newRank <= 2 ? newRank : newRank - 1, 5), shown.Select(row => row.Position));
            // The sort is stable, so rows with equal scores keep their screen order and still
            // pass.
            if (highScore > 0)
                Assert.Equal(shown.OrderByDescending(row => row.HighScore), shown);
        });
    }

    [Fact]
    public void First_place_is_promoted_once_at_the_next_opening()
    {
        using var save = Standing(league: 0, rank: 30, highScore: 600);
        save.Play(static player =>
        {
            Climb(player);
            Assert.Equal((0, 1), (Data.LeaderboardLeagueIndex, Data.LeaderboardPosition));

            // Closed before the climb has begun.
            player.ClosePopups().Tap(Scene.Find<OpenLeaderboardButton>()!).Step(4);
            Nav.Popup.Close();
            player.Wait(1);
            // Opening alone must promote, since the popup was closed before any climb could finish
            // the job.
            Assert.Equal((1, 250), (Data.LeaderboardLeagueIndex, Data.LeaderboardPosition));
        });
        save.Play(static player =>
        {
            Assert.Equal("SILVER LEAGUE", Climb(player).LeagueIndicatorText.Value);
            Assert.Equal(150, Data.LeaderboardPosition);
        });
    }

    private static SaveFolder Standing(int league, int rank, int highScore) =>
        SaveFolder
            .With(discoveryLevel: 2)
            .Set(StatKeys.LeaderboardLeagueTypeIndex, league)
            .Set(StatKeys.LeaderboardPosition, rank)
            .Set(StatKeys.HighScore, highScore);

    private static LeaderboardTableElement Climb(Player player)
    {
        var popup = player.OpenMenu<OpenLeaderboardButton, LeaderboardPopup>();
        // The close button coming within reach marks the end of the climb; rows read sooner could
        // still be moving.
        player.WaitUntil(() => Player.CanReach(popup.CloseButton!), timeout: 3.5f);
        return popup.Element;
    }
}
