/*
 * Keeps a date as a tick count that starts inside DateTime's range, and turns it into a DateTime
 * only in Get. Set compares ticks alone, so a date that differs from the held one only in its kind
 * is no change.
 */
using System.Globalization;

namespace ZelkorGM.TolStats;

/// <summary>A point in time, held as its ticks: whether it was local or universal is not kept.</summary>
public sealed class DateStat : BaseStat
{
    public DateStat(long current, bool syncRemote = true)
        : base(syncRemote) => Current = Math.Clamp(current, Min, Max);

    /// <summary>
    /// Current stays at 0 ticks, which is DateTime.MinValue.
    /// </summary>
    public DateStat(bool syncRemote = true)
        : base(syncRemote) { }

    public long Min => DateTime.MinValue.Ticks;
    public long Max => DateTime.MaxValue.Ticks;
    public long Current { get; private set; }

    public override string StringValue => Current.ToString(CultureInfo.InvariantCulture);

    public override T Get<T>()
    {
        ValidateType(typeof(T));
        return (T)(object)new DateTime(Current);
    }

    public override bool Set<T>(T value)
    {
        ValidateType(typeof(T));
        var ticks = ((DateTime)(object)value!).Ticks;
        if (ticks == Current)
            return false;
        Current = ticks;
        return MarkChanged();
    }

    public override Type GetStatType() => typeof(DateTime);
}
