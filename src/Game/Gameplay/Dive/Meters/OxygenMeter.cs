namespace Velmora.Gameplay;

/// <summary>The fuel that is left, and how fast it burns.</summary>
public sealed class OxygenMeter : HorizontalMeter
{
    private NumberLabel Amount => field ??= new(AmountText, decimals: 2);

    protected override void UpdateFillAmount(SubmarineController submarine) => Fill(submarine.GetFuelPercentage());

    protected override void UpdateConsumptionText(SubmarineController submarine) =>
        Amount.Show(submarine.GetFuelConsumption());
}
