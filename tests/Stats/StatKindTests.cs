/*
 * Pins the rules that stats keep on their own, without the registry or a save: clamping, type
 * checks, change events, dirty flags and the tie to a list or model. The tests build stats
 * directly, change them through Set, Reconstruct or the object that Get hands out, and compare
 * Current, IsDirty and the events raised.
 */
using Newtonsoft.Json;
using Velmora.Tests.Foundation;
using ZelkorGM.TolStats;
using ZelkorUtils;

namespace Velmora.Tests.Stats;

public class StatKindTests
{
    [Fact]
    public void A_number_is_clamped_and_reports_only_real_changes()
    {
        var stat = new IntStat(0, 10, 15);
        List<int> seen = [];
        stat.Changed += () => seen.Add(stat.Current);

        // The start value 15 is already clamped to 10, so 99 lands on 10 as well and changes
        // nothing. After that -3 becomes 0, which the next Set merely repeats.
        Assert.Equal((false, false), (stat.Set(99), stat.IsDirty));
        Assert.Equal([true, false, true], new[] { stat.Set(-3), stat.Set(0), stat.Set(4) });
        Assert.Equal([0, 4], seen);
        Assert.False(new DoubleStat(0, 1).Set(1e-50));
        Assert.True(new FloatStat(0, 1, float.NaN).Set(float.NaN));
    }

    [Fact]
    public void Crossed_bounds_are_an_error_for_all_but_floats()
    {
        Assert.Equal(
            "'5' cannot be greater than 1.",
            Assert.Throws<ArgumentException>(() => new IntStat(5, 1, 3)).Message
        );
        Assert.Throws<ArgumentException>(() => new DoubleStat(5, 1).Set(3d));
        // Floats are held to the lower bound first: 3 is under 5 and gives 5, while 7 passes that
        // check and is cut to 1.
        Assert.Equal((5f, 1f), (new FloatStat(5, 1, 3).Current, new FloatStat(5, 1, 7).Current));
    }

    [Fact]
    public void Every_kind_refuses_a_type_that_is_not_its_own()
    {
        // None of these holds a plain long: long elements do not make a list or dictionary one,
        // and the text "5" is not parsed into one.
        BaseStat[] stats =
        [
            new IntStat(0, 9),
            new ULongStat(0, 9),
            new FloatStat(0, 9),
            new DateStat(),
            new BoolStat(false),
            new StringStat("5"),
            new ListStat<long>(""),
            new DictStat<long, long>(""),
            new ObjectStat<Purse>("", true),
        ];
        foreach (var stat in stats)
        {
            Assert.Throws<InvalidCastException>(() => stat.Get<long>());
            Assert.Throws<InvalidCastException>(() => stat.Set(5L));
            Assert.False(stat.IsDirty);
        }
    }

    [Fact]
    public void A_list_stat_follows_its_list_and_lets_go_of_it_when_it_is_loaded()
    {
        var stat = new ListStat<int>("[3, 1]");
        var list = stat.Get<ObservableList<int>>();
        list.Add(4);
        Assert.Equal((true, """{"_list":[3,1,4]}"""), (stat.IsDirty, stat.Current));

        var changes = 0;
        stat.Changed += () => changes++;
        // Set refills the list that the caller already holds, and this single call raises Changed
        // several times.
        stat.Set("""{"_list": [1, 2, 3]}""");
        Assert.Equal([1, 2, 3], list);
        Assert.Equal((5, """{"_list":[1,2,3]}"""), (changes, stat.Current));

        // Reconstruct gives the stat a new list, so the 9 added to the old one never reaches it
        // and the count rises by just one.
        stat.Reconstruct("""{"_list":[5]}""", syncRemote: true);
        list.Add(9);
        stat.Get<ObservableList<int>>().Add(6);
        Assert.Equal((6, """{"_list":[5,6]}"""), (changes, stat.Current));
    }

    [Fact]
    public void An_object_stat_follows_only_its_current_model()
    {
        var stat = new ObjectStat<Purse>("", true);
        var (first, second) = (stat.Get<Purse>(), new Purse { Coins = 7 });
        List<string> seen = [];
        stat.Changed += () => seen.Add(stat.StringValue);

        first.AddCoin();
        stat.Set(second);
        first.AddCoin();
        stat.Set("""{"Coins": 3}""");
        second.AddCoin();

        // A replaced model is let go, so the later coins of first and second leave no entry. Text
        // given to Set is kept as written, space included.
        Assert.Equal(["""{"Coins":1}""", """{"Coins":7}""", """{"Coins": 3}"""], seen);
        Assert.Equal(3, stat.Get<Purse>().Coins);
    }

    /// <summary>
    /// The last text lacks its closing brace but holds usable fields for all three stats, so
    /// filling them while still parsing would leave a stat half changed.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("""{"_list":[2],"_keys":[2],"Coins":2""")]
    public void Unreadable_text_leaves_a_json_stat_as_it_was(string text)
    {
        StringStat[] stats =
        [
            new ListStat<int>("[1]"),
            new DictStat<int, int>("""{"_keys":[1],"_values":[1]}"""),
            new ObjectStat<Purse>("""{"Coins":1}""", true),
        ];
        foreach (var stat in stats)
        {
            var before = stat.Current;
            Assert.ThrowsAny<JsonException>(() => stat.Set(text));
            Assert.Equal((before, false), (stat.Current, stat.IsDirty));
        }
    }
}
