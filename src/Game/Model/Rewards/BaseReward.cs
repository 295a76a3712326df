namespace Velmora.Scripts.Reward.Abstraction;

/// <summary>Something on offer, which is paid out if the player picks it.</summary>
public abstract class BaseReward
{
    public abstract void Claim();
}
