using System.Globalization;
using Velmora.Gameplay;

namespace Velmora.Tests.Dive;

using static Modules;

public class MeterTests
{
    [Fact]
    public void Each_icon_rides_on_the_filled_end_of_its_bar_in_every_dive_and_the_meters_leave_with_the_ending()
    {
        using var save = SaveFolder.With(fitted: [Body(4)], discoveryLevel: 6);
        save.Play(static player =>
        {
            for (var dive = 0; dive < 2; dive++)
            {
                player.Dive().Press(Player.OpenWater).Wait(0.5f);
                var (oxygen, speed) = (Scene.Find<OxygenMeter>()!, Scene.Find<SpeedMeter>()!);
                var (submarine, pressure) = (player.Submarine, Scene.Find<PressureMeter>()!);
                Assert.Equal(submarine.GetFuelPercentage(), oxygen.BarFiller.FillAmount, 0.01);
                Assert.Equal(submarine.GetSpeed().ToString("f1", CultureInfo.InvariantCulture), speed.AmountText.Value);
                AssertRides(oxygen, Vector3.UnitX);
                AssertRides(speed, Vector3.UnitX);
                AssertRides(pressure, Vector3.UnitY);

                player.WaitForEnding().Release();
                Assert.False(oxygen.Owner.Active || speed.Owner.Active || pressure.Visuals.Active);
                player.Claim().NextRound();
            }
        });
    }

    private static void AssertRides(MeterElement meter, Vector3 axis)
    {
        var bar = meter.BarFiller;
        Assert.InRange(bar.FillAmount, 0.01, 0.99);
        var end = bar.Owner.Position + axis * new Vector3(bar.Rect.Size, 0) * (bar.FillAmount - 0.5f);
        Assert.Equal(0, Vector3.Distance(end, meter.FollowerIcon.Owner.Position), 1f);
    }
}
