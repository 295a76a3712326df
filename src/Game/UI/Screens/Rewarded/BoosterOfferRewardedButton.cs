/*
 * Spawns one part of the type and level last passed to InitializeButtonReward when the base class
 * grants the reward, then raises a static event. Call InitializeButtonReward before a click can
 * arrive, as the fields otherwise hold defaults.
 */
using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.UI;

/// <summary>Grants the extra part of a booster offer.</summary>
public sealed class BoosterOfferRewardedButton : RewardedButtonBase
{
    private PartType _partType;
    private int _partLevel;

    public static event Action? BoosterRewardReceived;

    public void InitializeButtonReward(PartType partType, int partLevel) =>
        (_partType, _partLevel) = (partType, partLevel);

    protected override void StartAd() => RequestAd("BoosterOffer");

    protected override void EarnReward()
    {
        ItemSpawner.instance.SpawnItem(_partType, _partLevel);
        BoosterRewardReceived?.Invoke();
    }
}
