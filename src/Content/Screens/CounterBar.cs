using Velmora.Content.Sprites;
using Velmora.UI;

namespace Velmora.Content.Screens;

/// <summary>The money and diamond counters at the top. Their icons are what coin flights aim at.</summary>
internal sealed record CounterBar(UiObject Root, Image Money, Image Diamonds)
{
    public const float Y = 892;

    /// <summary>Hidden until a panel shows it.</summary>
    public static CounterBar Build(UiObject canvas)
    {
        var bar = canvas.AddFill("Counter bar");
        bar.Active = false;
        var money = bar.AddCounter(Icons.Coin, -356, Y);
        var diamonds = bar.AddCounter(Icons.Diamond, -26, Y);
        bar.Add(new CurrencyElement { CurrencyText = money, CoinContainer = money.Holder });
        bar.Add(new DiamondElement { CurrencyText = diamonds, CoinContainer = diamonds.Holder });
        return new(bar, IconOf(money), IconOf(diamonds));
    }

    private static Image IconOf(Text amount) => amount.Holder.FindAllInChildren<Image>()[^1];
}
