/*
 * Checks the path of stats through PlayerStats: loading from preferences, saving, exporting as
 * JSON and importing again. Load registers a new set from Defaults under a culture whose number
 * signs differ from JSON's, so a conversion that follows the current culture shows up as a wrong
 * value. Export returns what would go to the server, which leaves out local. Tests that need a
 * restart run the engine twice over one SaveFolder.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using ZelkorGM.TolStats;
using ZelkorUtils;

namespace Velmora.Tests.Stats;

public class StatRegistryTests
{
    /// <summary>
    /// The export expected once the stats are changed. Byte is 200 because 250 or 255 is clamped to
    /// its upper bound, date is the tick count of 1 January 2000, and text must stay a string
    /// although it looks like a date.
    /// </summary>
    private const string Changed =
        """{"byte":200,"int":-7,"uint":4000000000,"ulong":18446744073709551615,"float":2.5,"double":1234.125,"date":630822816000000000,"bool":true,"text":"2026-01-01T12:00:00Z","list":{"_list":[4]},"dict":{"_keys":["a"],"_values":[1]}}""";

    [Fact]
    public void Every_kind_survives_a_restart_under_a_culture_with_a_decimal_comma()
    {
        using var save = new SaveFolder();
        save.RunEngine(static _ =>
        {
            Load();
            PlayerStats.Set("byte", (byte)250);
            PlayerStats.Set("int", -7);
            // This literal is a uint by C#'s rules, as it exceeds int.MaxValue; Set takes only the
            // stat's own type, hence also the cast for byte.
            PlayerStats.Set("uint", 4_000_000_000);
            PlayerStats.Set("ulong", ulong.MaxValue);
            PlayerStats.Set("float", 2.5f);
            PlayerStats.Set("double", 1234.125);
            PlayerStats.Set("date", new DateTime(2000, 1, 1));
            PlayerStats.Set("bool", true);
            PlayerStats.Set("text", "2026-01-01T12:00:00Z");
            PlayerStats.Get<ObservableList<int>>("list").Add(4);
            PlayerStats.Get<ObservableDict<string, int>>("dict").Add("a", 1);
            PlayerStats.SaveDirtyStats();
        });
        // The second run starts with new stats, so whatever it exports has come from the save
        // folder.
        save.RunEngine(static _ =>
        {
            Load();
            Assert.Equal(Changed, Export());
        });
    }

    [Fact]
    public void Changes_are_written_every_fifteen_seconds_of_real_time() =>
        Bare.Run(static player =>
        {
            Load();
            // With game time stopped, only a timer on real time can fire. The check at 14.5
            // seconds still finds the starting value -10, and the one at 15.5 finds 5.
            Time.Scale = 0;
            player.Step();
            PlayerStats.Set("int", 5);

            player.Wait(14.5f);
            Assert.Equal(-10, Preferences.GetInt("int"));
            player.Wait(1);
            Assert.Equal(5, Preferences.GetInt("int"));
        });

    /// <summary>
    /// Each value fails for its own stat: 256 exceeds a byte, 2.5 is not whole, the date lies
    /// beyond DateTime's last tick, and the list's text breaks off.
    /// </summary>
    [Theory]
    [InlineData("byte", "256")]
    [InlineData("int", "\"many\"")]
    [InlineData("int", "2.5")]
    [InlineData("uint", "-1")]
    [InlineData("float", "1E+300")]
    [InlineData("date", "4000000000000000000")]
    [InlineData("bool", "1")]
    [InlineData("text", "7")]
    [InlineData("list", "\"{\\\"_list\\\":[1,\"")]
    [InlineData("dict", "\"{\\\"_keys\\\":[null],\\\"_values\\\":[1]}\"")]
    public void A_damaged_value_is_kept_aside_and_costs_only_its_own_stat(string key, string json)
    {
        // Local is the last of the defaults, so its 500 clamped to 100 shows that the load carries
        // on past the damaged stat.
        using var save = new SaveFolder().Set(key, JToken.Parse(json)).Set("local", 500);
        save.RunEngine(static player =>
        {
            Load();
            player.ExpectError("is damaged");
            Assert.Equal(
                JsonConvert.SerializeObject(
                    Defaults().Where(stat => stat.Value.SyncRemote).ToDictionary(),
                    new BaseStatConverter()
                ),
                Export()
            );
            Assert.Equal(100, PlayerStats.Get<int>("local"));
        });
        // A second load must not overwrite the value set aside by the first, which stays under the
        // key with .unreadable added.
        save.RunEngine(static _ => Load());

        Assert.Equal((string?)JToken.Parse(json), (string?)save.Stored[key + ".unreadable"]);
    }

    [Fact]
    public void Programming_errors_still_throw()
    {
        using var save = new SaveFolder().Set("crossed", 3);
        save.RunEngine(static _ =>
        {
            // The stored 3 meets crossed bounds during the load and throws, as this is a mistake
            // in the code and not damaged data. The stat is registered by then, so GetMin still
            // answers.
            Assert.Throws<ArgumentException>(() =>
                PlayerStats.Initialize(new() { ["crossed"] = new IntStat(5, 1) }, new(), forceLocal: true)
            );
            Assert.Equal(5, PlayerStats.GetMin<int>("crossed"));
            Assert.Throws<InvalidCastException>(() => PlayerStats.GetMax<long>("crossed"));
            Assert.Throws<CustomStatException>(() => PlayerStats.GetMax<string>("crossed"));
            Assert.Throws<KeyNotFoundException>(() => PlayerStats.Get<int>("unknown"));
        });
    }

    /// <summary>
    /// Written without quotes, the last text would add a Money property of its own to the export.
    /// The text {a:1} is quoted too, since its bare key is not valid JSON even though Json.NET can
    /// read it.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1}""", """{"a":1}""")]
    [InlineData("{}", "\"{}\"")]
    [InlineData("12:30", "\"12:30\"")]
    [InlineData("{a:1}", "\"{a:1}\"")]
    [InlineData("1,\"Money\":9", "\"1,\\\"Money\\\":9\"")]
    public void Only_a_json_document_is_exported_unquoted(string text, string exported) =>
        Assert.Equal(exported, JsonConvert.SerializeObject(new StringStat(text), new BaseStatConverter()));

    [Fact]
    public void A_record_with_nothing_to_store_is_exported_as_its_text()
    {
        // Read as the stat's own type, it would throw, and the session upload that asked would stop.
        using var empty = new ObjectStat<Nothing>("{}", syncR: true);
        Assert.Equal("\"{}\"", JsonConvert.SerializeObject(empty, new BaseStatConverter()));
    }

    [Fact]
    public void An_export_is_taken_back_in_whatever_the_culture() =>
        Bare.Run(static _ =>
        {
            Load();
            // The import obeys the same limits as a load: 255 is clamped to 200, local keeps its
            // 0, and the unknown key is skipped.
            PlayerStats.ParseJsonStringAndSaveToPrefs(
                Changed.Replace("\"byte\":200", "\"byte\":255,\"local\":9,\"unknown\":1")
            );

            // Whitespace is dropped so that only content is compared; none of the expected values
            // contains any.
            Assert.Equal(Changed, string.Concat(Export().Where(c => !char.IsWhiteSpace(c))));
            Assert.Equal((2.5, 0), (Preferences.GetDouble("float"), PlayerStats.Get<int>("local")));
        });

    /// <summary>
    /// Builds new stats on each call, because a stat carries its value and dirty flag and must not
    /// be shared between loads.
    /// </summary>
    private static Dictionary<string, BaseStat> Defaults() =>
        new()
        {
            ["byte"] = new ByteStat(0, 200),
            ["int"] = new IntStat(-10, 10),
            ["uint"] = new UIntStat(0, uint.MaxValue),
            ["ulong"] = new ULongStat(0, ulong.MaxValue),
            ["float"] = new FloatStat(0, 100),
            ["double"] = new DoubleStat(0, 1e9),
            ["date"] = new DateStat(),
            ["bool"] = new BoolStat(false),
            ["text"] = new StringStat(""),
            ["list"] = new ListStat<int>(""),
            ["dict"] = new DictStat<string, int>(""),
            ["local"] = new IntStat(0, 100, syncRemote: false),
        };

    private static void Load()
    {
        // The invariant culture is read-only, hence the clone. Under these signs 1234.125 would be
        // written as 1234,125, and the dot in 2.5 would be read as a group separator.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        culture.NumberFormat.NegativeSign = "−";
        CultureInfo.CurrentCulture = culture;
        // With forceLocal the load runs at once, without a client or a handshake.
        PlayerStats.Initialize(Defaults(), new() { Converters = [new BaseStatConverter()] }, forceLocal: true);
    }

    private static string Export() =>
        PlayerStats.TryGetPlayerDataAsJsonString(skipLocalData: true, out var json) ? json : "";
}

/// <summary>
/// A model without data, which serializes to an empty object. Its event drops subscribers, as
/// nothing in it can change.
/// </summary>
internal sealed class Nothing : IObservableModel
{
    public event Action? PropertyChanged
    {
        add { }
        remove { }
    }
}
