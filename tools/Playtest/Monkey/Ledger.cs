using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Scripts.Utility;
using Velmora.UI;
using PlayerStats = ZelkorGM.TolStats.PlayerStats;

namespace Velmora.Playtest;

/// <summary>
/// Keeps books of its own beside the game's. It enters what the rules make of each thing that happens, and logs an error
/// at any frame's end or save by which the player's goods changed by anything else.
/// </summary>
public sealed partial class Ledger
{
    // The game saves every 15 s.
    private const double UnsavedSeconds = 15.5;

    private readonly List<(double Since, Holdings Holdings)> _history = [];
    private Holdings[]? _inherited;
    private Goods _due;

    // Watched ads and spent tickets, each of which has to buy one reward in the same frame.
    private int _vouchers;

    public Ledger(Player player)
        : this(player, inherited: null) { }

    /// <param name="inherited">What the last run may have left behind; the game has to start with one of them.</param>
    internal Ledger(Player player, Holdings[]? inherited)
    {
        _inherited = inherited;
        player.Stepped += Audit;
        LevelController.EnvironmentLoaded += OpenBeforeFirstLevel;
        Audit();
    }

    private static PlayerData Data => PlayerData.Instance;
    private Holdings Last => _history[^1].Holdings;

    /// <summary>What the next start may find: after a quit the present holdings, after a kill any since the last save.</summary>
    internal Holdings[]? Bequest(bool isKilled) =>
        _history.Count == 0 ? _inherited
        : isKilled ? [.. _history.Select(static entry => entry.Holdings)]
        : [Last];

    private static void Complain(string complaint) =>
        EngineLog.Error(FormattableString.Invariant($"The ledger does not balance at {Time.Real:0.00} s. {complaint}"));

    private static bool CanOpen => GameController.IsInitialized && GridsController.instance.IsInitialized;

    private void Audit()
    {
        if (_history.Count > 0)
            Balance(Holdings.Take());
        else if (CanOpen)
            Open(Holdings.Take());
    }

    // The first level can be built in the frame that sets the game up, and the chests that it lays out are due.
    private void OpenBeforeFirstLevel()
    {
        LevelController.EnvironmentLoaded -= OpenBeforeFirstLevel;
        if (_history.Count > 0 || !CanOpen)
            return;
        Open(Holdings.Take());
        DeliverCarriedChests();
    }

    private void Open(Holdings found)
    {
        if (_inherited?.Any(left => left == found || left.WithClaimPaid() == found) == false)
            Complain($"The last run ended with {_inherited[^1]}, and this one starts with {found}.");
        _inherited = null;
        _carriedChests = (found.Owed.Chests, found.Owed.VipChests);
        _wasEarningsLessonPaid = IsEarningsLessonPaid;
        _history.Add((Time.Real, found));

        // Books that do not balance at a save mean that a kill would keep half an action.
        PlayerStats.DirtyStatsSaved += Audit;
        WatchVouchers();
        WatchYard();
        WatchLessons();
        WatchDives();
        WatchUpgrades();
        WatchDeposits();
        WatchStore();
        Remember();
    }

    private void Balance(Holdings now)
    {
        var change = now.Goods - Last.Goods;
        EnterLessonGrant();
        EnterSales();
        EnterUnboxing(change);
        EnterChoice(change - _due);
        if (change != _due)
            Complain($"The rules allow {_due}, but there came {change}.");
        if (_vouchers > 0 && !IsInDive)
            Complain("An ad or a ticket bought nothing.");
        (_due, _vouchers) = (default, 0);

        if (now != Last)
            _history.Add((Time.Real, now));
        while (_history is [_, var next, ..] && next.Since < Time.Real - UnsavedSeconds)
            _history.RemoveAt(0);
        Remember();
    }

    private void WatchVouchers()
    {
        RewardAdsUtility.Resulted += status => _vouchers += status == RewardedStatus.Success ? 1 : 0;
        var tickets = Data.SkipTickets;
        PlayerData.Stats[StatKeys.SkipTickets].Changed += () =>
        {
            if (Data.SkipTickets < tickets)
                (_due, _vouchers) = (_due - new Goods(Tickets: 1), _vouchers + 1);
            tickets = Data.SkipTickets;
        };
    }

    private bool TryRedeem()
    {
        if (_vouchers == 0)
            return false;
        _vouchers--;
        return true;
    }

    private void Redeem(string reward)
    {
        if (!TryRedeem())
            Complain($"The {reward} cost neither an ad nor a ticket.");
    }
}
