/*
 * Sells fuel boosts for the submarine of the running level, the first of them free if the player
 * owns free oxygen. Open reads that ownership, EarnReward uses it up and counts the boosts, and
 * Close sets the count back for the next opening.
 */
using Velmora.Gameplay;

namespace Velmora.UI;

/// <summary>Offers more oxygen during a dive, twice at most; the extra-oxygen pack makes the first boost free.</summary>
public sealed class FuelBoostButton : RewardedButtonBase
{
    private const int BoostsPerDive = 2;

    private int _boostedTimes;
    private bool _isFirstFreeAvailable;

    public required Text OxygenBoostAmount { get; init; }

    protected override bool StopsTimeForAd => true;

    public override void Open()
    {
        base.Open();
        _isFirstFreeAvailable = Player.IsFreeOxygenPurchased;
        UpdateRewardedUI();
    }

    public override void Close()
    {
        _boostedTimes = 0;
        base.Close();
    }

    protected override bool HasFreeUse() => _isFirstFreeAvailable;

    protected override void UpdateRewardedUI()
    {
        OxygenBoostAmount.Value = _boostedTimes == 0 ? "+%20" : "+%10";
        base.UpdateRewardedUI();
    }

    protected override void StartAd() => RequestAd("FuelBoost");

    protected override void EarnReward()
    {
        _isFirstFreeAvailable = false;
        // Receives 0 for the first boost and 1 for the second. Without a submarine nothing is
        // boosted, yet the use still counts.
        InLevelController.instance.GetSubmarineController()?.BoostFuel(_boostedTimes);
        if (++_boostedTimes == BoostsPerDive)
            Close();
        // After the second boost Close has already zeroed the count, so this prepares the
        // first-boost caption for the next opening.
        UpdateRewardedUI();
    }
}
