using static System.FormattableString;

namespace Velmora.UI;

/// <summary>One row of the league table. While it moves it runs down in a loop, coming back in at the top.</summary>
public sealed class LeaderboardCompetitorElement : Component
{
    private Vector2 _initialAnchorPosition;
    private bool _isMoving;
    private float _lowerBoundYAxisPosition;
    private float _upperBoundYAxisPosition;
    private float _moveSpeed;
    private float _targetedMoveTime;
    private float _totalMoveTime;

    public event Action<LeaderboardCompetitorElement>? SentToTop;

    public required Text PlayerNameText { get; init; }
    public required Text PlayerPositionText { get; init; }
    public required Text HighScoreText { get; init; }
    public required Image Background { get; init; }
    public required Image OuterFrame { get; init; }
    public required Image CountryFlag { get; init; }
    public required Sprite OuterFrameForFirstPosition { get; init; }
    public required Sprite OuterFrameForNonFirstPosition { get; init; }

    /// <summary>The rank shown.</summary>
    public int Position { get; private set; }

    /// <summary>The score shown.</summary>
    public int HighScore { get; private set; }

    public bool IsPlayer { get; set; }

    public void SetData(string name, int position, Sprite flag, int highScore)
    {
        (PlayerNameText.Value, CountryFlag.Sprite) = (name, flag);
        SetStanding(position, highScore);
    }

    public void SetStanding(int position, int highScore)
    {
        (Position, HighScore) = (position, highScore);
        (PlayerPositionText.Value, HighScoreText.Value) = (Invariant($"#{position}"), Invariant($"{highScore}m"));
    }

    /// <summary>Whether the table's mask cuts the row's plate off.</summary>
    public void SetElementMask(bool isOpen) => Background.IsMaskable = OuterFrame.IsMaskable = isOpen;

    public void SetOuterFrame(bool isFirstPosition)
    {
        OuterFrame.Enabled = IsPlayer;
        OuterFrame.Sprite = isFirstPosition ? OuterFrameForFirstPosition : OuterFrameForNonFirstPosition;
    }

    /// <summary>Also ends a move or a swell that was cut short.</summary>
    public void ReturnToInitialPosition() =>
        (Rect.AnchoredPosition, Owner.LocalScale, _isMoving) = (_initialAnchorPosition, Vector3.One, false);

    /// <summary>Runs down for a time, between the heights <paramref name="bound"/> above and below the middle.</summary>
    public void MoveDown(float bound, float speed, float seconds)
    {
        (_lowerBoundYAxisPosition, _upperBoundYAxisPosition) = (-bound, bound);
        (_moveSpeed, _targetedMoveTime, _totalMoveTime, _isMoving) = (speed, seconds, 0, true);
    }

    protected override void OnCreate() => _initialAnchorPosition = Rect.AnchoredPosition;

    protected override void OnFrame()
    {
        if (!_isMoving)
            return;
        var seconds = Math.Min(Time.Delta, _targetedMoveTime - _totalMoveTime);
        _totalMoveTime += Time.Delta;
        _isMoving = _totalMoveTime < _targetedMoveTime;
        var y = Rect.AnchoredPosition.Y - seconds * _moveSpeed;

        // A long climb takes a row round more than once in a frame.
        while (y <= _lowerBoundYAxisPosition)
        {
            y += _upperBoundYAxisPosition - _lowerBoundYAxisPosition;
            SentToTop?.Invoke(this);
        }
        Rect.AnchoredPosition = new(0, y);
        if (!_isMoving)
            SetElementMask(true);
    }
}
