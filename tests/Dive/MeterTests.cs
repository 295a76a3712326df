/*
 * Checks the gauges shown during a dive and the label that writes their numbers. The first test
 * plays two whole rounds and compares each bar and icon with the submarine's own figures;
 * AssertRides does the geometry for horizontal and vertical bars alike. The label is tested alone,
 * without a game.
 */
using System.Globalization;
using Velmora.Content;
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
            // The meters are hidden at the end of a dive, so a second round shows that they come
            // back and still follow.
            for (var dive = 0; dive < 2; dive++)
            {
                // The pressed finger builds up pressure, without which that bar would be empty and
                // AssertRides would fail.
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

    /// <summary>
    /// 99.999 gains a digit by rounding, and 1e35 must appear with all the digits of the nearest
    /// float, far beyond the range of a 64-bit integer.
    /// </summary>
    [Theory]
    [InlineData(0, "m", -0.2f, "0m")]
    [InlineData(1, "", 12.345f, "12.3")]
    [InlineData(2, "% O2", 99.999f, "100.00% O2")]
    [InlineData(0, "m", 1e35f, "100000004091847875962975319375216640m")]
    public void A_label_writes_its_rounded_number_and_its_unit(int decimals, string unit, float value, string shown)
    {
        var text = new Text { Font = Assets.Font };
        new NumberLabel(text, decimals, unit).Show(value);
        Assert.Equal(shown, text.Value);
    }

    private static void AssertRides(MeterElement meter, Vector3 axis)
    {
        var bar = meter.BarFiller;
        // Neither empty nor full, so an icon stuck at one end of the bar cannot pass.
        Assert.InRange(bar.FillAmount, 0.01, 0.99);
        // The bar's position is its centre, so the filled end lies at the fill less a half, times
        // the length. A bar 200 long and filled to 0.75 ends 50 beyond its centre.
        var end = bar.Owner.Position + axis * new Vector3(bar.Rect.Size, 0) * (bar.FillAmount - 0.5f);
        Assert.Equal(0, Vector3.Distance(end, meter.FollowerIcon.Owner.Position), 1f);
    }
}
