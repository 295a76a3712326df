namespace Velmora.Gameplay;

/// <summary>The fuel that is left, and how fast it burns.</summary>
public sealed class OxygenMeter : HorizontalMeter
{
    protected override int Decimals => 2;

    protected override float ReadFill(SubmarineController submarine) => submarine.GetFuelPercentage();

    protected override float ReadAmount(SubmarineController submarine) => submarine.GetFuelConsumption();
}
