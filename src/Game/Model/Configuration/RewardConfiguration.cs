namespace ConfigurationSystem;

/// <summary>The constants of the end-of-dive rewards. Hard currency is diamonds, soft currency is money.</summary>
public readonly record struct RewardConfiguration(
    int EndGameBaseHardCurrencyValue,
    float EndGameSoftCurrencyDistanceCoefficient,
    float EndGameSoftCurrencyPartCoefficient
)
{
    internal bool IsUsable =>
        EndGameBaseHardCurrencyValue >= 0
        && Configuration.IsFactor(EndGameSoftCurrencyDistanceCoefficient)
        && Configuration.IsFactor(EndGameSoftCurrencyPartCoefficient);
}
