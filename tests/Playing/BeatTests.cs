namespace Velmora.Tests.Playing;

/// <summary>The pacer that holds a played game to real time.</summary>
public class BeatTests
{
    [Fact]
    public void A_frame_falling_due_while_the_clock_is_read_is_waited_for_no_less_than_not_at_all()
    {
        // The clock moves on a millisecond each time it is read, as a busy machine's may between two readings. The
        // first frame falls due between the first two.
        var now = TimeSpan.FromMilliseconds(15.5);
        List<TimeSpan> waits = [];
        var beat = new Beat(
            () => now += TimeSpan.FromMilliseconds(1),
            wait =>
            {
                waits.Add(wait);
                now += wait;
            }
        );
        for (var frame = 0; frame < 60; frame++)
            beat.Keep();
        Assert.All(waits, static wait => Assert.InRange(wait, TimeSpan.Zero, Beat.Frame));
        Assert.NotEmpty(waits);
    }
}
