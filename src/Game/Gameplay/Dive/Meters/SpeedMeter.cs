/*
 * Gives the inherited bar the share of top speed to fill, and writes the speed itself beside it
 * with one decimal.
 */
namespace Velmora.Gameplay;

/// <summary>How fast the submarine goes.</summary>
public sealed class SpeedMeter : HorizontalMeter
{
    private NumberLabel Amount => field ??= new(AmountText, decimals: 1);

    protected override void UpdateFillAmount(SubmarineController submarine) => Fill(submarine.GetSpeedPercentage());

    protected override void UpdateConsumptionText(SubmarineController submarine) => Amount.Show(submarine.GetSpeed());
}
