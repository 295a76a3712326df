/*
 * Shows the league table and holds back its close button until the climb has played: Open prepares
 * the rows, OnOpened starts the climb, and OnClimbed closes the popup or reveals the button.
 */
using ZelkorNavigation.Models;

namespace Velmora.UI;

/// <summary>The league table, invented on the device. It plays the player's climb before it offers to close.</summary>
public sealed class LeaderboardPopup : PopupView
{
    private bool _hasClimbed;

    public required LeaderboardTableElement Element { get; init; }
    public bool AutoClose { get; init; }

    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        _hasClimbed = false;
        Element.CompetitorsFrame.ResetPositions();
        Element.UpdateLeaderboard();
    }

    public override void OnOpened()
    {
        base.OnOpened();
        Element.PlayUpdateAnimation(OnClimbed);
    }

    public override void Close()
    {
        // The climb's sequence is bound to the frame, so killing the frame's tweens stops it when
        // the popup closes early.
        Element.CompetitorsFrame.KillTweens();
        base.Close();
    }

    protected override void SetCloseButtonVisibility(bool visible) =>
        base.SetCloseButtonVisibility(visible && _hasClimbed && !AutoClose);

    private void OnClimbed()
    {
        // Must be set before the call below, because SetCloseButtonVisibility refuses to show the
        // button without it.
        _hasClimbed = true;
        if (AutoClose)
            Close();
        else
            SetCloseButtonVisibility(true);
    }
}
