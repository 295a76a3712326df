/*
 * Pays out rewards through one call, Claim, so that code holding a BaseReward need not know its
 * kind. The currency kinds change the player's balance at once, while a module is left to its
 * offerer. Nothing here records that a reward was claimed, so a second call pays again.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Scripts.Reward.Abstraction;

namespace Velmora.Scripts.Reward;

/// <summary>Diamonds.</summary>
public sealed class HardCurrencyReward(int amount) : BaseReward
{
    public int Amount { get; } = amount;

    /// <summary>
    /// The sum is taken as long and then clamped: 2,147,483,000 plus 1,000 gives 2,147,483,647
    /// instead of wrapping to a negative balance.
    /// </summary>
    public override void Claim() =>
        PlayerData.Instance.DiamondAmount = int.CreateSaturating((long)PlayerData.Instance.DiamondAmount + Amount);
}

/// <summary>Money.</summary>
public sealed class SoftCurrencyReward(long amount) : BaseReward
{
    public long Amount { get; } = amount;

    public override void Claim() => MoneyController.instance.EarnMoney(Amount);
}

/// <summary>A module. Claiming it changes nothing: whoever offered it places it on the yard.</summary>
public sealed class ModuleReward(PartType partType, int partLevel) : BaseReward
{
    public PartType PartType { get; } = partType;
    public int PartLevel { get; } = partLevel;

    public override void Claim() { }
}
