/*
 * Draws a league badge as locked, current or passed by changing its frame, scale and background
 * sprite.
 */
namespace Velmora.UI;

public enum LeagueIndicatorState
{
    Locked = 0,
    Current = 1,
    Passed = 2,
}

/// <summary>The badge of one league.</summary>
public sealed class LeaderboardLeagueIndicatorElement : Component
{
    public required Image Background { get; init; }
    public required Image OuterFrame { get; init; }
    public required Sprite ActiveBackgroundSprite { get; init; }
    public required Sprite DeactiveBackgroundSprite { get; init; }

    public void SetState(LeagueIndicatorState state)
    {
        // Only the current league has the frame and full size. The others shrink to 0.9, and a
        // passed league keeps the active background, which tells it from a locked one.
        var isCurrent = state == LeagueIndicatorState.Current;
        (OuterFrame.Enabled, Owner.LocalScale) = (isCurrent, new(isCurrent ? 1 : 0.9f));
        Background.Enabled = true;
        Background.Sprite = state == LeagueIndicatorState.Locked ? DeactiveBackgroundSprite : ActiveBackgroundSprite;
    }
}
