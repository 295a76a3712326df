/*
 * Turns the saved league, rank and high score into what the table shows and how far the player
 * climbs. UpdateLeaderboard must run first: it settles the league and rank, works out the gain and
 * lays out the rows at the old rank. PlayUpdateAnimation then saves the new rank and score and has
 * the frame animate the difference.
 */
using Game.Scripts.Models;

namespace Velmora.UI;

/// <summary>Works out the player's league and rank from the high score. Rank 1 is promoted at the next update.</summary>
public sealed class LeaderboardTableElement : Component
{
    private const float PlayerElementMoveMinTime = 0.5f;
    private const float PlayerElementMoveMaxTime = 2;
    private const int LongestClimb = 20;

    private int _playerCurrentPosition;
    private int _progressAmount;
    private int _currentLeagueDataIndex;

    public event Action? ProgressUpdateCompleted;

    public required LeaderboardCompetitorsFrame CompetitorsFrame { get; init; }

    /// <summary>One for each league.</summary>
    public required IReadOnlyList<LeaderboardLeagueIndicatorElement> LeagueIndicatorElements { get; init; }

    public required Text LeagueIndicatorText { get; init; }
    public required IReadOnlyList<LeagueData> LeagueData { get; init; }

    private static PlayerData Player => PlayerData.Instance;
    private LeagueData CurrentLeagueData => LeagueData[_currentLeagueDataIndex];
    /// <summary>
    /// True at rank 1 of the last league, where no promotion is left.
    /// </summary>
    private bool IsComplete => _currentLeagueDataIndex == LeagueData.Count - 1 && _playerCurrentPosition == 1;

    public void UpdateLeaderboard()
    {
        EnterLeague();
        foreach (var (index, indicator) in LeagueIndicatorElements.Index())
            indicator.SetState(
                index < _currentLeagueDataIndex ? LeagueIndicatorState.Passed
                : index == _currentLeagueDataIndex ? LeagueIndicatorState.Current
                : LeagueIndicatorState.Locked
            );
        LeagueIndicatorText.Value = CurrentLeagueData.LeagueName + " LEAGUE";

        // No climb will ever bring a champion's score up to date.
        if (IsComplete)
            Player.LeaderboardScore = Player.HighScore;
        // The gain in ranks: standing at 50 with an earned rank of 44 gives a climb of 6.
        _progressAmount = IsComplete ? 0 : _playerCurrentPosition - EarnedRank();
        CompetitorsFrame.SetCompetitors(_playerCurrentPosition, _progressAmount);
    }

    public void PlayUpdateAnimation(Action onComplete)
    {
        // A champion gets onComplete at once, with no animation and no ProgressUpdateCompleted.
        if (IsComplete)
        {
            onComplete();
            return;
        }
        // Saved before the animation starts, so closing the popup midway does not lose the climb.
        Player.LeaderboardPosition = _playerCurrentPosition -= _progressAmount;
        Player.LeaderboardScore = Player.HighScore;
        // Maps 1 to 20 ranks onto 0 to 1. One rank or none takes 0.5 seconds, 10 ranks about 1.2,
        // and 20 or more take 2.
        var length = (Math.Clamp(_progressAmount, 1, LongestClimb) - 1f) / (LongestClimb - 1);
        CompetitorsFrame.ReorderCompetitors(
            float.Lerp(PlayerElementMoveMinTime, PlayerElementMoveMaxTime, length),
            onComplete
        );
    }

    protected override void OnCreate() => CompetitorsFrame.OrderingCompleted += () => ProgressUpdateCompleted?.Invoke();

    private void EnterLeague()
    {
        _currentLeagueDataIndex = Math.Min(Player.LeaderboardLeagueIndex, LeagueData.Count - 1);
        _playerCurrentPosition = Player.LeaderboardPosition;
        // A negative index means no league yet and leads to the first one. IsComplete reads the
        // two fields just assigned, so they must be set before this line.
        var isPromoted = _currentLeagueDataIndex < 0 || (_playerCurrentPosition == 1 && !IsComplete);
        if (isPromoted)
            _currentLeagueDataIndex++;
        // Also pulls in a saved rank that lies beyond the league's size.
        if (isPromoted || _playerCurrentPosition > CurrentLeagueData.PlayerCount)
            _playerCurrentPosition = CurrentLeagueData.PlayerCount;

        // Saved together: a new league beside the old rank 1 would be promoted again.
        (Player.LeaderboardLeagueIndex, Player.LeaderboardPosition) = (_currentLeagueDataIndex, _playerCurrentPosition);
    }

    /// <summary>
    /// With 50 ranks and 20 metres per rank, a high score of 130 gains 6 ranks and earns rank 44.
    /// The result stops at 1, and a zero step gains nothing instead of dividing by zero.
    /// </summary>
    private int EarnedRank()
    {
        var gained =
            CurrentLeagueData.ScorePerProgress == 0 ? 0 : Player.HighScore / CurrentLeagueData.ScorePerProgress;
        return Math.Max(1, CurrentLeagueData.PlayerCount - gained);
    }
}
