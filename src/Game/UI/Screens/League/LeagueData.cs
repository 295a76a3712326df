namespace Velmora.UI;

/// <param name="PlayerCount">The number of ranks; the player enters at the last.</param>
/// <param name="FirstPlayerDistance">The high score, in metres, that wins the league.</param>
public readonly record struct LeagueData(string LeagueName, int PlayerCount, int FirstPlayerDistance)
{
    /// <summary>Metres for one rank.</summary>
    public int ScorePerProgress => PlayerCount == 0 ? 0 : FirstPlayerDistance / PlayerCount;
}
