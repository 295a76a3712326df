/*
 * Prices modules by how many were bought and moves the money for buying and selling. The price
 * hangs on the player's ModuleLevel alone, so each purchase raises both the next price and the
 * return on a sale.
 */
using Game.Scripts.Models;
using Velmora.Foundation;

namespace Velmora.Gameplay;

/// <summary>What the next module costs and what a sold one returns.</summary>
public sealed class MoneyController : Singleton<MoneyController>
{
    private const float NextPartPriceMultiplier = 1.025f;
    private const float HighestPrice = 600_000_000;
    private const float SellReturnRate = 0.55f;

    /// <summary>The prices of the first purchases; later ones grow from the last.</summary>
    public required IReadOnlyList<int> PartPrices { get; init; }

    private static PlayerData Player => PlayerData.Instance;
    private int BasePrice => PartPrices[^1];

    public long GetNextPartPrice()
    {
        var bought = Player.ModuleLevel - 1;
        if (bought < PartPrices.Count)
            return PartPrices[bought];
        // With 10 listed prices and 12 modules bought, the exponent is 2, so the price is the last
        // listed one times 1.050625.
        var price = MathF.Pow(NextPartPriceMultiplier, bought - PartPrices.Count) * BasePrice;
        return (long)MathF.Round(Math.Clamp(price, 0, HighestPrice));
    }

    public bool GetHasEnoughMoneyForPart() => Player.MoneyAmount >= GetNextPartPrice();

    public bool TryBuyPart()
    {
        if (!GetHasEnoughMoneyForPart())
            return false;
        // Pay before raising ModuleLevel, since GetNextPartPrice reads it and would give the
        // following price.
        Player.PayCurrency(GetNextPartPrice());
        Player.ModuleLevel++;
        return true;
    }

    /// <summary>
    /// The return follows the next purchase price, not the sold part: at a price of 1000 it is 550.
    /// </summary>
    public void SellPart() => EarnMoney((long)MathF.Round(SellReturnRate * GetNextPartPrice()));

    public void EarnMoney(long earnedMoney) => Player.EarnCurrency(earnedMoney);
}
