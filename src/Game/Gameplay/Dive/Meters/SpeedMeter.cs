namespace Velmora.Gameplay;

/// <summary>How fast the submarine goes.</summary>
public sealed class SpeedMeter : HorizontalMeter
{
    protected override int Decimals => 1;

    protected override float ReadFill(SubmarineController submarine) => submarine.GetSpeedPercentage();

    protected override float ReadAmount(SubmarineController submarine) => submarine.GetSpeed();
}
