/*
 * Maps each kind of stat to one of four entry types and back. PlayerStats saves through Write and
 * loads through Read; for the server's copy it first has Parse turn a bare text into the entry
 * that Read expects. The three switches must therefore agree on the entry type of each kind. An
 * entry of the wrong type or range makes Read throw an error that IsBadEntry recognizes, and on
 * loading from the preferences PlayerStats then keeps the damaged value aside.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace ZelkorGM.TolStats;

/// <summary>Converts between stats and their entries in the preferences: a long, a double, a bool or a text each.</summary>
internal static class StatEntries
{
    public static void Write(string key, BaseStat stat)
    {
        switch (stat)
        {
            // These all print as plain digits that fit a long, a date as its ticks, so one parse
            // serves them.
            case ByteStat or ShortStat or UShortStat or IntStat or UIntStat or LongStat or DateStat:
                Preferences.Set(key, long.Parse(stat.StringValue, CultureInfo.InvariantCulture));
                break;
            case FloatStat single:
                Preferences.Set(key, single.Current);
                break;
            case DoubleStat number:
                Preferences.Set(key, number.Current);
                break;
            case BoolStat flag:
                Preferences.Set(key, flag.Current);
                break;
            // A JSON stat is a StringStat as well, and its text is the JSON.
            case StringStat or ULongStat:
                Preferences.Set(key, stat.StringValue);
                break;
            default:
                throw new InvalidCastException();
        }
    }

    /// <summary>The stat that holds the entry: a new one of the registered kind or, for a JSON stat, the registered one rebuilt.</summary>
    public static BaseStat Read(BaseStat stat, object entry) =>
        stat switch
        {
            ByteStat s => new ByteStat(s.Min, s.Max, Whole<byte>(entry), s.SyncRemote),
            ShortStat s => new ShortStat(s.Min, s.Max, Whole<short>(entry), s.SyncRemote),
            UShortStat s => new UShortStat(s.Min, s.Max, Whole<ushort>(entry), s.SyncRemote),
            IntStat s => new IntStat(s.Min, s.Max, Whole<int>(entry), s.SyncRemote),
            UIntStat s => new UIntStat(s.Min, s.Max, Whole<uint>(entry), s.SyncRemote),
            LongStat s => new LongStat(s.Min, s.Max, Whole<long>(entry), s.SyncRemote),
            ULongStat s => new ULongStat(
                s.Min,
                s.Max,
                ulong.Parse(As<string>(entry), CultureInfo.InvariantCulture),
                s.SyncRemote
            ),
            FloatStat s => new FloatStat(s.Min, s.Max, Fraction<float>(entry), s.SyncRemote),
            DoubleStat s => new DoubleStat(s.Min, s.Max, Fraction<double>(entry), s.SyncRemote),
            DateStat s => new DateStat(Ticks(As<long>(entry)), s.SyncRemote),
            BoolStat s => new BoolStat(As<bool>(entry), s.SyncRemote),
            StringStat s when s.GetStatType() == typeof(string) => new StringStat(As<string>(entry), s.SyncRemote),
            StringStat s => Reconstructed(s, As<string>(entry)),
            _ => throw new InvalidCastException(
                $"Wrong Type {stat.GetStatType().Name} in default player data dictionary "
            ),
        };

    /// <summary>The entry that a text stands for in a stat of this kind.</summary>
    public static object Parse(BaseStat stat, string text) =>
        stat switch
        {
            ByteStat or ShortStat or UShortStat or IntStat or UIntStat or LongStat or DateStat => long.Parse(
                text,
                CultureInfo.InvariantCulture
            ),
            FloatStat or DoubleStat => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture),
            BoolStat => bool.Parse(text),
            _ => text,
        };

    /// <summary>Tells the errors that a bad entry causes from those of a badly registered stat.</summary>
    public static bool IsBadEntry(Exception error) => error is FormatException or OverflowException or JsonException;

    /// <summary>
    /// Matches the type exactly and converts nothing: even an int is not taken for a long. The
    /// FormatException marks the entry as bad, whereas an InvalidCastException would pass the
    /// filter in PlayerStats and stop the load.
    /// </summary>
    private static T As<T>(object entry) =>
        entry is T value
            ? value
            : throw new FormatException($"It is a {entry.GetType().Name}, not a {typeof(T).Name}.");

    /// <summary>
    /// CreateChecked throws an OverflowException where the number does not fit, such as -1 for a
    /// uint.
    /// </summary>
    private static T Whole<T>(object entry)
        where T : INumber<T> => T.CreateChecked(As<long>(entry));

    private static T Fraction<T>(object entry)
        where T : INumber<T>
    {
        // A long is accepted too, so an entry of 5 loads as 5.0.
        var stored = entry switch
        {
            long whole => whole,
            // JSON has no number for these, so they come back from the disk as texts.
            "NaN" or "Infinity" or "-Infinity" => double.Parse((string)entry, CultureInfo.InvariantCulture),
            _ => As<double>(entry),
        };
        var value = T.CreateChecked(stored);
        // Narrowing to float does not throw but gives infinity: 1E300 is finite as a double and
        // not as a float, so it is refused. A stored NaN or infinity is not finite on either side
        // and passes.
        return T.IsFinite(value) == double.IsFinite(stored) ? value : throw new OverflowException();
    }

    private static long Ticks(long stored)
    {
        try
        {
            // Plain ticks run from 0 to 3155378975999999999. DateTime.ToBinary packs the kind into
            // the top two bits, so a universal date has 4611686018427387904 added and a local one
            // is negative. Both fall outside that range and are unpacked here. A date of
            // unspecified kind packs to its bare ticks, so either reading gives the same result.
            return stored >= 0 && stored <= DateTime.MaxValue.Ticks ? stored : DateTime.FromBinary(stored).Ticks;
        }
        catch (ArgumentException error)
        {
            // FromBinary reports a bad number with an ArgumentException, which IsBadEntry does not
            // count as a bad entry, so it is translated.
            throw new FormatException("It is neither ticks nor a packed date.", error);
        }
    }

    private static StringStat Reconstructed(StringStat stat, string text)
    {
        // The registered instance itself is refilled and returned, so references to it stay valid
        // after a load.
        stat.Reconstruct(text, stat.SyncRemote);
        return stat;
    }
}
