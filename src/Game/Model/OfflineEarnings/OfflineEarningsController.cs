/*
 * Runs the offline deposits on top of OfflineEarningsSaveData, which holds the state, while money
 * goes through MoneyController and PlayerData. Once the game is initialized, Initialize opens the
 * completed zones, starts Tick and makes a first pass. Tick then calls Deposite for all zones
 * whenever more than a second has passed since _lastIntervalCheck, a mark that Claim also moves.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;
using ZelkorUtils;

namespace Velmora.Model;

/// <summary>Opens the deposits of completed zones, fills them once a second, pays them out and sells their upgrades.</summary>
public sealed class OfflineEarningsController : SingletonBehaviour<OfflineEarningsController>
{
    private const float PassSeconds = 1;

    private Routine? _tickRoutine;
    private double _lastIntervalCheck;

    /// <summary>After each single claim.</summary>
    public event Action? Claimed;

    /// <summary>After each pass over all zones.</summary>
    public event Action? Deposit;

    private static PlayerData Player => PlayerData.Instance;
    private static OfflineEarningsSaveData Record => Player.OfflineEarningsSaveData;

    public void ClaimAll(bool rewarded)
    {
        foreach (var zone in Record.GetDiscoveryLevels().Where(Record.GetIsDiscoveryDepositMax))
            Claim(zone, rewarded);
    }

    /// <summary>Pays whatever the zone's deposit holds, twice when rewarded. The screens offer only full ones.</summary>
    public void Claim(int level, bool rewarded)
    {
        // The amount is worked out before Record.Claim is called, and the long factor makes the
        // doubling a long multiplication.
        MoneyController.instance.EarnMoney(Record.CalculateEarning(level) * (rewarded ? 2L : 1L));
        Record.Claim(level);
        Claimed?.Invoke();
        // Restarts the wait, so the next pass comes more than a second after the claim.
        _lastIntervalCheck = Time.Real;
    }

    public void UpgradeDiscoveryEarningLevel(int level)
    {
        if (Record.IsDiscoveryMaxLevelReached(level))
            return;
        // The cost is taken before the level rises, and too little money leaves both untouched.
        if (!Record.TryCalculateUpgradeCost(level, out var cost) || Player.MoneyAmount < cost)
            return;
        Player.PayCurrency(cost);
        Record.UpgradeDiscoveryEarningLevel(level);
    }

    public bool GetHasMaxedEarning() => Record.GetTotalFullDiscoveryCount() > 0;

    public void SetDiscoveryEarnMax(int level) => Record.SetDiscoveryEarnMax(level);

    protected override void OnAwake() => GameController.DoAfterInitialized(Initialize);

    protected override void OnDestroy()
    {
        _tickRoutine?.Stop();
        PlayerData.Stats[StatKeys.DiscoveryLevel].Changed -= OnDiscoveryLevelUpdated;
    }

    /// <summary>
    /// The current zone is not completed yet: at discovery level 4, zone 3 is the last one passed
    /// on.
    /// </summary>
    private static void OnDiscoveryLevelUpdated() => Record.OnDiscoveryLevelUpdated(Player.DiscoveryLevel - 1);

    private void Initialize()
    {
        PlayerData.Stats[StatKeys.DiscoveryLevel].Changed += OnDiscoveryLevelUpdated;
        // Called by hand because a level reached before the subscription raises no event here.
        OnDiscoveryLevelUpdated();
        _tickRoutine = StartRoutine(Tick());
        Deposite();
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            if (Time.Real - _lastIntervalCheck > PassSeconds)
            {
                _lastIntervalCheck = Time.Real;
                Deposite();
            }
            // Checks each frame instead of waiting a whole second, because a claim can move the
            // mark in between.
            yield return Wait.NextFrame;
        }
    }

    private void Deposite()
    {
        foreach (var zone in Record.Discoveries.Keys)
            Record.Deposite(zone);
        Deposit?.Invoke();
    }
}
