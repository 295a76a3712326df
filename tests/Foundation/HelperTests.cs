using CommonTools;
using Hybrid.Template.Extensions;
using Velmora.Foundation;
using ZelkorLog;
using ZelkorUtils;
using ZelkorUtils.Extensions;
using ZelkorUtils.Models;

namespace Velmora.Tests.Foundation;

public class HelperTests
{
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1050, "1K")]
    [InlineData(1250, "1.2K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1_099_999, "1M")]
    [InlineData(999_999_999_999, "999.9B")]
    [InlineData(1_000_000_000_000, "1T")]
    [InlineData(-1234, "-1.234")]
    [InlineData(-12_345, "-12.3K")]
    [InlineData(long.MinValue, "-9223372T")]
    public void Amounts_are_shortened_and_rounded_down(long amount, string text) =>
        Assert.Equal(text, amount.KiloFormat());

    [Fact]
    public void Packed_text_unpacks_only_with_its_true_length() =>
        Bare.Run(static player =>
        {
            foreach (var text in new[] { "", "abc", "Tiefsee ≈ 🐙", new string('a', 1_000_000) })
            {
                var (packed, length) = LZ4Utility.CompressString(text);
                Assert.Equal(text, LZ4Utility.DecompressString(packed, length));
            }

            var abc = LZ4Utility.CompressString("abc").Text;
            foreach (var (packed, length) in new[] { (abc, 2), (abc, 4), (abc, -1), (abc, int.MaxValue), ("////", 3) })
                Assert.Throws<FormatException>(() => LZ4Utility.DecompressString(packed, length));
            Assert.Equal(5, player.Log.Count(entry => entry.Message == "LZ4 Decompress function did not decompress."));
        });

    [Fact]
    public void Timestamps_and_ad_formats_are_read()
    {
        Assert.Equal(new DateTime(2033, 5, 18, 3, 33, 20), 2_000_000_000.FromUnixTimestamp());
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(1.5), 1500L.FromUnixTimestamp());
        Assert.Equal(DateTime.MinValue, 0.FromUnixTimestamp());
        Assert.Equal(AdFormat.Interstitial, "rewarded_interstitial".ToAdFormat());
        Assert.Equal(AdFormat.None, "Banner".ToAdFormat());
    }

    [Fact]
    public void Lists_are_shifted_cut_and_drawn_from() =>
        Bare.Run(static _ =>
        {
            List<int> numbers = [0, 1, 2, 3, 4];
            numbers.ShiftElement(0, 3);
            numbers.ShiftElement(4, 1);
            Assert.Equal([1, 4, 2, 3, 0], numbers);
            Assert.Equal([4, 2], numbers.Subset(1, 3));

            // One draw in five would find the 3 by chance, so a hundred in a row only find it through the predicate.
            var found = new List<int>();
            for (var draw = 0; draw < 100; draw++)
                found.Add(numbers.GetRandomElement(n => n == 3));
            Assert.Equal(Enumerable.Repeat(3, 100), found);

            // A predicate that nothing satisfies is asked a hundred times, and then any element of the range will do.
            var (asked, settled) = (0, new HashSet<int>());
            for (var draw = 0; draw < 100; draw++)
                settled.Add(numbers.GetRandomElement(1, 3, _ => asked++ < 0));
            Assert.Equal(10_000, asked);
            Assert.Equal([2, 4], settled.Order());
        });

    [Fact]
    public void Loggers_write_one_line_on_the_channel_of_its_level() =>
        Bare.Run(static player =>
        {
            new ZelLog("Shop", DebugLevels.Info).Error("a", "Buy");
            new ZelLog("", DebugLevels.None).Exception("b");
            new ZelLog("Quiet", DebugLevels.Error).Exception("unheard");
            var own = new VelmoraLog.ZelLog("Dive", VelmoraLog.DebugLevels.Debug);
            own.Error("unheard");
            VelmoraLog.ZelLog.IsDebugModeOn = true;
            own.Special("unheard");
            own.Debug("c");

            Assert.Equal(
                ["Error: [Shop] [Buy]: a", "Exception: Exception: : b", "Warning: [DEBUG] [Dive] : c"],
                player.Log.Select(entry => entry.ToString())
            );
            player.ExpectError(": a").ExpectError(": b");
        });
}
