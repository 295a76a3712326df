using Game.Scripts.Models;

namespace Velmora.UI;

/// <summary>The rows around the player's, and the climb in which the others stream down past it.</summary>
public sealed class LeaderboardCompetitorsFrame : Component
{
    public const float CompetitorElementHeight = 54;
    public const float GapBetweenCompetitorElements = 8.5f;
    public const float OneUnitMovementAmount = CompetitorElementHeight + GapBetweenCompetitorElements;

    /// <summary>A row this far below the middle comes back in as far above it.</summary>
    public const float BottomToTopTransferringGap = 187.5f;

    /// <summary>The rows that wait out of sight above the table.</summary>
    public const int CompetitorElementCountAboveTheFirstPosition = 1;

    private const float CompetitorElementScaleAmount = 1.1f;
    private const float CompetitorElementScaleTime = 0.5f;
    private const int MetresBetweenRanks = 10;

    private int _progressAmount;
    private int _playerNewPosition;
    private int _playerArrayPosition;

    public event Action? OrderingCompleted;

    public required LeaderboardDatabase Database { get; init; }

    /// <summary>From the top down.</summary>
    public required IReadOnlyList<LeaderboardCompetitorElement> CompetitorElements { get; init; }

    public LeaderboardCompetitorElement PlayerElement => CompetitorElements[_playerArrayPosition];

    private static int HighScore => PlayerData.Instance.HighScore;
    private int RowCount => CompetitorElements.Count;

    public void ResetPositions()
    {
        foreach (var row in CompetitorElements)
            row.ReturnToInitialPosition();
    }

    /// <summary>Shows the table as it stands before a climb of <paramref name="progress"/> ranks.</summary>
    public void SetCompetitors(int position, int progress)
    {
        (_progressAmount, _playerNewPosition) = (progress, position - progress);
        _playerArrayPosition = CompetitorElementCountAboveTheFirstPosition + (_playerNewPosition <= 2 ? 0 : 1);
        foreach (var (index, row) in CompetitorElements.Index())
        {
            var below = index - _playerArrayPosition;
            var isPlayer = row.IsPlayer = below == 0;
            row.SetElementMask(!isPlayer);
            row.SetOuterFrame(_playerNewPosition == 1);
            var score = isPlayer ? PlayerData.Instance.LeaderboardScore : InventScore(_playerNewPosition + below);
            row.SetData(Database.GetName(isPlayer), position + below, Database.GetFlag(isPlayer), score);
        }

        // The last child is drawn over its siblings.
        PlayerElement.Owner.SetParent(PlayerElement.Owner.Parent!, keepWorldPose: false);
    }

    public void ReorderCompetitors(float reorderingTime, Action onComplete)
    {
        ResetPositions();
        var player = PlayerElement;
        var (oldRank, oldScore) = (player.Position, player.HighScore);

        // The score counts up even when it gains no rank, or it would end below those of the rows under it.
        var count = Tween.Progress(
            this,
            reorderingTime,
            t => player.SetStanding(Between(oldRank, _playerNewPosition, t), Between(oldScore, HighScore, t))
        );
        new TweenSequence(this)
            .Append(
                player.Owner.TweenScale(CompetitorElementScaleAmount, CompetitorElementScaleTime).Eased(Ease.Linear)
            )
            .AppendCallback(() => MoveCompetitors(reorderingTime))
            .Append(count.Eased(Ease.Linear))
            .Append(player.Owner.TweenScale(1, CompetitorElementScaleTime).Eased(Ease.Linear))
            .AppendCallback(() =>
            {
                OrderingCompleted?.Invoke();
                player.SetElementMask(true);
            })
            .OnComplete(onComplete);

        static int Between(int from, int to, float t) => (int)Math.Round(double.Lerp(from, to, t));
    }

    protected override void OnCreate()
    {
        foreach (var row in CompetitorElements)
            row.SentToTop += BecomeNewCompetitor;
    }

    protected override void OnDisable() => this.KillTweens();

    private void MoveCompetitors(float seconds)
    {
        if (_progressAmount <= 0)
            return;
        foreach (var (index, row) in CompetitorElements.Index())
        {
            if (row.IsPlayer)
                continue;

            // A row that the player overtakes on its last lap goes one further, past the player's place.
            var rowsAbove = (_playerArrayPosition - index + RowCount) % RowCount;
            var overtaken = rowsAbove <= _progressAmount % RowCount ? 1 : 0;
            row.SetStanding(row.Position + overtaken, InventScore(row.Position + overtaken));
            var distance = (overtaken + _progressAmount) * OneUnitMovementAmount;
            row.MoveDown(BottomToTopTransferringGap, distance / seconds, seconds);
        }
    }

    private void BecomeNewCompetitor(LeaderboardCompetitorElement row)
    {
        var rank = row.Position - RowCount;
        row.SetData(Database.GetName(isPlayer: false), rank, Database.GetFlag(isPlayer: false), InventScore(rank));
    }

    private int InventScore(int rank) =>
        Math.Max(0, HighScore + (_playerNewPosition - rank) * MetresBetweenRanks) + Dice.Cosmetic.Range(0, 5);
}
