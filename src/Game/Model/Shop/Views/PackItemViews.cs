/*
 * Adds the amount to a pack's price, with a format that a kind of pack can replace, as the
 * diamonds do.
 */
using Velmora.Foundation;

namespace ShopSystem;

/// <summary>The view of a pack, with its amount.</summary>
public abstract class PackItemView<TItem> : BaseInAppPurchaseItemView<TItem>
    where TItem : ShopPackItem
{
    public required Text AmountText { get; init; }

    protected override void Draw()
    {
        // The base call fills in the price; without it a redraw would update just the amount.
        base.Draw();
        AmountText.Value = Format(Item!.Amount);
    }

    /// <summary>
    /// An amount of 30 reads "30x", whatever the device's culture.
    /// </summary>
    protected virtual string Format(int amount) => FormattableString.Invariant($"{amount}x");
}

public sealed class ShopModuleItemView : PackItemView<ShopModuleItem>;

public sealed class ShopSkipItItemView : PackItemView<ShopSkipItItem>;

public sealed class ShopDiamondItemView : PackItemView<ShopDiamondItem>
{
    protected override string Format(int amount) => amount.KiloFormat();
}
